using Shoreline.Engine.Scenes;
using Shoreline.Game;
using Shoreline.Scripting;

namespace Shoreline.Bench.Frame;

/// <summary>
/// The drawn-frame workload: a mission in full battle, started as a player starts it (through a script: the level,
/// the start button, then seconds of fighting), then frozen (time scale 0) so every preset and the bare loop draw
/// the very same scene.
/// </summary>
internal static class MissionScene
{
    /// <summary>The heaviest mission: the last level of the first campaign, with its boats, vehicles and helicopter.</summary>
    public const int DefaultLevel = 20;

    public const float BattleSeconds = 9f;

    public static void Start(World world, int level, Action<Action> frame)
    {
        GameEntry.Boot(world, level);
        var script = Path.Combine(Path.GetTempPath(), $"shoreline-bench-{Environment.ProcessId}.txt");
        File.WriteAllText(script, $"level {level}\nwait 5f\ntap start_the_game\nwait {BattleSeconds}s\nwait 100000s\n");
        var (runner, error) = ScriptRunner.Load(script, new GameBridge(world), canCapture: false);
        File.Delete(script);
        if (runner == null) throw new InvalidOperationException(error);
        var until = BattleSeconds + 1f;
        while (world.Time.UnscaledTime < until) frame(() => runner.BeforeFrame(world));
        world.Time.TimeScale = 0f;
    }
}
