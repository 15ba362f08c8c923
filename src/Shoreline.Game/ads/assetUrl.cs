using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Ads;

/// <summary>A button that opens one fixed link.</summary>
public sealed class assetUrl : Component
{
    public string link = "";

    public void url() => Application.OpenURL(link);
}
