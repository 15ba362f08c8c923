using System.Numerics;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Core;
using Shoreline.Game.Enemies;

namespace Shoreline.Game.Tests.Waves;

/// <summary>What a stand-in soldier or vehicle was told by the spawner, in order.</summary>
public sealed class SpawnProbe : Component
{
    public List<string> Received { get; } = new();
    public int SpawnId { get; private set; } = -1;

    [Message(Messages.start_shooting)]
    public void start_shooting() => Received.Add(Messages.start_shooting);

    [Message(Messages.my_spawn_id)]
    public void my_spawn_id(int id)
    {
        Received.Add(Messages.my_spawn_id);
        SpawnId = id;
    }

    [Message(Messages.set_spawn_id)]
    public void set_spawn_id(int id)
    {
        Received.Add(Messages.set_spawn_id);
        SpawnId = id;
    }
}

/// <summary>Stands in for the announcer: the size of each wave at the moment it is announced.</summary>
public sealed class WaveAnnouncer : Component
{
    public enemy_spawner? Spawner { get; set; }
    public List<int> WaveSizes { get; } = new();

    [Message(Messages.play_wave_sound)]
    public void play_wave_sound() => WaveSizes.Add(Spawner!.number_to_generate);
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
    public enemy_spawner Spawner { get; private set; } = null!;
    public WaveAnnouncer Announcer { get; private set; } = null!;
    public SceneObject Boat { get; private set; } = null!;
    public Transform[] Slots { get; private set; } = [];
    public Transform[] LandingPlaces { get; private set; } = [];

    public IReadOnlyList<SceneObject> Soldiers => World.FindAllWithTag(GameTags.enemy_soldier);
    public List<SceneObject> Helis => World.Objects.Where(o => o.Name == "heli" && !o.IsDestroyed).ToList();
    public List<SceneObject> Humvees => World.Objects.Where(o => o.Name == "humvee" && !o.IsDestroyed).ToList();

    /// <summary>Builds the battlefield; the spawner's tables and fields come from <paramref name="setup"/>.</summary>
    public static WaveFixture Create(World world, Action<enemy_spawner> setup, int slots = 4, int landingPlaces = 3,
        bool boat = true, int vehicleSpawnPoints = 2)
    {
        var f = new WaveFixture(world);
        world.Build(() => f.Build(setup, slots, landingPlaces, boat, vehicleSpawnPoints));
        return f;
    }

    private void Build(Action<enemy_spawner> setup, int slots, int landingPlaces, bool boat, int vehicleSpawnPoints)
    {
        var env = World.CreateObject("env");
        env.Tag = GameTags.env;
        Slots = Markers(env, "slot", slots, EnvSlotsAt);
        env.AddComponent<array_start_pos>(a => a.array_enemy_pos = Slots);

        if (boat)
        {
            var root = World.CreateObject("landing_boat");
            Boat = World.CreateObject("boat", root);
            Boat.Tag = GameTags.enemy_boat;
            LandingPlaces = Markers(Boat, "landing", landingPlaces, LandingAt);
            Boat.AddComponent<array_start_pos>(a => a.array_enemy_pos = LandingPlaces);
        }

        var announcer = World.CreateObject("announcer");
        announcer.Tag = GameTags.interactive_sound;
        Announcer = announcer.AddComponent<WaveAnnouncer>();

        VehicleSpawnPoints(GameTags.heli_spawn_pos, vehicleSpawnPoints);
        VehicleSpawnPoints(GameTags.humvee_spawn_pos, vehicleSpawnPoints);

        Spawner = World.CreateObject("enemy_spawner").AddComponent<enemy_spawner>(s =>
        {
            s.enemy_soldier_prefab = Probe("soldier", GameTags.enemy_soldier);
            s.heli_prefab = Probe("heli", GameTags.Enemy);
            s.humvee_prefab = Probe("humvee", GameTags.Enemy);
            s.min_enemies = 1;
            s.number_of_helis = [0, 0, 0, 0];
            s.number_of_humvees = [0, 0, 0, 0];
            setup(s);
        });
        Announcer.Spawner = Spawner;
    }

    /// <summary>Soldiers in creation order, with what each was told.</summary>
    public List<SpawnProbe> SoldierProbes => World.Objects.Where(o => o.Name == "soldier").Select(o => o.GetComponent<SpawnProbe>()!).ToList();

    /// <summary>Steps until the spawner has finished this many waves.</summary>
    public void StepToWave(int wave) => World.StepUntil(() => Spawner.current_wave >= wave, 2000);

    /// <summary>Kills every live soldier the way a death report does: the tag changes.</summary>
    public void KillAll()
    {
        foreach (var s in Soldiers) s.Tag = GameTags.dead_soldier;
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
        holder.AddComponent<class_of_trans>(c => c.trasn = points);
    }

    private static Template Probe(string name, string tag) => new(name, w =>
    {
        var o = w.CreateObject(name);
        o.Tag = tag;
        o.AddComponent<SpawnProbe>();
        return o;
    });
}
