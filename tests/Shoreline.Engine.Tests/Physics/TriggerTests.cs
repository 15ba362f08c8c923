/*
 * Tests trigger enter and exit events, above all for objects so fast that they jump over a
 * collider between two frames. A ContactLog records the events in order and a Mover changes the
 * transform directly in Update, so the engine has to work out the contacts from the positions
 * before and after. The tests also fix the limits: a contact needs a Rigidbody on at least one
 * side, and first placement does not count as movement.
 */
using System.Numerics;
using Shoreline.Engine.Physics;
using Shoreline.Engine.Scenes;

namespace Shoreline.Engine.Tests.Physics;

public class TriggerTests
{
    /// <summary>
    /// Keeps enter and exit in one list, so that their order is checked as well as their number.
    /// </summary>
    private sealed class ContactLog : Component
    {
        public readonly List<string> Events = new();
        protected internal override void OnTriggerEnter(Collider other) => Events.Add("enter " + other.SceneObject.Name);
        protected internal override void OnTriggerExit(Collider other) => Events.Add("exit " + other.SceneObject.Name);
    }

    /// <summary>Flies towards a point at a fixed speed each frame, the way the game's projectiles move.</summary>
    private sealed class Mover : Component
    {
        public Vector3 Target;
        public float Speed = 150f;
        public bool ByTranslate;

        protected internal override void Update()
        {
            var step = Speed * Time.DeltaTime;
            // This branch ignores Target and keeps flying, so the object does not stop at the end
            // point.
            if (ByTranslate) Transform.Translate(Vector3.UnitZ * step);
            else
            {
                var to = Target - Transform.Position;
                // Snapping to the target when it is within one step prevents overshooting. It also
                // covers standing on the target, where normalising a zero vector would give NaN.
                Transform.Position = to.Length() <= step ? Target : Transform.Position + Vector3.Normalize(to) * step;
            }
        }
    }

    /// <summary>
    /// At 150 units per second a frame covers 2.5, 5 or 15 units. From z = 1.3 the positions around
    /// the target at z = 10 are 8.8 and 11.3 at 60 fps, 6.3 and 11.3 at 30 fps, and 1.3 and 16.3 at
    /// 10 fps. In the miss, the bullet at 0.7 with radius 0.05 comes no closer than 0.65 to the
    /// target's centre line.
    /// </summary>
    public static TheoryData<string, float, bool, bool, float, int> Flights => new()
    {
        // case, frame time, moved by Translate, body on the target instead of the projectile, sideways miss, expected contacts
        { "150 u/s at 60 fps", 1f / 60f, false, false, 0f, 1 },
        { "150 u/s at 30 fps", 1f / 30f, false, false, 0f, 1 },
        { "150 u/s at 10 fps", 1f / 10f, false, false, 0f, 1 },
        { "translated a whole frame at 30 fps", 1f / 30f, true, false, 0f, 1 },
        { "bodiless projectile through a target with a body", 1f / 30f, false, true, 0f, 1 },
        { "passing beside the target", 1f / 30f, false, false, 0.7f, 0 },
    };

