using Shoreline.Game.Enemies.Soldiers;
using System.Numerics;
using Shoreline.Engine.Navigation;
using Shoreline.Engine.Physics;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Enemies;
using Shoreline.Game.Enemies.Vehicles;
using Shoreline.Game.Hud;
using Shoreline.Game.Session;

namespace Shoreline.Game.Tests.Vehicles;

/// <summary>What a vehicle's gun was told.</summary>
public sealed class GunProbe : Component
{
    /// <summary>
    /// Stays 0 until the controller sends StartFiring to its weapon object, and shows repeated
    /// orders as well as the first.
    /// </summary>
    public int Fired { get; private set; }

    [Message(Messages.StartFiring)]
    public void StartFiring() => Fired++;
}

/// <summary>One shot of a vehicle gun: its kind, when it was made and the point it was sent to.</summary>
public sealed record Shot(string Kind, float Time, Vector3 Target, DamageSource Source);

/// <summary>Put on a shot template: records the shot once the gun has aimed it.</summary>
public sealed class ShotRecorder : Component
{
    /// <summary>
    /// Set by the shot template to the fixture's own list, so shots of different guns end up
    /// together in the order they were recorded.
    /// </summary>
    public List<Shot> Shots { get; set; } = null!;
    public string Kind { get; set; } = "";

    protected override void Start()
    {
        // Done in Start and not on creation, because the gun fills in Target and Source after it
        // has made the shot. Needs an EnemyBulletMover on the same object.
        var mover = GetComponent<EnemyBulletMover>()!;
        Shots.Add(new Shot(Kind, Time.Time, mover.Target, mover.Source));
    }
}

/// <summary>
/// A small battlefield for the vehicles: the player at <see cref="PlayerAt"/> with its camera, the HUD, a flat
/// walkable ground 400 units across, and the four place lists.
/// </summary>
public sealed class VehicleFixture
{
    /// <summary>
    /// Shot targets are judged by their offset from this point, so moving it also changes the
    /// distances that the gun tests rely on.
    /// </summary>
    public static readonly Vector3 PlayerAt = new(0f, 8f, 0f);

    private VehicleFixture(World world) => World = world;

    public World World { get; }
    public BattleHud Gui { get; private set; } = null!;
    public SceneObject Camera { get; private set; } = null!;
    public List<Shot> Shots { get; } = new();

    /// <summary>
    /// Null gives one default place for each kind of vehicle; an empty array is kept as it is and
    /// gives an empty list.
    /// </summary>
    public static VehicleFixture Create(World world, Vector3[]? heliPlaces = null, Vector3[]? humveePlaces = null)
    {
        var f = new VehicleFixture(world);
        world.Build(() => f.Build(heliPlaces ?? [new(0f, 25f, 60f)], humveePlaces ?? [new(0f, 0f, 40f)]));
        return f;
    }

    private void Build(Vector3[] heliPlaces, Vector3[] humveePlaces)
    {
        var player = World.CreateObject("Player");
        player.Tag = GameTags.Player;
        player.Transform.Position = PlayerAt;
        Camera = World.CreateObject("Main Camera", player);
        Camera.Tag = GameTags.MainCamera;
        var hud = World.CreateObject("ingamegui");
        hud.Tag = GameTags.IngameGui;
        Gui = hud.AddComponent<BattleHud>();

        var env = World.CreateObject("env");
        var ground = World.CreateObject("ground", env);
        // The box is 1 thick and centred at -0.5, so its top lies at height 0, where the default
        // humvee place is.
        ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
        ground.AddComponent<BoxCollider>(c => c.Size = new Vector3(400f, 1f, 400f));
        env.AddComponent<NavSurface>(n => n.CellSize = 1f);
        Places(env, GameTags.HeliDestPos, heliPlaces);
        Places(env, GameTags.HumveeEndPos, humveePlaces);
        // Level with the default destination at z 40, 60 units to the side. Humvee below does not
        // use this marker; it takes its position from the caller.
        Places(env, GameTags.HumveeSpawnPos, [new(-60f, 0f, 40f)]);
    }

    /// <summary>
    /// The holder carries the tag and the PositionList, and its markers keep the order of the
    /// input, so Positions[i] stands at points[i].
    /// </summary>
    private void Places(SceneObject env, string tag, Vector3[] points)
    {
        var holder = World.CreateObject(tag, env);
        holder.Tag = tag;
        var markers = points.Select((p, i) =>
        {
            var m = World.CreateObject(tag + "_" + i, holder);
            m.Transform.Position = p;
            // The cast gives the array nullable elements, to match Positions, whose readers also
            // treat its entries as possibly null.
            return (Transform?)m.Transform;
        }).ToArray();
        holder.AddComponent<PositionList>(c => c.Positions = markers);
    }

