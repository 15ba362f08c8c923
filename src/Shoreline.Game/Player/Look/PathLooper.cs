/*
 * Walks the object from point to point, heading each frame for the one after Count and wrapping to
 * the first after the last.
 */
using System.Numerics;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Player.Look;

/// <summary>Loops its object along a list of points at a steady speed.</summary>
public sealed class PathLooper : Component
{
    public float Speed;
    private float _step;
    public Vector3[] Targets = [];
    public int Count;
    private int _next;

    protected override void Start()
    {
        if (Targets.Length > 0) Transform.Position = Targets[0];
    }

    protected override void Update()
    {
        if (Targets.Length == 0) return;
        _step = Speed * Time.DeltaTime;
        _next = Count + 1 == Targets.Length ? 0 : Count + 1;
        Transform.Position = Motion.MoveTowards(Transform.Position, Targets[_next], _step);
        // MoveTowards returns the target itself once it is within one step, so an exact comparison
        // can detect arrival.
        if (Transform.Position == Targets[_next]) Count = _next;
    }
}
