/*
 * Start writes the settings and profile, registers a scene that builds the ad object, loads it and
 * steps the world until the instant loads are done. Tests then send messages to Ads and read the
 * outcome from Screen, Calling and the sandbox networks. Disposing the rig disposes its world.
 */
using Shoreline.Engine.App;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Ads;
using Shoreline.Game.Ads.Sandbox;

namespace Shoreline.Game.Tests.Ads;

/// <summary>The game's ad object in a scene of its own, with instant loads; networks named in <c>fills</c> have adverts to show.</summary>
public sealed class AdRig : IDisposable
{
    public const string MenuScene = "main_menu";
    public const string MissionScene = "1";

    private AdRig(World world) => World = world;

    public World World { get; }
    /// <summary>
    /// Null until the scene callback has run inside Start.
    /// </summary>
    public SceneObject Ads { get; private set; } = null!;
    public AdScheduler Calling => Ads.GetComponent<AdScheduler>()!;
    public AdScreen Screen => Ads.GetComponentInChildren<AdScreen>(true)!;
    public List<string> Opened { get; } = new();

    public SandboxAdNetwork Net(string name) => SandboxAdNetwork.Of(Ads, name)!;

    public static AdRig Start(string fills = "", RuntimePlatform platform = RuntimePlatform.LinuxPlayer, string scene = MenuScene,
        Action<World>? profile = null, Action<World>? extra = null)
    {
        var world = new World(new WorldOptions { Seed = 1, StrictErrors = true, Platform = platform });
        var rig = new AdRig(world);
        // Addresses the game opens are collected in Opened, so no browser starts.
        world.Application.UrlOpener = uri => rig.Opened.Add(uri.AbsoluteUri);
        AdSettings.SandboxAdsFill.Set(world.Settings, fills);
        profile?.Invoke(world);
        // The callback runs at each load of this scene and would point Ads at a second ad object,
        // so tests that need a scene change load another one.
        world.Scenes.Register(scene, w =>
        {
            rig.Ads = AdObject.Build(w);
            foreach (var n in rig.Ads.GetComponents<SandboxAdNetwork>()) n.LoadSeconds = 0f;
            extra?.Invoke(w);
        });
        world.Scenes.LoadScene(scene);
        world.Steps(3);
        return rig;
    }

    /// <summary>Closes the full-screen advert after the given real-time seconds on screen.</summary>
    public void CloseAfter(float seconds)
    {
        // Sixty steps make a second; rounding up and adding one gets past the limit, so 3 seconds
        // take 181 steps. The two steps after closing let the next advert load.
        World.Steps((int)MathF.Ceiling(seconds * 60f) + 1);
        Screen.CloseAdvert();
        World.Steps(2);
    }

    public void Dispose() => World.Dispose();
}
