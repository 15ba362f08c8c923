/*
 * Tests how a Rigidbody moves: falling and coming to rest, kinematic mode, the force modes and
 * frozen time. Every test builds its own world, steps it by hand and then reads position or
 * velocity. The landing test pairs the grounds made by Ground with different collider shapes and
 * counts impacts through a CollisionLog on the falling object.
 */
using System.Numerics;
using Shoreline.Engine.Physics;
using Shoreline.Engine.Scenes;

namespace Shoreline.Engine.Tests.Physics;

public class RigidbodyTests
{
    private sealed class CollisionLog : Component
    {
        public readonly List<string> Hits = new();
        protected internal override void OnCollisionEnter(Collision collision) => Hits.Add(collision.SceneObject.Name);
    }

    /// <summary>
    /// Builds a ground whose top is at y = 0 whatever the kind, so that one set of assertions fits
    /// all. Any kind other than plane or terrain becomes the box.
    /// </summary>
    private static void Ground(World w, string kind)
    {
        var g = w.CreateObject("ground");
        switch (kind)
        {
            case "plane":
                g.AddComponent<PlaneCollider>();
                break;
            case "terrain":
                // Shifts the terrain so that the drop point falls at local (10.3, 10.2), away from
                // its edges.
                g.Transform.Position = new Vector3(-10, 0, -10);
                g.AddComponent<TerrainCollider>(t => t.Heights = HeightField.FromFunction(20, 20, 1f, (_, _) => 0f));
                break;
            default:
                // Centre -0.5 plus half the height of 1 puts the top at 0; the turn about y leaves
                // it level.
                g.Transform.Position = new Vector3(0, -0.5f, 0);
                g.Transform.Rotation = EulerMath.FromEuler(0, 30, 0);
                g.AddComponent<BoxCollider>(b => b.Size = new Vector3(6, 1, 6));
                break;
        }
    }

    [Theory]
    [InlineData("plane", "box")]
    [InlineData("plane", "sphere")]
    [InlineData("terrain", "box")]
    [InlineData("terrain", "capsule")]
    [InlineData("static box", "box")]
    [InlineData("static box", "sphere")]
    public void A_falling_body_comes_to_rest_on_the_ground_and_reports_the_hit_once(string ground, string shape)
    {
        using var w = TestWorld.Create();
        Ground(w, ground);
        var crate = w.CreateObject("crate");
        crate.Transform.Position = new Vector3(0.3f, 6, 0.2f);
        Collider c = shape switch
        {
            "box" => crate.AddComponent<BoxCollider>(),
            "sphere" => crate.AddComponent<SphereCollider>(),
            _ => crate.AddComponent<CapsuleCollider>(),
        };
        var body = crate.AddComponent<Rigidbody>(b => b.Mass = 3f);
        var log = crate.AddComponent<CollisionLog>();

        var lowest = float.PositiveInfinity;
        for (var i = 0; i < 180; i++)
        {
            w.Step(TestWorld.Frame);
            // Tracked in every frame because a body that sinks in and is pushed out again would
            // look right at the end.
            lowest = MathF.Min(lowest, c.Bounds.Min.Y);
        }

        Assert.True(lowest > -0.05f, $"sank to {lowest}");
        Assert.Equal(0f, c.Bounds.Min.Y, 1);
        Assert.True(body.Velocity.Length() < 0.2f, $"still moving at {body.Velocity}");
        // One entry only: neither a bounce nor lying on the ground may report a second entry.
        Assert.Equal(new[] { "ground" }, log.Hits);
    }

    [Fact]
    public void A_kinematic_body_stays_where_code_puts_it()
    {
        using var w = TestWorld.Create();
        var o = w.CreateObject("soldier");
        o.Transform.Position = new Vector3(0, 5, 0);
        o.AddComponent<CapsuleCollider>();
        var body = o.AddComponent<Rigidbody>(b => b.IsKinematic = true);
        w.Steps(60);
        Assert.Equal(new Vector3(0, 5, 0), o.Transform.Position);

        // There is no ground here, so once the flag is cleared nothing stops the fall.
        body.IsKinematic = false;
        w.Steps(30);
        Assert.True(o.Transform.Position.Y < 4f, "falls once it is no longer kinematic");
    }

    /// <summary>
    /// With mass 2 and a step of 0.02 s: Impulse 4 / 2 = 2, VelocityChange 4, Force 100 / 2 * 0.02
    /// = 1, Acceleration 100 * 0.02 = 2. Only Impulse and Force depend on the mass.
    /// </summary>
    public static TheoryData<ForceMode, Vector3, Vector3> ForceCases => new()
    {
        // mode, applied, velocity after one 0.02 s step on a 2 kg body without gravity
        { ForceMode.Impulse, new(0, 0, 4), new(0, 0, 2) },
        { ForceMode.VelocityChange, new(0, 0, 4), new(0, 0, 4) },
        { ForceMode.Force, new(0, 0, 100), new(0, 0, 1) },
        { ForceMode.Acceleration, new(0, 0, 100), new(0, 0, 2) },
    };

    [Theory]
    [MemberData(nameof(ForceCases))]
    public void Forces_change_velocity_by_their_mode(ForceMode mode, Vector3 force, Vector3 expected)
    {
        using var w = TestWorld.Create();
        var body = w.CreateObject("barrel").AddComponent<Rigidbody>(b => { b.Mass = 2f; b.UseGravity = false; });
        body.AddForce(force, mode);
        w.Step(0.02f);
        Assert.Equal(expected.Z, body.Velocity.Z, 3);
        // Expects the position to advance with the already updated velocity: for Force that is 1 *
        // 0.02 = 0.02, where averaging the old and new velocity would give 0.01.
        Assert.Equal(expected.Z * 0.02f, body.Transform.Position.Z, 3);
    }

    [Fact]
    public void No_physics_step_runs_while_time_is_frozen()
    {
        using var w = TestWorld.Create();
        var o = w.CreateObject("crate");
        o.Transform.Position = new Vector3(0, 5, 0);
        o.AddComponent<Rigidbody>();
        // Frames still run; only their scaled time is zero, so the height must stay exactly 5.
        w.Time.TimeScale = 0f;
        w.Steps(30);
        Assert.Equal(5f, o.Transform.Position.Y);
    }
}
