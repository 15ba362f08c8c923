using Shoreline.Game.Art;
using Shoreline.Game.Menus.Animation;
using Shoreline.Game.Mission;
using Shoreline.Game.Session;
using System.Numerics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;
using Shoreline.Game.Enemies.Bird;

namespace Shoreline.Game.Enemies.Bird;

/// <summary>
/// The coastal base's gull: a waypoint circuit high over the bay, the gull on it, and the kill scene's fade.
/// The gull does not carry "enemy_soldier": every level plays this coast, and a gull that the first hit alarms
/// would end each of them in a loss and would count as a soldier left standing.
/// </summary>
public static class BirdPlacement
{
    /// <summary>The circuit, in the environment's space: wide turns above the water in front of the tower.</summary>
    public static readonly Vector3[] Waypoints =
    [
        new(-34f, 26f, 52f), new(-6f, 32f, 84f), new(30f, 27f, 66f), new(22f, 22f, 36f), new(-12f, 24f, 30f),
    ];

    public static void Place(SceneObject env) => Place(env, Waypoints);

    /// <summary>A gull on another circuit, for environments whose sky lies elsewhere.</summary>
    public static void Place(SceneObject env, Vector3[] waypoints)
    {
        var world = env.World;
        var container = world.CreateObject("bird_moving_container", env);
        container.Tag = GameTags.BirdMovingContainer;
        foreach (var (p, i) in waypoints.Select((p, i) => (p, i))) Shapes.Marker(container, "bird_waypoint_" + i, p);
        var gull = world.Instantiate(SeagullModel.Template, waypoints[0], Quaternion.Identity, env.Transform);
        gull.Transform.LookAt(env.Transform.TransformPoint(waypoints[1]));
        container.AddComponent<BirdAlarm>(a => a.AttackAfter = Campaigns.Level(world.Session.Mission.LevelNo).BirdAttackAfter);
        KillScene(env);
    }

    // a black screen that fades in over the slowed battle while the gull comes in
    private static void KillScene(SceneObject env)
    {
        var canvas = Ui.Canvas(env.World, "bird_fade_canvas", sortOrder: 20, parent: env).SceneObject;
        var fade = Ui.Image(canvas, "bird_fade", UiPlace.Fill, new Color(0f, 0f, 0f, 0.75f), raycastTarget: false).SceneObject;
        fade.AddComponent<ImageFadeOut>(f =>
        {
            f.Curve = MenuEffects.Ease;
            f.InitialOffset = 0f;
            f.FinalOffset = 0.75f;
        });
        fade.SetActive(false);
        var controller = env.World.CreateObject("enemy_effect_controller", env);
        controller.Tag = GameTags.EnemyEffectController;
        controller.AddComponent<BirdKillScene>(c => c.FadeInObject = fade);
    }
}
