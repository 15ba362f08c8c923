using System.Numerics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;

namespace Shoreline.Engine.UI;

/// <summary>
/// Builders for code-made panels: each creates a named scene object with its RectTransform placed and its widget
/// set up, under a parent (a canvas or another widget). Names matter: scripts tap buttons by object name.
/// </summary>
public static class Ui
{
    public static readonly Color PanelColor = new(0.08f, 0.1f, 0.12f, 0.85f);
    public static readonly Color ButtonColor = new(0.22f, 0.26f, 0.3f, 0.95f);
    public static readonly Color TrackColor = new(0.15f, 0.15f, 0.15f, 0.9f);
    public static readonly Color AccentColor = new(0.95f, 0.65f, 0.15f);

    /// <summary>A root canvas covering the window.</summary>
    public static Canvas Canvas(World world, string name, int sortOrder = 0, SceneObject? parent = null)
    {
        var obj = world.CreateObject(name, parent);
        obj.AddComponent<RectTransform>();
        return obj.AddComponent<Canvas>(c => c.SortOrder = sortOrder);
    }

    /// <summary>An empty widget: a group to place and switch on and off together.</summary>
    public static RectTransform Rect(SceneObject parent, string name, UiPlace place)
    {
        var obj = parent.World.CreateObject(name, parent);
        var rt = obj.AddComponent<RectTransform>();
        rt.Set(place);
        return rt;
    }

    /// <summary>A panel with a background that blocks touches to what lies behind it; a clear colour gives a plain group that still blocks.</summary>
    public static SceneObject Panel(SceneObject parent, string name, UiPlace place, Color? background = null, Sprite? sprite = null)
    {
        var img = Image(parent, name, place, background ?? PanelColor, sprite);
        if (sprite?.HasBorder == true) img.Type = ImageType.Sliced;
        return img.SceneObject;
    }

    public static Image Image(SceneObject parent, string name, UiPlace place, Color color, Sprite? sprite = null, bool raycastTarget = true)
    {
        var rt = Rect(parent, name, place);
        return rt.SceneObject.AddComponent<Image>(i =>
        {
            i.Color = color;
            i.Sprite = sprite;
            i.RaycastTarget = raycastTarget;
            if (sprite?.HasBorder == true) i.Type = ImageType.Sliced;
        });
    }

    /// <summary>A filled image (a bar or a pie) that never takes touches.</summary>
    public static Image FilledImage(SceneObject parent, string name, UiPlace place, Color color, FillMethod method, float fill = 1f, Sprite? sprite = null)
    {
        var img = Image(parent, name, place, color, sprite, raycastTarget: false);
        img.Type = ImageType.Filled;
        img.FillMethod = method;
        img.FillAmount = fill;
        return img;
    }

    public static RawImage RawImage(SceneObject parent, string name, UiPlace place, Texture2D texture, Color? color = null)
    {
        var rt = Rect(parent, name, place);
        return rt.SceneObject.AddComponent<RawImage>(i =>
        {
            i.Texture = texture;
            i.Color = color ?? Color.White;
            i.RaycastTarget = false;
        });
    }

    public static Text Text(SceneObject parent, string name, UiPlace place, string content, int fontSize = 24,
        TextAnchor alignment = TextAnchor.MiddleCenter, Color? color = null)
    {
        var rt = Rect(parent, name, place);
        return rt.SceneObject.AddComponent<Text>(t =>
        {
            t.Content = content;
            t.FontSize = fontSize;
            t.Alignment = alignment;
            t.Color = color ?? Color.White;
        });
    }

    /// <summary>A button with a background image and, when <paramref name="label"/> is given, a centred child text named "Text".</summary>
    public static Button Button(SceneObject parent, string name, UiPlace place, string? label = null, Action? onClick = null,
        Color? color = null, Sprite? sprite = null, int fontSize = 26)
    {
        var img = Image(parent, name, place, color ?? ButtonColor, sprite);
        if (label != null) Text(img.SceneObject, "Text", UiPlace.Fill, label, fontSize);
        var button = img.SceneObject.AddComponent<Button>(b => b.TargetGraphic = img);
        if (onClick != null) button.OnClick.AddListener(onClick);
        return button;
    }

    /// <summary>
    /// A horizontal slider: a track ("Background"), a fill area ("Fill") stretched to the value and a handle ("Handle").
    /// </summary>
    public static Slider Slider(SceneObject parent, string name, UiPlace place, float min = 0f, float max = 1f, float value = 0f,
        Action<float>? onValueChanged = null, bool wholeNumbers = false)
    {
        var root = Rect(parent, name, place).SceneObject;
        Image(root, "Background", UiPlace.Stretch(0f, 8f, 0f, 8f), TrackColor);
        var fill = Image(root, "Fill", new UiPlace(Vector2.Zero, Vector2.One, new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(0f, -16f)), AccentColor, raycastTarget: false);
        var handle = Image(root, "Handle", new UiPlace(Vector2.Zero, new Vector2(0f, 1f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(28f, 0f)), Color.White, raycastTarget: false);
        var slider = root.AddComponent<Slider>(s =>
        {
            s.FillRect = fill.RectTransform;
            s.HandleRect = handle.RectTransform;
            s.TargetGraphic = handle;
            s.WholeNumbers = wholeNumbers;
        });
        slider.MinValue = min;
        slider.MaxValue = max;
        slider.SetValueWithoutNotify(value);
        if (onValueChanged != null) slider.OnValueChanged.AddListener(onValueChanged);
        return slider;
    }

    /// <summary>A toggle: a box ("Background") with a checkmark ("Checkmark") and an optional label to its right ("Label").</summary>
    public static Toggle Toggle(SceneObject parent, string name, UiPlace place, bool isOn, string? label = null, Action<bool>? onValueChanged = null)
    {
        var root = Rect(parent, name, place).SceneObject;
        var box = Image(root, "Background", new UiPlace(Anchor.Left, Anchor.Left, Anchor.Left, Vector2.Zero, new Vector2(40f, 40f)), TrackColor);
        var check = Image(box.SceneObject, "Checkmark", UiPlace.Stretch(8f, 8f, 8f, 8f), AccentColor, raycastTarget: false);
        if (label != null)
            Text(root, "Label", UiPlace.Stretch(52f, 0f, 0f, 0f), label, 24, TextAnchor.MiddleLeft);
        var toggle = root.AddComponent<Toggle>(t =>
        {
            t.TargetGraphic = box;
            t.Checkmark = check;
        });
        toggle.SetIsOnWithoutNotify(isOn);
        if (onValueChanged != null) toggle.OnValueChanged.AddListener(onValueChanged);
        return toggle;
    }
}
