using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Audio;

/// <summary>An older mute follower that some scene objects still carry: it holds its field and does nothing.</summary>
public sealed class InertMuteFollower : Component
{
    public bool IsMusic;
}
