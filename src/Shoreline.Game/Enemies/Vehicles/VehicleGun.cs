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

    public Transform? Player;
    public Vector3 PlayerPos;
    public int Counter;
    public bool CanFire;
    public float NextFireTime;
    public float SimpleFireRate;
    public float RocketFireRate;
    public bool FireRocketOn;
    public int NumberOfFire;
    public BattleHud? GuiScript;
    public int BulletCounter;
    public float FireRate = 0.04f;
    /// <summary>The gun opens fire by itself when the player is nearer than this to its vehicle.</summary>
    public float MinDistance;
    public Template? BulletPrefab;
    public Transform? BulletPos;
    public bool HasRocket;
    public Template? RocketPrefab;

    /// <summary>The vehicle, once in place: firing on.</summary>
    [Message(Messages.StartFiring)]
    public void StartFiring() => CanFire = true;

    protected override void Start()
    {
        Player = FindWithTag(GameTags.Player)?.Transform;
        if (Player != null) PlayerPos = Player.Position;
        if (HasRocket)
        {
            SimpleFireRate = FireRate;
            RocketFireRate = RocketInterval;
            ChooseWeapon();
        }
        GuiScript = FindWithTag(GameTags.IngameGui)?.GetComponent<BattleHud>();
    }

    protected override void Update()
    {
        if (GuiScript != null && GuiScript.Mode != BattleHud.ModeBattle) return;
        // the gun holds its fire while the kill camera flies, as every enemy does
        if (World.Session.Mission.IsGoldenBullet) return;
        if (PlayerPos != Transform.Position) Transform.LookAt(PlayerPos);
        if (CanFire)
        {
            FireStep();
            return;
        }
        Counter++;
        if (Counter % RangeTestEvery == 0 && Player != null
            && Vector3.Distance(Player.Position, Transform.Root.Position) < MinDistance) CanFire = true;
    }

    private void FireStep()
    {
        var now = Time.Time;
        if (now <= NextFireTime + FireRate) return;
        NextFireTime = now;
        if (!HasRocket)
        {
            FireBullet();
        }
        else if (FireRocketOn)
        {
            FireRocket();
            NumberOfFire++;
            ChooseWeapon(RocketsPerChoice);
        }
        else
        {
            FireBullet();
            NumberOfFire++;
            ChooseWeapon(BulletsPerChoice);
            BulletCounter++;
            if (BulletCounter == 1) FindWithTag(GameTags.MainCamera)?.SendMessage(Messages.PlayUnderHeavyFire);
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
        var target = PlayerPos + new Vector3(Random.Range(0, 4), Random.Range(0, 4), 0f);
        var mover = shot.GetComponent<EnemyBulletMover>();
        if (mover != null) mover.Target = target;
        return target;
    }

    private void ChooseWeapon(int limit)
    {
        if (NumberOfFire < limit) return;
        NumberOfFire = 0;
        ChooseWeapon();
    }

    private void ChooseWeapon()
    {
        FireRocketOn = Random.Range(0, 2) == 0;
        FireRate = FireRocketOn ? RocketFireRate : SimpleFireRate;
    }
}
