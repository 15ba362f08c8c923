namespace Shoreline.Game;

/// <summary>The handler names of this subsystem's buttons and delayed calls.</summary>
public static partial class Messages
{
    /// <summary>Received by <c>BattleTutorial.StartTutorialPressed</c>.</summary>
    public const string StartTutorialPressed = "Start_tutorial_pressed";

    /// <summary>Received by <c>BattleHud.AirStrikePressed</c>.</summary>
    public const string AirStrikePressed = "air_strike_pressed";

    /// <summary>Received by <c>BattleTutorial.AirStrikePressed</c>.</summary>
    public const string TutorialAirStrikePressed = "airstrike_pressed";

    /// <summary>Received by <c>BattleHud.BuyButtonPressed</c>.</summary>
    public const string BuyButtonPressed = "buy_button_pressed";

    /// <summary>Received by <c>BattleHud.CloseDoubledPanel</c>.</summary>
    public const string CloseDoubledPanel = "close_doubled_panel";

    /// <summary>Received by <c>BattleHud.HomeBtnPressed</c>.</summary>
    public const string HomeBtnPressed = "home_btn_pressed";

    /// <summary>Received by <c>AirStrikeRun.MakeRunable</c>.</summary>
    public const string MakeRunable = "make_runable";

    /// <summary>Received by <c>BattleHud.MediKitPressed</c>.</summary>
    public const string MediKitPressed = "medi_kit_pressed";

    /// <summary>Received by <c>BattleTutorial.MedKitPressed</c>.</summary>
    public const string TutorialMedKitPressed = "medikit_pressed";

    /// <summary>Received by <c>BattleHud.NextButtonPressed</c>.</summary>
    public const string NextButtonPressed = "next_button_pressed";

    /// <summary>Received by <c>BattleHud.PausedBtnPressed</c>.</summary>
    public const string PausedBtnPressed = "paused_btn_pressed";

    /// <summary>Received by <c>BattleHud.RestartBtnPressed</c>.</summary>
    public const string RestartBtnPressed = "restart_btn_pressed";

    /// <summary>Received by <c>BattleHud.ResumePressed</c>.</summary>
    public const string ResumePressed = "resume_pressed";

    /// <summary>Received by <c>BattleTutorial.ShootPressed</c>.</summary>
    public const string ShootPressed = "shoot_pressed";
}
