/*
 * Ends the mission by one of two routes: a periodic check in Update for victory, or the
 * player-dead message for defeat. Each route sets IsGameStatus before entering CallGameEnd, which
 * marks the session over, switches the HUD and plays the matching voice line. The verdict itself
 * goes out as a second message after ReportDelay.
 */
using Shoreline.Game.Session;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Hud;

namespace Shoreline.Game.Mission;

/// <summary>
/// The victory test and the single end-of-mission path.
/// Sits on the "ingamegui" object beside <c>BattleHud</c>, which receives the verdict.
/// </summary>
public sealed class MissionOutcome : Component
{
    public const float ReportDelay = 0.4f;
    private const int FramesPerVictoryTest = 6;

    public int Counter;
    public bool IsGameEnd;
    public bool GameEndCalled;
    public bool IsGameStatus;

    /// <summary>
    /// Session state outlives a scene, so a WavesCompleted left true would let Update test for
    /// victory at once.
    /// </summary>
    protected override void Start()
    {
        World.Session.Mission.HumveeDestroyed = 0;
        World.Session.Mission.HeliDestroyed = 0;
        World.Session.Mission.SoldierKilled = 0;
        World.Session.Mission.Headshots = 0;
        World.Session.Mission.BirdsKilled = 0;
        World.Session.Mission.BoatsSunk = 0;
        World.Session.Mission.WavesCompleted = false;
        World.Session.Mission.IsOver = false;
        World.Session.Record.Clear();
        IsGameEnd = false;
    }

    protected override void Update()
    {
        if (IsGameEnd || !World.Session.Mission.WavesCompleted) return;
        // Counts only frames after the waves are done: 1 to 5 return, the sixth resets to 0 and
        // looks for boats, and any boat left means six more frames.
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
        // Lets the voice line and the delayed report be issued once, however many callers arrive.
        if (GameEndCalled) return;
        Log.Write("call_end_called{condition");
        GameEndCalled = true;
        World.Session.Mission.IsOver = true;
        GetComponent<BattleHud>()?.MakeGameEndMode();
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

    /// <summary>
    /// Turns true as soon as CallGameEnd runs, ahead of the delayed report.
    /// </summary>
    public bool IsGameEnded() => GameEndCalled;
}
