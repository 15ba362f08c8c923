using Shoreline.Engine.Scenes;
using Shoreline.Game.Ads.Sandbox;

namespace Shoreline.Game.Ads;

/// <summary>Starts network D with the game's id, in test mode when the start-up scene asks for it.</summary>
public sealed class network_d_setup : Component
{
    public string androidGameId = "";
    public string iosGameId = "";
    public bool enableTestMode;

    protected override void Start()
    {
        var library = SandboxAdNetwork.Of(SceneObject, NetworkNames.D);
        if (androidGameId.Length == 0 || library == null || library.Initialized) return;
        library.Initialize(enableTestMode);
    }
}
