using System.Numerics;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Player;

namespace Shoreline.Game.Enemies;

/// <summary>
/// Sails the boat proper to its destination, turning toward it as it goes; on arrival puts its soldiers ashore and
/// opens fire.
/// </summary>
public sealed class BoatMovement : Component
{
    private const float arrival_distance = 1f;

    public bool move;
    public Transform? destination;
    public float speed = 3f;
    public float damping = 1f;

    /// <summary>Sets the destination and starts sailing.</summary>
    public void SetDestination(Transform to)
    {
        destination = to;
        move = true;
    }

    protected override void Update()
    {
        if (!move || destination == null) return;
        var to = destination.Position;
        Transform.Position = Motion.MoveTowards(Transform.Position, to, speed * Time.DeltaTime);
        var look = to - Transform.Position;
        if (look.LengthSquared() > 1e-6f)
        {
            var wanted = EulerMath.LookRotation(Vector3.Normalize(look), Vector3.UnitY);
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, wanted, Math.Clamp(Time.DeltaTime * damping, 0f, 1f));
        }
        if (Vector3.Distance(Transform.Position, to) > arrival_distance) return;
        move = false;
        release_soldiers();
        var attack = GetComponent<enemy_boat_attacking>();
        if (attack != null) attack.Enabled = true;
    }

    // soldiers step off where the boat lies and take up the fight
    private void release_soldiers()
    {
        var aboard = Transform.Children.Where(c => c.SceneObject.Tag == GameTags.enemy_soldier).ToList();
        foreach (var soldier in aboard)
        {
            soldier.SetParent(null, keepWorldPose: true);
            soldier.SceneObject.SendMessage(Messages.disable_canfix);
            // a composite soldier runs to its attack positions; a single-component one opens fire where it lands
            var attack = soldier.SceneObject.GetComponent<enemy_attacking_1>();
            if (attack != null) attack.Enabled = true;
            else soldier.SceneObject.SendMessage(Messages.start_shooting);
        }
    }
}
