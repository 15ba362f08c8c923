/*
 * Fires in a repeating cycle: Update starts Shoot when _canShoot is set, and Shoot waits, flashes
 * the muzzle, calls FireRocket and sets the flag again. The flag thus keeps the boat to one
 * pending shot. FireRocket spawns the rocket and hands its RocketMover a target.
 */
using Shoreline.Game.Session;
using System.Collections;
using System.Numerics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.Timing;
using Shoreline.Game.Audio;
using Shoreline.Game.Player;

namespace Shoreline.Game.Enemies.Boats;

/// <summary>
/// The boat's rocket launcher: once the boat has arrived, a rocket every 1 to <see cref="_fireRate"/> seconds at the
/// player's eye, every fifth one straight at the player. During a golden bullet only the muzzle flashes.
/// </summary>
public sealed class BoatAttack : Component
{
    private const int AimedEvery = 5;

    public Template? BulletPrefab;
    public Transform?[] BulletFirePos = [];
    private Transform? _camTransform;
    public int BulletCount;
    private float _fireRate = 5f;
    public Template? Muzzle;
    public Transform? MuzzleFlashOut;
    private Transform? _playerTransform;
    private bool _canShoot = true;
    private Announcer? _soundManager;

    protected override void Start()
    {
        _playerTransform = FindWithTag(GameTags.Player)?.Transform;
        _camTransform = Camera.Main(World)?.Transform;
        _soundManager = FindWithTag(GameTags.InteractiveSound)?.GetComponent<Announcer>();
    }

    protected override void Update()
    {
        if (!_canShoot) return;
        // Cleared before the coroutine starts, or later frames would start more shots during the
        // wait.
        _canShoot = false;
        StartCoroutine(Shoot());
    }

    private IEnumerator Shoot()
    {
        yield return new WaitForSeconds(Random.Range(1f, _fireRate));
        if (Muzzle != null && MuzzleFlashOut != null) Instantiate(Muzzle, MuzzleFlashOut.Position, Transform.Rotation);
        if (!World.Session.Mission.IsGoldenBullet) FireRocket();
        _canShoot = true;
    }

    private void FireRocket()
    {
        // An empty array would leave no valid index to draw; a null entry in it falls back to the
        // boat's own transform.
        if (BulletPrefab == null || BulletFirePos.Length == 0) return;
        var from = BulletFirePos[Random.Range(0, BulletFirePos.Length)] ?? Transform;
        var rocket = Instantiate(BulletPrefab, from.Position, Quaternion.Identity);
        _soundManager?.PlayRocketSound();
        var mover = rocket.GetComponent<RocketMover>();
        if (mover == null) return;
        var eye = _camTransform?.Position ?? Transform.Position;
        // The scatter runs along world X and Y, in height from 1.5 below the eye to 0.5 above it.
        mover.Target = eye + new Vector3(Random.Range(-2, 2), Random.Range(-1.5f, 0.5f), 0f);
        BulletCount++;
        // The count has already gone up, so rockets 5, 10 and 15 swap the scattered point for the
        // player object's position; without a player the scattered point stays.
        if (BulletCount % AimedEvery == 0 && _playerTransform != null) mover.Target = _playerTransform.Position;
    }
}
