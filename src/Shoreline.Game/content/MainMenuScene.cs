/*
 * Assembles the main menu's world in code: sky, fog and sun, then the coast and a camera, then the
 * title card. The menu component is created before the card because the buttons are bound to its
 * object. Its references to the play label, coin text and loading panel are filled in last, once
 * those exist.
 */
using System.Numerics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;
using Shoreline.Game.Content.Environments;
using Shoreline.Game.Content.Mission;
using Shoreline.Game.Frontend;

namespace Shoreline.Game.Content;

/// <summary>"main_menu" for now: the coast behind a title card with one button that plays the next level.</summary>
public static class MainMenuScene
{
    public static void Build(World world)
    {
        // Index 1 is golden_evening in Skies, and Ambient must be read at the same index. The fog
        // takes that ambient colour, (0.74, 0.6, 0.48), so distant haze blends into the warm
        // horizon.
        world.RenderSettings.SkyMaterial = Looks.Skies[1];
        world.RenderSettings.AmbientLight = Looks.Ambient[1];
        world.RenderSettings.FogColor = Looks.Ambient[1];
        world.RenderSettings.Fog = true;
        world.RenderSettings.FogDensity = Looks.HazeMin;
        var sun = world.CreateObject("Directional Light");
        sun.Transform.Rotation = EulerMath.FromEuler(25f, 20f, 0f);
        sun.AddComponent<Light>(l =>
        {
            l.Color = new Color(1f, 0.85f, 0.7f);
            l.Intensity = 0.7f;
        });

        world.Instantiate(CoastalBase.Template);
        var eye = world.CreateObject("Main Camera");
        eye.Tag = GameTags.MainCamera;
        // from over the bay, looking back at the beach and the base
        eye.Transform.Position = new Vector3(-36f, 16f, 118f);
        // Aimed only after the position is set, since the direction depends on it. From (-36, 16,
        // 118) the target lies 14 units lower and about 107 away horizontally, a downward tilt of
        // roughly 7 degrees.
        eye.Transform.LookAt(new Vector3(8f, 2f, 20f));
        eye.AddComponent<Camera>(c => c.FarClipPlane = 900f);

        var canvas = Ui.Canvas(world, "menu_canvas").SceneObject;
        var menuObj = world.CreateObject("main_menu");
        var menu = menuObj.AddComponent<menu_stand_in>(m => m.last_level = EnvironmentTable.Levels);
        var card = Ui.Panel(canvas, "main_panel", UiPlace.At(Anchor.Left, 70f, 0f, 500f, 440f), Palette.PanelBacking, Sprites.Rounded);
        HudStyle.Title(card, "SHORELINE", 40f, Palette.Text, 60);
        HudStyle.Title(card, "SNIPER", 104f, Palette.Accent, 60);
        var coins = Ui.Text(card, "total_coins", HudStyle.AcrossTop(186f, 40f), "0", 26, TextAnchor.MiddleCenter, Palette.SubtleText);
        Ui.Text(card, "coins_label", HudStyle.AcrossTop(216f, 30f), "COINS", 17, TextAnchor.MiddleCenter, Palette.SubtleText);
        // The handler is passed as a name, and nameof makes a rename of the method show up at
        // compile time.
        var play = HudStyle.Bound(card, menuObj, nameof(menu_stand_in.play_btn_presssed), HudStyle.Row(262f, 380f), "PLAY", Palette.Go, 30);
        HudStyle.Bound(card, menuObj, nameof(menu_stand_in.exit), HudStyle.Row(346f, 380f), "QUIT");
        // The label is found by its child's name, "Text"; if no such child exists, play_label
        // becomes null without an error here.
        menu.play_label = play.SceneObject.Transform.Find("Text")?.SceneObject.GetComponent<Text>();
        menu.coins_text = coins;
        menu.loading_obj = LoadingPanel.Build(world, card);
    }
}
