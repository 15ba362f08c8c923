using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Player;

/// <summary>Fades the golden bullet's glow in: the alpha of the material's "_TintColor" rises from 0 to one half.</summary>
public sealed class fade_in_out : Component
{
    private const float fade_rate = 0.7f;

    public Material? mat_to_fade;
    public MeshRenderer? render_to_fade;
    public bool is_fade_out;
    public bool is_fade_in;
    public float fade_out_value;
    public float fade_in_value;
    public Color start_color;
    public Color end_color;
    public float duration = 1f;
    public float lerper;

    [Message(Messages.fade_out)]
    public void fade_out()
    {
        // a copy of the material, so that one bullet's fade does not tint every bullet
        mat_to_fade = render_to_fade?.UniqueMaterial;
        if (mat_to_fade == null) return;
        is_fade_out = true;
        fade_out_value = 0.5f;
        start_color = mat_to_fade.GetColor(Material.TintColorProperty);
        end_color = start_color.WithAlpha(0f);
    }

    protected override void Update()
    {
        if (!is_fade_out || mat_to_fade == null) return;
        end_color = end_color.WithAlpha(Motion.MoveTowards(end_color.A, 1f, fade_rate * Time.DeltaTime));
        mat_to_fade.SetColor(Material.TintColorProperty, end_color);
        if (end_color.A < fade_out_value) return;
        lerper = 0f;
        is_fade_out = false;
    }
}
