using Shoreline.Engine.Models;

namespace Shoreline.Game.Models;

/// <summary>
/// The models made by tools/models and carried inside the game assembly, so headless runs and tests load them
/// too. Each is read once per run and shared by everything built from it.
/// </summary>
public static class GameModels
{
    public const string Rifleman = "soldier_rifleman";
    public const string RocketSoldier = "soldier_rocket";
    public const string Officer = "soldier_officer";
    public const string Parachute = "parachute";

    private static readonly Dictionary<string, ModelAsset> Loaded = new();

    /// <summary>The model named <paramref name="name"/>; a missing one is a build fault and throws.</summary>
    public static ModelAsset Get(string name)
    {
        lock (Loaded)
        {
            if (Loaded.TryGetValue(name, out var model)) return model;
            using var stream = typeof(GameModels).Assembly.GetManifestResourceStream($"models/{name}.glb")
                ?? throw new FileNotFoundException($"model {name} is not built into the game");
            using var bytes = new MemoryStream();
            stream.CopyTo(bytes);
            Loaded[name] = model = ModelAsset.Load(bytes.ToArray(), name);
            return model;
        }
    }
}
