namespace Shoreline.Game.Session;

/// <summary>The run's music and sound switches, as read from the profile.</summary>
public sealed class AudioMutes
{
    /// <summary>Music is switched off ("Music" reads "yes").</summary>
    public bool IsMusicMute { get; set; }

    /// <summary>Sound effects and voice lines are switched off ("Sound" reads "yes").</summary>
    public bool IsSoundMute { get; set; }
}
