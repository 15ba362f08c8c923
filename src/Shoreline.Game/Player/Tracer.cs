using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Player;

/// <summary>The visible streak of a shot: flies straight along its own forward axis until its life is up.</summary>
public sealed class Tracer : Component
{
    public float Speed = 500f;
    public float Life = 0.6f;

    protected override void Start() => Destroy(SceneObject, Life);

    protected override void Update() => Transform.Position += Transform.Forward * (Speed * Time.DeltaTime);
}
