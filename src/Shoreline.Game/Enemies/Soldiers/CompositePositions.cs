using Shoreline.Game.Art;
using Shoreline.Game.Mission.Environments;
using System.Numerics;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Enemies;

namespace Shoreline.Game.Enemies.Soldiers;

/// <summary>
/// The coastal base's position tables: wander positions over the beach, and firing positions on the sea side of the
/// sandbag line, the hedgehogs, the barriers and a crate (cover), and beside a building (a pillar). The firing
/// table is also the attack table. Nothing lies so near the tower that the view cannot pitch down to it over the
/// parapet.
/// </summary>
public static class CompositePositions
{
    public static readonly Vector2[] Wander =
    [
        new(-44f, 34f), new(-28f, 36f), new(-12f, 35f), new(-8f, 46f), new(4f, 40f),
        new(20f, 35f), new(24f, 44f), new(38f, 35f), new(6f, 32f), new(-20f, 39f),
    ];

    /// <summary>
    /// The barriers every world stands on its ground, as (x, z, yaw in degrees); the cover spots at (-8, 24.6),
    /// (6.5, 22.7) and (18, 19.6) are on their sea side.
    /// </summary>
    public static readonly (float X, float Z, float Yaw)[] Barriers =
        [(-8f, 23f, 0f), (6f, 21f, 20f), (-20f, -4f, -10f), (18f, 18f, 0f), (44f, 8f, 30f)];

    public static readonly Vector2[] Cover =
    [
        new(-46f, 29f), new(-34f, 29f), new(-14f, 29f), new(6f, 29f), new(26f, 29f), new(42f, 29f),
        new(-18f, 45.8f), new(14f, 44.8f), new(-8f, 24.6f), new(6.5f, 22.7f), new(18f, 19.6f), new(22f, 15.3f),
    ];

    /// <summary>Pillar positions and the side positions their soldiers step out to, under 2 units away.</summary>
    public static readonly (Vector2 At, Vector2 Side)[] Pillars =
    [
        (new(28f, 25f), new(26.4f, 24.6f)),
    ];

    public static void Place(SceneObject environment, Terrain ground)
    {
        var world = environment.World;
        var wander = world.CreateObject("dest_wand", environment);
        wander.Tag = GameTags.DestWand;
        var wanderPoints = Wander.Select((p, i) => Shapes.Marker(wander, "wander_pos_" + i, ground.Ground(p))).ToArray();
        wander.AddComponent<PositionDistributor>(d => d.WanderingPos = wanderPoints);

        var firing = world.CreateObject("dest_pos", environment);
        firing.Tag = GameTags.DestPos;
        var points = new List<Transform?>();
        foreach (var p in Cover)
        {
            var t = Shapes.Marker(firing, "cover_pos_" + points.Count, ground.Ground(p));
            t.SceneObject.AddComponent<CoverProperties>(tp => tp.IsBlocker = true);
            points.Add(t);
        }
        foreach (var (at, side) in Pillars)
        {
            var t = Shapes.Marker(firing, "pillar_pos_" + points.Count, ground.Ground(at));
            var beside = Shapes.Marker(t.SceneObject, "pillar_side", ground.Ground(side) - ground.Ground(at));
            t.SceneObject.AddComponent<CoverProperties>(tp =>
            {
                tp.IsPillar = true;
                tp.PillarNewDestination = beside;
            });
            points.Add(t);
        }
        firing.AddComponent<FiringPositions>(d => d.DestPos = points.ToArray());
    }
}
