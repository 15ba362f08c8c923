using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Art;

/// <summary>Sets off the fireball, smoke column, debris and flash of a blast where its object appears, shaking the view the more the nearer it is.</summary>
public sealed class Blast : Component
{
    /// <summary>Metres across the fireball.</summary>
    public float Size = 4f;

    protected override void Start() =>
        VisualEffects.Of(World).Explosion(Transform.Position, Size, Camera.Main(World)?.Transform.Position);
}
