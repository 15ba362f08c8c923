using Shoreline.Game.Enemies.Soldiers;
using Shoreline.Game.Session;
using System.Numerics;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Hud;
using Shoreline.Game.Player;

namespace Shoreline.Game.Enemies.Vehicles;

/// <summary>
/// The gun mounted on a helicopter or humvee: keeps turned on the place the player stood at its start and, once its
/// vehicle says "start_firing" (or the player comes within <see cref="MinDistance"/>), fires a fast stream of
/// bullets; a gun with a rocket launcher flips a coin between single rockets and bursts of 50 bullets.
/// </summary>
public sealed class VehicleGun : Component
{
    private const int RangeTestEvery = 5;
    private const float RocketInterval = 3f;
    private const int RocketsPerChoice = 1;
    private const int BulletsPerChoice = 50;

    private Transform? _player;
    private Vector3 _playerPos;
    private int _counter;
    private bool _canFire;
    private float _nextFireTime;
    public float SimpleFireRate;
    private float _rocketFireRate;
    public bool FireRocketOn;
    private int _numberOfFire;
    private BattleHud? _guiScript;
    private int _bulletCounter;
    public float FireRate = 0.04f;
    /// <summary>The gun opens fire by itself when the player is nearer than this to its vehicle.</summary>
    public float MinDistance;
    public Template? BulletPrefab;
    public Transform? BulletPos;
    public bool HasRocket;
    public Template? RocketPrefab;

    /// <summary>The vehicle, once in place: firing on.</summary>
    [Message(Messages.StartFiring)]
    public void StartFiring() => _canFire = true;

    protected override void Start()
    {
        _player = FindWithTag(GameTags.Player)?.Transform;
        if (_player != null) _playerPos = _player.Position;
        if (HasRocket)
        {
            SimpleFireRate = FireRate;
            _rocketFireRate = RocketInterval;
            ChooseWeapon();
        }
        _guiScript = FindWithTag(GameTags.IngameGui)?.GetComponent<BattleHud>();
    }

    protected override void Update()
    {
        if (_guiScript != null && _guiScript.Mode != BattleMode.Battle) return;
        // the gun holds its fire while the kill camera flies, as every enemy does
        if (World.Session.Mission.IsGoldenBullet) return;
        if (_playerPos != Transform.Position) Transform.LookAt(_playerPos);
        if (_canFire)
        {
            FireStep();
            return;
        }
        _counter++;
        if (_counter % RangeTestEvery == 0 && _player != null
            && Vector3.Distance(_player.Position, Transform.Root.Position) < MinDistance) _canFire = true;
    }

    private void FireStep()
    {
        var now = Time.Time;
        if (now <= _nextFireTime + FireRate) return;
        _nextFireTime = now;
        if (!HasRocket)
        {
            FireBullet();
        }
        else if (FireRocketOn)
        {
            FireRocket();
            _numberOfFire++;
            ChooseWeapon(RocketsPerChoice);
        }
        else
        {
            FireBullet();
            _numberOfFire++;
            ChooseWeapon(BulletsPerChoice);
            _bulletCounter++;
            if (_bulletCounter == 1) FindWithTag(GameTags.MainCamera)?.SendMessage(Messages.PlayUnderHeavyFire);
        }
    }

    private void FireBullet()
    {
        if (BulletPrefab == null || BulletPos == null) return;
        Aim(Instantiate(BulletPrefab, BulletPos.Position, Quaternion.Identity));
    }

    private void FireRocket()
    {
        if (RocketPrefab == null || BulletPos == null) return;
        var rocket = Instantiate(RocketPrefab, BulletPos.Position, Quaternion.Identity);
        var target = Aim(rocket);
        if (target != rocket.Transform.Position) rocket.Transform.LookAt(target);
    }

    // every shot of this gun lands up to 3 units right of and above where the player stood
    private Vector3 Aim(SceneObject shot)
    {
        var target = _playerPos + new Vector3(Random.Range(0, 4), Random.Range(0, 4), 0f);
        var mover = shot.GetComponent<EnemyBulletMover>();
        if (mover == null) return target;
        mover.Target = target;
        mover.Source = DamageSource.Vehicles;
        return target;
    }

    private void ChooseWeapon(int limit)
    {
        if (_numberOfFire < limit) return;
        _numberOfFire = 0;
        ChooseWeapon();
    }

    private void ChooseWeapon()
    {
        FireRocketOn = Random.Range(0, 2) == 0;
        FireRate = FireRocketOn ? _rocketFireRate : SimpleFireRate;
    }
}
