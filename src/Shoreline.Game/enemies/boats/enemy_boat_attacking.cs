/*
 * Fires a boat's rockets in a loop that Update and a coroutine keep going between them. Update
 * starts Shoot only while can_shoot is true and clears it at once; Shoot waits, flashes the
 * muzzle, calls fire_rocket and sets it again, so one shot is pending at a time. BoatMovement
 * enables the component on arrival, and each rocket then flies by itself to the target written
 * into its enemy_rocket_mover.
 */
using System.Collections;
using System.Numerics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.Timing;
using Shoreline.Game.Audio;
using Shoreline.Game.Player;

namespace Shoreline.Game.Enemies;

/// <summary>
/// The boat's rocket launcher: once the boat has arrived, a rocket every 1 to <see cref="firerate"/> seconds at the
/// player's eye, every fifth one straight at the player. During a golden bullet only the muzzle flashes.
/// </summary>
public sealed class enemy_boat_attacking : Component
{
    private const int aimed_every = 5;

    public Template? bullet_prefab;
    public Transform?[] bullet_fire_pos = [];
    public Transform? cam_transform;
    public int bullet_count;
    public float firerate = 5f;
    public Template? muzzle;
    public Transform? muzzle_flashOut;
    public Transform? player_transform;
    public bool can_shoot = true;
    public interactive_sound_player? sound_manager;

    protected override void Start()
    {
        player_transform = FindWithTag(GameTags.Player)?.Transform;
        cam_transform = Camera.Main(World)?.Transform;
        sound_manager = FindWithTag(GameTags.interactive_sound)?.GetComponent<interactive_sound_player>();
    }

    protected override void Update()
    {
        if (!can_shoot) return;
        can_shoot = false;
        StartCoroutine(Shoot());
    }

    private IEnumerator Shoot()
    {
        yield return new WaitForSeconds(Random.Range(1f, firerate));
        if (muzzle != null && muzzle_flashOut != null) Instantiate(muzzle, muzzle_flashOut.Position, Transform.Rotation);
        // Tested after the wait, so a golden bullet that begins during the delay still holds back
        // this rocket.
        if (!golden_effect_controller.is_golden_bullet) fire_rocket();
        can_shoot = true;
    }

    private void fire_rocket()
    {
        if (bullet_prefab == null || bullet_fire_pos.Length == 0) return;
        // An empty slot in the array falls back to the boat's own position.
        var from = bullet_fire_pos[Random.Range(0, bullet_fire_pos.Length)] ?? Transform;
        var rocket = Instantiate(bullet_prefab, from.Position, Quaternion.Identity);
        sound_manager?.play_rocket_sound();
        var mover = rocket.GetComponent<enemy_rocket_mover>();
        if (mover == null) return;
        var eye = cam_transform?.Position ?? Transform.Position;
        // The integer range leaves out its upper bound, so the sideways offset is -2, -1, 0 or 1,
        // while the height takes fractions.
        mover.target = eye + new Vector3(Random.Range(-2, 2), Random.Range(-1.5f, 0.5f), 0f);
        bullet_count++;
        // The count skips rockets without a mover; at 5, 10, 15 the player's position replaces the
        // scattered target.
        if (bullet_count % aimed_every == 0 && player_transform != null) mover.target = player_transform.Position;
    }
}
