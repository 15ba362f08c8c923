using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Enemies.Soldiers;

/// <summary>A plain destructible enemy object: gone once its health is used up; nothing is counted.</summary>
public sealed class DestructibleObject : Component
{
    public float TotalHealth = 100f;

    [Message(Messages.DamageIs)]
    public void DamageIs(float amount)
    {
        TotalHealth -= amount;
        if (TotalHealth <= 0f) Destroy(SceneObject);
    }
}
