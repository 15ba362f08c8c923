namespace Shoreline.Game;

/// <summary>The handler names of this subsystem's buttons and delayed calls.</summary>
public static partial class Messages
{
    /// <summary>Handled by <c>ingame_tutorial.Start_tutorial_pressed</c> (a button, a delayed call or a sent message).</summary>
    public const string StartTutorialPressed = "Start_tutorial_pressed";

    /// <summary>Handled by <c>InGameGUI.air_strike_pressed</c> (a button, a delayed call or a sent message).</summary>
    public const string AirStrikePressed = "air_strike_pressed";

    /// <summary>Handled by <c>ingame_tutorial.airstrike_pressed</c> (a button, a delayed call or a sent message).</summary>
    public const string TutorialAirStrikePressed = "airstrike_pressed";

    /// <summary>Handled by <c>InGameGUI.buy_button_pressed</c> (a button, a delayed call or a sent message).</summary>
    public const string BuyButtonPressed = "buy_button_pressed";

    /// <summary>Handled by <c>InGameGUI.close_doubled_panel</c> (a button, a delayed call or a sent message).</summary>
    public const string CloseDoubledPanel = "close_doubled_panel";

    /// <summary>Handled by <c>InGameGUI.home_btn_pressed</c> (a button, a delayed call or a sent message).</summary>
    public const string HomeBtnPressed = "home_btn_pressed";

    /// <summary>Handled by <c>air_strike_movement.make_runable</c> (a button, a delayed call or a sent message).</summary>
    public const string MakeRunable = "make_runable";

    /// <summary>Handled by <c>InGameGUI.medi_kit_pressed</c> (a button, a delayed call or a sent message).</summary>
    public const string MediKitPressed = "medi_kit_pressed";

    /// <summary>Handled by <c>ingame_tutorial.medikit_pressed</c> (a button, a delayed call or a sent message).</summary>
    public const string TutorialMedKitPressed = "medikit_pressed";

    /// <summary>Handled by <c>InGameGUI.next_button_pressed</c> (a button, a delayed call or a sent message).</summary>
    public const string NextButtonPressed = "next_button_pressed";

    /// <summary>Handled by <c>InGameGUI.paused_btn_pressed</c> (a button, a delayed call or a sent message).</summary>
    public const string PausedBtnPressed = "paused_btn_pressed";

    /// <summary>Handled by <c>InGameGUI.restart_btn_pressed</c> (a button, a delayed call or a sent message).</summary>
    public const string RestartBtnPressed = "restart_btn_pressed";

    /// <summary>Handled by <c>InGameGUI.resume_pressed</c> (a button, a delayed call or a sent message).</summary>
    public const string ResumePressed = "resume_pressed";

    /// <summary>Handled by <c>ingame_tutorial.shoot_pressed</c> (a button, a delayed call or a sent message).</summary>
    public const string ShootPressed = "shoot_pressed";
}
