using Shoreline.Engine.Rendering;
using Shoreline.Engine.UI;

namespace Shoreline.Game.Menus.Animation;

/// <summary>A fade-in of a raw image: from half alpha at the first showing (from nothing later) to full alpha.</summary>
public sealed class CurveFadeOut : CurveEffect
{
    public Color InitialColor;
    public Color TargetColor;
    public RawImage? ThisImage;

    protected override float FrozenThreshold => 0.1f;
    protected override float FrozenStep => 0.03f;

    protected override void Awake()
    {
        base.Awake();
        ThisImage ??= GetComponent<RawImage>();
    }

    // the first showing starts half seen; every later one starts from nothing
    protected override void StartState(bool first)
    {
        if (ThisImage == null) return;
        InitialColor = ThisImage.Color;
        TargetColor = InitialColor.WithAlpha(1f);
        ThisImage.Color = InitialColor.WithAlpha(first ? 0.5f : 0f);
    }

    protected override void Blend(float factor)
    {
        if (ThisImage != null) ThisImage.Color = ColorBlend.Toward(ThisImage.Color, TargetColor, factor);
    }
}
