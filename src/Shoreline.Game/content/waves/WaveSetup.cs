using System.Numerics;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Content.Environments;
using Shoreline.Game.Content.Vehicles;
using Shoreline.Game.Core;
using Shoreline.Game.Enemies;

namespace Shoreline.Game.Content.Waves;

/// <summary>The mission's soldier waves: the landing craft beached in front of the base and the spawner with the level tables.</summary>
public static class WaveSetup
{
    /// <summary>Where the landing craft lies, its ramp on the sand toward the base (-Z).</summary>
    public static readonly Vector3 BoatPosition = new(10f, -0.2f, 60f);
    public const float BoatYaw = 180f;

    public static enemy_spawner Build(World world, Template soldier)
    {
        var boat = world.Instantiate(LandingBoat.Template, BoatPosition, EulerMath.FromEuler(0f, BoatYaw, 0f));
        // the soldiers stand on the beach wherever the ramp puts them
        foreach (var place in boat.GetComponentInChildren<array_start_pos>()!.array_enemy_pos)
            if (place != null) place.Position = place.Position with { Y = CoastalTerrain.HeightAt(place.Position.X, place.Position.Z) };
        var level = GameManager.level_no;
        return world.CreateObject("enemy_spawner").AddComponent<enemy_spawner>(s =>
        {
            s.enemy_soldier_prefab = soldier;
            s.number_of_waves = WaveLevels.number_of_waves;
            s.max_number_of_waves = WaveLevels.max_number_of_waves;
            s.number_of_helis = WaveLevels.number_of_helis;
            s.number_of_humvees = WaveLevels.number_of_humvees;
            s.heli_prefab = Helicopter.Template;
            s.humvee_prefab = Humvee.Template;
            s.min_enemies = WaveLevels.For(WaveLevels.min_enemies, level);
        });
    }
}
