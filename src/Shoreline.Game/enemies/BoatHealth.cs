using System.Numerics;
using Shoreline.Engine.Cameras;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Core;

namespace Shoreline.Game.Enemies;

/// <summary>
/// The health of an enemy boat proper (the child tagged "enemy_boat"). Shots lower it; at 0 or less, or on an air
/// strike's "Do_Destroy", the boat sinks: a kill, the explosion, a camera shake, the wreck, and the whole boat goes.
/// </summary>
public sealed class BoatHealth : Component
{
    private const float full_health = 100f;

    public Template? explosion;
    /// <summary>The wreck that replaces the boat.</summary>
    public Template? destory_boat;
    public float health = full_health;

    private bool is_sunk;

    protected override void Start() => health = full_health;

    /// <summary>The player's shot on the boat (5 to 9).</summary>
    public void recieve_damage(float amount)
    {
        health -= amount;
        Log.Write("health" + health + "demage" + amount);
        if (health <= 0f) Do_Destroy();
    }

    /// <summary>Sinks the boat; a shot and an air strike in the same frame sink it once.</summary>
    [Message(Messages.Do_Destroy)]
    public void Do_Destroy()
    {
        if (is_sunk) return;
        is_sunk = true;
        GameManager.soldier_killed++;
        var at = Transform.Position;
        if (explosion != null) Instantiate(explosion, at, Quaternion.Identity);
        var shake = FindWithTag(GameTags.MainCamera)?.GetComponent<CameraShake>();
        if (shake != null) shake.Enabled = true;
        if (destory_boat != null) Instantiate(destory_boat, at, Quaternion.Identity);
        FindWithTag(GameTags.interactive_sound)?.SendMessage(Messages.play_explosion_ship);
        Destroy((Transform.Parent ?? Transform).SceneObject);
    }
}
