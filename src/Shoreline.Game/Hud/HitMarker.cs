using System.Numerics;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;

namespace Shoreline.Game.Hud;

/// <summary>What a shot struck, as the hit marker shows it.</summary>
public enum HitKind
{
    Body,
    Head,
    /// <summary>A helicopter, a humvee or a boat.</summary>
    Vehicle,
}

/// <summary>
/// The mark round the crosshair that confirms a hit for a moment: a thin X for a body, a heavier X in the head
/// colour that springs in for a head, corner brackets in the vehicle colour for a vehicle or a boat. It lives in
/// the battle display, so the interface scale sizes it and a pause or a result screen hides it.
/// </summary>
public sealed class HitMarker : Component
{
    public const float ShownFor = 0.35f;
    private const float Size = 64f;

    public Image? Mark;

    private float _shownAt = float.NegativeInfinity;

    /// <summary>The kind of the last hit shown.</summary>
    public HitKind? Last { get; private set; }

    public bool IsShowing => Last is not null && Time.UnscaledTime - _shownAt < ShownFor;

    public void Show(HitKind kind)
    {
        Last = kind;
        _shownAt = Time.UnscaledTime;
        Log.Write("hit marker " + kind.ToString().ToLowerInvariant());
    }

    protected override void LateUpdate()
    {
        if (Mark == null) return;
        var shown = IsShowing;
        if (Mark.SceneObject.ActiveSelf != shown) Mark.SceneObject.SetActive(shown);
        if (!shown) return;
        var age = (Time.UnscaledTime - _shownAt) / ShownFor;
        var palette = FeedbackPalette.For(Settings);
        var (sprite, color, grow) = Last switch
        {
            HitKind.Head => (FeedbackSprites.HeadHit, palette.HeadHit, 0.5f * (1f - age) * (1f - age)),
            HitKind.Vehicle => (FeedbackSprites.VehicleHit, palette.VehicleHit, 0.15f * age),
            _ => (FeedbackSprites.BodyHit, palette.BodyHit, 0.15f * age),
        };
        Mark.Sprite = sprite;
        // full strength for the first half, then it fades
        Mark.Color = color.WithAlpha(MathF.Min(1f, 2f * (1f - age)));
        Mark.RectTransform!.SizeDelta = new Vector2(Size, Size) * (1f + grow);
    }
}
