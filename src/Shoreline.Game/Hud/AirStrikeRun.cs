using System.Collections;
using System.Numerics;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.Timing;

namespace Shoreline.Game.Hud;

/// <summary>
/// The air-strike plane: it lines up on the player, waits a moment, then sweeps over the aimed point, and while it
/// flies every soldier there dies, every boat there goes down and every other enemy there takes lethal damage, one
/// after another. Without an aimed point it flies the player's line and strikes everywhere.
/// </summary>
public sealed class AirStrikeRun : Component
{
    public const float LeadIn = 50f;
    public const float RunOut = 150f;
    public const float Speed = 120f;
    public const float StartDelay = 1.5f;
    /// <summary>
    /// Counted from Start, so it includes the delay. The path of 50 + 150 units at speed 120 takes
    /// about 1.7 s after the 1.5 s wait, leaving the jet in existence well past its arrival.
    /// </summary>
    public const float Lifetime = 8f;
    public const float StrikeGap = 0.1f;
    public const int LethalDamage = 1000;

    private SceneObject? _playerTrans;
    private Vector3 _startPos;
    private Vector3 _finalPos;
    private bool _canMove;
    public bool CallDestruction;
    /// <summary>Where the strike goes (<see cref="AirStrikeAim"/>); what stands beyond its reach is spared.</summary>
    public Vector3? Aim;

    protected override void Start()
    {
        _playerTrans = FindWithTag(GameTags.Player);
        if (_playerTrans != null)
        {
            var v = Transform.InverseTransformDirection(Vector3.UnitZ);
            var p = _playerTrans.Transform.Position;
            // over the aimed point
            if (Aim is { } aim && new Vector2(aim.X - p.X, aim.Z - p.Z) is var ahead && ahead.LengthSquared() > 1f)
                v = Vector3.Normalize(new Vector3(ahead.X, 0f, ahead.Y));
            _startPos = p - LeadIn * v;
            _finalPos = p + RunOut * v;
            Transform.Position = _startPos;
            Transform.LookAt(p);
            FindWithTag(GameTags.InteractiveSound)?.SendMessage(Messages.PlayRequestAirSupport);
            Invoke(Messages.MakeRunable, StartDelay);
        }
        else
        {
            Log.Write("Player not found");
        }
        Destroy(SceneObject, Lifetime);
    }

    [Message(Messages.MakeRunable)]
    public void MakeRunable() => _canMove = true;

    protected override void Update()
    {
        if (!_canMove || _playerTrans == null) return;
        Transform.Position = MoveTowards(Transform.Position, _finalPos, Speed * Time.DeltaTime);
        // Tested after the move, so the jet keeps flying while the flag stops a second coroutine
        // from starting.
        if (CallDestruction) return;
        CallDestruction = true;
        StartCoroutine(DestroyEnemies());
    }

    private IEnumerator DestroyEnemies()
    {
        var soldiers = Struck(GameTags.EnemySoldier);
        var boats = Struck(GameTags.EnemyBoat);
        foreach (var soldier in soldiers)
        {
            if (!soldier.IsDestroyed) soldier.SendMessage(Messages.DieWithAirStrike);
            yield return new WaitForSeconds(StrikeGap);
        }
        foreach (var boat in boats)
        {
            if (!boat.IsDestroyed) boat.SendMessage(Messages.DoDestroy);
            yield return new WaitForSeconds(StrikeGap);
        }
        foreach (var enemy in Struck(GameTags.Enemy)) enemy.SendMessage(Messages.Damage, LethalDamage);
    }

    private SceneObject[] Struck(string tag) =>
        FindAllWithTag(tag).Where(e => Aim is not { } aim || AirStrikeAim.InReach(e, aim)).ToArray();

    private static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        var gap = to - from;
        var distance = gap.Length();
        // Snaps to the target when the step would reach or pass it, so the jet never overshoots;
        // the tiny-distance test avoids dividing by almost zero when the step is 0.
        return distance <= step || distance < 1e-6f ? to : from + gap / distance * step;
    }
}
