/*
 * Checks that short-lived effects follow the world's scaled clock, stay within their caps and let
 * go of an object that is destroyed. Each test takes the VisualEffects of a fresh world and
 * triggers effects on it. Stepping the world moves the clock, and a call to Advance afterwards
 * brings the effect lists up to that time before they are read.
 */
using System.Numerics;
using Shoreline.Engine.Rendering;

namespace Shoreline.Engine.Tests.Rendering;

public class VisualEffectsTests
{
    [Fact]
    public void An_explosion_flashes_shakes_and_fades_on_scaled_time_and_a_pause_freezes_it()
    {
        using var world = TestWorld.Create();
        var fx = VisualEffects.Of(world);
        // With the listener at the centre of the blast the shake starts at its full 1.
        fx.Explosion(new Vector3(0f, 0f, 10f), 4f, listener: new Vector3(0f, 0f, 10f));
        Assert.NotEmpty(fx.Particles);
        Assert.Single(fx.Lights);
        Assert.Equal(1f, fx.Shake, 3);

        world.Steps(6);
        fx.Advance();
        var debris = fx.Particles.First(p => p.Sprite == EffectSprite.Chunk);
        var before = debris.PositionAt(world.Time.Time);
        world.Time.TimeScale = 0f;
        world.Steps(120);
        fx.Advance();
        // The position is worked out from the clock time passed in. At scale zero that time stands
        // still for 120 frames, so the chunk does too.
        Assert.Equal(before, debris.PositionAt(world.Time.Time));
        Assert.Contains(debris, fx.Particles);

        world.Time.TimeScale = 1f;
        world.Steps(60 * 8);
        fx.Advance();
        Assert.Empty(fx.Particles);
        Assert.Empty(fx.Lights);
        Assert.Equal(0f, fx.Shake);
    }

    [Fact]
    public void Effects_never_hold_more_than_their_cap_even_when_nothing_draws_them()
    {
        using var world = TestWorld.Create();
        var fx = VisualEffects.Of(world);
        // No step or Advance comes between the 400 impacts per surface, so the cap has to hold
        // while effects are being added.
        foreach (var surface in Enum.GetValues<ImpactSurface>())
            for (var i = 0; i < 400; i++) fx.Impact(Vector3.Zero, Vector3.UnitY, surface);
        Assert.Equal(VisualEffects.MaxParticles, fx.Particles.Count);
        for (var i = 0; i < 20; i++) fx.MuzzleFlash(Vector3.Zero, Vector3.UnitZ);
        Assert.Equal(VisualEffects.MaxLights, fx.Lights.Count);
    }

    [Fact]
    public void A_trail_follows_its_object_and_ends_when_the_object_is_destroyed()
    {
        using var world = TestWorld.Create();
        var fx = VisualEffects.Of(world);
        var rocket = world.CreateObject("rocket");
        fx.Trail(rocket.Transform, TrailKind.RocketSmoke);
        for (var i = 0; i < 30; i++)
        {
            rocket.Transform.Position += new Vector3(0f, 0f, 1f);
            world.Step(TestWorld.Frame);
            fx.Advance();
        }
        var laid = fx.Particles.Count;
        Assert.InRange(laid, 10, 40);
        // The rocket moves 1 along Z per frame and ends at 30, so an origin past 25 shows smoke
        // laid along the path and not just at its start.
        Assert.True(fx.Particles.Max(p => p.Origin.Z) > 25f, "the smoke is laid where the rocket went");

        world.Destroy(rocket);
        world.Steps(2);
        fx.Advance();
        var after = fx.Particles.Count;
        world.Steps(10);
        fx.Advance();
        // Older puffs may expire meanwhile, so the count may fall but not rise.
        Assert.True(fx.Particles.Count <= after, "no new smoke once the rocket is gone");
    }
}
