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
/// The boat's rocket launcher: once the boat has arrived, a rocket every 1 to <see cref="FireRate"/> seconds at the
/// player's eye, every fifth one straight at the player. During a golden bullet only the muzzle flashes.
/// </summary>
public sealed class BoatAttack : Component
{
    private const int AimedEvery = 5;

    public Template? BulletPrefab;
    public Transform?[] BulletFirePos = [];
    public Transform? CamTransform;
    public int BulletCount;
    public float FireRate = 5f;
    public Template? Muzzle;
    public Transform? MuzzleFlashOut;
    public Transform? PlayerTransform;
    public bool CanShoot = true;
    public Announcer? SoundManager;

    protected override void Start()
    {
        PlayerTransform = FindWithTag(GameTags.Player)?.Transform;
        CamTransform = Camera.Main(World)?.Transform;
        SoundManager = FindWithTag(GameTags.InteractiveSound)?.GetComponent<Announcer>();
    }

    protected override void Update()
    {
        if (!CanShoot) return;
        CanShoot = false;
        StartCoroutine(Shoot());
    }

    private IEnumerator Shoot()
    {
        yield return new WaitForSeconds(Random.Range(1f, FireRate));
        if (Muzzle != null && MuzzleFlashOut != null) Instantiate(Muzzle, MuzzleFlashOut.Position, Transform.Rotation);
        if (!World.Session.Mission.IsGoldenBullet) FireRocket();
        CanShoot = true;
    }

    private void FireRocket()
    {
        if (BulletPrefab == null || BulletFirePos.Length == 0) return;
        var from = BulletFirePos[Random.Range(0, BulletFirePos.Length)] ?? Transform;
        var rocket = Instantiate(BulletPrefab, from.Position, Quaternion.Identity);
        SoundManager?.PlayRocketSound();
        var mover = rocket.GetComponent<RocketMover>();
        if (mover == null) return;
        var eye = CamTransform?.Position ?? Transform.Position;
        mover.Target = eye + new Vector3(Random.Range(-2, 2), Random.Range(-1.5f, 0.5f), 0f);
        BulletCount++;
        if (BulletCount % AimedEvery == 0 && PlayerTransform != null) mover.Target = PlayerTransform.Position;
    }
}
