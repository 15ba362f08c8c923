using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Tests;

/// <summary>A world with a fixed 60 fps clock and a seeded random source, for stepping frames in tests.</summary>
public static class TestWorld
{
    public const float Frame = 1f / 60f;

    public static World Create(int seed = 1) => new(new WorldOptions { Seed = seed, StrictErrors = true });

    public static void Steps(this World world, int frames, float dt = Frame)
    {
        for (var i = 0; i < frames; i++) world.Step(dt);
    }

    /// <summary>Steps until the condition holds; fails the test instead of hanging when it never does.</summary>
    public static int StepUntil(this World world, Func<bool> condition, int maxFrames = 6000, float dt = Frame)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition()) return i;
            world.Step(dt);
        }
        Assert.Fail($"condition not met within {maxFrames} frames");
        return maxFrames;
    }
}
