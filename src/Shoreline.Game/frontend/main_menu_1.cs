using Shoreline.Engine.App;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Ads;
using Shoreline.Game.Audio;
using Shoreline.Game.Core;

namespace Shoreline.Game.Frontend;

/// <summary>
/// The main menu's panel switcher: one panel at a time, the sound and music switches, the language choice, the
/// campaign and level buttons, the hand-offs to the store, the links and the menu's banner requests.
/// </summary>
public sealed partial class main_menu_1 : Component
{
    public const string banner_network = "ovq";
    public const int default_menu_coins = 10;

    /// <summary>Set in testing mode: every country test passes.</summary>
    public static bool ignore_country;
    /// <summary>The chosen campaign, from 0.</summary>
    public static int mission_no;

    public bool isMusicMute;
    public bool isSoundMute;
    public SceneObject? mission_selection_panel;
    public SceneObject? store_panel;
    public SceneObject? store_panel_play;
    public SceneObject? level_selection_panel;
    public SceneObject? setting_menu_panel;
    public SceneObject? main_menu_panel;
    public SceneObject? languages_panel;
    public SceneObject? Weapon_Selection;
    public SceneObject? Weapon_Upgarde;
    public SceneObject? rate_us_panel;
    public SceneObject? nec_panel;
    public SceneObject? tutorials;
    /// <summary>The menu's loading panel; the level buttons load the mission through it while there is no weapon screen.</summary>
    public SceneObject? loading_panel;
    public int level_no;
    public int levels_unlocked = 1;
    public SceneObject? ads_obj;
    /// <summary>Decorations of the main panel, switched off when the player leaves it.</summary>
    public SceneObject?[] anim = [];

    protected override void Awake() => ads_obj = FindWithTag(GameTags.ads_obj);

    protected override void Start()
    {
        write_menu_defaults();
        tutorials?.SetActive(true);
        isMusicMute = ProfileKeys.Music.Get(Settings) == "yes";
        isSoundMute = ProfileKeys.Sound.Get(Settings) == "yes";
        ProfileKeys.levels_unlocked.WriteDefault(Settings, 1);
        levels_unlocked = ProfileKeys.levels_unlocked.Get(Settings);
        Hide_Banner();
        Show_Banner();
        // the campaign is chosen before any panel shows, so the level panel lists the campaign its buttons play
        mission_no = 0;
        choose_first_panel();
        Application.Screen.SleepTimeout = Screen.NeverSleep;
        Application.Screen.Orientation = ScreenOrientation.LandscapeLeft;
    }

    private void write_menu_defaults()
    {
        ProfileKeys.weapon_sel_1.WriteDefault(Settings, 1);
        ProfileKeys.total_coins.WriteDefault(Settings, default_menu_coins);
        ProfileKeys.air_strike_count.WriteDefault(Settings, 1);
        ProfileKeys.medic_pack_count.WriteDefault(Settings, 1);
        ProfileKeys.armour_selected.WriteDefault(Settings, -1);
        ProfileKeys.armour_equipped.WriteDefault(Settings, 0);
        ProfileKeys.rate_us_pressed.WriteDefault(Settings, 0);
    }

    private void choose_first_panel()
    {
        if (GameManager1.make_weapon_selection)
        {
            // back from a won mission by its next button: straight to the levels of the campaign that comes next
            GameManager1.make_weapon_selection = false;
            mission_no = campaign_of(GameManager.level_no);
            main_menu_panel?.SetActive(false);
            level_selection_panel?.SetActive(true);
        }
        else if (ProfileKeys.which_country.Get(Settings) == AdGate.blocked_country && !ignore_country)
        {
            show_main_panel();
        }
        else if (ProfileKeys.language_selected.Exists(Settings))
        {
            show_main_panel();
        }
        else
        {
            ProfileKeys.language_selected.Set(Settings, 1);
            languages_panel?.SetActive(true);
            main_menu_panel?.SetActive(false);
        }
    }

    private void show_main_panel()
    {
        languages_panel?.SetActive(false);
        main_menu_panel?.SetActive(true);
    }

    /// <summary>The campaign holding a level, within the campaigns there are.</summary>
    public static int campaign_of(int level) =>
        Math.Clamp((level - 1) / mission_sel_locking.levels_in_mission, 0, mission_sel_locking.campaigns - 1);

    public void Show_Banner()
    {
        if (read_date.dev_release) ads_obj?.SendMessage(Messages.show_banner, banner_network);
    }

    [Message(Messages.Hide_Banner)]
    public void Hide_Banner() => ads_obj?.SendMessage(Messages.hide_banner);

    private void click() => FindWithTag(GameTags.MainCamera)?.SendMessage(Messages.Click);

    private void anims_off()
    {
        foreach (var a in anim) a?.SetActive(false);
    }
}
