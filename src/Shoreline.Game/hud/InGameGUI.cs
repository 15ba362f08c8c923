using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;
using Shoreline.Game.Core;
using Shoreline.Game.Enemies;

namespace Shoreline.Game.Hud;

/// <summary>
/// The mission's interface and scorekeeper: the mission state <see cref="Mode"/>, the health bars, the kill and
/// item counters, pause and the result screens. Sits on the "ingamegui" object beside <c>GameManager</c>.
/// </summary>
public sealed partial class InGameGUI : Component
{
    public const int mode_waiting = -1;
    public const int mode_battle = 0;
    public const int mode_paused = 1;
    public const int mode_over = 2;

    /// <summary>Victories of this run, for the rate-us prompt.</summary>
    public static int rate_us_iterator = 1;
    /// <summary>Interstitials this component asked for in this run.</summary>
    public static int ads_counter;

    /// <summary>-1 waiting at the start panel, 0 battle, 1 paused, 2 mission over. Enemies and the view act only at 0.</summary>
    public int Mode;

    public SceneObject?[] success_btns = [];
    public bool is_game_ended;
    public bool game_status;
    public int soldier_killed;
    /// <summary>Humvees destroyed, copied at the end.</summary>
    public int infantry_units_killed;
    public int heli_destroyed;
    public int total_coins;
    public int player_health = 100;
    public int base_health = 100;
    public int level_no;
    public int total_air_strikes;
    public int total_shields;
    public int total_medic_packs;
    public store_item_controller? store_controller;
    /// <summary>Health above 100 (armour), from the last bar update.</summary>
    public int shield_value;
    public int last_saved_missile_count;
    public SceneObject? ads_obj;
    public SceneObject? adv_obj;
    public SceneObject? rocket_launcher_obj;
    /// <summary>The mission's rocket allowance, from the soldier spawner.</summary>
    public int total_level_rockets;
    public int rocket_remaining;
    public bool should_show_rate_us;

    public SceneObject? loading_obj;
    public SceneObject? store_panel;
    public SceneObject? ingame_penel;
    public SceneObject? pause_panel;
    public SceneObject? level_success_panel;
    public SceneObject? level_fail_panel;
    public SceneObject? rate_us_panel;
    public SceneObject? scrath_panel;
    public SceneObject? not_enough_coin_panel;
    public SceneObject? doubled_panel;

    protected override void Awake()
    {
        ads_obj = FindWithTag(GameTags.ads_obj);
        Mode = mode_battle;
        player_health = 100;
        base_health = 100;
        Application.Screen.SleepTimeout = Engine.App.Screen.NeverSleep;
        Application.Screen.Orientation = Engine.App.ScreenOrientation.LandscapeLeft;
    }

    protected override void Start()
    {
        level_no = GameManager.level_no;
        total_level_rockets = enemy_spawner.max_rockets;
        store_controller = FindWithTag(GameTags.store_item_controller)?.GetComponent<store_item_controller>();
        last_saved_missile_count = ProfileKeys.saved_missiles.Get(Settings);
        ProfileKeys.video_watched.WriteDefault(Settings, 0);
        update_soldier_killed();
        health_changes(0);
    }

    /// <summary>Soldiers and boats call it when one dies: the kill counter and the result screen's copy.</summary>
    public void update_soldier_killed()
    {
        var kills = GameManager.soldier_killed.ToString();
        set_text(enemies_killed_count, kills);
        set_text(game_end_enimies_killed_count, kills);
    }

    /// <summary>The player's bar for an accumulated damage (negative when armour adds health).</summary>
    [Message(Messages.health_changes)]
    public void health_changes(int damage)
    {
        shield_value = 0;
        player_health = show_health(health_img, damage);
        if (player_health < 0)
        {
            player_health = 0;
            Log.Write("player_health");
        }
    }

    [Message(Messages.health_changes_base)]
    public void health_changes_base(int damage)
    {
        base_health = show_health(base_health_image, damage);
        if (base_health < 0) base_health = 0;
    }

    // fills the bar and returns the health, capped at 100 with the excess kept as the shield
    private int show_health(Image? bar, int damage)
    {
        var health = 100 - damage;
        var fill = Math.Clamp(health / 100f, 0f, 1f);
        if (bar != null)
        {
            if (fill <= low_health_fill && blue_health != null) bar.Sprite = blue_health;
            bar.FillAmount = fill;
        }
        if (health > 100)
        {
            shield_value = health - 100;
            health = 100;
        }
        return health;
    }

    /// <summary>The item controller hands over its counts.</summary>
    public void set_items_gui_values(int air_strikes, int medic_packs, int shields)
    {
        total_air_strikes = air_strikes;
        total_medic_packs = medic_packs;
        total_shields = shields;
        set_text(air_strike_count, air_strikes.ToString());
        set_text(medi_kit_count, medic_packs.ToString());
    }

    [Message(Messages.refresh_values)]
    public void refresh_values() => store_controller?.calculate_variable_values();

    [Message(Messages.make_game_end_mode)]
    public void make_game_end_mode() => Mode = mode_over;

    /// <summary>Stores the smaller of the saved rockets and the rockets left.</summary>
    public void check_for_rockets()
    {
        var saved = ProfileKeys.saved_missiles.Get(Settings);
        ProfileKeys.saved_missiles.Set(Settings, Math.Min(saved, rocket_remaining));
    }

    private static void set_active(SceneObject? obj, bool active) => obj?.SetActive(active);

    private void click() => FindWithTag(GameTags.MainCamera)?.SendMessage(Messages.play_click_sound);
}
