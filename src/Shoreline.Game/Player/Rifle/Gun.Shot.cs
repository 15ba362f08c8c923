using Shoreline.Game.Player.Shots;
using Shoreline.Game.Enemies.Boats;
using Shoreline.Game.Mission;
using Shoreline.Game.Session;
using System.Numerics;
using Shoreline.Engine.Physics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Enemies;
using Shoreline.Game.Hud;

namespace Shoreline.Game.Player.Rifle;

public sealed partial class Gun
{
    public const float ShotRange = 1500f;
    /// <summary>The layer the player's shots pass through.</summary>
    public const int ShotIgnoredLayer = 8;
    public const float BodyDamage = 30f;
    public const float HeadDamage = 130f;
    public const float FirstLevelDamage = 150f;
    private const int BoatDamageMin = 5;
    private const int BoatDamageMax = 10;
    private const int BattleTrack = 2;
    /// <summary>How far past the surface a bullet flies into what it hit, so that it ends inside the collider.</summary>
    private const float BulletReach = 0.5f;

    // what the shot through the screen centre hit, and what follows from it
    private void ResolveShot(SceneObject? bullet)
    {
        var cam = Camera.Main(World);
        if (cam == null) return;
        var ray = cam.ScreenPointToRay(new Vector2(_screenWidthMid, _screenHeightMid));
        var mover = bullet?.GetComponent<PlayerBulletMover>();
        var fx = VisualEffects.Of(World);
        var counts = !World.Session.Mission.IsOver;
        if (counts) World.Session.Record.Shot();
        var muzzle = MuzzleFlashOut?.Position ?? cam.Transform.TransformPoint(new Vector3(0.2f, -0.15f, 0.8f));
        if (!FirstHitPastCorpses(ray, out var hit))
        {
            if (mover != null) mover.Target = ray.Origin + Vector3.Normalize(ray.Direction) * ShotRange;
            fx.Tracer(muzzle, ray.Origin + ray.Direction * ShotRange * 0.3f);
            BulletMissed++;
            return;
        }
        fx.Tracer(muzzle, hit.Point);
        ShotImpacts.Show(World, hit, ray.Origin);
        var target = hit.Collider.SceneObject;
        // the bullet flies into what the shot hit; a vehicle takes its damage when the bullet reaches it
        if (mover != null) mover.FollowPointOn(target.Transform, hit.Point + Vector3.Normalize(ray.Direction) * BulletReach);
        var damage = BodyDamage;
        if (target.Tag == GameTags.Head)
        {
            if (!World.Session.Mission.IsOver) World.Session.Mission.Headshots++;
            if (HeadShotObj != null)
            {
                HeadShotObj.SetActive(true);
                FindWithTag(GameTags.InteractiveSound)?.SendMessage(Messages.PlayHeadShot);
            }
            else
            {
                Log.Write("head shot blip is missing");
            }
            target = target.Transform.Root.SceneObject;
            damage = HeadDamage;
        }
        var enemy = target.Tag is GameTags.Enemy or GameTags.EnemySoldier;
        var vehicle = target.Tag == GameTags.Enemy;
        if (HitKindOf(hit.Collider.SceneObject, target) is { } kind)
        {
            HitMarker?.Show(kind);
            if (counts) World.Session.Record.Hit(Vector3.Distance(ray.Origin, hit.Point));
        }
        if (target.Tag == GameTags.Blocker)
        {
            if (bullet != null) Destroy(bullet, _lifeTimeBullet);
            BulletMissed++;
        }
        // the kill camera follows the last soldier, never a vehicle
        else if (target.Tag == GameTags.EnemySoldier && GoldenBulletObj != null && BulletManager.Instance.ShouldGoldenBullet())
        {
            StartGoldenBullet(hit.Point, target);
        }
        else if (target.Tag == GameTags.Bird)
        {
            target.SendMessage(Messages.BirdShot);
        }
        else if (target.Tag == GameTags.ExplosionBarrel)
        {
            target.SendMessage(Messages.ExplodeBarrel);
        }
        else if (target.Tag == GameTags.EnemyBoat)
        {
            var damageDealt = Random.Range(BoatDamageMin, BoatDamageMax);
            target.GetComponent<BoatHealth>()?.ReceiveDamage(damageDealt);
        }
        else if (vehicle)
        {
            RaiseAlarm();
        }
        else if (enemy)
        {
            target.SendMessage(Messages.DamageIs, World.Session.Mission.LevelNo < 2 ? FirstLevelDamage : damage);
            RaiseAlarm();
        }
        else
        {
            ScoldMiss();
        }
    }

    /// <summary>
    /// What the hit marker shows for a shot that struck <paramref name="struck"/>, whose enemy is <paramref name="target"/>
    /// (the soldier for a head): nothing for a corpse, the scenery, a barrel or a blocker.
    /// </summary>
    public static HitKind? HitKindOf(SceneObject struck, SceneObject target) => target.Tag switch
    {
        GameTags.EnemySoldier => struck.Tag == GameTags.Head ? HitKind.Head : HitKind.Body,
        GameTags.Bird => HitKind.Body,
        GameTags.EnemyBoat or GameTags.Enemy => HitKind.Vehicle,
        _ => null,
    };

    /// <summary>
    /// The nearest thing the shot strikes that is not a corpse: a soldier falls for a few seconds before he is gone, and
    /// one fallen in front of another must not shield him.
    /// </summary>
    private bool FirstHitPastCorpses(Ray ray, out RaycastHit hit)
    {
        foreach (var candidate in World.Physics.RaycastAll(ray, ShotRange, ~(1 << ShotIgnoredLayer)))
        {
            if (IsCorpse(candidate.Collider.SceneObject)) continue;
            hit = candidate;
            return true;
        }
        hit = default;
        return false;
    }

    // a soldier's parts hang under him, and a rider under his boat: any of them may be the dead one
    private static bool IsCorpse(SceneObject struck)
    {
        for (var t = struck.Transform; t != null; t = t.Parent)
            if (t.SceneObject.Tag == GameTags.DeadSoldier) return true;
        return false;
    }

    // the golden bullet takes over a shot at the last soldier; without its template the shot is delivered directly
    partial void StartGoldenBullet(Vector3 hitPoint, SceneObject soldier);

    private void ScoldMiss()
    {
        BulletMissed++;
        var announcer = FindWithTag(GameTags.InteractiveSound);
        if (announcer == null) return;
        if (BulletMissed == 1 || (BulletMissed > 1 && Random.Range(0, 2) == 0))
            announcer.SendMessage(Messages.PlayDontWasteBullet);
    }

    private void RaiseAlarm()
    {
        if (_flagAlarmed) return;
        _flagAlarmed = true;
        AlarmEnemies();
    }

    /// <summary>The first hit on a soldier: every soldier starts shooting and the music turns to battle.</summary>
    public void AlarmEnemies()
    {
        foreach (var soldier in FindAllWithTag(GameTags.EnemySoldier).ToArray())
            soldier.SendMessage(Messages.StartShooting);
        IngameMusic?.SendMessage(Messages.ChangeMusic, BattleTrack);
    }
}
