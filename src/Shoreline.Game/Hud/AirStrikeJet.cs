using Shoreline.Game.Models;
using System.Numerics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Hud;

namespace Shoreline.Game.Hud;

/// <summary>The air-strike plane: a low-poly jet that flies its run high above the line it follows, so it roars over the tower.</summary>
public static class AirStrikeJet
{
    public const float Altitude = 18f;

    public static readonly Template Template = new("jet", Build);

    private static SceneObject Build(World world)
    {
        var root = world.CreateObject("jet");
        var body = world.CreateObject("body", root);
        body.Transform.LocalPosition = new Vector3(0f, Altitude, 0f);
        GameModels.Get("jet").Instantiate(body);
        root.AddComponent<AirStrikeRun>();
        return root;
    }
}
