using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;

namespace Shoreline.Engine.UI;

/// <summary>A widget that draws in its rectangle: images, raw images and texts.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Takes touches and the pointer; a widget under it gets none there. A panel's background blocks what lies behind it.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The button, slider or toggle whose state colours this graphic, if any.</summary>
    internal Selectable? TintedBy { get; set; }

    /// <summary>The colour drawn: <see cref="Color"/> times the state colour of the widget it belongs to.</summary>
    public Color DrawColor => TintedBy is { IsActiveAndEnabled: true } s ? Color * s.StateColor : Color;

    public RectTransform? RectTransform => GetComponent<RectTransform>();
}
