using System.Collections;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.Timing;
using Shoreline.Engine.UI;
using Shoreline.Game.Core;

namespace Shoreline.Game.Player;

/// <summary>
/// The player's and the base's health, kept as accumulated damage: armour, the red hit overlay, the refusal window
/// after each small hit, the medical kit and the loss when either pool is empty.
/// </summary>
public sealed class player_damage_controller : Component
{
    public const float heavy_hit = 12f;
    public const float full_health = 100f;
    public const float bird_fall_delay = 0.25f;
    public const float bird_death_delay = 1.2f;
    public const float bird_blow = 1000f;

    /// <summary>The player's damage; health = 100 − damage, negative values are armour.</summary>
    public float overall_damage;
    public float base_damage_overall;
    public bool can_damage;
    public bool is_player_dead;
    public float r, g, b;
    public SceneObject? gui_obj;
    public int level_no;
    public float healed_time;
    public Image? damage_shower_texture;
    /// <summary>The cracked-screen overlay, hidden panel and falling body of a death by an attack bird.</summary>
    public SceneObject? scraths;
    public SceneObject? ingame_panel;
    public Template? ragdol_player;

    protected override void Start()
    {
        apply_armour();
        can_damage = true;
        if (damage_shower_texture != null)
        {
            damage_shower_texture.Enabled = false;
            var c = damage_shower_texture.Color;
            (r, g, b) = (c.R, c.G, c.B);
        }
        gui_obj = FindWithTag(GameTags.ingamegui);
        level_no = GameManager.level_no;
        healed_time = Math.Clamp(1.2f - 0.05f * level_no, 0.3f, 1.2f);
        report_health();
    }

    protected override void Update()
    {
        var overlay = damage_shower_texture;
        if (overlay == null) return;
        if (Time.TimeScale < 0.1f)
        {
            if (overlay.Color.A > 0f) overlay.Color = overlay.Color.WithAlpha(0f);
        }
        else if (!can_damage && !is_player_dead)
        {
            overlay.Color = overlay.Color.WithAlpha(Motion.Lerp(overlay.Color.A, 0f, 0.05f));
        }
    }

    /// <summary>A hit on the player: below 12 it counts only outside the refusal window; heavy hits always land.</summary>
    [Message(Messages.make_damage)]
    public void make_damage(float amount)
    {
        if (amount >= heavy_hit)
        {
            can_damage = true;
            hide_overlay();
        }
        if (!can_damage || is_player_dead) return;
        can_damage = false;
        overall_damage += amount;
        if (overall_damage >= full_health)
        {
            is_player_dead = true;
            if (damage_shower_texture != null) damage_shower_texture.Enabled = false;
            if (gui_obj != null)
            {
                Log.Write("Dead");
                gui_obj.SendMessage(Messages.player_dead);
            }
            FindWithTag(GameTags.MainCamera)?.SendMessage(Messages.play_player_killed_sound);
        }
        show_overlay();
        report_health();
        StartCoroutine(rearm());
    }

    /// <summary>A hit on the base: no armour, no refusal window.</summary>
    [Message(Messages.MakeBaseDamage)]
    public void MakeBaseDamage(float amount)
    {
        base_damage_overall += amount;
        if (base_damage_overall >= full_health)
        {
            is_player_dead = true;
            gui_obj?.SendMessage(Messages.player_dead);
            FindWithTag(GameTags.interactive_sound)?.SendMessage(Messages.play_explosion_ship);
        }
        gui_obj?.SendMessage(Messages.health_changes_base, (int)base_damage_overall);
    }

    /// <summary>Full health again; armour worn in this mission is part of what the kit gives back.</summary>
    [Message(Messages.use_medic_kit)]
    public void use_medic_kit()
    {
        overall_damage = 0f;
        report_health();
    }

    /// <summary>An attack bird reached the player: the cracked screen, the falling body, then a blow no armour survives.</summary>
    [Message(Messages.kill_the_player)]
    public void kill_the_player()
    {
        scraths?.SetActive(true);
        ingame_panel?.SetActive(false);
        StartCoroutine(bird_death());
    }

    private IEnumerator bird_death()
    {
        yield return new WaitForSeconds(bird_fall_delay);
        if (ragdol_player != null && array_start_pos.Of(World)?.player_start_pos is { } start)
            Instantiate(ragdol_player, start.Position, Transform.Rotation);
        yield return new WaitForSeconds(bird_death_delay);
        make_damage(bird_blow);
    }

    private void apply_armour()
    {
        var type = ProfileKeys.armour_selected.Get(Settings);
        if (type == -1)
        {
            overall_damage = 0f;
            return;
        }
        overall_damage = -(type * 20 + 100);
        var stock = ProfileKeys.shield(type);
        stock.Set(Settings, Math.Max(0, stock.Get(Settings) - 1));
        ProfileKeys.armour_selected.Set(Settings, -1);
    }

    private IEnumerator rearm()
    {
        yield return new WaitForSeconds(healed_time);
        can_damage = true;
        hide_overlay();
    }

    // a pause or the start panel leaves the overlay at alpha 0, so a hit brings its full colour back with it
    private void show_overlay()
    {
        if (damage_shower_texture == null) return;
        damage_shower_texture.Enabled = true;
        damage_shower_texture.Color = new Color(r, g, b, 1f);
    }

    private void hide_overlay()
    {
        if (damage_shower_texture == null) return;
        damage_shower_texture.Enabled = false;
        damage_shower_texture.Color = new Color(r, g, b, 1f);
    }

    private void report_health() => gui_obj?.SendMessage(Messages.health_changes, (int)overall_damage);
}
