using Shoreline.Engine.Rendering;
using Shoreline.Engine.UI;

namespace Shoreline.Game.Frontend.Animation;

/// <summary>An alpha fade of an image from <see cref="initial_offset"/> to <see cref="final_offset"/>; it also runs the bird's kill-scene fade and the hit flashes.</summary>
public sealed class curve_fadeout_image : curve_effect
{
    public Color initial_color;
    public Color target_color;
    public Image? this_image;
    /// <summary>Alpha at the start.</summary>
    public float initial_offset = 0.5f;
    /// <summary>Alpha at the end.</summary>
    public float final_offset = 1f;
    /// <summary>Hide the element once the fade is done.</summary>
    public bool should_disable;

    // slow motion counts as stopped here, so a fade over a slowed battle still plays at its pace
    protected override float frozen_threshold => 0.9f;
    protected override float frozen_step => 0.03f;

    protected override void Awake()
    {
        base.Awake();
        this_image ??= GetComponent<Image>();
    }

    protected override void start_state(bool first)
    {
        if (this_image == null) return;
        initial_color = this_image.Color;
        target_color = initial_color.WithAlpha(final_offset);
        this_image.Color = initial_color.WithAlpha(initial_offset);
    }

    protected override void blend(float factor)
    {
        if (this_image != null) this_image.Color = ColorBlend.Toward(this_image.Color, target_color, factor);
    }

    protected override void trigger()
    {
        if (incrementStep < 1f || once) return;
        show_next_once();
        if (should_disable) SceneObject.SetActive(false);
    }
}
