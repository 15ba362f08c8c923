using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Core;

/// <summary>
/// The mission-wide counters (statics that outlive scenes), the victory test and the single end-of-mission path.
/// Sits on the "ingamegui" object beside <c>InGameGUI</c>, which receives the verdict.
/// </summary>
public sealed class MissionOutcome : Component
{
    public const float ReportDelay = 0.4f;
    private const int FramesPerVictoryTest = 6;

    /// <summary>The level being played; written by the level buttons and the next button, normalised by <c>game_starter</c>.</summary>
    public static int LevelNo;
    public static int HumveeDestroyed;
    public static int HeliDestroyed;
    /// <summary>Dead soldiers plus destroyed enemy boats.</summary>
    public static int SoldierKilled;
    public static int Headshots;
    /// <summary>Set by the spawners once their last wave has been sent.</summary>
    public static bool WavesCompleted;
    public static int WeaponUpgradeNo;

    public int Counter;
    public bool IsGameEnd;
    public bool GameEndCalled;
    public bool IsGameStatus;

    protected override void Start()
    {
        HumveeDestroyed = 0;
        HeliDestroyed = 0;
        SoldierKilled = 0;
        Headshots = 0;
        WavesCompleted = false;
        IsGameEnd = false;
    }

    protected override void Update()
    {
        if (IsGameEnd || !WavesCompleted) return;
        Counter++;
        if (Counter < FramesPerVictoryTest) return;
        Counter = 0;
        if (World.CountWithTag(GameTags.EnemyBoat) > 0) return;
        IsGameStatus = true;
        IsGameEnd = true;
        CallGameEnd();
    }

    [Message(Messages.PlayerDead)]
    public void PlayerDead()
    {
        Log.Write("player_dead_function");
        IsGameStatus = false;
        CallGameEnd();
    }

    public void CallGameEnd()
    {
        if (GameEndCalled) return;
        Log.Write("call_end_called{condition");
        GameEndCalled = true;
        Invoke(Messages.SendMsgForGameEnd, ReportDelay);
        string line;
        if (IsGameStatus)
        {
            line = Messages.PlayMissionAccomplished;
        }
        else
        {
            Log.Write("loss");
            line = Messages.PlayGenericMissionFail;
        }
        FindWithTag(GameTags.InteractiveSound)?.SendMessage(line);
    }

    [Message(Messages.SendMsgForGameEnd)]
    public void SendMsgForGameEnd()
    {
        Log.Write("send_msg_fpr_game_ended");
        SendMessage(Messages.GameIsEnded, IsGameStatus);
        Log.Write("game ended");
    }

    public bool IsGameEnded() => GameEndCalled;
}
