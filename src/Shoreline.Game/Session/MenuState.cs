namespace Shoreline.Game.Session;

/// <summary>What the menus hand from one scene to the next: the chosen campaign, the language shown, the tutorial's run.</summary>
public sealed class MenuState
{
    /// <summary>Set by the mission's next button: the main menu opens on the level panel.</summary>
    public bool MakeWeaponSelection { get; set; }

    /// <summary>Set in testing mode: every country test passes.</summary>
    public bool IgnoreCountry { get; set; }

    /// <summary>The chosen campaign, from 0.</summary>
    public int MissionNo { get; set; }

    /// <summary>The tutorial runs; every screen tests it before reporting a press.</summary>
    public bool IsTutorialRunning { get; set; }

    /// <summary>The language index read by the last refresh of any label.</summary>
    public int LanguageNumber { get; set; }
}
