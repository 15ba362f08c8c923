using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Enemies.Waves;

/// <summary>Removes a one-off effect (an explosion, a flash) once it has played.</summary>
public sealed class TimedDestroy : Component
{
    /// <summary>Scaled seconds the effect lives.</summary>
    public float Life = 3f;

    protected override void Start() => Destroy(SceneObject, Life);
}