    [Theory]
    [MemberData(nameof(Flights))]
    public void A_fast_projectile_enters_and_leaves_a_small_target_exactly_once(string name, float dt, bool translate, bool bodyOnTarget, float offset, int contacts)
    {
        using var w = TestWorld.Create();
        var target = w.CreateObject("target");
        target.Transform.Position = new Vector3(0, 0, 10);
        target.AddComponent<BoxCollider>();
        var targetLog = target.AddComponent<ContactLog>();
        if (bodyOnTarget) target.AddComponent<Rigidbody>(b => b.IsKinematic = true);

        var bullet = w.CreateObject("bullet");
        // the start is chosen so that no frame ends with the bullet inside the target
        bullet.Transform.Position = new Vector3(offset, 0, 1.3f);
        bullet.AddComponent<SphereCollider>(s => { s.Radius = 0.05f; s.IsTrigger = true; });
        // Exactly one of the two objects gets a body, so the cases show that either side will do.
        if (!bodyOnTarget) bullet.AddComponent<Rigidbody>(b => { b.IsKinematic = true; b.UseGravity = false; });
        var bulletLog = bullet.AddComponent<ContactLog>();
        bullet.AddComponent<Mover>(m => { m.Target = new Vector3(offset, 0, 40); m.ByTranslate = translate; });

        // Half a second at any frame rate, enough for 75 units, while Mover's end point is 38.7
        // away.
        w.Steps((int)MathF.Ceiling(0.5f / dt), dt);

        // With zero contacts Repeat yields nothing, so the miss expects an empty list from the
        // same code.
        var expectTarget = Enumerable.Repeat(new[] { "enter bullet", "exit bullet" }, contacts).SelectMany(x => x);
        var expectBullet = Enumerable.Repeat(new[] { "enter target", "exit target" }, contacts).SelectMany(x => x);
        Assert.True(expectTarget.SequenceEqual(targetLog.Events), $"{name}: {string.Join(", ", targetLog.Events)}");
        Assert.Equal(expectBullet, bulletLog.Events);
    }

    [Fact]
    public void A_trigger_reports_a_body_that_stays_inside_once_and_its_leaving_once()
    {
        using var w = TestWorld.Create();
        var zone = w.CreateObject("zone");
        zone.AddComponent<BoxCollider>(b => { b.Size = new Vector3(4, 4, 4); b.IsTrigger = true; });
        var log = zone.AddComponent<ContactLog>();
        var walker = w.CreateObject("walker");
        walker.Transform.Position = new Vector3(0, 0, -5);
        walker.AddComponent<SphereCollider>();
        walker.AddComponent<Rigidbody>(b => b.IsKinematic = true);
        walker.AddComponent<Mover>(m => { m.Target = new Vector3(0, 0, 5); m.Speed = 2f; });

        // The zone spans z -2 to 2. These frames must end with the walker still inside and the
        // next 150 with it outside, so speed, distance and frame count have to be changed
        // together.
        w.Steps(150);
        Assert.Equal(new[] { "enter walker" }, log.Events);
        w.Steps(150);
        Assert.Equal(new[] { "enter walker", "exit walker" }, log.Events);
    }

    [Fact]
    public void Placing_a_new_collider_is_not_a_flight_through_what_lies_between()
    {
        using var w = TestWorld.Create();
        var wall = w.CreateObject("wall");
        wall.Transform.Position = new Vector3(0, 0, 10);
        wall.AddComponent<BoxCollider>();
        var log = wall.AddComponent<ContactLog>();
        var bullet = w.CreateObject("bullet");
        bullet.AddComponent<SphereCollider>(s => s.IsTrigger = true);
        bullet.AddComponent<Rigidbody>(b => b.IsKinematic = true);
        // The bullet got its collider at the origin and is moved past the wall before the first
        // step. That jump must not be swept.
        bullet.Transform.Position = new Vector3(0, 0, 20);
        w.Steps(10);
        Assert.Empty(log.Events);

        // By now the bullet has been stepped at z = 20, so the same jump back is a real movement:
        // a single step must report both entering and leaving the wall.
        bullet.Transform.Position = new Vector3(0, 0, 0);
        w.Steps(1);
        Assert.Equal(new[] { "enter bullet", "exit bullet" }, log.Events);
    }

    [Fact]
    public void Colliders_without_any_body_report_nothing()
    {
        using var w = TestWorld.Create();
        var zone = w.CreateObject("zone");
        // The trigger flag alone is not enough: the mover passes through the zone, yet with no
        // Rigidbody on either object no event is due.
        zone.AddComponent<BoxCollider>(b => b.IsTrigger = true);
        var log = zone.AddComponent<ContactLog>();
        var other = w.CreateObject("other");
        other.AddComponent<SphereCollider>();
        other.AddComponent<Mover>(m => { m.Target = new Vector3(0, 0, 5); m.Speed = 1f; });
        other.Transform.Position = new Vector3(0, 0, -2);
        w.Steps(300);
        Assert.Empty(log.Events);
    }
}
