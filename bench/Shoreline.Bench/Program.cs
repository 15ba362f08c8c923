using BenchmarkDotNet.Running;
using Shoreline.Bench.Frame;
using Shoreline.Bench.Soak;

namespace Shoreline.Bench;

public static class Program
{
    /// <summary>"frame" runs the drawn-frame timing in a window, "soak" the memory of repeated mission loads; anything else goes to BenchmarkDotNet.</summary>
    public static int Main(string[] args)
    {
        if (args.Length > 0 && args[0] == "frame") return FrameRunner.Run(args[1..]);
        if (args.Length > 0 && args[0] == "soak") return SoakRunner.Run(args[1..]);
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
        return 0;
    }
}
