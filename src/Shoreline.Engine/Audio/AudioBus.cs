namespace Shoreline.Engine.Audio;

/// <summary>The groups of sound the player sets the loudness of apart.</summary>
public enum AudioBus
{
    Effects,
    Music,
    Voice,
}
