using Shoreline.Engine.Scenes;
using Shoreline.Game.Player;

namespace Shoreline.Game.Menus.Tutorial;

/// <summary>A hint marker spinning on its way to one soldier; it goes when it arrives or the soldier does.</summary>
public sealed class HintMover : Component
{
    public const float Spin = 100f;

    public SceneObject? EnemyPlayer;
    private float _speed = 25f;

    [Message(Messages.GetEnemyObj)]
    public void GetEnemyObj(SceneObject enemy) => EnemyPlayer = enemy;

    protected override void Update()
    {
        if (EnemyPlayer == null || EnemyPlayer.IsDestroyed)
        {
            Destroy(SceneObject);
            return;
        }
        var target = EnemyPlayer.Transform.Position;
        Transform.Position = Motion.MoveTowards(Transform.Position, target, _speed * Time.DeltaTime);
        Transform.Rotate(new System.Numerics.Vector3(Spin * Time.DeltaTime, 0f, 0f));
        if (Transform.Position == target) Destroy(SceneObject);
    }
}
