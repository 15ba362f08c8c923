namespace Shoreline.Game;

/// <summary>The handler names of this subsystem's buttons and delayed calls.</summary>
public static partial class Messages
{
    /// <summary>Handled by <c>ingame_tutorial.Start_tutorial_pressed</c> (a button, a delayed call or a sent message).</summary>
    public const string Start_tutorial_pressed = "Start_tutorial_pressed";

    /// <summary>Handled by <c>InGameGUI.air_strike_pressed</c> (a button, a delayed call or a sent message).</summary>
    public const string air_strike_pressed = "air_strike_pressed";

    /// <summary>Handled by <c>ingame_tutorial.airstrike_pressed</c> (a button, a delayed call or a sent message).</summary>
    public const string airstrike_pressed = "airstrike_pressed";

    /// <summary>Handled by <c>InGameGUI.buy_button_pressed</c> (a button, a delayed call or a sent message).</summary>
    public const string buy_button_pressed = "buy_button_pressed";

    /// <summary>Handled by <c>InGameGUI.close_doubled_panel</c> (a button, a delayed call or a sent message).</summary>
    public const string close_doubled_panel = "close_doubled_panel";

    /// <summary>Handled by <c>InGameGUI.home_btn_pressed</c> (a button, a delayed call or a sent message).</summary>
    public const string home_btn_pressed = "home_btn_pressed";

    /// <summary>Handled by <c>air_strike_movement.make_runable</c> (a button, a delayed call or a sent message).</summary>
    public const string make_runable = "make_runable";

    /// <summary>Handled by <c>InGameGUI.medi_kit_pressed</c> (a button, a delayed call or a sent message).</summary>
    public const string medi_kit_pressed = "medi_kit_pressed";

    /// <summary>Handled by <c>ingame_tutorial.medikit_pressed</c> (a button, a delayed call or a sent message).</summary>
    public const string medikit_pressed = "medikit_pressed";

    /// <summary>Handled by <c>InGameGUI.next_button_pressed</c> (a button, a delayed call or a sent message).</summary>
    public const string next_button_pressed = "next_button_pressed";

    /// <summary>Handled by <c>InGameGUI.paused_btn_pressed</c> (a button, a delayed call or a sent message).</summary>
    public const string paused_btn_pressed = "paused_btn_pressed";

    /// <summary>Handled by <c>InGameGUI.restart_btn_pressed</c> (a button, a delayed call or a sent message).</summary>
    public const string restart_btn_pressed = "restart_btn_pressed";

    /// <summary>Handled by <c>InGameGUI.resume_pressed</c> (a button, a delayed call or a sent message).</summary>
    public const string resume_pressed = "resume_pressed";

    /// <summary>Handled by <c>ingame_tutorial.shoot_pressed</c> (a button, a delayed call or a sent message).</summary>
    public const string shoot_pressed = "shoot_pressed";
}
