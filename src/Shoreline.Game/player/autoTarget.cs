/*
 * Moves an object round a closed loop of points, starting at the first and heading for the entry
 * after count, which wraps to 0 after the last.
 */
using System.Numerics;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Player;

/// <summary>Loops its object along a list of points at a steady speed.</summary>
public sealed class autoTarget : Component
{
    public float speed;
    public float step;
    public Vector3[] targets = [];
    public int count;
    public int next;

    protected override void Start()
    {
        if (targets.Length > 0) Transform.Position = targets[0];
    }

    protected override void Update()
    {
        if (targets.Length == 0) return;
        step = speed * Time.DeltaTime;
        next = count + 1 == targets.Length ? 0 : count + 1;
        Transform.Position = Motion.MoveTowards(Transform.Position, targets[next], step);
        // Exact equality works because MoveTowards returns the target itself once it is within
        // step.
        if (Transform.Position == targets[next]) count = next;
    }
}
