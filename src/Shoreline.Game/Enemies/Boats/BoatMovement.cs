using Shoreline.Game.Enemies.Soldiers;
using System.Numerics;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Player;

namespace Shoreline.Game.Enemies.Boats;

/// <summary>
/// Sails the boat proper to its destination, turning toward it as it goes; on arrival puts its soldiers ashore and
/// opens fire.
/// </summary>
public sealed class BoatMovement : Component
{
    private const float ArrivalDistance = 1f;

    public bool Move;
    public Transform? Destination;
    public float Speed = 3f;
    public float Damping = 1f;

    /// <summary>Sets the destination and starts sailing.</summary>
    public void SetDestination(Transform to)
    {
        Destination = to;
        Move = true;
    }

    protected override void Update()
    {
        if (!Move || Destination == null) return;
        var to = Destination.Position;
        Transform.Position = Motion.MoveTowards(Transform.Position, to, Speed * Time.DeltaTime);
        var look = to - Transform.Position;
        if (look.LengthSquared() > 1e-6f)
        {
            var wanted = EulerMath.LookRotation(Vector3.Normalize(look), Vector3.UnitY);
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, wanted, Math.Clamp(Time.DeltaTime * Damping, 0f, 1f));
        }
        if (Vector3.Distance(Transform.Position, to) > ArrivalDistance) return;
        Move = false;
        ReleaseSoldiers();
        var attack = GetComponent<BoatAttack>();
        if (attack != null) attack.Enabled = true;
    }

    // soldiers step off where the boat lies and take up the fight
    private void ReleaseSoldiers()
    {
        var aboard = Transform.Children.Where(c => c.SceneObject.Tag == GameTags.EnemySoldier).ToList();
        foreach (var soldier in aboard)
        {
            soldier.SetParent(null, keepWorldPose: true);
            soldier.SceneObject.SendMessage(Messages.DisableCanfix);
            if (soldier.SceneObject.GetComponent<SoldierController>() is { } rider) rider.Aboard = false;
            // a composite soldier runs to its attack positions; a single-component one opens fire where it lands
            var attack = soldier.SceneObject.GetComponent<SoldierAttack>();
            if (attack != null) attack.Enabled = true;
            else soldier.SceneObject.SendMessage(Messages.StartShooting);
        }
    }
}
