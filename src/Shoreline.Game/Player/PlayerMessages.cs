namespace Shoreline.Game;

public static partial class Messages
{
    /// <summary><c>Gun.bullet_fired</c> → the HUD's round icons (<c>ClipCounter</c>), whenever the count of rounds changes; may go unhandled. Argument: int, the rounds left in the load.</summary>
    public const string SetBulletActive = "set_bullet_active";

    /// <summary>An attack bird that reaches the player → the object tagged "Player"; <c>WeaponHolder</c> puts the gun away. No argument.</summary>
    public const string HideGun = "hide_gun";

    /// <summary>Enemy bullets and rockets → the object tagged "Player" (or the one whose "Player" collider they touched); <c>PlayerHealth</c> takes the hit. Argument: float damage.</summary>
    public const string MakeDamage = "make_damage";

    /// <summary>Enemy bullets that touch a collider tagged "base" → the object tagged "Player"; <c>PlayerHealth</c> damages the base. Argument: float damage.</summary>
    public const string MakeBaseDamage = "MakeBaseDamage";

    /// <summary>An attack bird that reaches the player → the object tagged "Player"; <c>PlayerHealth</c> plays the bird death. No argument.</summary>
    public const string KillThePlayer = "kill_the_player";

    /// <summary><c>Gun</c> at every head hit, when the head-shot marker exists → the announcer. No argument.</summary>
    public const string PlayHeadShot = "play_head_shot";

    /// <summary><c>Gun</c> on a wasted shot (first time always, then half the time) → the announcer. No argument.</summary>
    public const string PlayDontWasteBullet = "play_dont_waste_bulet";

    /// <summary><c>Gun</c> when it raises the alarm → its <c>MissionMusic</c> object, whose music player switches track. Argument: int 2, the battle track.</summary>
    public const string ChangeMusic = "change_music";

    /// <summary><c>PlayerHealth</c> when the player's health reaches zero → the main camera; may go unhandled. No argument.</summary>
    public const string PlayPlayerKilledSound = "play_player_killed_sound";

    /// <summary><c>PlayerHealth</c> when the base's health reaches zero → the announcer. No argument.</summary>
    public const string PlayExplosionShip = "play_explosion_ship";

    /// <summary><c>Gun</c> when a shot hits an explosive barrel → the barrel. No argument.</summary>
    public const string ExplodeBarrel = "explode_barrel";

    /// <summary><c>Gun</c> when it starts a golden bullet → the new golden-bullet object. Argument: Vector3, the point the shot hit.</summary>
    public const string SetFinalTarget = "set_final_target";

    /// <summary><c>Gun</c> when it starts a golden bullet → the new golden-bullet object. Argument: SceneObject, the soldier hit (the root when its head was hit).</summary>
    public const string SetFinalGb = "set_final_gb";
}
