/*
 * Checks that the damage done to a craft reaches the screen. The boat test takes one craft from
 * full health to its end and reads the bar's fill, its place on the screen, and the smoke's rate
 * and colour after each change. The helicopter test looks only at the condition value, through
 * IVehicleCondition. A frame is stepped between changing health and reading the bar or smoke,
 * because both are brought up to date by the running world.
 */
using System.Numerics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;
using Shoreline.Game.Enemies;
using Shoreline.Game.Enemies.Boats;
using Shoreline.Game.Enemies.Vehicles;
using Shoreline.Game.Session;

namespace Shoreline.Game.Tests.Play;

/// <summary>How a boat or a vehicle shows the player what their hits did: a health bar over it, and smoke as it weakens.</summary>
public sealed class VehicleFeedbackTests
{
    /// <summary>
    /// Looks the bar up afresh by name on each call; a missing panel or bar throws here and fails
    /// the test.
    /// </summary>
    private static Image Bar(World world) => world.Find("vehicle_health_bars")!.Transform.Find("vehicle_bar_0")!.SceneObject.GetComponent<Image>()!;

    [Fact]
    public void A_hit_boat_carries_a_bar_of_its_health_and_smokes_thicker_and_darker_as_it_weakens()
    {
        using var world = Battle.Start(2);
        var craft = world.FindWithTag(GameTags.EnemyBoat)!.GetComponent<BoatHealth>()!;
        var smoke = craft.SceneObject.GetComponentInChildren<DamageSmoke>()!.GetComponent<ParticleSystem>()!;
        world.Step(TestWorld.Frame);
        Assert.False(Bar(world).SceneObject.ActiveSelf);
        Assert.Equal(0f, smoke.RateOverTime);

        Battle.FireAt(world, Battle.InPlainSight(world, GameTags.EnemyBoat));
        world.Step(TestWorld.Frame);
        var bar = Bar(world);
        Assert.True(bar.SceneObject.ActiveInHierarchy);
        var fill = bar.SceneObject.Transform.Find("fill")!.SceneObject.GetComponent<Image>()!;
        // One shot costs the boat a few points of its 100, so the fill lands between 0.9 and 0.96.
        Assert.InRange(fill.FillAmount, 0.9f, 0.96f);
        Assert.Equal(craft.Condition, fill.FillAmount);
        // over the craft on the screen, in the window's pixels as the canvas is 1 : 1 here
        var top = Camera.Main(world)!.WorldToScreenPoint(craft.SceneObject.GetComponent<Engine.Physics.Collider>()!.Bounds.Center);
        var at = bar.RectTransform!.AnchoredPosition;
        Assert.InRange(at.X, top.X - 10f, top.X + 10f);
        // Screen y grows downwards, so a smaller y places the bar higher than the middle of the
        // craft.
        Assert.True(at.Y < top.Y);
        // A light hit is not enough to start the smoke.
        Assert.Equal(0f, smoke.RateOverTime);

        var seen = new List<(float Rate, float Grey)>();
        foreach (var left in new[] { 50f, 15f })
        {
            // Health is set directly to reach the weaker stages without more shots: 50 gives a
            // fill of 0.5 and 15 gives 0.15.
            craft.Health = left;
            world.Step(TestWorld.Frame);
            Assert.Equal(left / 100f, fill.FillAmount);
            // The red channel alone serves as the measure of how dark the smoke is.
            seen.Add((smoke.RateOverTime, smoke.StartColor.R));
        }
        Assert.True(seen[0].Rate > 0f);
        Assert.True(seen[1].Rate > seen[0].Rate && seen[1].Grey < seen[0].Grey);

        // Damage equal to the health that is left finishes the boat, after which its bar must be
        // switched off.
        craft.ReceiveDamage(craft.Health);
        world.Steps(2);
        Assert.False(Bar(world).SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_helicopter_one_hit_from_falling_still_shows_a_sliver_of_health()
    {
        using var world = TestWorld.Create();
        var heli = world.Instantiate(Helicopter.Template, new Vector3(0f, 20f, 60f), Quaternion.Identity);
        world.Step(TestWorld.Frame);
        var condition = heli.GetComponent<IVehicleCondition>()!;
        // Twelve hits of 2 leave the helicopter flying, and its condition must stay above zero so
        // that the bar still has something to draw.
        for (var hit = 1; hit <= 12; hit++) heli.SendMessage(Messages.Damage, 2);
        Assert.False(heli.IsDestroyed);
        Assert.InRange(condition.Condition, 0.01f, 0.1f);
    }
}
