using Shoreline.Game.Models;
using Shoreline.Engine.Animation;

namespace Shoreline.Game.Enemies.Soldiers;

/// <summary>
/// The single soldier's clips by the names its controller plays, taken from the soldier model: standing guard,
/// hanging under a parachute and landing, one aimed shot, falling dead, and thrown by a blast.
/// </summary>
public static class SoldierClips
{
    public const string Idle = "idle";
    public const string Hang = "hang";
    public const string Land = "land";
    public const string Shoot = "shoot";
    public const string Death = "death";
    public const string BlastDeath = "blast_death";

    /// <summary>The model's clip behind each name; one aimed shot is 1.8 s, the soldier's rate of fire.</summary>
    private static readonly (string Name, string ModelClip)[] Names =
        [(Idle, "guard"), (Hang, "hang"), (Land, "land"), (Shoot, "stand_fire"), (Death, "death"), (BlastDeath, "death_2")];

    /// <summary>The clip names by the soldier's roles: 3 landing (a paratrooper's), 4 death, 5 shooting, 6 blast death, 7 opening.</summary>
    public static string[] Roles(bool paratrooper) => ["", "", "", paratrooper ? Land : "", Death, Shoot, BlastDeath, paratrooper ? Hang : Idle];

    public static void AddTo(ClipPlayer player, string kit = GameModels.Rifleman)
    {
        var model = GameModels.Get(kit);
        foreach (var (name, clip) in Names) player.AddClip(model.Clip(clip), name);
    }
}
