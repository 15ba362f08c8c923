using Shoreline.Game.Art;
using System.Numerics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;

namespace Shoreline.Game.Hud;

/// <summary>The look of every mission panel: a dimmed screen, a dark rounded card, titles and bound buttons.</summary>
public static class HudStyle
{
    public const int TitleSize = 46;
    public const int BodySize = 26;
    public const int ButtonSize = 28;
    public const int LabelSize = 19;
    public const float ButtonHeight = 66f;

    /// <summary>A panel that dims the whole screen and takes every touch; the named object is the one the HUD switches.</summary>
    public static SceneObject Screen(SceneObject canvas, string name, bool active = false)
    {
        var screen = Ui.Panel(canvas, name, UiPlace.Fill, Palette.Dim);
        screen.SetActive(active);
        return screen;
    }

    /// <summary>A dark rounded card centred on the screen, <paramref name="y"/> below the centre.</summary>
    public static SceneObject Card(SceneObject parent, string name, float width, float height, float y = 0f) =>
        Ui.Panel(parent, name, UiPlace.Centered(Anchor.Center, 0f, y, width, height), Palette.PanelBacking, Sprites.Rounded);

    /// <summary>A card that pops up over another panel: opaque, with an accent rim so it stands apart from what is under it.</summary>
    public static SceneObject PopupCard(SceneObject parent, float width, float height)
    {
        var rim = Ui.Panel(parent, "rim", UiPlace.Centered(Anchor.Center, 0f, 0f, width + 6f, height + 6f), Palette.AccentDark, Sprites.Rounded);
        return Ui.Panel(rim, "card", UiPlace.Stretch(3f, 3f, 3f, 3f), Palette.PanelBacking with { A = 0.97f }, Sprites.Rounded);
    }

    public static Text Title(SceneObject card, string text, float y, Color? color = null, int size = TitleSize)
    {
        var title = Ui.Text(card, "title", AcrossTop(y, size + 16f), text, size, TextAnchor.MiddleCenter, color ?? Palette.Text);
        title.Bold = true;
        return title;
    }

    /// <summary>A line of body text across the card.</summary>
    public static Text Line(SceneObject card, string name, string text, float y, int size = BodySize, Color? color = null) =>
        Ui.Text(card, name, AcrossTop(y, size * 2.4f), text, size, TextAnchor.MiddleCenter, color ?? Palette.SubtleText);

    /// <summary>A strip across the card, 30 pixels in from each side, <paramref name="y"/> from its top.</summary>
    public static UiPlace AcrossTop(float y, float height) =>
        new(Anchor.TopLeft, Anchor.TopRight, new Vector2(0.5f, 0f), new Vector2(0f, y), new Vector2(-60f, height));

    /// <summary>
    /// A button named after its handler, which the content binds as a named message to <paramref name="target"/>
    /// (the scene editor's "On Click" binding); scripts press it by that name.
    /// </summary>
    public static Button Bound(SceneObject parent, SceneObject target, string handler, UiPlace place, string label, Color? color = null,
        int fontSize = ButtonSize)
    {
        var button = Ui.Button(parent, handler, place, label, null, color ?? Palette.Button, Sprites.Rounded, fontSize);
        button.OnClick.AddMessage(target, handler);
        if (button.SceneObject.Transform.Find("Text")?.SceneObject.GetComponent<Text>() is Text t) t.Bold = true;
        return button;
    }

    /// <summary>A full-width button row place on a card, <paramref name="y"/> from its top.</summary>
    public static UiPlace Row(float y, float width) => UiPlace.At(Anchor.Top, 0f, y, width, ButtonHeight);

    /// <summary>Places along the bottom of a card: <paramref name="count"/> buttons side by side, centred.</summary>
    public static UiPlace InRow(int index, int count, float width, float bottom = 30f, float gap = 18f)
    {
        var total = count * width + (count - 1) * gap;
        var x = -total / 2f + width / 2f + index * (width + gap);
        return new UiPlace(Anchor.Bottom, Anchor.Bottom, new Vector2(0.5f, 1f), new Vector2(x, -bottom), new Vector2(width, ButtonHeight));
    }

    /// <summary>An icon centred in a widget, not taking touches.</summary>
    public static Image Icon(SceneObject parent, Sprite sprite, float size, Color? color = null) =>
        Ui.Image(parent, "icon", UiPlace.Centered(Anchor.Center, 0f, 0f, size, size), color ?? Palette.Text, sprite, raycastTarget: false);
}
