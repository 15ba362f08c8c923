using Shoreline.Game.Art;
using System.Numerics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Enemies;

namespace Shoreline.Game.Enemies.Boats;

/// <summary>
/// A boat mission's spawner out in the bay, the boats' landing spots along the shore and the three boat lists.
/// Element i of every list runs to landing spot i; element 0 is never sent.
/// </summary>
public static class BoatSetup
{
    /// <summary>Where the boats appear: far out in the bay, straight ahead of the tower.</summary>
    public static readonly Vector3 SpawnerPosition = new(0f, 0f, 200f);

    /// <summary>Landing spots (x, z) along the waterline, clear of the beached landing craft and of the jetty.</summary>
    private static readonly (float X, float Z)[] Landings =
    [
        (0f, 52f), (-4f, 51f), (20f, 51.5f), (-16f, 51f), (30f, 51f), (-42f, 52f),
        (40f, 51.5f), (-54f, 52f), (50f, 51f), (-22f, 53f), (60f, 52f), (-62f, 52.5f),
    ];

    public static readonly BoatDesign Raider = new("raider_boat", Soldiers: 1, Speed: 9f, Tubes: 4);
    public static readonly BoatDesign Gunboat = new("gunboat", Soldiers: 2, Speed: 8f, Tubes: 6);
    public static readonly BoatDesign Interceptor = new("interceptor_boat", Soldiers: 1, Speed: 12f, Tubes: 4);

    public static int Spots => Landings.Length;

    /// <summary>Builds the boat spawner when the level has boat waves; returns it, or null.</summary>
    public static BoatSpawner? Build(World world, int level)
    {
        if (!BoatLevels.HasBoats(level)) return null;
        var spots = world.CreateObject("boat_landing_spots");
        var destinations = new Transform[Landings.Length];
        for (var i = 0; i < Landings.Length; i++)
            destinations[i] = Shapes.Marker(spots, "boat_dest_" + i, new Vector3(Landings[i].X, SpeedBoat.RideHeight, Landings[i].Z));
        var spawner = world.CreateObject("Boat_Spawn_Manager");
        spawner.Tag = GameTags.BoatSpawner;
        spawner.Transform.Position = SpawnerPosition;
        return spawner.AddComponent<BoatSpawner>(s =>
        {
            s.Level01Boats = List(destinations, i => i % 2 == 0 ? Gunboat : Raider);
            s.Level02Boats = List(destinations, _ => Gunboat);
            s.Level03Boats = List(destinations, i => i % 3 == 0 ? Gunboat : Interceptor);
            s.NumberOfWaves = BoatLevels.NumberOfWaves;
            s.NumberOfBoats = BoatLevels.NumberOfBoats;
            s.MinEnemies = BoatLevels.MinEnemies;
        });
    }

    private static Template?[] List(Transform[] destinations, Func<int, BoatDesign> design)
    {
        var list = new Template?[destinations.Length];
        for (var i = 0; i < destinations.Length; i++)
        {
            var kind = design(i);
            var to = destinations[i];
            // the boats fan out from the spawner toward their spots, in three loose ranks
            var offset = new Vector3(to.Position.X * 1.6f, 0f, i % 3 * 14f);
            list[i] = new Template(kind.Name, w => SpeedBoat.Build(w, kind, offset, to));
        }
        return list;
    }
}