    /// <summary>A helicopter stand-in: the controller with a gun probe on its weapon object.</summary>
    public HelicopterController Heli(Vector3 at, int? spawnId = null, Template? explosion = null)
    {
        // Filled in by the callback, which has run by the time Build returns; the message below
        // depends on that.
        HelicopterController heli = null!;
        World.Build(() =>
        {
            var root = World.CreateObject("heli");
            root.Tag = GameTags.Enemy;
            root.Transform.Position = at;
            var gun = World.CreateObject("weapon", root);
            gun.AddComponent<GunProbe>();
            heli = root.AddComponent<HelicopterController>(h =>
            {
                h.Weapon = gun;
                h.AirStrikeExplosion = explosion;
            });
        });
        // Without an id no message goes out, so a test can look at a helicopter that was never
        // given one. An id of 0 is sent like any other.
        if (spawnId is int id) heli.SceneObject.SendMessage(Messages.MySpawnId, id);
        return heli;
    }

    /// <summary>A humvee stand-in on the ground: its agent, the controller and a gun probe.</summary>
    public HumveeController Humvee(Vector3 at, int? spawnId = null, Template? wreck = null, Template? explosion = null)
    {
        HumveeController humvee = null!;
        World.Build(() =>
        {
            var root = World.CreateObject("humvee");
            root.Tag = GameTags.Enemy;
            root.Transform.Position = at;
            // Added ahead of the controller, so the agent is already on the object when the
            // controller arrives.
            root.AddComponent<NavAgent>(a => a.Radius = 1.6f);
            var gun = World.CreateObject("weapon", root);
            gun.AddComponent<GunProbe>();
            humvee = root.AddComponent<HumveeController>(h =>
            {
                h.Weapon = gun;
                h.DestroyedCar = wreck;
                h.AirStrikeExplosion = explosion;
            });
        });
        // A humvee takes its index through SetSpawnId, a helicopter through MySpawnId; the two
        // messages are not interchangeable.
        if (spawnId is int id) humvee.SceneObject.SendMessage(Messages.SetSpawnId, id);
        return humvee;
    }

    /// <summary>A mounted gun on a vehicle at <paramref name="at"/>; its bullets and rockets are recorded in <see cref="Shots"/>.</summary>
    public VehicleGun Gun(Vector3 at, float minDistance = 0f, bool rockets = false, float fireRate = 0.04f)
    {
        // The weapon sits 2 above the vehicle and the muzzle 1 in front of it, so a vehicle at (0,
        // 0, 60) has its muzzle at (0, 2, 61).
        VehicleGun gun = null!;
        World.Build(() =>
        {
            var vehicle = World.CreateObject("vehicle");
            vehicle.Transform.Position = at;
            var obj = World.CreateObject("weapon", vehicle);
            obj.Transform.LocalPosition = new Vector3(0f, 2f, 0f);
            var muzzle = World.CreateObject("bullet_pos", obj);
            muzzle.Transform.LocalPosition = new Vector3(0f, 0f, 1f);
            gun = obj.AddComponent<VehicleGun>(g =>
            {
                g.BulletPrefab = ShotTemplate("bullet");
                g.RocketPrefab = ShotTemplate("rocket");
                g.BulletPos = muzzle.Transform;
                // Both shot templates are always supplied, so this flag alone decides whether
                // rockets are allowed.
                g.HasRocket = rockets;
                // With the default of 0 no player is near enough to start the gun, so it waits for
                // StartFiring.
                g.MinDistance = minDistance;
                g.FireRate = fireRate;
            });
        });
        return gun;
    }

    /// <summary>
    /// The function runs anew for each shot fired. It captures this fixture, which is how the
    /// recorder gets the shared list, and kind serves as template name, object name and recorded
    /// label alike.
    /// </summary>
    private Template ShotTemplate(string kind) => new(kind, w =>
    {
        var shot = w.CreateObject(kind);
        shot.AddComponent<EnemyBulletMover>(m => m.IsRocket = kind == "rocket");
        shot.AddComponent<ShotRecorder>(r =>
        {
            r.Shots = Shots;
            r.Kind = kind;
        });
        return shot;
    });

    /// <summary>A template that only marks where it was made.</summary>
    public static Template Marker(string name) => new(name, w => w.CreateObject(name));

    /// <summary>
    /// Evaluated anew on each enumeration, so a query kept from before a step also sees objects
    /// made or destroyed since.
    /// </summary>
    public IEnumerable<SceneObject> Named(string name) => World.Objects.Where(o => o.Name == name && !o.IsDestroyed);
}
