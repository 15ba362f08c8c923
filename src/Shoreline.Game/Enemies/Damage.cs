using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Enemies;

/// <summary>
/// The projectile damage component: the hit strength a soldier takes from a "Bullet", the explosion effect, and the
/// detonation. The strength is <see cref="DamageValue"/> (a member cannot share its class's name).
/// </summary>
public sealed partial class Damage : Component
{
    private const float EffectLife = 3f;

    public int DamageValue = 10;
    public bool Explosive;
    private float _explosionRadius = 20f;
    private float _explosionForce = 1000f;
    public Template? Effect;

    /// <summary>Shows the explosion effect where the projectile is, for 3 seconds.</summary>
    [Message(Messages.ShowExplosion)]
    public void ShowExplosion()
    {
        if (Effect == null) return;
        Destroy(Instantiate(Effect, Transform.Position, Transform.Rotation), EffectLife);
    }

    /// <summary>Detonates: an explosive projectile first hurts and pushes what is near; the projectile goes at once.</summary>
    [Message(Messages.Active)]
    public void Active()
    {
        if (Explosive) Blast();
        Destroy(SceneObject);
    }
}
