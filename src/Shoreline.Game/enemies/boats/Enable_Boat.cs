using Shoreline.Engine.Physics;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Enemies;

/// <summary>Switches on a boat that waits in the scene: its attack, health, collider and movement.</summary>
public sealed class Enable_Boat : Component
{
    public SceneObject? boat;

    public void enable_scripts()
    {
        if (boat == null) return;
        if (boat.GetComponent<enemy_boat_attacking>() is { } attack) attack.Enabled = true;
        if (boat.GetComponent<BoatHealth>() is { } health) health.Enabled = true;
        if (boat.GetComponent<Collider>() is { } collider) collider.Enabled = true;
        if (boat.GetComponent<BoatMovement>() is { } movement) movement.Enabled = true;
    }
}
