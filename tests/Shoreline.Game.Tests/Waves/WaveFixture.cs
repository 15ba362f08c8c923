using Shoreline.Game.Mission;
using Shoreline.Game.Enemies.Waves;
using Shoreline.Game.Session;
using System.Numerics;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Enemies;

namespace Shoreline.Game.Tests.Waves;

/// <summary>What a stand-in soldier or vehicle was told by the spawner, in order.</summary>
public sealed class SpawnProbe : Component
{
    public List<string> Received { get; } = new();
    public int SpawnId { get; private set; } = -1;

    [Message(Messages.StartShooting)]
    public void StartShooting() => Received.Add(Messages.StartShooting);

    [Message(Messages.MySpawnId)]
    public void MySpawnId(int id)
    {
        Received.Add(Messages.MySpawnId);
        SpawnId = id;
    }

    [Message(Messages.SetSpawnId)]
    public void SetSpawnId(int id)
    {
        Received.Add(Messages.SetSpawnId);
        SpawnId = id;
    }
}

/// <summary>Stands in for the announcer: the size of each wave at the moment it is announced.</summary>
public sealed class WaveAnnouncer : Component
{
    public SoldierSpawner? Spawner { get; set; }
    public List<int> WaveSizes { get; } = new();

    [Message(Messages.PlayWaveSound)]
    public void PlayWaveSound() => WaveSizes.Add(Spawner!.NumberToGenerate);
}

/// <summary>
/// A battlefield for the soldier spawner without the rest of the mission: the environment with its spawn slots,
/// a landing boat with its landing places, helicopter and humvee spawn points, and stand-in soldiers and vehicles.
/// </summary>
public sealed class WaveFixture
{
    public static readonly Vector3 EnvSlotsAt = new(100f, 0f, 0f);
    public static readonly Vector3 LandingAt = new(-50f, 0f, 30f);

    private WaveFixture(World world) => World = world;

    public World World { get; }
    public SoldierSpawner Spawner { get; private set; } = null!;
    public WaveAnnouncer Announcer { get; private set; } = null!;
    public SceneObject Boat { get; private set; } = null!;
    public Transform[] Slots { get; private set; } = [];
    public Transform[] LandingPlaces { get; private set; } = [];

    public IReadOnlyList<SceneObject> Soldiers => World.FindAllWithTag(GameTags.EnemySoldier);
    public List<SceneObject> Helis => World.Objects.Where(o => o.Name == "heli" && !o.IsDestroyed).ToList();
    public List<SceneObject> Humvees => World.Objects.Where(o => o.Name == "humvee" && !o.IsDestroyed).ToList();

    /// <summary>Builds the battlefield; the spawner's tables and fields come from <paramref name="setup"/>.</summary>
    public static WaveFixture Create(World world, Action<SoldierSpawner> setup, int slots = 4, int landingPlaces = 3,
        bool boat = true, int vehicleSpawnPoints = 2)
    {
        var f = new WaveFixture(world);
        // the waves' tables start at level 1; a test that cares sets its level first
        if (world.Session.Mission.LevelNo == 0) world.Session.Mission.LevelNo = 1;
        world.Build(() => f.Build(setup, slots, landingPlaces, boat, vehicleSpawnPoints));
        return f;
    }

    private void Build(Action<SoldierSpawner> setup, int slots, int landingPlaces, bool boat, int vehicleSpawnPoints)
    {
        var env = World.CreateObject("env");
        env.Tag = GameTags.Env;
        Slots = Markers(env, "slot", slots, EnvSlotsAt);
        env.AddComponent<EnvironmentLayout>(a => a.ArrayEnemyPos = Slots);

        if (boat)
        {
            var root = World.CreateObject("landing_boat");
            Boat = World.CreateObject("boat", root);
            Boat.Tag = GameTags.EnemyBoat;
            LandingPlaces = Markers(Boat, "landing", landingPlaces, LandingAt);
            Boat.AddComponent<EnvironmentLayout>(a => a.ArrayEnemyPos = LandingPlaces);
        }

        var announcer = World.CreateObject("announcer");
        announcer.Tag = GameTags.InteractiveSound;
        Announcer = announcer.AddComponent<WaveAnnouncer>();

        VehicleSpawnPoints(GameTags.HeliSpawnPos, vehicleSpawnPoints);
        VehicleSpawnPoints(GameTags.HumveeSpawnPos, vehicleSpawnPoints);

        Spawner = World.CreateObject("enemy_spawner").AddComponent<SoldierSpawner>(s =>
        {
            s.EnemySoldierPrefab = Probe("soldier", GameTags.EnemySoldier);
            s.HeliPrefab = Probe("heli", GameTags.Enemy);
            s.HumveePrefab = Probe("humvee", GameTags.Enemy);
            s.MinEnemies = 1;
            s.NumberOfHelis = [0, 0, 0, 0];
            s.NumberOfHumvees = [0, 0, 0, 0];
            setup(s);
        });
        Announcer.Spawner = Spawner;
    }

    /// <summary>Soldiers in creation order, with what each was told.</summary>
    public List<SpawnProbe> SoldierProbes => World.Objects.Where(o => o.Name == "soldier").Select(o => o.GetComponent<SpawnProbe>()!).ToList();

    /// <summary>Steps until the spawner has finished this many waves.</summary>
    public void StepToWave(int wave) => World.StepUntil(() => Spawner.CurrentWave >= wave, 2000);

    /// <summary>Kills every live soldier the way a death report does: the tag changes.</summary>
    public void KillAll()
    {
        foreach (var s in Soldiers) s.Tag = GameTags.DeadSoldier;
    }

    private Transform[] Markers(SceneObject parent, string name, int count, Vector3 origin)
    {
        var list = new Transform[count];
        for (var i = 0; i < count; i++)
        {
            var m = World.CreateObject(name + "_" + i, parent);
            m.Transform.Position = origin + new Vector3(3f * i, 0f, 0f);
            list[i] = m.Transform;
        }
        return list;
    }

    private void VehicleSpawnPoints(string tag, int count)
    {
        if (count == 0) return;
        var holder = World.CreateObject(tag);
        holder.Tag = tag;
        var points = Markers(holder, tag + "_point", count, new Vector3(0f, 40f, 200f));
        holder.AddComponent<PositionList>(c => c.Positions = points);
    }

    private static Template Probe(string name, string tag) => new(name, w =>
    {
        var o = w.CreateObject(name);
        o.Tag = tag;
        o.AddComponent<SpawnProbe>();
        return o;
    });
}
