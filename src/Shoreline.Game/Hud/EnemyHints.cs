/*
 * Supplies the flying marker as a template and, through Build, places a tagged tour object in the
 * world that holds this template for making markers.
 */
using Shoreline.Game.Art;
using Shoreline.Game.Menus.Tutorial;
using System.Numerics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Hud;

/// <summary>The first levels' hint: a bright spinning marker flies from the eye to each soldier.</summary>
public static class EnemyHints
{
    /// <summary>
    /// The lambda needs a world, so declaring the template creates nothing; each run makes a new
    /// box with its own HintMover.
    /// </summary>
    public static readonly Template Marker = new("enemy_hint", w =>
    {
        var marker = w.CreateObject("enemy_hint");
        marker.Transform.LocalScale = new Vector3(0.35f, 0.35f, 0.35f);
        marker.AddComponent<MeshRenderer>(r =>
        {
            r.Mesh = Mesh.Primitive(PrimitiveType.Box);
            r.Material = Shapes.Material(Palette.Accent);
        });
        marker.AddComponent<HintMover>();
        return marker;
    });

    /// <summary>
    /// Makes no marker itself, just hands Marker to the tour.
    /// </summary>
    public static void Build(World world)
    {
        var manager = world.CreateObject("tut_manager");
        manager.Tag = GameTags.TutManager;
        manager.AddComponent<SoldierHintTour>(t => t.EnemyHintObj = Marker);
    }
}
