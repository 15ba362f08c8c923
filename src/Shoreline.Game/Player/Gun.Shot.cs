/*
 * Resolves a shot as a ray through the screen centre. ResolveShot draws the tracer and the impact,
 * swaps a hit head for its soldier's root, then picks one outcome by tag: blocked, golden bullet,
 * barrel, boat, soldier or miss. The first ordinary hit on a soldier also alarms the others, and
 * FlagAlarmed keeps that from repeating.
 */
using Shoreline.Game.Enemies.Boats;
using Shoreline.Game.Session;
using System.Numerics;
using Shoreline.Engine.Physics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Enemies;

namespace Shoreline.Game.Player;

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

    // what the shot through the screen centre hit, and what follows from it
    private void ResolveShot(SceneObject? bullet)
    {
        var cam = Camera.Main(World);
        if (cam == null) return;
        var ray = cam.ScreenPointToRay(new Vector2(ScreenWidthMid, ScreenHeightMid));
        var fx = VisualEffects.Of(World);
        // The tracer only starts at the gun; what is hit is decided by the camera's ray. Without a
        // muzzle object it starts at a fixed offset from the camera.
        var muzzle = MuzzleFlashOut?.Position ?? cam.Transform.TransformPoint(new Vector3(0.2f, -0.15f, 0.8f));
        if (!World.Physics.Raycast(ray, ShotRange, ~(1 << ShotIgnoredLayer), out var hit))
        {
            // With nothing hit, the tracer is drawn 1500 × 0.3 = 450 units along the ray.
            fx.Tracer(muzzle, ray.Origin + ray.Direction * ShotRange * 0.3f);
            BulletMissed++;
            return;
        }
        fx.Tracer(muzzle, hit.Point);
        ShotImpacts.Show(World, hit, ray.Origin);
        var target = hit.Collider.SceneObject;
        var damage = BodyDamage;
        // a head on a soldier whose death is already reported is a corpse's: no head shot to count
        if (target.Tag == GameTags.Head && target.Transform.Root.SceneObject.Tag == GameTags.DeadSoldier)
        {
            // The root's DeadSoldier tag matches no branch below, so the shot ends in ScoldMiss.
            target = target.Transform.Root.SceneObject;
        }
        else if (target.Tag == GameTags.Head)
        {
            World.Session.Mission.Headshots++;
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
        // Tested after the swap to the root, since a head's own tag would match neither.
        var enemy = target.Tag is GameTags.Enemy or GameTags.EnemySoldier;
        if (target.Tag == GameTags.Blocker)
        {
            if (bullet != null) Destroy(bullet, LifeTimeBullet);
            BulletMissed++;
        }
        else if (enemy && GoldenBulletObj != null && BulletManager.Instance.ShouldGoldenBullet())
        {
            // Tried before the ordinary soldier branch, so this method itself sends no damage and
            // raises no alarm.
            StartGoldenBullet(hit.Point, target);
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
        else if (enemy)
        {
            // Below level 2 a hit deals 150 wherever it lands; from level 2 on, 30 to the body or
            // 130 to the head.
            target.SendMessage(Messages.DamageIs, World.Session.Mission.LevelNo < 2 ? FirstLevelDamage : damage);
            if (!FlagAlarmed)
            {
                FlagAlarmed = true;
                AlarmEnemies();
            }
        }
        else
        {
            ScoldMiss();
        }
    }

    // the golden bullet takes over a shot at the last soldier; without its template the shot is delivered directly
    partial void StartGoldenBullet(Vector3 hitPoint, SceneObject soldier);

    private void ScoldMiss()
    {
        BulletMissed++;
        var announcer = FindWithTag(GameTags.InteractiveSound);
        if (announcer == null) return;
        // Blocked shots and shots into nothing raise the same count silently: if one came first,
        // this miss makes it 2 and the reminder is left to chance.
        if (BulletMissed == 1 || (BulletMissed > 1 && Random.Range(0, 2) == 0))
            announcer.SendMessage(Messages.PlayDontWasteBullet);
    }

    /// <summary>The first hit on a soldier: every soldier starts shooting and the music turns to battle.</summary>
    public void AlarmEnemies()
    {
        // Copied first, so a handler that retags or removes a soldier cannot upset the loop.
        foreach (var soldier in FindAllWithTag(GameTags.EnemySoldier).ToArray())
            soldier.SendMessage(Messages.StartShooting);
        IngameMusic?.SendMessage(Messages.ChangeMusic, BattleTrack);
    }
}
