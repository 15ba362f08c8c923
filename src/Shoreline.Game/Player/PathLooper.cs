/*
 * Moves the object toward one target at a time, advancing Count only on arrival, so the loop runs
 * without end.
 */
using System.Numerics;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Player;

/// <summary>Loops its object along a list of points at a steady speed.</summary>
public sealed class PathLooper : Component
{
    public float Speed;
    public float Step;
    public Vector3[] Targets = [];
    public int Count;
    public int Next;

    protected override void Start()
    {
        if (Targets.Length > 0) Transform.Position = Targets[0];
    }

    protected override void Update()
    {
        if (Targets.Length == 0) return;
        Step = Speed * Time.DeltaTime;
        // With three targets, Count 0, 1, 2 gives Next 1, 2, 0; a single target gives 0.
        Next = Count + 1 == Targets.Length ? 0 : Count + 1;
        Transform.Position = Motion.MoveTowards(Transform.Position, Targets[Next], Step);
        if (Transform.Position == Targets[Next]) Count = Next;
    }
}
