using System.Numerics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;

namespace Shoreline.EndToEnd.Scenes;

/// <summary>
/// A scene for end-to-end checks of the window: a lit, fogged field of a few hundred meshes under a gradient sky,
/// a panel of buttons labelled in the nine interface languages, a button that shows when it is held and a slider at
/// the screen centre. The executable registers it in development builds only. Widget names and colours are shared
/// with the tests, which find them on screenshots.
/// </summary>
public static class ShowcaseScene
{
    public const string Name = "e2e_showcase";
    public const string LanguagePanel = "language_panel";
    public const string HoldButton = "hold_button";
    public const string HoldIndicator = "hold_indicator";
    public const string Slider = "showcase_slider";
    public const string LanguageSetting = "showcase_language";
    public const string SliderSetting = "showcase_slider_value";
    public const string HoldSetting = "showcase_held_seconds";
    public const int MeshCount = 300;

    public static readonly Color SkyTop = new(0.1f, 0.3f, 0.75f);
    public static readonly Color SkyHorizon = new(0.75f, 0.82f, 0.9f);
    public static readonly Color FogColor = new(0.75f, 0.82f, 0.9f);
    public static readonly Color HoldColor = new(0.9f, 0.2f, 0.2f);
    public static readonly Color IndicatorIdle = new(0.2f, 0.2f, 0.2f);

    /// <summary>The labels of the language buttons "language_1" … "language_9", Arabic already shaped for display.</summary>
    public static readonly string[] Labels =
    {
        "TAP TO START",
        "点按开始",
        "Başlamak için dokun",
        "Нажмите, чтобы начать",
        ArabicShaper.Shape("اضغط لبدء"),
        "Toque para comenzar",
        "Nhấn để bắt đầu",
        "Ketuk Untuk Mulai",
        "タップして開始",
    };

    public static void Register(World world)
    {
        world.Scenes.Register(Name, Build);
    }

    private static void Build(World world)
    {
        var settings = world.RenderSettings;
        settings.SkyMaterial = SkyMaterial.Gradient("showcase", SkyTop, SkyHorizon, new Color(0.3f, 0.3f, 0.28f));
        settings.AmbientLight = new Color(0.35f, 0.35f, 0.4f);
        settings.Fog = true;
        settings.FogColor = FogColor;
        settings.FogDensity = 0.02f;

        var camera = world.CreateObject("Main Camera");
        camera.Tag = Camera.MainCameraTag;
        camera.Transform.Position = new Vector3(0f, 3f, -12f);
        camera.Transform.Rotation = EulerMath.FromEuler(new Vector3(8f, 0f, 0f));
        camera.AddComponent<Camera>();

        var sun = world.CreateObject("sun");
        sun.Transform.Rotation = EulerMath.FromEuler(new Vector3(50f, -30f, 0f));
        sun.AddComponent<Light>(l => l.Color = new Color(1f, 0.95f, 0.85f));

        Solid(world, "ground", PrimitiveType.Box, new Vector3(0f, -0.5f, 90f), new Vector3(200f, 1f, 220f), new Color(0.3f, 0.5f, 0.25f));
        var kinds = new[] { PrimitiveType.Box, PrimitiveType.Cylinder, PrimitiveType.Sphere };
        var palette = new[] { new Color(0.8f, 0.3f, 0.2f), new Color(0.85f, 0.8f, 0.6f), new Color(0.4f, 0.45f, 0.5f) };
        for (var i = 0; i < MeshCount; i++)
        {
            // rows marching away from the camera, so the far ones sink into the fog
            var row = i / 15;
            var column = i % 15;
            var position = new Vector3((column - 7) * 5f + (row % 2) * 2.5f, 1f, 4f + row * 7f);
            var obj = Solid(world, $"prop_{i}", kinds[i % 3], position, new Vector3(1.6f, 2f, 1.6f), palette[(i / 3) % 3]);
            obj.Tag = "showcase_prop";
        }

        BuildInterface(world);
    }

    private static SceneObject Solid(World world, string name, PrimitiveType kind, Vector3 position, Vector3 scale, Color color)
    {
        var obj = world.CreateObject(name);
        obj.Transform.Position = position;
        obj.Transform.LocalScale = scale;
        obj.AddComponent<MeshRenderer>(r =>
        {
            r.Mesh = Mesh.Primitive(kind);
            r.Material = new Material(name, color);
        });
        return obj;
    }

    private static void BuildInterface(World world)
    {
        var canvas = Ui.Canvas(world, "showcase_canvas");
        var panel = Ui.Panel(canvas.SceneObject, LanguagePanel, UiPlace.At(Anchor.TopLeft, 20f, 20f, 380f, 560f));
        for (var i = 0; i < Labels.Length; i++)
        {
            var language = i + 1;
            Ui.Button(panel, $"language_{language}", UiPlace.At(Anchor.TopLeft, 10f, 10f + i * 60f, 360f, 52f), Labels[i],
                () => world.Settings.SetInt(LanguageSetting, language), fontSize: 26);
        }

        var hold = Ui.Button(canvas.SceneObject, HoldButton, UiPlace.At(Anchor.TopRight, -20f, 20f, 200f, 80f), "HOLD", color: HoldColor);
        var indicator = Ui.Image(canvas.SceneObject, HoldIndicator, UiPlace.At(Anchor.TopRight, -20f, 110f, 200f, 40f), IndicatorIdle);
        hold.SceneObject.AddComponent<HoldRecorder>(h => h.Indicator = indicator);

        var slider = Ui.Slider(canvas.SceneObject, Slider, UiPlace.Centered(Anchor.Center, 0f, 0f, 400f, 40f), 0f, 1f, 0.5f,
            v => world.Settings.SetFloat(SliderSetting, v));
        _ = slider;
    }
}

/// <summary>Shows on an indicator the colour its button has while held, and records how long the last hold lasted.</summary>
public sealed class HoldRecorder : Component
{
    private float _heldSince = -1f;

    public Image? Indicator { get; set; }

    protected override void Update()
    {
        var button = GetComponent<Button>();
        if (button == null || Indicator == null) return;
        if (button.IsHeld)
        {
            if (_heldSince < 0f) _heldSince = Time.UnscaledTime;
            Indicator.Color = ShowcaseScene.HoldColor * button.StateColor;
        }
        else if (_heldSince >= 0f)
        {
            Settings.SetFloat(ShowcaseScene.HoldSetting, Time.UnscaledTime - _heldSince);
            _heldSince = -1f;
        }
    }
}
