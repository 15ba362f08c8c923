using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Core;

/// <summary>
/// The mission-wide counters (statics that outlive scenes), the victory test and the single end-of-mission path.
/// Sits on the "ingamegui" object beside <c>InGameGUI</c>, which receives the verdict.
/// </summary>
public sealed class GameManager : Component
{
    public const float report_delay = 0.4f;
    private const int frames_per_victory_test = 6;

    /// <summary>The level being played; written by the level buttons and the next button, normalised by <c>game_starter</c>.</summary>
    public static int level_no;
    public static int humvee_destroyed;
    public static int heli_destroyed;
    /// <summary>Dead soldiers plus destroyed enemy boats.</summary>
    public static int soldier_killed;
    public static int headshots;
    /// <summary>Set by the spawners once their last wave has been sent.</summary>
    public static bool waves_completed;
    public static int weapon_upgrade_no;

    public int counter;
    public bool is_game_end;
    public bool game_end_called;
    public bool is_game_status;

    protected override void Start()
    {
        humvee_destroyed = 0;
        heli_destroyed = 0;
        soldier_killed = 0;
        headshots = 0;
        waves_completed = false;
        is_game_end = false;
    }

    protected override void Update()
    {
        if (is_game_end || !waves_completed) return;
        counter++;
        if (counter < frames_per_victory_test) return;
        counter = 0;
        if (World.CountWithTag(GameTags.enemy_boat) > 0) return;
        is_game_status = true;
        is_game_end = true;
        call_game_end();
    }

    [Message(Messages.player_dead)]
    public void player_dead()
    {
        Log.Write("player_dead_function");
        is_game_status = false;
        call_game_end();
    }

    public void call_game_end()
    {
        if (game_end_called) return;
        Log.Write("call_end_called{condition");
        game_end_called = true;
        Invoke(Messages.send_msg_for_game_end, report_delay);
        string line;
        if (is_game_status)
        {
            line = Messages.play_mission_accomplished;
        }
        else
        {
            Log.Write("loss");
            line = Messages.play_generic_mission_fail;
        }
        FindWithTag(GameTags.interactive_sound)?.SendMessage(line);
    }

    [Message(Messages.send_msg_for_game_end)]
    public void send_msg_for_game_end()
    {
        Log.Write("send_msg_fpr_game_ended");
        SendMessage(Messages.game_is_ended, is_game_status);
        Log.Write("game ended");
    }

    public bool is_game_ended() => game_end_called;
}
