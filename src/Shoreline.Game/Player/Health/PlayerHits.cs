using System.Numerics;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Hud;
using Shoreline.Game.Session;

namespace Shoreline.Game.Player.Health;

/// <summary>
/// An enemy's hit on the player or on the base, as the projectiles and the bird deliver it: through the health's own
/// rules (armour, the windows that ignore small hits), with the wedge toward where it came from, and the health it
/// really took kept for the debrief under whoever did it.
/// </summary>
public static class PlayerHits
{
    public static void Hurt(SceneObject player, float amount, DamageSource source, Vector3? from)
    {
        if (from is { } origin) player.World.FindObjectOfType<DamageIndicator>()?.HitFrom(origin);
        var health = player.GetComponent<PlayerHealth>();
        var before = health?.PlayerLeft ?? 0f;
        player.SendMessage(Messages.MakeDamage, amount);
        if (health != null) player.World.Session.Record.Took(source, before - health.PlayerLeft);
    }

    public static void HurtBase(SceneObject player, float amount, DamageSource source)
    {
        var health = player.GetComponent<PlayerHealth>();
        var before = health?.BaseLeft ?? 0f;
        player.SendMessage(Messages.MakeBaseDamage, amount);
        if (health != null) player.World.Session.Record.Took(source, before - health.BaseLeft);
    }
}
