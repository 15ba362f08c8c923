/*
 * Shows one profile total as text and keeps it in step with the saved settings. Show reads the key
 * for the counter's kind again at each call, and Awake, Start and OnEnable all lead to it. Code
 * that changes a total must save it first and then call RefreshAll, as the sandbox purchase does,
 * because nothing here watches the settings.
 */
using System.Globalization;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;

namespace Shoreline.Game.Menus.Store;

public enum CounterKind
{
    /// <summary>
    /// Zero is what a counter has when its kind is not set, so the main panel's balance, which is
    /// added with a label alone, shows coins.
    /// </summary>
    Coins = 0,
    Stars = 1,
    Medic = 2,
    Airstrike = 3,
    Rocket = 4,
}

public static class CounterKindNames
{
    /// <summary>The word a counter's objects are named by ("total_medic", "coins_purse").</summary>
    public static string ObjectName(this CounterKind kind) => kind switch
    {
        CounterKind.Coins => "coins",
        CounterKind.Stars => "stars",
        CounterKind.Medic => "medic",
        CounterKind.Airstrike => "airstrike",
        _ => "rocket",
    };
}

/// <summary>A counter of the menus: shows the coins or one of the consumable totals of the profile.</summary>
public sealed class ProfileCounter : Component
{
    public CounterKind Type;
    private int _coinsCount;
    private int _medic;
    private int _airstrike;
    private int _rocket;
    public Text? Text;

    /// <summary>Every counter of the scene shows the profile again; screens call this after changing a total.</summary>
    public static void RefreshAll(World world)
    {
        foreach (var counter in world.FindObjectsOfType<ProfileCounter>()) counter.Show();
    }

    protected override void Awake()
    {
        _coinsCount = ProfileKeys.TotalCoins.Get(Settings);
        _medic = ProfileKeys.MedicPackCount.Get(Settings);
        _airstrike = ProfileKeys.AirStrikeCount.Get(Settings);
        _rocket = ProfileKeys.RocketCount.Get(Settings);
        Show();
    }

    protected override void Start() => Show();

    /// <summary>
    /// A counter switched back on reads the profile again, so changes made while it was off show
    /// up.
    /// </summary>
    protected override void OnEnable() => Show();

    public void Show()
    {
        switch (Type)
        {
            case CounterKind.Coins:
                _coinsCount = ProfileKeys.TotalCoins.Get(Settings);
                Write(_coinsCount);
                break;
            case CounterKind.Medic:
                _medic = ProfileKeys.MedicPackCount.Get(Settings);
                Write(_medic);
                break;
            case CounterKind.Airstrike:
                _airstrike = ProfileKeys.AirStrikeCount.Get(Settings);
                Write(_airstrike);
                break;
            case CounterKind.Rocket:
                _rocket = ProfileKeys.RocketCount.Get(Settings);
                Write(_rocket);
                break;
            // No total is read for stars, so the label keeps the text it was built with, "0" in a
            // purse from ShopStyle.
            case CounterKind.Stars:
                break;
            default:
                Log.Write("select your type");
                break;
        }
    }

    private void Write(int value)
    {
        if (Text != null) Text.Content = value.ToString(CultureInfo.InvariantCulture);
    }
}
