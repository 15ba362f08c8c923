using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Frontend;

/// <summary>Caps the frame rate at creation.</summary>
public sealed class limitFramerate : Component
{
    public const int frame_rate = 60;

    protected override void Awake() => Application.TargetFrameRate = frame_rate;
}
