using System.Numerics;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Core;

namespace Shoreline.Game.Hud;

/// <summary>The mission's consumables: keeps the counts of air strikes, medical kits and shields, and spends them for the HUD.</summary>
public sealed class store_item_controller : Component
{
    public int air_strike_count;
    public int medic_pack_count;
    public int shield_count;
    public InGameGUI? gui_script;
    public bool can_bombar;
    public SceneObject? player;
    /// <summary>The air-strike plane; without one the strike is only counted.</summary>
    public Template? jet;

    protected override void Awake()
    {
        ProfileKeys.shield_count.WriteDefault(Settings, 0);
        ProfileKeys.air_strike_count.WriteDefault(Settings, 1);
        ProfileKeys.medic_pack_count.WriteDefault(Settings, 1);
    }

    protected override void Start()
    {
        gui_script = FindWithTag(GameTags.ingamegui)?.GetComponent<InGameGUI>();
        calculate_variable_values();
        player = FindWithTag(GameTags.Player);
    }

    /// <summary>Reloads the counts from the profile and hands them to the HUD (also after a purchase in the mission's store).</summary>
    public void calculate_variable_values()
    {
        air_strike_count = ProfileKeys.air_strike_count.Get(Settings);
        medic_pack_count = ProfileKeys.medic_pack_count.Get(Settings);
        shield_count = ProfileKeys.shield_count.Get(Settings);
        hand_over();
    }

    [Message(Messages.use_medic_kit)]
    public void use_medic_kit()
    {
        if (player == null || medic_pack_count <= 0) return;
        player.SendMessage(Messages.use_medic_kit);
        medic_pack_count--;
        ProfileKeys.medic_pack_count.Set(Settings, medic_pack_count);
        hand_over();
    }

    /// <summary>Sends the plane over the player and spends one strike.</summary>
    public void bombard_enemies()
    {
        if (air_strike_count <= 0) return;
        if (jet != null)
        {
            var target = (FindWithTag(GameTags.Player) ?? FindWithTag(GameTags.MainCamera))?.Transform.Position ?? Vector3.Zero;
            var plane = Instantiate(jet, target + new Vector3(-10f, -2f, 0f), Quaternion.Identity);
            plane.Transform.LookAt(target);
        }
        consume_air_strike();
    }

    public void consume_air_strike()
    {
        if (air_strike_count <= 0) return;
        air_strike_count--;
        ProfileKeys.air_strike_count.Set(Settings, air_strike_count);
        hand_over();
    }

    private void hand_over() => gui_script?.set_items_gui_values(air_strike_count, medic_pack_count, shield_count);
}
