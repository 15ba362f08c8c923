using System.Numerics;
using Shoreline.Engine.Animation;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;

namespace Shoreline.Game.Menus.Animation;

/// <summary>How the menu's panels come in: cards pop, their dimmed screens fade, the main card slides in from the edge.</summary>
public static class MenuEffects
{
    /// <summary>Overshoots a little before it settles, so a pop-in lands with a bounce.</summary>
    public static readonly AnimationCurve Pop = new(new Keyframe(0f, 0.25f), new Keyframe(0.6f, 0.5f), new Keyframe(1f, 1f));

    public static readonly AnimationCurve Ease = AnimationCurve.EaseInOut(0f, 0.08f, 1f, 1f);

    /// <summary>A dimmed screen fades in under its card, which pops up.</summary>
    public static void Popup(SceneObject screen, SceneObject card)
    {
        if (screen.GetComponent<Image>() is { } dim) FadeIn(screen, dim.Color.A);
        PopIn(card);
    }

    public static PopupScaling PopIn(SceneObject element, float from = 0.7f) =>
        element.AddComponent<PopupScaling>(p =>
        {
            p.Curve = Pop;
            p.Speed = 3f;
            p.InitialScaleFactor = from;
            p.FinalScaleFactor = 1f;
        });

    public static SlideIn SlideIn(SceneObject element, Vector3 distance) =>
        element.AddComponent<SlideIn>(m =>
        {
            m.Curve = Ease;
            m.Speed = 1.8f;
            m.QuickSlideDistance = distance;
        });

    /// <summary>Fades an image in from nothing to <paramref name="alpha"/>.</summary>
    public static ImageFadeOut FadeIn(SceneObject element, float alpha) =>
        element.AddComponent<ImageFadeOut>(f =>
        {
            f.Curve = Ease;
            f.Speed = 3f;
            f.InitialOffset = 0f;
            f.FinalOffset = alpha;
        });
}
