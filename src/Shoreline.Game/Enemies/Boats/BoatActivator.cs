using Shoreline.Engine.Physics;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Enemies.Boats;

/// <summary>Switches on a boat that waits in the scene: its attack, health, collider and movement.</summary>
public sealed class BoatActivator : Component
{
    public SceneObject? Boat;

    public void EnableScripts()
    {
        if (Boat == null) return;
        if (Boat.GetComponent<BoatAttack>() is { } attack) attack.Enabled = true;
        if (Boat.GetComponent<BoatHealth>() is { } health) health.Enabled = true;
        if (Boat.GetComponent<Collider>() is { } collider) collider.Enabled = true;
        if (Boat.GetComponent<BoatMovement>() is { } movement) movement.Enabled = true;
    }
}
