using Shoreline.Game.Enemies.Vehicles;
using Shoreline.Game.Mission;
using Shoreline.Game.Mission.Environments;
using Shoreline.Game.Session;
using System.Numerics;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Enemies;

namespace Shoreline.Game.Enemies.Waves;

/// <summary>The mission's soldier waves: the landing craft beached in front of the base and the spawner with the level tables.</summary>
public static class WaveSetup
{
    /// <summary>Where the landing craft lies, its ramp on the sand toward the base (-Z).</summary>
    public static readonly Vector3 BoatPosition = new(10f, -0.2f, 60f);
    public const float BoatYaw = 180f;

    public static SoldierSpawner Build(World world, Template soldier)
    {
        var boat = world.Instantiate(LandingBoat.Template, BoatPosition, EulerMath.FromEuler(0f, BoatYaw, 0f));
        // the soldiers stand on the level's ground wherever the ramp puts them
        var ground = EnvironmentTable.TerrainFor(world.Session.Mission.LevelNo);
        foreach (var place in boat.GetComponentInChildren<EnvironmentLayout>()!.ArrayEnemyPos)
            if (place != null) place.Position = place.Position with { Y = ground.HeightAt(place.Position.X, place.Position.Z) };
        var level = world.Session.Mission.LevelNo;
        return world.CreateObject("enemy_spawner").AddComponent<SoldierSpawner>(s =>
        {
            s.EnemySoldierPrefab = soldier;
            s.NumberOfWaves = WaveLevels.NumberOfWaves;
            s.MaxNumberOfWaves = WaveLevels.MaxNumberOfWaves;
            s.NumberOfHelis = WaveLevels.NumberOfHelis;
            s.NumberOfHumvees = WaveLevels.NumberOfHumvees;
            s.HeliPrefab = Helicopter.Template;
            s.HumveePrefab = Humvee.Template;
            s.MinEnemies = WaveLevels.For(WaveLevels.MinEnemies, level);
        });
    }
}
