using Shoreline.Engine.Rendering;
using Shoreline.Engine.UI;

namespace Shoreline.Game.Menus.Animation;

/// <summary>A fade-in of a raw image: from half alpha at the first showing (from nothing later) to full alpha.</summary>
public sealed class CurveFadeOut : CurveEffect
{
    private Color _initialColor;
    private Color _targetColor;
    private RawImage? _thisImage;

    protected override float FrozenThreshold => 0.1f;
    protected override float FrozenStep => 0.03f;

    protected override void Awake()
    {
        base.Awake();
        _thisImage ??= GetComponent<RawImage>();
    }

    // the first showing starts half seen; every later one starts from nothing
    protected override void StartState(bool first)
    {
        if (_thisImage == null) return;
        _initialColor = _thisImage.Color;
        _targetColor = _initialColor.WithAlpha(1f);
        _thisImage.Color = _initialColor.WithAlpha(first ? 0.5f : 0f);
    }

    protected override void Blend(float factor)
    {
        if (_thisImage != null) _thisImage.Color = ColorBlend.Toward(_thisImage.Color, _targetColor, factor);
    }
}
