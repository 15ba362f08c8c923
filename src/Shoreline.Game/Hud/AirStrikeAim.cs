using System.Numerics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Hud;

/// <summary>
/// Where an air strike goes: the enemy nearest the crosshair when one is close to it, else the ground ahead of the
/// view. The strike hits only what stands within its reach of that point, so it thins a group and shooting decides.
/// </summary>
public static class AirStrikeAim
{
    /// <summary>The strike's reach around its aimed point, along the ground, in metres.</summary>
    public const float Reach = 18f;
    /// <summary>How far from the crosshair an enemy may stand and still be the one aimed at, in degrees.</summary>
    public const float Cone = 20f;
    private const float GroundAhead = 80f;

    public static readonly string[] Struck = [GameTags.EnemySoldier, GameTags.EnemyBoat, GameTags.Enemy];

    /// <summary>The aimed point from the main camera, or null without one.</summary>
    public static Vector3? From(World world)
    {
        if (Camera.Main(world) is not { } cam) return null;
        var eye = cam.Transform.Position;
        var forward = cam.Transform.Forward;
        var best = MathF.Cos(Cone * MathF.PI / 180f);
        Vector3? aimed = null;
        foreach (var tag in Struck)
            foreach (var enemy in world.FindAllWithTag(tag))
            {
                var to = enemy.Transform.Position - eye;
                if (to.LengthSquared() < 1e-4f) continue;
                var facing = Vector3.Dot(Vector3.Normalize(to), forward);
                if (facing <= best) continue;
                (best, aimed) = (facing, enemy.Transform.Position);
            }
        return aimed ?? eye + new Vector3(forward.X, 0f, forward.Z) * GroundAhead;
    }

    /// <summary>Whether <paramref name="enemy"/> stands within the reach of <paramref name="aim"/> along the ground.</summary>
    public static bool InReach(SceneObject enemy, Vector3 aim)
    {
        var gap = enemy.Transform.Position - aim;
        return new Vector2(gap.X, gap.Z).Length() <= Reach;
    }
}
