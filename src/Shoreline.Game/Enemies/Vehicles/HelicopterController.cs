using Shoreline.Game.Mission;
using Shoreline.Game.Session;
using System.Numerics;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Enemies;
using Shoreline.Game.Player;

namespace Shoreline.Game.Enemies.Vehicles;

/// <summary>
/// An enemy helicopter: flies to one of the "heli_dest_pos" places, hovers there, turns on the player and lets its
/// mounted gun fire until "damage" brings its health below 0.
/// </summary>
public sealed class HelicopterController : Component, IVehicleCondition
{
    private const int FullHealth = 24;
    private const float FlightSpeed = 8f;
    private const float FlightTurn = 0.03f;
    private const float AimTurn = 0.06f;
    private const int FramesBeforeArrivalTest = 6;
    private const float ArrivalDistance = 20f;
    private const float FacingCosine = 0.95f;

    private Transform? _player;
    public bool Flying;
    public int Counter;
    public bool NeedRotation;
    private bool _isWrecked;
    public int TotalHealth;
    public int MyPosId = -1;
    public Transform? TempTarget;
    public SceneObject? Weapon;
    public Template? AirStrikeExplosion;

    // it falls once the health goes below 0, so a health of 0 still flies: the bar keeps a sliver for it
    public float Condition => Math.Clamp((TotalHealth + 1f) / (FullHealth + 1f), 0f, 1f);

    /// <summary>The spawner: the index of the spawn point, which picks the destination.</summary>
    [Message(Messages.MySpawnId)]
    public void MySpawnId(int id) => MyPosId = id;

    protected override void Start()
    {
        _player = FindWithTag(GameTags.Player)?.Transform;
        var places = PositionList.FindList(World, GameTags.HeliDestPos)?.Positions ?? [];
        if (places.Length > 0)
        {
            if (MyPosId < 0 || MyPosId >= places.Length) MyPosId = Random.Range(0, places.Length);
            TempTarget = places[MyPosId];
        }
        TotalHealth = FullHealth;
        // without a destination it fights where it is
        Flying = TempTarget != null;
        NeedRotation = !Flying;
    }

    protected override void Update()
    {
        // the fixed turn per frame must not go on while the clock stands, nor during the kill camera
        if (Time.DeltaTime <= 0f || World.Session.Mission.IsGoldenBullet) return;
        if (Flying) Fly();
        else if (NeedRotation) TurnToPlayer();
    }

    private void Fly()
    {
        var to = TempTarget!.Position;
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, LookAt(to), FlightTurn);
        Transform.Position += Transform.Forward * (FlightSpeed * Time.DeltaTime);
        NeedRotation = true;
        Counter++;
        if (Counter > FramesBeforeArrivalTest && Vector3.Distance(Transform.Position, to) < ArrivalDistance) Flying = false;
    }

    private void TurnToPlayer()
    {
        if (_player == null) return;
        var to = _player.Position;
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, LookAt(to), AimTurn);
        var offset = to - Transform.Position;
        if (offset != Vector3.Zero && Vector3.Dot(Transform.Forward, Vector3.Normalize(offset)) <= FacingCosine) return;
        Transform.Rotation = LookAt(to);
        NeedRotation = false;
        Weapon?.SendMessage(Messages.StartFiring);
    }

    private Quaternion LookAt(Vector3 point) =>
        point == Transform.Position ? Transform.Rotation : EulerMath.LookRotation(point - Transform.Position, Vector3.UnitY);

    /// <summary>Player projectiles (2) and the air strike (1000): shot down once the health falls below 0.</summary>
    [Message(Messages.Damage)]
    public void Damage(int amount)
    {
        if (_isWrecked) return;
        TotalHealth -= amount;
        if (TotalHealth >= 0) return;
        _isWrecked = true;
        if (!World.Session.Mission.IsOver) World.Session.Mission.HeliDestroyed++;
        if (AirStrikeExplosion != null) Instantiate(AirStrikeExplosion, Transform.Position, Quaternion.Identity);
        Destroy(SceneObject);
    }

    /// <summary>Destroyed at once, without the explosion; nothing in the game sends it to a helicopter.</summary>
    [Message(Messages.Explode)]
    public void Explode()
    {
        if (_isWrecked) return;
        _isWrecked = true;
        if (!World.Session.Mission.IsOver) World.Session.Mission.HeliDestroyed++;
        Destroy(SceneObject);
    }
}
