using Shoreline.Game.Models;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Player;
using static Shoreline.Game.Player.Rifle.ViewModel;

namespace Shoreline.Game.Player.Rifle;

/// <summary>The points of a built gun model that the gun component needs.</summary>
public sealed record GunPoints(Transform Muzzle, Transform? SecondMuzzle, Transform ShellSpawn);

/// <summary>
/// The four gun models (tools/models), seen from behind the right shoulder: each a "model" node (the clips move it
/// and its "bolt", "mag" or "barrels" parts) under the gun's own object, which the sway moves. Every part is on the
/// gun-view layer.
/// </summary>
public static class RifleModels
{
    /// <summary>A long bolt-action rifle with a big scope, a detachable box magazine and a walnut stock.</summary>
    public static GunPoints Sniper(SceneObject gun) => Build(gun, "rifle_sniper");

    /// <summary>A compact semi-automatic battle rifle: polymer furniture, a rail, a curved magazine and a red-dot sight.</summary>
    public static GunPoints SemiAuto(SceneObject gun) => Build(gun, "rifle_semi_auto");

    /// <summary>A side-by-side double barrel shotgun with a light wood stock; the barrels break open on their hinge.</summary>
    public static GunPoints DoubleBarrel(SceneObject gun) => Build(gun, "rifle_double_barrel");

    /// <summary>A rotary machine gun: six barrels round a spinning hub, a drum and a carry handle.</summary>
    public static GunPoints MachineGun(SceneObject gun)
    {
        var points = Build(gun, "rifle_machine_gun");
        gun.Transform.FindDeep("barrels")!.SceneObject.AddComponent<BarrelSpinner>();
        return points;
    }

    private static GunPoints Build(SceneObject gun, string model)
    {
        foreach (var part in GameModels.Get(model).Instantiate(gun)) part.Layer = GunLayer;
        var t = gun.Transform;
        return new GunPoints(t.FindDeep("muzzle")!, t.FindDeep("muzzle_2"), t.FindDeep("shell_spawn")!);
    }
}
