/*
 * Takes a snapshot of the running world as JSON, either into a file through Write or into a writer
 * the caller holds through WriteTo. Write adds only the file handling, while WriteTo fixes the
 * names and order of the properties. One filter over the world's objects, ActivePanelObjects,
 * decides what counts as a panel, both for the dump and for the name list of ActivePanels. Floats
 * pass through small helpers that turn values JSON cannot hold into null, so a reader has to
 * expect null there.
 */
using System.Text.Json;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;

namespace Shoreline.Scripting;

/// <summary>
/// The game's state as one JSON object: scene, frame, timeScale, mode, environment, counters, settings, activePanels and their
/// rects, subtitle, focus, the main camera's view direction, objects and
/// the last 200 log lines. Scripts write it with "dump"; end-to-end tests read it.
/// </summary>
public static class StateDump
{
    public const int LogLines = 200;

    /// <summary>
    /// Builds the JSON in a sibling .tmp file and moves it over the target last, so a reader
    /// waiting for the path does not meet a half-written dump. If WriteTo throws, an earlier dump
    /// stays as it was.
    /// </summary>
    public static void Write(string path, World world, IScriptGame game)
    {
        var full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        var temporary = full + ".tmp";
        // The writer is disposed before the stream, which flushes its buffer into the file. Both
        // must be closed before the move, since Windows refuses to move a file that is still open
        // this way.
        using (var stream = File.Create(temporary))
        using (var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
            WriteTo(json, world, game);
        File.Move(temporary, full, overwrite: true);
    }

    public static void WriteTo(Utf8JsonWriter json, World world, IScriptGame game)
    {
        json.WriteStartObject();
        json.WriteString("scene", world.ActiveScene.Name);
        json.WriteNumber("frame", world.Time.FrameCount);
        Number(json, "timeScale", world.Time.TimeScale);
        if (game.Mode is int mode) json.WriteNumber("mode", mode);
        else json.WriteNull("mode");

        if (game.Environment is string environment) json.WriteString("environment", environment);
        else json.WriteNull("environment");

        json.WriteStartObject("counters");
        foreach (var (name, value) in game.Counters) json.WriteNumber(name, value);
        json.WriteEndObject();

        json.WriteStartObject("settings");
        // Ordinal order keeps two dumps comparable line by line, whatever the store's own order or
        // the machine's culture.
        foreach (var (key, value) in world.Settings.Values.OrderBy(p => p.Key, StringComparer.Ordinal))
        {
            // The JSON type follows the stored type: an int 125 becomes 125, a string "K" becomes
            // "K". Readers must ask for the matching type.
            switch (value)
            {
                case int i: json.WriteNumber(key, i); break;
                case float f: Number(json, key, f); break;
                default: json.WriteString(key, value.ToString()); break;
            }
        }
        json.WriteEndObject();

        // Computed once, so activePanels and panelRects list the same objects in the same order.
        var panels = ActivePanelObjects(world);
        json.WriteStartArray("activePanels");
        foreach (var panel in panels) json.WriteStringValue(panel.Name);
        json.WriteEndArray();

        json.WriteStartArray("panelRects");
        foreach (var panel in panels)
        {
            // Cannot be null here: ActivePanelObjects lets through only objects with a
            // RectTransform.
            var rect = panel.GetComponent<RectTransform>()!.GetScreenRect();
            json.WriteStartObject();
            json.WriteString("name", panel.Name);
            json.WriteStartArray("rect");
            Value(json, rect.X);
            Value(json, rect.Y);
            Value(json, rect.Width);
            Value(json, rect.Height);
            json.WriteEndArray();
            json.WriteEndObject();
        }
        json.WriteEndArray();

        if (game.Subtitle is string subtitle) json.WriteString("subtitle", subtitle);
        else json.WriteNull("subtitle");
        if (world.EventSystem.Focused is { } focused) json.WriteString("focus", focused.SceneObject.Name);
        else json.WriteNull("focus");
        if (Camera.Main(world) is { } eye) Vector(json, "view", eye.Transform.Forward);
        else json.WriteNull("view");

        json.WriteStartObject("objects");
        foreach (var tag in world.TagsInUse().Where(t => t != Tags.Untagged).OrderBy(t => t, StringComparer.Ordinal))
        {
            var live = world.FindAllWithTag(tag).Where(o => !o.IsDestroyed && o.ActiveInHierarchy).ToList();
            // A tag with no live object gets no property at all rather than an empty array, so
            // readers must test for the name first.
            if (live.Count == 0) continue;
            json.WriteStartArray(tag);
            foreach (var o in live)
            {
                json.WriteStartObject();
                json.WriteString("name", o.Name);
                Vector(json, "position", o.Transform.Position);
                json.WriteEndObject();
            }
            json.WriteEndArray();
        }
        json.WriteEndObject();

        json.WriteStartArray("log");
        foreach (var line in world.Log.Last(LogLines)) json.WriteStringValue(line);
        json.WriteEndArray();
        json.WriteEndObject();
    }

    /// <summary>
    /// Active widgets (buttons, sliders, toggles) and the panels that hold UI: active interface objects with interface
    /// children, other than a canvas itself and the inner parts of a widget.
    /// </summary>
    public static List<string> ActivePanels(World world) => ActivePanelObjects(world).Select(o => o.Name).ToList();

    private static List<SceneObject> ActivePanelObjects(World world)
    {
        var names = new List<SceneObject>();
        foreach (var o in world.Objects)
        {
            if (!o.ActiveInHierarchy || o.GetComponent<RectTransform>() == null || o.GetComponent<Canvas>() != null) continue;
            // The search starts at the parent, so a button is not ruled out by its own Selectable,
            // while a label inside that button is.
            if (o.Transform.Parent?.SceneObject.GetComponentInParent<Selectable>() != null) continue;
            var isWidget = o.GetComponent<Selectable>() != null;
            // Looks at direct children only. ActiveSelf is enough for them, because the object
            // itself has already passed the ActiveInHierarchy test.
            var holdsUi = o.Transform.Children.Any(c => c.SceneObject.ActiveSelf && c.SceneObject.GetComponent<RectTransform>() != null);
            if (isWidget || holdsUi) names.Add(o);
        }
        return names;
    }

    /// <summary>
    /// Utf8JsonWriter throws on NaN and infinity, which would lose the whole dump, so such a value
    /// becomes null under the same name.
    /// </summary>
    private static void Number(Utf8JsonWriter json, string name, float value)
    {
        if (float.IsFinite(value)) json.WriteNumber(name, value);
        else json.WriteNull(name);
    }

    private static void Vector(Utf8JsonWriter json, string name, System.Numerics.Vector3 v)
    {
        json.WriteStartArray(name);
        Value(json, v.X);
        Value(json, v.Y);
        Value(json, v.Z);
        json.WriteEndArray();
    }

    /// <summary>
    /// Array counterpart of Number: the null keeps its slot, so the later elements do not shift.
    /// </summary>
    private static void Value(Utf8JsonWriter json, float value)
    {
        if (float.IsFinite(value)) json.WriteNumberValue(value);
        else json.WriteNullValue();
    }
}
