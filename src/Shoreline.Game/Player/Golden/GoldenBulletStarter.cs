using System.Numerics;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Player.Golden;

/// <summary>Launches the golden bullet: the fire sound, the muzzle flash left at the rifle, and the start of the flight.</summary>
public sealed class GoldenBulletStarter : Component
{
    private const float MuzzleLife = 1f;
    private const float BarrelLife = 2f;

    public SceneObject? BarrelObj;
    public Vector3 HasStarted;
    public Vector3 End;
    /// <summary>The muzzle effect, inactive in the template.</summary>
    public SceneObject? Muzzle;
    public float Speed = 20f;
    public bool Reached;

    protected override void OnEnable() => SendMessage(Messages.PlayFireSound);

    protected override void Start()
    {
        if (BarrelObj != null)
        {
            BarrelObj.Transform.SetParent(null, true);
            // left at the rifle, it would otherwise stay in front of the player for the rest of the mission
            Destroy(BarrelObj, BarrelLife);
        }
        Reached = true;
        if (Muzzle != null)
        {
            Muzzle.Transform.SetParent(null, true);
            Muzzle.SetActive(true);
            Destroy(Muzzle, MuzzleLife);
        }
        SendMessage(Messages.StartMoving);
    }
}
