namespace Shoreline.Game;

/// <summary>The handler names of this subsystem's buttons and delayed calls.</summary>
public static partial class Messages
{
    /// <summary>Handled by <c>GameManager.send_msg_for_game_end</c> (a button, a delayed call or a sent message).</summary>
    public const string SendMsgForGameEnd = "send_msg_for_game_end";

    /// <summary>Handled by <c>game_starter.start_the_game</c> (a button, a delayed call or a sent message).</summary>
    public const string StartTheGame = "start_the_game";
}
