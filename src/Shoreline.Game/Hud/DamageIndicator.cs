using System.Numerics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;

namespace Shoreline.Game.Hud;

/// <summary>
/// A wedge round the crosshair in the threat colour that points to where the last hit on the player came from,
/// turning with the view, and fading out over a second and a half.
/// </summary>
public sealed class DamageIndicator : Component
{
    public const float ShownFor = 1.5f;

    public const float Radius = 150f;

    public Image? Wedge;

    private Vector3 _source;
    private float _shownSince = float.NegativeInfinity;

    /// <summary>Enemy projectiles call it as they hit the player, with the place they were fired from.</summary>
    public void HitFrom(Vector3 origin)
    {
        _source = origin;
        _shownSince = Time.UnscaledTime;
    }

    protected override void LateUpdate()
    {
        if (Wedge == null) return;
        var left = 1f - (Time.UnscaledTime - _shownSince) / ShownFor;
        var shown = left > 0f && Camera.Main(World) is not null;
        if (Wedge.SceneObject.ActiveSelf != shown) Wedge.SceneObject.SetActive(shown);
        if (!shown) return;
        var eye = Camera.Main(World)!.Transform;
        var forward = eye.Forward;
        var to = _source - eye.Position;
        // the turn from the view's heading to the source, clockwise on the screen for a source on the right
        var angle = MathF.Atan2(to.X, to.Z) - MathF.Atan2(forward.X, forward.Z);
        var rect = Wedge.RectTransform!;
        rect.AnchoredPosition = new Vector2(MathF.Sin(angle), -MathF.Cos(angle)) * Radius;
        Wedge.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle);
        Wedge.Color = FeedbackPalette.For(Settings).Threat.WithAlpha(0.85f * left);
    }
}
