namespace Shoreline.Game;

/// <summary>The handler names of this subsystem's buttons and delayed calls.</summary>
public static partial class Messages
{
    /// <summary>Received by <c>MissionOutcome.SendMsgForGameEnd</c>.</summary>
    public const string SendMsgForGameEnd = "send_msg_for_game_end";

    /// <summary>Received by <c>MissionStarter.StartTheGame</c>.</summary>
    public const string StartTheGame = "start_the_game";
}
