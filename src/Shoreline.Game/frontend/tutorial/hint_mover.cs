using Shoreline.Engine.Scenes;
using Shoreline.Game.Player;

namespace Shoreline.Game.Frontend.Tutorial;

/// <summary>A hint marker spinning on its way to one soldier; it goes when it arrives or the soldier does.</summary>
public sealed class hint_mover : Component
{
    public const float spin = 100f;

    public SceneObject? enemy_player;
    public float speed = 25f;

    [Message(Messages.get_enemy_obj)]
    public void get_enemy_obj(SceneObject enemy) => enemy_player = enemy;

    protected override void Update()
    {
        if (enemy_player == null || enemy_player.IsDestroyed)
        {
            Destroy(SceneObject);
            return;
        }
        var target = enemy_player.Transform.Position;
        Transform.Position = Motion.MoveTowards(Transform.Position, target, speed * Time.DeltaTime);
        Transform.Rotate(new System.Numerics.Vector3(spin * Time.DeltaTime, 0f, 0f));
        if (Transform.Position == target) Destroy(SceneObject);
    }
}
