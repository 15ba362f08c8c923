using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;
using Shoreline.Game.Audio;
using Shoreline.Game.Core;

namespace Shoreline.Game.Frontend;

/// <summary>
/// The main menu until the real one exists: it writes the menu's profile defaults and offers the next level to
/// play (the one the result screen's next button chose, else the highest unlocked).
/// </summary>
public sealed class menu_stand_in : Component
{
    public const string mission_scene = "1";

    public Text? play_label;
    public Text? coins_text;
    public SceneObject? loading_obj;
    public int level_to_play = 1;
    /// <summary>The highest level the mission has an environment for.</summary>
    public int last_level = 1;

    protected override void Awake()
    {
        ProfileKeys.weapon_sel_1.WriteDefault(Settings, 1);
        ProfileKeys.total_coins.WriteDefault(Settings, 10);
        ProfileKeys.air_strike_count.WriteDefault(Settings, 1);
        ProfileKeys.medic_pack_count.WriteDefault(Settings, 1);
        ProfileKeys.armour_selected.WriteDefault(Settings, -1);
        ProfileKeys.armour_equipped.WriteDefault(Settings, 0);
        ProfileKeys.rate_us_pressed.WriteDefault(Settings, 0);
    }

    protected override void Start()
    {
        ProfileKeys.levels_unlocked.WriteDefault(Settings, 1);
        level_to_play = GameManager1.make_weapon_selection ? GameManager.level_no : ProfileKeys.levels_unlocked.Get(Settings);
        GameManager1.make_weapon_selection = false;
        // after the last level the next button has nowhere to go: offer the last one again
        level_to_play = Math.Clamp(level_to_play, 1, Math.Max(1, last_level));
        if (play_label != null) play_label.Content = "PLAY LEVEL " + level_to_play;
        if (coins_text != null) coins_text.Content = ProfileKeys.total_coins.Get(Settings).ToString();
    }

    public void play_btn_presssed()
    {
        GameManager.level_no = level_to_play;
        if (loading_obj == null)
        {
            World.Scenes.LoadScene(mission_scene);
            return;
        }
        loading_obj.SetActive(true);
        loading_obj.SendMessage(Messages.start_loading, mission_scene);
        FindWithTag(GameTags.MainCamera)?.SendMessage(Messages.Click);
    }

    public void exit() => Application.Quit();
}
