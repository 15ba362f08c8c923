namespace Shoreline.Game.Session;

/// <summary>The counters and flags of the mission being played; they outlive its scene, as the result screens and the next level need them.</summary>
public sealed class MissionStats
{
    /// <summary>The level being played; written by the level buttons and the next button, normalised by the mission starter.</summary>
    public int LevelNo { get; set; }

    public int HumveeDestroyed { get; set; }

    public int HeliDestroyed { get; set; }

    /// <summary>Dead soldiers plus destroyed enemy boats.</summary>
    public int SoldierKilled { get; set; }

    public int Headshots { get; set; }

    /// <summary>Set by the spawners once their last wave has been sent.</summary>
    public bool WavesCompleted { get; set; }

    public int WeaponUpgradeNo { get; set; }

    /// <summary>True from the first dismissal of any start panel on; the wave voice-overs wait for it.</summary>
    public bool PlayVoiceOvers { get; set; }

    /// <summary>The level's rocket allowance: helicopters plus humvees of the level, plus the saved missiles.</summary>
    public int MaxRockets { get; set; }

    /// <summary>A golden bullet sequence runs; enemies hold their fire and movement. Cleared when the kill camera is home.</summary>
    public bool IsGoldenBullet { get; set; }

    public int BirdsKilled { get; set; }

    public int BoatsSunk { get; set; }

    /// <summary>The mission's end is decided: from here on nothing is fired, hit or counted.</summary>
    public bool IsOver { get; set; }
}
