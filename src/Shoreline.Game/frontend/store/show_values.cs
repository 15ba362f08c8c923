/*
 * Keeps a menu label in step with one saved total, chosen by the type field. Each show reads the
 * profile again and writes the number to the label, so the profile stays the source and the fields
 * here are copies. Code that changes a total must save it first and then call refresh_all, or the
 * counters repeat the old number.
 */
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;

namespace Shoreline.Game.Frontend.Store;

public enum value_type
{
    coins = 0,
    stars = 1,
    medic = 2,
    airstrike = 3,
    rocket = 4,
}

/// <summary>A counter of the menus: shows the coins or one of the consumable totals of the profile.</summary>
public sealed class show_values : Component
{
    public value_type type;
    public int coins_count;
    public int medic;
    public int airstrike;
    public int rocket;
    public Text? text;

    /// <summary>Every counter of the scene shows the profile again; screens call this after changing a total.</summary>
    public static void refresh_all(World world)
    {
        // A counter that is enabled later catches up by itself, because OnEnable calls show too.
        foreach (var counter in world.FindObjectsOfType<show_values>()) counter.show();
    }

    protected override void Awake()
    {
        // Loads all four totals whatever the type. Afterwards show renews just the one matching
        // type, so the other three keep the values read here.
        coins_count = ProfileKeys.total_coins.Get(Settings);
        medic = ProfileKeys.medic_pack_count.Get(Settings);
        airstrike = ProfileKeys.air_strike_count.Get(Settings);
        rocket = ProfileKeys.rocket_count.Get(Settings);
        show();
    }

    protected override void Start() => show();

    protected override void OnEnable() => show();

    public void show()
    {
        switch (type)
        {
            case value_type.coins:
                coins_count = ProfileKeys.total_coins.Get(Settings);
                write(coins_count);
                break;
            case value_type.medic:
                medic = ProfileKeys.medic_pack_count.Get(Settings);
                write(medic);
                break;
            case value_type.airstrike:
                airstrike = ProfileKeys.air_strike_count.Get(Settings);
                write(airstrike);
                break;
            case value_type.rocket:
                rocket = ProfileKeys.rocket_count.Get(Settings);
                write(rocket);
                break;
            // Stars have no total to read here, so the label keeps its text; the case also keeps
            // them out of the default branch's log message.
            case value_type.stars:
                break;
            default:
                Log.Write("select your type");
                break;
        }
    }

    private void write(int value)
    {
        // A counter without a label still updates its field in show.
        if (text != null) text.Content = value.ToString();
    }
}
