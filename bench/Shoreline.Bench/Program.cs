using BenchmarkDotNet.Running;
using Shoreline.Bench.Balance;
using Shoreline.Bench.Frame;
using Shoreline.Bench.Models;
using Shoreline.Bench.Soak;
using Shoreline.Bench.Startup;
using Shoreline.Bench.Storage;

namespace Shoreline.Bench;

public static class Program
{
    /// <summary>
    /// "frame" runs the drawn-frame timing in a window, "soak" the memory of repeated mission loads, "models" what
    /// the models cost at mission start, "kill-save" the kills during saves, "balance" the autoplay players through
    /// the levels, "startup" the start-up timing of the built game (and "startup-bare" is its yardstick child);
    /// anything else goes to BenchmarkDotNet.
    /// </summary>
    public static int Main(string[] args)
    {
        if (args.Length > 0 && args[0] == "frame") return FrameRunner.Run(args[1..]);
        if (args.Length > 0 && args[0] == BalanceRunner.Command) return BalanceRunner.Run(args[1..]);
        if (args.Length > 0 && args[0] == "soak") return SoakRunner.Run(args[1..]);
        if (args.Length > 0 && args[0] == "models") return ModelLoadRunner.Run(args[1..]);
        if (args.Length > 0 && args[0] == KillDuringSave.Command) return KillDuringSave.Run(args[1..]);
        if (args.Length > 1 && args[0] == KillDuringSave.ChildCommand) return KillDuringSave.Child(args[1..]);
        if (args.Length > 0 && args[0] == "startup") return StartupRunner.Run(args[1..]);
        if (args.Length > 0 && args[0] == BareWindow.Command) return BareWindow.Run();
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
        return 0;
    }
}
