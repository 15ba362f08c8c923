namespace Shoreline.Game.Session;

/// <summary>The player's aim shared by the rifles and the look controller.</summary>
public sealed class AimState
{
    /// <summary>The carried gun is zoomed; shared by all guns.</summary>
    public bool Zooming { get; set; }

    /// <summary>The player's aiming sensitivity, set by the aim-speed slider.</summary>
    public float Sensitivity { get; set; } = 1f;

    /// <summary>The opening sweep is done and the environment's limits apply.</summary>
    public bool IgnoreLookLimits { get; set; }
}
