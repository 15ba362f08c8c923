using System.Numerics;
using Shoreline.Engine.Physics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Core;
using Shoreline.Game.Enemies;

namespace Shoreline.Game.Player;

public sealed partial class Gun
{
    public const float shot_range = 1500f;
    /// <summary>The layer the player's shots pass through.</summary>
    public const int shot_ignored_layer = 8;
    public const float body_damage = 30f;
    public const float head_damage = 130f;
    public const float first_level_damage = 150f;
    private const int boat_damage_min = 5;
    private const int boat_damage_max = 10;
    private const int battle_track = 2;

    // what the shot through the screen centre hit, and what follows from it
    private void resolve_shot(SceneObject? bullet)
    {
        var cam = Camera.Main(World);
        if (cam == null) return;
        var ray = cam.ScreenPointToRay(new Vector2(screen_width_mid, screen_height_mid));
        if (!World.Physics.Raycast(ray, shot_range, ~(1 << shot_ignored_layer), out var hit))
        {
            bullet_missed++;
            return;
        }
        var target = hit.Collider.SceneObject;
        var damage = body_damage;
        // a head on a soldier whose death is already reported is a corpse's: no head shot to count
        if (target.Tag == GameTags.head && target.Transform.Root.SceneObject.Tag == GameTags.dead_soldier)
        {
            target = target.Transform.Root.SceneObject;
        }
        else if (target.Tag == GameTags.head)
        {
            GameManager.headshots++;
            if (head_shot_obj != null)
            {
                head_shot_obj.SetActive(true);
                FindWithTag(GameTags.interactive_sound)?.SendMessage(Messages.play_head_shot);
            }
            else
            {
                Log.Write("head shot blip is missing");
            }
            target = target.Transform.Root.SceneObject;
            damage = head_damage;
        }
        var enemy = target.Tag is GameTags.Enemy or GameTags.enemy_soldier;
        if (target.Tag == GameTags.blocker)
        {
            if (bullet != null) Destroy(bullet, LifeTimeBullet);
            bullet_missed++;
        }
        else if (enemy && golden_bullet_obj != null && bullet_manager.Instance.should_golden_bullet())
        {
            start_golden_bullet(hit.Point, target);
        }
        else if (target.Tag == GameTags.explosion_barrel)
        {
            target.SendMessage(Messages.explode_barrel);
        }
        else if (target.Tag == GameTags.enemy_boat)
        {
            var damage_dealt = Random.Range(boat_damage_min, boat_damage_max);
            target.GetComponent<BoatHealth>()?.recieve_damage(damage_dealt);
        }
        else if (enemy)
        {
            target.SendMessage(Messages.damage_is, GameManager.level_no < 2 ? first_level_damage : damage);
            if (!flag_alarmed)
            {
                flag_alarmed = true;
                alarm_enemies();
            }
        }
        else
        {
            scold_miss();
        }
    }

    // the golden bullet takes over a shot at the last soldier; without its template the shot is delivered directly
    partial void start_golden_bullet(Vector3 hit_point, SceneObject soldier);

    private void scold_miss()
    {
        bullet_missed++;
        var announcer = FindWithTag(GameTags.interactive_sound);
        if (announcer == null) return;
        if (bullet_missed == 1 || (bullet_missed > 1 && Random.Range(0, 2) == 0))
            announcer.SendMessage(Messages.play_dont_waste_bulet);
    }

    /// <summary>The first hit on a soldier: every soldier starts shooting and the music turns to battle.</summary>
    public void alarm_enemies()
    {
        foreach (var soldier in FindAllWithTag(GameTags.enemy_soldier).ToArray())
            soldier.SendMessage(Messages.start_shooting);
        ingame_music?.SendMessage(Messages.change_music, battle_track);
    }
}
