/*
 * Finds the built game that GameRun starts: it takes the configuration and framework names from
 * the test's own output folder, climbs to the folder holding Shoreline.slnx, and puts both names
 * into the game's output path.
 */
namespace Shoreline.EndToEnd.Tests;

/// <summary>The game's built entry assembly, found from this test assembly's output folder.</summary>
public static class Executable
{
    /// <summary>
    /// Runs Locate on first use; a failure is cached too, so later reads of Path rethrow it without
    /// another search.
    /// </summary>
    private static readonly Lazy<string> Located = new(Locate);

    public static string Path => Located.Value;

    private static string Locate()
    {
        // tests/Shoreline.EndToEnd.Tests/bin/<Configuration>/<framework>/ → src/Shoreline/bin/<Configuration>/<framework>/
        var here = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(System.IO.Path.DirectorySeparatorChar));
        var framework = here.Name;
        var configuration = here.Parent!.Name;
        var root = here;
        while (root != null && !File.Exists(System.IO.Path.Combine(root.FullName, "Shoreline.slnx"))) root = root.Parent;
        if (root == null) throw new InvalidOperationException("cannot find the repository root above " + AppContext.BaseDirectory);
        var dll = System.IO.Path.Combine(root.FullName, "src", "Shoreline", "bin", configuration, framework, "Shoreline.dll");
        if (!File.Exists(dll)) throw new FileNotFoundException("the game is not built; build the solution first", dll);
        return dll;
    }
}
