using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Ads;

/// <summary>A button that opens one fixed link.</summary>
public sealed class LinkButton : Component
{
    public string Link = "";

    public void Url() => Application.OpenURL(Link);
}
