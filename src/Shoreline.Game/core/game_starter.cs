using Shoreline.Engine.Scenes;
using Shoreline.Game.Ads;
using Shoreline.Game.Hud;

namespace Shoreline.Game.Core;

/// <summary>
/// Turns the mission scene into a level: creates the level's environment, freezes the game behind the
/// "tap to start" panel and releases the battle when the player taps.
/// </summary>
public sealed class game_starter : Component
{
    /// <summary>True from the first dismissal of any start panel on; the wave voice-overs wait for it.</summary>
    public static bool play_VoiceOvers;

    public bool is_game_started;
    public int level_no;
    public InGameGUI? gui_script;
    public SceneObject? ads_obj;
    public bool once_called;
    /// <summary>Skips the level normalisation and the environment (a scene that brings its own).</summary>
    public bool play_it_is;
    /// <summary>One environment per level number; entry 0 is never used.</summary>
    public Template?[] env_array = [];
    public Transform?[] env_array_pos = [];
    public Engine.UI.Text? level_show_text;
    public SceneObject? start_panel;
    /// <summary>Battle objects kept inactive until the start panel is dismissed.</summary>
    public SceneObject?[] start_objs = [];
    public SceneObject? tutorials;

    protected override void Awake()
    {
        if (play_it_is) return;
        ads_obj = FindWithTag(GameTags.ads_obj);
        level_no = GameManager.level_no;
        if (level_no == 0)
        {
            level_no = 1;
            GameManager.level_no = 1;
        }
        // a negative number is as unknown as one past the table
        if (level_no < 0 || level_no >= env_array.Length)
        {
            Log.Write("level number is greater than what we have made");
            level_no = 1;
            GameManager.level_no = 1;
        }
        if (level_no < env_array.Length && env_array[level_no] is Template env)
        {
            var at = level_no < env_array_pos.Length ? env_array_pos[level_no] : null;
            if (at != null) Instantiate(env, at.Position, at.Rotation);
            else Instantiate(env);
        }
    }

    protected override void OnEnable()
    {
        gui_script = FindWithTag(GameTags.ingamegui)?.GetComponent<InGameGUI>();
        if (gui_script != null) gui_script.Mode = InGameGUI.mode_waiting;
        if (is_game_started) return;
        is_game_started = true;
        Time.TimeScale = 0f;
    }

    protected override void Start()
    {
        ads_obj = FindWithTag(GameTags.ads_obj);
        gui_script?.Hide_Banner();
        gui_script?.Show_Banner();
        if (AdGate.country_allows(Settings) && !once_called && read_date_starter.dev_release && ads_obj != null)
            ads_obj.SendMessage(Messages.start_ad_wdout_ovq);
        if (gui_script != null) gui_script.Mode = InGameGUI.mode_waiting;
        foreach (var obj in start_objs) obj?.SetActive(false);
        if (level_show_text != null) level_show_text.Content = level_no.ToString();
    }

    /// <summary>The start panel's button: the battle begins. A second press only re-activates the tutorial holder.</summary>
    [Message(Messages.start_the_game)]
    public void start_the_game()
    {
        tutorials?.SetActive(true);
        play_VoiceOvers = true;
        if (once_called) return;
        gui_script?.Hide_Banner();
        once_called = true;
        Time.TimeScale = 1f;
        if (gui_script != null) gui_script.Mode = InGameGUI.mode_battle;
        FindWithTag(GameTags.tut_manager)?.SendMessage(Messages.custom_start);
        var announcer = FindWithTag(GameTags.interactive_sound);
        if (announcer != null && (Random.Range(0, 2) == 0 || level_no == 1)) announcer.SendMessage(Messages.play_kill_them_all);
        foreach (var obj in start_objs) obj?.SetActive(true);
        start_panel?.SetActive(false);
        Enabled = false;
        FindWithTag(GameTags.MainCamera)?.SendMessage(Messages.play_click_sound);
    }
}
