using System.Collections;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Enemies.Soldiers;

/// <summary>
/// The wander table and the attack table (a copy of the firing table): positions that soldiers hold while they head
/// for or stand at one, so that no two soldiers use the same spot.
/// </summary>
public sealed class PositionDistributor : Component
{
    private const int TriesAtOnce = 4;

    public Transform?[] WanderingPos = [];
    public bool[] PosFreeLockWand = [];
    private int _counterWand;
    private Transform?[] _attackingPositions = [];
    public bool[] AttackingFreePoses = [];
    private int _counterAttackPos;
    private int _counter;

    private bool _tablesMade;

    protected override void Start() => EnsureTables();

    /// <summary>Gives an <c>PatrolSoldierMovement</c> a free wander position other than the one it holds; when none is free it waits, one try a frame.</summary>
    public void GetRandomPosition(PatrolSoldierMovement mover, int held)
    {
        EnsureTables();
        if (WanderingPos.Length == 0) return;
        if (HeldPositionDraw.TryDrawFree(PosFreeLockWand, Random, out var drawn)) GiveWander(mover, held, drawn);
        else StartCoroutine(WaitForWander(mover, held));
    }

    /// <summary>Offers an <c>WanderingSoldierMovement</c> a random wander position, held or not; its own hold is freed first.</summary>
    public void GetRandomPos2(WanderingSoldierMovement mover, int held)
    {
        EnsureTables();
        if (WanderingPos.Length == 0) return;
        var drawn = Random.Range(0, WanderingPos.Length);
        if (held >= 0 && held < PosFreeLockWand.Length) PosFreeLockWand[held] = false;
        _counterWand = drawn;
        mover.NextPosIs(WanderingPos[drawn], drawn);
    }

    /// <summary>Gives an attacker a free attack position: up to four draws at once, then one a frame from <c>give_position</c>.</summary>
    public void GetRandomAttackingPos2(SoldierAttack attacker, int held)
    {
        EnsureTables();
        if (_attackingPositions.Length == 0) return;
        _counter = 1;
        _counterAttackPos = Random.Range(0, _attackingPositions.Length);
        while (true)
        {
            if (_counter > TriesAtOnce)
            {
                StartCoroutine(GivePosition(attacker, held));
                return;
            }
            if (!AttackingFreePoses[_counterAttackPos])
            {
                GiveAttack(attacker, held, _counterAttackPos);
                return;
            }
            _counter++;
            _counterAttackPos = Random.Range(0, _attackingPositions.Length);
        }
    }

    public void ReleaseWandPos(int index)
    {
        if (index >= 0 && index < PosFreeLockWand.Length) PosFreeLockWand[index] = false;
    }

    public void ReleaseAttackingPos(int index)
    {
        if (index >= 0 && index < AttackingFreePoses.Length) AttackingFreePoses[index] = false;
    }

    private IEnumerator GivePosition(SoldierAttack attacker, int held)
    {
        while (true)
        {
            yield return null;
            _counterAttackPos = Random.Range(0, _attackingPositions.Length);
            if (AttackingFreePoses[_counterAttackPos]) continue;
            GiveAttack(attacker, held, _counterAttackPos);
            yield break;
        }
    }

    private IEnumerator WaitForWander(PatrolSoldierMovement mover, int held)
    {
        while (true)
        {
            yield return null;
            var drawn = Random.Range(0, WanderingPos.Length);
            if (PosFreeLockWand[drawn]) continue;
            GiveWander(mover, held, drawn);
            yield break;
        }
    }

    // a soldier removed while it waited takes nothing
    private void GiveWander(PatrolSoldierMovement mover, int held, int drawn)
    {
        if (mover.IsDestroyed) return;
        HeldPositionDraw.Take(PosFreeLockWand, held, drawn);
        _counterWand = drawn;
        mover.SetNextFiringPos(WanderingPos[drawn], drawn);
    }

    private void GiveAttack(SoldierAttack attacker, int held, int drawn)
    {
        if (attacker.IsDestroyed) return;
        HeldPositionDraw.Take(AttackingFreePoses, held, drawn);
        attacker.NextPosIs(_attackingPositions[drawn], drawn);
    }

    // soldiers made in the same frame as the tables may ask before the tables' first frame
    private void EnsureTables()
    {
        if (_tablesMade) return;
        _tablesMade = true;
        PosFreeLockWand = new bool[WanderingPos.Length];
        var firing = FindWithTag(GameTags.DestPos)?.GetComponent<FiringPositions>();
        _attackingPositions = firing == null ? [] : [.. firing.DestPos];
        AttackingFreePoses = new bool[_attackingPositions.Length];
    }
}
