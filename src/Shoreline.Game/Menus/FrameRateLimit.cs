using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Menus;

/// <summary>Caps the frame rate at creation.</summary>
public sealed class FrameRateLimit : Component
{
    public const int FrameRate = 60;

    protected override void Awake() => Application.TargetFrameRate = FrameRate;
}
