using System.Numerics;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Hud;
using Shoreline.Game.Player;

namespace Shoreline.Game.Enemies.Vehicles;

/// <summary>
/// The gun mounted on a helicopter or humvee: keeps turned on the place the player stood at its start and, once its
/// vehicle says "start_firing" (or the player comes within <see cref="min_distance"/>), fires a fast stream of
/// bullets; a gun with a rocket launcher flips a coin between single rockets and bursts of 50 bullets.
/// </summary>
public sealed class enemy_weapon_controller : Component
{
    private const int range_test_every = 5;
    private const float rocket_interval = 3f;
    private const int rockets_per_choice = 1;
    private const int bullets_per_choice = 50;

    public Transform? player;
    public Vector3 player_pos;
    public int counter;
    public bool can_fire;
    public float next_fire_time;
    public float simple_fire_rate;
    public float rocket_fire_rate;
    public bool fire_rocket_on;
    public int number_of_fire;
    public InGameGUI? gui_script;
    public int bullet_counter;
    public float fire_rate = 0.04f;
    /// <summary>The gun opens fire by itself when the player is nearer than this to its vehicle.</summary>
    public float min_distance;
    public Template? bullet_prefab;
    public Transform? bullet_pos;
    public bool has_rocket;
    public Template? rocket_prefab;

    /// <summary>The vehicle, once in place: firing on.</summary>
    [Message(Messages.start_firing)]
    public void start_firing() => can_fire = true;

    protected override void Start()
    {
        player = FindWithTag(GameTags.Player)?.Transform;
        if (player != null) player_pos = player.Position;
        if (has_rocket)
        {
            simple_fire_rate = fire_rate;
            rocket_fire_rate = rocket_interval;
            choose_weapon();
        }
        gui_script = FindWithTag(GameTags.ingamegui)?.GetComponent<InGameGUI>();
    }

    protected override void Update()
    {
        if (gui_script != null && gui_script.Mode != InGameGUI.mode_battle) return;
        // the gun holds its fire while the kill camera flies, as every enemy does
        if (golden_effect_controller.is_golden_bullet) return;
        if (player_pos != Transform.Position) Transform.LookAt(player_pos);
        if (can_fire)
        {
            fire_step();
            return;
        }
        counter++;
        if (counter % range_test_every == 0 && player != null
            && Vector3.Distance(player.Position, Transform.Root.Position) < min_distance) can_fire = true;
    }

    private void fire_step()
    {
        var now = Time.Time;
        if (now <= next_fire_time + fire_rate) return;
        next_fire_time = now;
        if (!has_rocket)
        {
            fire_bullet();
        }
        else if (fire_rocket_on)
        {
            fire_rocket();
            number_of_fire++;
            choose_weapon(rockets_per_choice);
        }
        else
        {
            fire_bullet();
            number_of_fire++;
            choose_weapon(bullets_per_choice);
            bullet_counter++;
            if (bullet_counter == 1) FindWithTag(GameTags.MainCamera)?.SendMessage(Messages.play_under_heavy_fire);
        }
    }

    private void fire_bullet()
    {
        if (bullet_prefab == null || bullet_pos == null) return;
        aim(Instantiate(bullet_prefab, bullet_pos.Position, Quaternion.Identity));
    }

    private void fire_rocket()
    {
        if (rocket_prefab == null || bullet_pos == null) return;
        var rocket = Instantiate(rocket_prefab, bullet_pos.Position, Quaternion.Identity);
        var target = aim(rocket);
        if (target != rocket.Transform.Position) rocket.Transform.LookAt(target);
    }

    // every shot of this gun lands up to 3 units right of and above where the player stood
    private Vector3 aim(SceneObject shot)
    {
        var target = player_pos + new Vector3(Random.Range(0, 4), Random.Range(0, 4), 0f);
        var mover = shot.GetComponent<enemy_bullet_mover>();
        if (mover != null) mover.target = target;
        return target;
    }

    private void choose_weapon(int limit)
    {
        if (number_of_fire < limit) return;
        number_of_fire = 0;
        choose_weapon();
    }

    private void choose_weapon()
    {
        fire_rocket_on = Random.Range(0, 2) == 0;
        fire_rate = fire_rocket_on ? rocket_fire_rate : simple_fire_rate;
    }
}
