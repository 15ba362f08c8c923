using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Enemies.Soldiers;

/// <summary>Keeps a floating marker (a soldier's health bar) turned to the main camera.</summary>
public sealed class FaceCamera : Component
{
    protected override void LateUpdate()
    {
        var cam = Camera.Main(World);
        if (cam != null) Transform.Rotation = cam.Transform.Rotation;
    }
}
