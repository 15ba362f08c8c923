using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Enemies;

/// <summary>A plain destructible enemy object: gone once its health is used up; nothing is counted.</summary>
public sealed class enemy_damage_manager : Component
{
    public float total_health = 100f;

    [Message(Messages.damage_is)]
    public void damage_is(float amount)
    {
        total_health -= amount;
        if (total_health <= 0f) Destroy(SceneObject);
    }
}
