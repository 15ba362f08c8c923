/*
 * Builds the air-strike plane from coloured boxes when its Template is instantiated; the mission
 * hands that Template to store_item_controller. The root carries the movement component, and the
 * visible body hangs from it at a fixed height, so path and shape can be changed separately.
 */
using System.Numerics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Hud;

namespace Shoreline.Game.Content.Mission;

/// <summary>The air-strike plane: a low-poly jet that flies its run high above the line it follows, so it roars over the tower.</summary>
public static class AirStrikeJet
{
    public const float Altitude = 18f;

    public static readonly Template Template = new("jet", Build);

    private static SceneObject Build(World world)
    {
        var root = world.CreateObject("jet");
        var body = world.CreateObject("body", root);
        // The lift is a local offset on the child: with the root at height 0, the fuselage centre
        // is at 18.
        body.Transform.LocalPosition = new Vector3(0f, Altitude, 0f);
        var grey = new Color(0.46f, 0.5f, 0.52f);
        Shapes.Box(body, "fuselage", Vector3.Zero, new Vector3(1.6f, 1.4f, 11f), grey);
        Shapes.Box(body, "nose", new Vector3(0f, -0.1f, 6.2f), new Vector3(1f, 0.9f, 1.6f), Palette.Metal);
        Shapes.Box(body, "canopy", new Vector3(0f, 0.8f, 2.8f), new Vector3(0.9f, 0.6f, 2.2f), new Color(0.15f, 0.22f, 0.3f));
        // Half the 6 wide wing reaches back from 3.6 to 0.6, inside the fuselage's half width of
        // 0.8, so no gap shows.
        Shapes.Box(body, "wing_left", new Vector3(-3.6f, -0.2f, -0.5f), new Vector3(6f, 0.25f, 3.2f), grey, -12f);
        Shapes.Box(body, "wing_right", new Vector3(3.6f, -0.2f, -0.5f), new Vector3(6f, 0.25f, 3.2f), grey, 12f);
        Shapes.Box(body, "tail_fin", new Vector3(0f, 1.5f, -4.6f), new Vector3(0.25f, 2.2f, 1.8f), grey);
        Shapes.Box(body, "tail_plane", new Vector3(0f, 0.2f, -4.8f), new Vector3(4.2f, 0.2f, 1.4f), grey);
        Shapes.Box(body, "exhaust", new Vector3(0f, 0f, -5.7f), new Vector3(0.9f, 0.9f, 0.5f), new Color(1f, 0.55f, 0.2f));
        root.AddComponent<air_strike_movement>();
        return root;
    }
}
