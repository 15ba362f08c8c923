using Shoreline.Engine.Rendering;
using Shoreline.Engine.UI;

namespace Shoreline.Game.Frontend.Animation;

/// <summary>A fade-in of a raw image: from half alpha at the first showing (from nothing later) to full alpha.</summary>
public sealed class curve_fadeout : curve_effect
{
    public Color initial_color;
    public Color target_color;
    public RawImage? this_image;

    protected override float frozen_threshold => 0.1f;
    protected override float frozen_step => 0.03f;

    protected override void Awake()
    {
        base.Awake();
        this_image ??= GetComponent<RawImage>();
    }

    // the first showing starts half seen; every later one starts from nothing
    protected override void start_state(bool first)
    {
        if (this_image == null) return;
        initial_color = this_image.Color;
        target_color = initial_color.WithAlpha(1f);
        this_image.Color = initial_color.WithAlpha(first ? 0.5f : 0f);
    }

    protected override void blend(float factor)
    {
        if (this_image != null) this_image.Color = ColorBlend.Toward(this_image.Color, target_color, factor);
    }
}
