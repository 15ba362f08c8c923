using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Player.Golden;

/// <summary>Fades the golden bullet's glow in: the alpha of the material's "_TintColor" rises from 0 to one half.</summary>
public sealed class GlowFadeIn : Component
{
    private const float FadeRate = 0.7f;

    private Material? _matToFade;
    public MeshRenderer? RenderToFade;
    private bool _isFadeOut;
    public bool IsFadeIn;
    private float _fadeOutValue;
    public float FadeInValue;
    private Color _startColor;
    private Color _endColor;
    public float Duration = 1f;
    public float Lerper;

    [Message(Messages.FadeOut)]
    public void FadeOut()
    {
        // a copy of the material, so that one bullet's fade does not tint every bullet
        _matToFade = RenderToFade?.UniqueMaterial;
        if (_matToFade == null) return;
        _isFadeOut = true;
        _fadeOutValue = 0.5f;
        _startColor = _matToFade.GetColor(Material.TintColorProperty);
        _endColor = _startColor.WithAlpha(0f);
    }

    protected override void Update()
    {
        if (!_isFadeOut || _matToFade == null) return;
        _endColor = _endColor.WithAlpha(Motion.MoveTowards(_endColor.A, 1f, FadeRate * Time.DeltaTime));
        _matToFade.SetColor(Material.TintColorProperty, _endColor);
        if (_endColor.A < _fadeOutValue) return;
        Lerper = 0f;
        _isFadeOut = false;
    }
}
