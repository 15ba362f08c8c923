/*
 * Builds the shared world for the composite soldier tests: flat ground, a navigation surface,
 * tagged tables of wander and firing positions, and the mission fixture around them. Create is the
 * only way in; it loads the fixture, which calls back into BuildGround, and steps one frame before
 * handing the rig over. Add then places real soldiers whose effects and bullets are replaced by
 * counting templates. The caller owns the rig, and disposing it disposes the world.
 */
using Shoreline.Game.Enemies.Soldiers;
using Shoreline.Game.Session;
using System.Numerics;
using Shoreline.Engine.Navigation;
using Shoreline.Engine.Physics;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Enemies;

namespace Shoreline.Game.Tests.Composite;

/// <summary>
/// The mission fixture on a flat walkable ground with the position tables and the real composite soldier templates;
/// blood, explosions and bullets are counted.
/// </summary>
public sealed class CompositeRig : IDisposable
{
    private CompositeRig(World world) => World = world;

    public World World { get; }
    /// <summary>
    /// Null until Create has loaded the fixture; Wander and Firing are filled during that load by
    /// BuildGround.
    /// </summary>
    public MissionFixture Mission { get; private set; } = null!;
    public PositionDistributor Wander { get; private set; } = null!;
    public FiringPositions Firing { get; private set; } = null!;
    public int BloodMade { get; private set; }
    public int ExplosionsMade { get; private set; }
    public List<EnemyBulletMover> Bullets { get; } = new();

    public static CompositeRig Create(Vector3[] wander, (Vector3 At, bool Pillar, Vector3 Side)[] firing, int seed = 3)
    {
        var rig = new CompositeRig(TestWorld.Create(seed));
        // The level has to be in place before the fixture loads.
        rig.World.Session.Mission.LevelNo = 2;
        rig.Mission = MissionFixture.Load(rig.World, extra: _ => rig.BuildGround(wander, firing));
        rig.World.Steps(1);
        return rig;
    }

    /// <summary>
    /// Integer division sets the centre: 3 points at spacing 6 give x of -6, 0 and 6, while 4
    /// points give -12, -6, 0 and 6, one step off to the left.
    /// </summary>
    public static Vector3[] Row(int count, float z, float spacing = 6f) =>
        Enumerable.Range(0, count).Select(i => new Vector3((i - count / 2) * spacing, 0f, z)).ToArray();

    /// <summary>
    /// Plain covers only. The side position is a filler that BuildGround reads for pillars alone.
    /// </summary>
    public static (Vector3, bool, Vector3)[] Covers(params Vector3[] at) => at.Select(p => (p, false, Vector3.Zero)).ToArray();

    private void BuildGround(Vector3[] wander, (Vector3 At, bool Pillar, Vector3 Side)[] firing)
    {
        var env = World.CreateObject("env");
        var ground = World.CreateObject("ground", env);
        // The box is 1 high and centred half a unit down, so its top lies at height 0, where the
        // tests put their soldiers and positions.
        ground.AddComponent<BoxCollider>(c => { c.Size = new Vector3(200f, 1f, 200f); c.Center = new Vector3(0f, -0.5f, 0f); });
        env.AddComponent<NavSurface>(n => { n.CellSize = 1f; n.Size = new Vector2(120f, 120f); });
        var w = World.CreateObject("dest_wand", env);
        w.Tag = GameTags.DestWand;
        // ToArray creates the markers here, once and in order, so a table index in a test is the
        // index of the position it passed in.
        var wanderPoints = wander.Select(p => Marker(w, p)).ToArray();
        Wander = w.AddComponent<PositionDistributor>(d => d.WanderingPos = wanderPoints);
        var f = World.CreateObject("dest_pos", env);
        f.Tag = GameTags.DestPos;
        var points = firing.Select(p =>
        {
            var t = Marker(f, p.At);
            // The side marker is a child of the pillar's marker, so it takes the offset: a side at
            // x 1.6 and a pillar at x 0, both at z 30, give (1.6, 0, 0).
            var side = p.Pillar ? Marker(t.SceneObject, p.Side - p.At) : null;
            t.SceneObject.AddComponent<CoverProperties>(tp =>
            {
                // A position is either a blocker or a pillar, never both; a blocker keeps a null
                // side.
                tp.IsBlocker = !p.Pillar;
                tp.IsPillar = p.Pillar;
                tp.PillarNewDestination = side;
            });
            return (Transform?)t;
        }).ToArray();
        Firing = f.AddComponent<FiringPositions>(d => d.DestPos = points);
    }

    private Transform Marker(SceneObject parent, Vector3 local)
    {
        var m = World.CreateObject("pos", parent);
        m.Transform.LocalPosition = local;
        return m.Transform;
    }

    /// <summary>A soldier from the real template, with counted blood, explosion and bullets.</summary>
    public SceneObject Add(Template template, Vector3 at)
    {
        var soldier = World.Instantiate(template, at, Quaternion.Identity);
        var damage = soldier.GetComponent<SoldierHealth>()!;
        // Swapped on the instance after it is built, so the shared soldier template stays as it is
        // for other tests. The counters rise when a template is instantiated, not when the soldier
        // is hit.
        damage.BloodPrefab = new Template("blood", w => { BloodMade++; return w.CreateObject("blood"); });
        damage.ExplosionPrefab = new Template("boom", w => { ExplosionsMade++; return w.CreateObject("boom"); });
        var attacker = soldier.GetComponent<SoldierAttack>();
        // Not all soldier templates need have an attack component; one without it keeps its own
        // bullets, and they are not recorded.
        if (attacker != null)
            attacker.BulletPrefab = new Template("enemy_bullet", w =>
            {
                var b = w.CreateObject("enemy_bullet");
                // The recorded movers stay in the list in firing order, so a test can check the
                // target of the nth shot.
                Bullets.Add(b.AddComponent<EnemyBulletMover>());
                return b;
            });
        return soldier;
    }

    public void Dispose() => World.Dispose();
}
