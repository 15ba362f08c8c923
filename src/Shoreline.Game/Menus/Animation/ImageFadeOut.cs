using Shoreline.Engine.Rendering;
using Shoreline.Engine.UI;

namespace Shoreline.Game.Menus.Animation;

/// <summary>An alpha fade of an image from <see cref="InitialOffset"/> to <see cref="FinalOffset"/>; it also runs the bird's kill-scene fade and the hit flashes.</summary>
public sealed class ImageFadeOut : CurveEffect
{
    private Color _initialColor;
    private Color _targetColor;
    private Image? _thisImage;
    /// <summary>Alpha at the start.</summary>
    public float InitialOffset = 0.5f;
    /// <summary>Alpha at the end.</summary>
    public float FinalOffset = 1f;
    /// <summary>Hide the element once the fade is done.</summary>
    public bool ShouldDisable;

    // slow motion counts as stopped here, so a fade over a slowed battle still plays at its pace
    protected override float FrozenThreshold => 0.9f;
    protected override float FrozenStep => 0.03f;

    protected override void Awake()
    {
        base.Awake();
        _thisImage ??= GetComponent<Image>();
    }

    protected override void StartState(bool first)
    {
        if (_thisImage == null) return;
        _initialColor = _thisImage.Color;
        _targetColor = _initialColor.WithAlpha(FinalOffset);
        _thisImage.Color = _initialColor.WithAlpha(InitialOffset);
    }

    protected override void Blend(float factor)
    {
        if (_thisImage != null) _thisImage.Color = ColorBlend.Toward(_thisImage.Color, _targetColor, factor);
    }

    protected override void Trigger()
    {
        if (IncrementStep < 1f || Once) return;
        ShowNextOnce();
        if (ShouldDisable) SceneObject.SetActive(false);
    }
}
