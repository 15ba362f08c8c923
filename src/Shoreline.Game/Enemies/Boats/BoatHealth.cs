using Shoreline.Game.Mission;
using Shoreline.Game.Session;
using System.Numerics;
using Shoreline.Engine.Cameras;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Enemies.Boats;

/// <summary>
/// The health of an enemy boat proper (the child tagged "enemy_boat"). Shots lower it; at 0 or less, or on an air
/// strike's "Do_Destroy", the boat sinks: a kill, the explosion, a camera shake, the wreck, and the whole boat goes.
/// </summary>
public sealed class BoatHealth : Component, IVehicleCondition
{
    private const float FullHealth = 100f;

    public Template? Explosion;
    /// <summary>The wreck that replaces the boat.</summary>
    public Template? DestroyBoat;
    public float Health = FullHealth;

    private bool _isSunk;

    public float Condition => Math.Clamp(Health / FullHealth, 0f, 1f);

    protected override void Start() => Health = FullHealth;

    /// <summary>The player's shot on the boat (5 to 9).</summary>
    public void ReceiveDamage(float amount)
    {
        Health -= amount;
        Log.Write("health" + Health + "demage" + amount);
        if (Health <= 0f) DoDestroy();
    }

    /// <summary>Sinks the boat; a shot and an air strike in the same frame sink it once.</summary>
    [Message(Messages.DoDestroy)]
    public void DoDestroy()
    {
        if (_isSunk) return;
        _isSunk = true;
        if (!World.Session.Mission.IsOver)
        {
            World.Session.Mission.SoldierKilled++;
            World.Session.Mission.BoatsSunk++;
        }
        var at = Transform.Position;
        if (Explosion != null) Instantiate(Explosion, at, Quaternion.Identity);
        var shake = FindWithTag(GameTags.MainCamera)?.GetComponent<CameraShake>();
        if (shake != null) shake.Enabled = true;
        if (DestroyBoat != null) Instantiate(DestroyBoat, at, Quaternion.Identity);
        FindWithTag(GameTags.InteractiveSound)?.SendMessage(Messages.PlayExplosionShip);
        Destroy((Transform.Parent ?? Transform).SceneObject);
    }
}
