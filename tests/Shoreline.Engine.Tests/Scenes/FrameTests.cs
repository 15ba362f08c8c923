/*
 * Checks that physics steps and coroutines follow a world's frame loop. A StepCounter component
 * counts its FixedUpdate calls and the passes of an endless routine, and the tests step the world
 * and compare the counts.
 */
using System.Collections;
using Shoreline.Engine.Scenes;

namespace Shoreline.Engine.Tests.Scenes;

public class FrameTests
{
    private sealed class StepCounter : Component
    {
        public int FixedSteps, Frames;
        protected internal override void FixedUpdate() => FixedSteps++;
        public IEnumerator EveryFrame() { while (true) { Frames++; yield return null; } }
    }

    [Theory]
    [InlineData(1f, 50)]
    [InlineData(0.5f, 25)]
    [InlineData(0f, 0)]
    public void Physics_steps_follow_scaled_time_and_stop_at_time_scale_zero(float timeScale, int expectedSteps)
    {
        using var world = TestWorld.Create();
        var counter = world.CreateObject("c").AddComponent<StepCounter>();
        world.Time.TimeScale = timeScale;
        world.Steps(60);
        // Sixty frames make about one second at full scale, which holds 50 physics steps; half
        // scale gives half as many.
        Assert.Equal(expectedSteps, counter.FixedSteps);
    }

    [Fact]
    public void Destroying_the_owner_stops_its_routines()
    {
        using var world = TestWorld.Create();
        var counter = world.CreateObject("c").AddComponent<StepCounter>();
        counter.StartCoroutine(counter.EveryFrame());
        world.Steps(2);
        world.Destroy(counter.SceneObject);
        world.Steps(1);
        // Read after a step so that the destruction has taken effect; passes counted before that
        // do not matter.
        var atDestruction = counter.Frames;
        world.Steps(5);
        Assert.Equal(atDestruction, counter.Frames);
        Assert.True(counter.IsDestroyed);
    }
}
