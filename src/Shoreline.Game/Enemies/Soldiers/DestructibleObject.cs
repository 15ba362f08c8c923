using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Enemies.Soldiers;

/// <summary>A plain destructible enemy object: gone once its health is used up; nothing is counted.</summary>
public sealed class DestructibleObject : Component
{
    private float _totalHealth = 100f;

    [Message(Messages.DamageIs)]
    public void DamageIs(float amount)
    {
        _totalHealth -= amount;
        if (_totalHealth <= 0f) Destroy(SceneObject);
    }
}
