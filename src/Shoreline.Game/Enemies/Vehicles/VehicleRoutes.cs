using Shoreline.Game.Art;
using Shoreline.Game.Mission.Environments;
using System.Numerics;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Enemies;

namespace Shoreline.Game.Enemies.Vehicles;

/// <summary>
/// Where the coastal base's vehicles come from and where they fight: helicopters rise behind the base and fly out to
/// hover over the beach, wide of the tower (a gun passing within its reach overhead would fire from where the view
/// cannot turn); humvees come over the headlands and drive along the sand. The index of a spawn point is
/// the index of the place its vehicles make for.
/// </summary>
public static class VehicleRoutes
{
    public static readonly Vector3[] HeliSpawns = [new(-70f, 40f, -80f), new(70f, 40f, -80f), new(-110f, 45f, -40f)];
    public static readonly Vector3[] HeliPlaces = [new(-38f, 24f, 72f), new(34f, 22f, 80f), new(2f, 28f, 96f), new(-14f, 20f, 60f)];

    /// <summary>Humvee spawn points and destinations as (x, z); they stand on the ground.</summary>
    public static readonly Vector2[] HumveeSpawns = [new(-92f, 40f), new(92f, 40f), new(-92f, 18f)];
    public static readonly Vector2[] HumveePlaces = [new(-34f, 38f), new(30f, 40f), new(-8f, 40f)];

    public static void Place(SceneObject env, Terrain ground)
    {
        List("heli_spawn_pos", GameTags.HeliSpawnPos, env, HeliSpawns);
        List("heli_dest_pos", GameTags.HeliDestPos, env, HeliPlaces);
        List("humvee_spawn_pos", GameTags.HumveeSpawnPos, env, OnGround(ground, HumveeSpawns));
        List("humvee_end_pos", GameTags.HumveeEndPos, env, OnGround(ground, HumveePlaces));
    }

    private static Vector3[] OnGround(Terrain ground, Vector2[] points) => points.Select(ground.Ground).ToArray();

    private static void List(string name, string tag, SceneObject env, Vector3[] points)
    {
        var holder = env.World.CreateObject(name, env);
        holder.Tag = tag;
        var markers = points.Select((p, i) => (Transform?)Shapes.Marker(holder, name + "_" + i, p)).ToArray();
        holder.AddComponent<PositionList>(c => c.Positions = markers);
    }
}
