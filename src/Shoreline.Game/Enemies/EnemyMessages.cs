namespace Shoreline.Game;

public static partial class Messages
{
    /// <summary>The rifle's shot, the golden bullet, barrels → a soldier's object; both soldier builds take the hit. Argument: float damage, truncated to a whole number.</summary>
    public const string DamageIs = "damage_is";

    /// <summary>Player projectiles touching a collider tagged "Enemy", the air strike → that object; <c>SoldierController</c> takes a hit of 200. Argument: int (ignored), or none.</summary>
    public const string Damage = "damage";

    /// <summary>The rifle's first hit, exploding barrels, the spawner → every object tagged "enemy_soldier", no receiver required: the alarm. No argument.</summary>
    public const string StartShooting = "start_shooting";

    /// <summary>The air strike → a soldier: a hit of 1000 with the air-strike explosion. No argument.</summary>
    public const string DieWithAirStrike = "die_with_air_strike";

    /// <summary>An <c>SoldierController</c> hit by a strong "Bullet" → every other object tagged "enemy_soldier": the blast reaches those within 15 units. Argument: Vector3, where the blast is.</summary>
    public const string Explode = "explode";

    /// <summary>The spawner → each soldier it creates. Argument: int, the spawn index.</summary>
    public const string MySpawnId = "my_spawn_id";

    /// <summary>A soldier after every hit → its floating health bar (<c>HealthBar</c>). Argument: int, the new health (may be negative).</summary>
    public const string ChangeHealth = "change_health";

    /// <summary>A projectile's own object → its <c>Damage</c> component: show the explosion effect for 3 s. No argument.</summary>
    public const string ShowExplosion = "show_explosion";

    /// <summary>A projectile's own object, or a soldier its "Bullet" killed → its <c>Damage</c> component: detonate and remove the projectile. No argument.</summary>
    public const string Active = "Active";

    /// <summary>The golden bullet as it starts → every object tagged "enemy_soldier", no receiver required: freeze for the kill camera. No argument.</summary>
    public const string GoldenShotStopNavMeshAgent = "golden_shot_stop_navmesh_agent";
}
