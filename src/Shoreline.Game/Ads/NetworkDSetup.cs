using Shoreline.Engine.Scenes;
using Shoreline.Game.Ads.Sandbox;

namespace Shoreline.Game.Ads;

/// <summary>Starts network D with the game's id, in test mode when the start-up scene asks for it.</summary>
public sealed class NetworkDSetup : Component
{
    public string AndroidGameId = "";
    public string IosGameId = "";
    public bool EnableTestMode;

    protected override void Start()
    {
        var library = SandboxAdNetwork.Of(SceneObject, NetworkNames.D);
        if (AndroidGameId.Length == 0 || library == null || library.Initialized) return;
        library.Initialize(EnableTestMode);
    }
}
