using System.Numerics;
using Shoreline.Engine.Navigation;
using Shoreline.Engine.Physics;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Enemies;
using Shoreline.Game.Enemies.Vehicles;
using Shoreline.Game.Hud;

namespace Shoreline.Game.Tests.Vehicles;

/// <summary>What a vehicle's gun was told.</summary>
public sealed class GunProbe : Component
{
    public int Fired { get; private set; }

    [Message(Messages.start_firing)]
    public void start_firing() => Fired++;
}

/// <summary>One shot of a vehicle gun: its kind, when it was made and the point it was sent to.</summary>
public sealed record Shot(string Kind, float Time, Vector3 Target);

/// <summary>Put on a shot template: records the shot once the gun has aimed it.</summary>
public sealed class ShotRecorder : Component
{
    public List<Shot> Shots { get; set; } = null!;
    public string Kind { get; set; } = "";

    protected override void Start() => Shots.Add(new Shot(Kind, Time.Time, GetComponent<enemy_bullet_mover>()!.target));
}

/// <summary>
/// A small battlefield for the vehicles: the player at <see cref="PlayerAt"/> with its camera, the HUD, a flat
/// walkable ground 400 units across, and the four place lists.
/// </summary>
public sealed class VehicleFixture
{
    public static readonly Vector3 PlayerAt = new(0f, 8f, 0f);

    private VehicleFixture(World world) => World = world;

    public World World { get; }
    public InGameGUI Gui { get; private set; } = null!;
    public SceneObject Camera { get; private set; } = null!;
    public List<Shot> Shots { get; } = new();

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
        hud.Tag = GameTags.ingamegui;
        Gui = hud.AddComponent<InGameGUI>();

        var env = World.CreateObject("env");
        var ground = World.CreateObject("ground", env);
        ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
        ground.AddComponent<BoxCollider>(c => c.Size = new Vector3(400f, 1f, 400f));
        env.AddComponent<NavSurface>(n => n.CellSize = 1f);
        Places(env, GameTags.heli_dest_pos, heliPlaces);
        Places(env, GameTags.humvee_end_pos, humveePlaces);
        Places(env, GameTags.humvee_spawn_pos, [new(-60f, 0f, 40f)]);
    }

    private void Places(SceneObject env, string tag, Vector3[] points)
    {
        var holder = World.CreateObject(tag, env);
        holder.Tag = tag;
        var markers = points.Select((p, i) =>
        {
            var m = World.CreateObject(tag + "_" + i, holder);
            m.Transform.Position = p;
            return (Transform?)m.Transform;
        }).ToArray();
        holder.AddComponent<class_of_trans>(c => c.trasn = markers);
    }

    /// <summary>A helicopter stand-in: the controller with a gun probe on its weapon object.</summary>
    public heli_controller Heli(Vector3 at, int? spawnId = null, Template? explosion = null)
    {
        heli_controller heli = null!;
        World.Build(() =>
        {
            var root = World.CreateObject("heli");
            root.Tag = GameTags.Enemy;
            root.Transform.Position = at;
            var gun = World.CreateObject("weapon", root);
            gun.AddComponent<GunProbe>();
            heli = root.AddComponent<heli_controller>(h =>
            {
                h.weapon = gun;
                h.air_strike_explosion = explosion;
            });
        });
        if (spawnId is int id) heli.SceneObject.SendMessage(Messages.my_spawn_id, id);
        return heli;
    }

    /// <summary>A humvee stand-in on the ground: its agent, the controller and a gun probe.</summary>
    public humvee_controller Humvee(Vector3 at, int? spawnId = null, Template? wreck = null, Template? explosion = null)
    {
        humvee_controller humvee = null!;
        World.Build(() =>
        {
            var root = World.CreateObject("humvee");
            root.Tag = GameTags.Enemy;
            root.Transform.Position = at;
            root.AddComponent<NavAgent>(a => a.Radius = 1.6f);
            var gun = World.CreateObject("weapon", root);
            gun.AddComponent<GunProbe>();
            humvee = root.AddComponent<humvee_controller>(h =>
            {
                h.weapon = gun;
                h.destroyed_car = wreck;
                h.air_strike_explosion = explosion;
            });
        });
        if (spawnId is int id) humvee.SceneObject.SendMessage(Messages.set_spawn_id, id);
        return humvee;
    }

    /// <summary>A mounted gun on a vehicle at <paramref name="at"/>; its bullets and rockets are recorded in <see cref="Shots"/>.</summary>
    public enemy_weapon_controller Gun(Vector3 at, float minDistance = 0f, bool rockets = false, float fireRate = 0.04f)
    {
        enemy_weapon_controller gun = null!;
        World.Build(() =>
        {
            var vehicle = World.CreateObject("vehicle");
            vehicle.Transform.Position = at;
            var obj = World.CreateObject("weapon", vehicle);
            obj.Transform.LocalPosition = new Vector3(0f, 2f, 0f);
            var muzzle = World.CreateObject("bullet_pos", obj);
            muzzle.Transform.LocalPosition = new Vector3(0f, 0f, 1f);
            gun = obj.AddComponent<enemy_weapon_controller>(g =>
            {
                g.bullet_prefab = ShotTemplate("bullet");
                g.rocket_prefab = ShotTemplate("rocket");
                g.bullet_pos = muzzle.Transform;
                g.has_rocket = rockets;
                g.min_distance = minDistance;
                g.fire_rate = fireRate;
            });
        });
        return gun;
    }

    private Template ShotTemplate(string kind) => new(kind, w =>
    {
        var shot = w.CreateObject(kind);
        shot.AddComponent<enemy_bullet_mover>(m => m.is_rocket = kind == "rocket");
        shot.AddComponent<ShotRecorder>(r =>
        {
            r.Shots = Shots;
            r.Kind = kind;
        });
        return shot;
    });

    /// <summary>A template that only marks where it was made.</summary>
    public static Template Marker(string name) => new(name, w => w.CreateObject(name));

    public IEnumerable<SceneObject> Named(string name) => World.Objects.Where(o => o.Name == name && !o.IsDestroyed);
}
