using Shoreline.Game.Player.Rifle;
using Shoreline.Game.Player;
using System.Numerics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Menus.Weapons;

/// <summary>The weapon screen's turntable: each rifle's model floats in front of the menu camera, turning, while its page shows.</summary>
public static class RifleShowcase
{
    private static readonly Func<SceneObject, GunPoints>[] Models =
        [RifleModels.Sniper, RifleModels.SemiAuto, RifleModels.DoubleBarrel, RifleModels.MachineGun];

    // up from the screen centre into the clear band above the card, near enough to fill it
    private static readonly Vector3 Stand = new(0f, 0.36f, 2.1f);
    private static readonly Color ShowcaseLight = new(0.2f, 0.19f, 0.18f);

    /// <summary>The model of rifle <paramref name="weaponNo"/>, hidden until its page shows it.</summary>
    public static SceneObject Build(World world, int weaponNo)
    {
        var eye = world.FindWithTag(GameTags.MainCamera)!;
        var stand = world.CreateObject("showcase_" + weaponNo, eye);
        stand.Transform.LocalPosition = Stand;
        stand.Transform.LocalScale = new Vector3(1.25f);
        stand.AddComponent<Turntable>();
        var gun = world.CreateObject("gun", stand);
        // the models run from the stock at -0.37 to the muzzle at +0.82: turn about their middle
        gun.Transform.LocalPosition = new Vector3(0f, 0f, -0.22f);
        Models[weaponNo - 1](gun);
        Light(gun);
        stand.SetActive(false);
        return stand;
    }

    // the menu's evening light leaves blued steel black: the turntable lights its rifle itself, evenly
    private static void Light(SceneObject gun)
    {
        Material? lit = null;
        foreach (var renderer in gun.GetComponentsInChildren<MeshRenderer>())
        {
            lit ??= renderer.Material!.Clone("showcase");
            lit.Emission = ShowcaseLight;
            renderer.Material = lit;
        }
    }
}

/// <summary>Turns its object slowly about the vertical, in real time so it moves whatever the game clock does.</summary>
public sealed class Turntable : Component
{
    private float _degreesPerSecond = 28f;
    private float _tilt = 12f;
    private float _yaw = 90f;

    protected override void Update()
    {
        _yaw = (_yaw + _degreesPerSecond * Time.UnscaledDeltaTime) % 360f;
        Transform.LocalRotation = EulerMath.FromEuler(_tilt, _yaw, 0f);
    }
}

/// <summary>Shows a scene object exactly while the widget it sits on shows.</summary>
public sealed class ShowWithWidget : Component
{
    public SceneObject? Shown;

    protected override void OnEnable() => Shown?.SetActive(true);

    protected override void OnDisable() => Shown?.SetActive(false);
}
