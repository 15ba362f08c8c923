using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Player.Golden;

/// <summary>Fades the golden bullet's glow in: the alpha of the material's "_TintColor" rises from 0 to one half.</summary>
public sealed class GlowFadeIn : Component
{
    private const float FadeRate = 0.7f;

    public Material? MatToFade;
    public MeshRenderer? RenderToFade;
    public bool IsFadeOut;
    public bool IsFadeIn;
    public float FadeOutValue;
    public float FadeInValue;
    public Color StartColor;
    public Color EndColor;
    public float Duration = 1f;
    public float Lerper;

    [Message(Messages.FadeOut)]
    public void FadeOut()
    {
        // a copy of the material, so that one bullet's fade does not tint every bullet
        MatToFade = RenderToFade?.UniqueMaterial;
        if (MatToFade == null) return;
        IsFadeOut = true;
        FadeOutValue = 0.5f;
        StartColor = MatToFade.GetColor(Material.TintColorProperty);
        EndColor = StartColor.WithAlpha(0f);
    }

    protected override void Update()
    {
        if (!IsFadeOut || MatToFade == null) return;
        EndColor = EndColor.WithAlpha(Motion.MoveTowards(EndColor.A, 1f, FadeRate * Time.DeltaTime));
        MatToFade.SetColor(Material.TintColorProperty, EndColor);
        if (EndColor.A < FadeOutValue) return;
        Lerper = 0f;
        IsFadeOut = false;
    }
}
