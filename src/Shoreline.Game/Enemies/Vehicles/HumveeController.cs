using Shoreline.Game.Mission;
using Shoreline.Game.Session;
using System.Numerics;
using Shoreline.Engine.Navigation;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Player;

namespace Shoreline.Game.Enemies.Vehicles;

/// <summary>
/// An enemy humvee: drives over the navigation surface toward one of the "humvee_end_pos" places, stops 5 to 14
/// units short of it and lets its mounted gun fire; when "damage" brings its health below 0 it leaves a wreck.
/// </summary>
public sealed class HumveeController : Component, IVehicleCondition
{
    private const int ArrivalTestEvery = 5;

    private PositionList? _startPosScript;
    private PositionList? _endPosScript;
    public NavAgent? Agent;
    private int _maxStartPos;
    private int _maxEndPos;
    public bool IsMoving;
    public Vector3 TargetPoint;
    public int Counter;
    public float StoppingDistance;
    private bool _isWrecked;
    private const int FullHealth = 100;

    private int _totalHealth = FullHealth;
    private int _myPosId = -1;
    public SceneObject? Weapon;
    public Template? DestroyedCar;
    public Template? AirStrikeExplosion;

    // shot up once the health goes below 0, as the helicopter
    public float Condition => Math.Clamp((_totalHealth + 1f) / (FullHealth + 1f), 0f, 1f);

    /// <summary>The spawner: the index of the spawn point; humvees from one spawn point share a destination.</summary>
    [Message(Messages.SetSpawnId)]
    public void SetSpawnId(int id) => _myPosId = id;

    protected override void Start()
    {
        _isWrecked = false;
        _startPosScript = PositionList.FindList(World, GameTags.HumveeSpawnPos);
        _endPosScript = PositionList.FindList(World, GameTags.HumveeEndPos);
        _maxStartPos = _startPosScript?.Positions.Length ?? 0;
        _maxEndPos = _endPosScript?.Positions.Length ?? 0;
        Agent = GetComponent<NavAgent>();
        if (_myPosId < 0 || _myPosId >= _maxEndPos) _myPosId = Random.Range(0, _maxEndPos);
        // without a destination it fights where it is
        var destination = _maxEndPos > 0 ? _endPosScript!.Positions[_myPosId] : null;
        TargetPoint = destination?.Position ?? Transform.Position;
        Agent?.SetDestination(TargetPoint);
        if (Agent != null) Agent.Speed = Random.Range(7f, 9f);
        IsMoving = true;
        StoppingDistance = Random.Range(5, 15);
    }

    protected override void Update()
    {
        if (!IsMoving) return;
        // held on the road while the kill camera flies
        if (Agent != null) Agent.IsStopped = World.Session.Mission.IsGoldenBullet;
        if (World.Session.Mission.IsGoldenBullet) return;
        Counter++;
        if (Counter % ArrivalTestEvery != 0 || Vector3.Distance(Transform.Position, TargetPoint) > StoppingDistance) return;
        Agent?.Stop();
        IsMoving = false;
        Weapon?.SendMessage(Messages.StartFiring);
    }

    /// <summary>Player projectiles (2) and the air strike (1000): shot up once the health falls below 0.</summary>
    [Message(Messages.Damage)]
    public void Damage(int amount)
    {
        if (_isWrecked) return;
        _totalHealth -= amount;
        if (_totalHealth >= 0) return;
        Wreck();
        if (AirStrikeExplosion != null) Instantiate(AirStrikeExplosion, Transform.Position, Quaternion.Identity);
    }

    /// <summary>Destroyed at once, leaving the wreck without the explosion; nothing in the game sends it to a humvee.</summary>
    [Message(Messages.Explode)]
    public void Explode()
    {
        if (!_isWrecked) Wreck();
    }

    private void Wreck()
    {
        _isWrecked = true;
        if (!World.Session.Mission.IsOver) World.Session.Mission.HumveeDestroyed++;
        if (DestroyedCar != null)
        {
            var wreck = Instantiate(DestroyedCar, Transform.Position, Quaternion.Identity);
            wreck.Transform.LocalEulerAngles = Transform.LocalEulerAngles;
        }
        Destroy(SceneObject);
    }
}
