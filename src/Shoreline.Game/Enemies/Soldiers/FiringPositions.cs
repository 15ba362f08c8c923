using System.Collections;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Enemies.Soldiers;

/// <summary>
/// The firing table (or the boats' patrol table): positions that a soldier holds while it heads for or stands at one.
/// </summary>
public sealed class FiringPositions : Component
{
    public Transform?[] DestPos = [];
    public bool[] PosFreeLockFired = [];
    private int _counterFired;

    protected override void Start() => EnsureFlags();

    /// <summary>Gives the soldier a free firing position other than the one it holds; when none is free it waits, one try a frame.</summary>
    public void GetRandomPositionForFiring(PatrolSoldierMovement mover, int held)
    {
        EnsureFlags();
        if (DestPos.Length == 0) return;
        if (HeldPositionDraw.TryDrawFree(PosFreeLockFired, Random, out var drawn)) Give(mover, held, drawn);
        else StartCoroutine(WaitForFree(mover, held));
    }

    /// <summary>A random position, holding nothing; null for an empty table.</summary>
    public Transform? GetRandomPosition() => DestPos.Length == 0 ? null : DestPos[Random.Range(0, DestPos.Length)];

    private IEnumerator WaitForFree(PatrolSoldierMovement mover, int held)
    {
        while (true)
        {
            yield return null;
            var drawn = Random.Range(0, DestPos.Length);
            if (PosFreeLockFired[drawn]) continue;
            Give(mover, held, drawn);
            yield break;
        }
    }

    private void Give(PatrolSoldierMovement mover, int held, int drawn)
    {
        // a soldier removed while it waited takes nothing
        if (mover.IsDestroyed) return;
        HeldPositionDraw.Take(PosFreeLockFired, held, drawn);
        _counterFired = drawn;
        mover.SetNextFiringPosForFiring(DestPos[drawn], drawn);
    }

    // soldiers made in the same frame as the table may ask before the table's first frame
    private void EnsureFlags()
    {
        if (PosFreeLockFired.Length != DestPos.Length) PosFreeLockFired = new bool[DestPos.Length];
    }
}
