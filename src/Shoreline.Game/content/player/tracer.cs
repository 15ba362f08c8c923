using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Content.Player;

/// <summary>The visible streak of a shot: flies straight along its own forward axis until its life is up.</summary>
public sealed class tracer : Component
{
    public float speed = 500f;
    public float life = 0.6f;

    protected override void Start() => Destroy(SceneObject, life);

    protected override void Update() => Transform.Position += Transform.Forward * (speed * Time.DeltaTime);
}
