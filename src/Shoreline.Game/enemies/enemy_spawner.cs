using System.Numerics;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Core;
using Shoreline.Game.Hud;

namespace Shoreline.Game.Enemies;

/// <summary>
/// Runs a soldier mission's waves: waits until few enemies are left, announces a wave, creates its soldiers one per
/// frame at the landing places of the first enemy boat, sends a helicopter and a humvee after each wave, and sets
/// <c>waves_completed</c> of <c>GameManager</c> once the last wave has been created. Per-level tables are indexed by level.
/// </summary>
public sealed partial class enemy_spawner : Component
{
    private const int frames_before_first_test = 5;
    private const int smallest_wave = 2;
    private const int largest_wave = 10;
    private const int fallback_rockets = 3;

    /// <summary>The level's rocket allowance: helicopters plus humvees of the level, plus the saved missiles.</summary>
    public static int max_rockets;

    public int[] number_of_waves = [];
    public Template? enemy_soldier_prefab;
    /// <summary>A new wave starts when live soldiers plus boats number this many or fewer.</summary>
    public int min_enemies;
    public array_start_pos? start_positions_script;
    public int counter;
    public bool can_gen_enemies;
    public int number_to_generate;
    public int start_rand;
    public int max_start_pos;
    public bool waves_completed;
    public int current_wave;
    public int max_waves;
    public int level_no;
    public Template? humvee_prefab;
    public int[] number_of_humvees = [];
    public class_of_trans? start_pos_script;
    public int max_humvee_start_pos;
    public int humvee_rand_pos;
    public int humvee_generated;
    public int[] number_of_helis = [];
    public class_of_trans? heli_start_pos;
    public int max_heli_start_pos;
    public int ran_heli_start_pos;
    public int heli_generated;
    public Template? heli_prefab;
    /// <summary>Per level: the exclusive upper bound of the random wave size.</summary>
    public int[] max_number_of_waves = [];
    public int max_of_wave;
    public InGameGUI? gui_script;

    private bool logged_no_spawn_slots;

    protected override void Awake()
    {
        level_no = GameManager.level_no == 0 ? 1 : GameManager.level_no;
        if (level_no >= 0 && level_no < number_of_helis.Length && level_no < number_of_humvees.Length)
        {
            max_rockets = number_of_helis[level_no] + number_of_humvees[level_no];
        }
        else
        {
            max_rockets = fallback_rockets;
            Log.Write("problem is with the level number and array in enemy_spawner");
        }
        ProfileKeys.saved_missiles.WriteDefault(Settings, 0);
        gui_script = FindWithTag(GameTags.ingamegui)?.GetComponent<InGameGUI>();
        if (gui_script != null) gui_script.total_level_rockets = max_rockets;
        else Log.Write("enemy spawner::: issue in finding ingamegui script");
        max_rockets += ProfileKeys.saved_missiles.Get(Settings);
    }

    protected override void Start()
    {
        can_gen_enemies = false;
        waves_completed = false;
        start_positions_script = array_start_pos.Of(World);
        max_start_pos = start_positions_script?.array_enemy_pos.Length ?? 0;
        max_waves = number_of_waves[level_no];
        current_wave = 0;
        start_pos_script = class_of_trans.Find(World, GameTags.humvee_spawn_pos);
        max_humvee_start_pos = start_pos_script?.trasn.Length ?? 0;
        humvee_rand_pos = Random.Range(0, max_humvee_start_pos);
        heli_start_pos = class_of_trans.Find(World, GameTags.heli_spawn_pos);
        max_heli_start_pos = heli_start_pos?.trasn.Length ?? 0;
        ran_heli_start_pos = Random.Range(0, max_heli_start_pos);
        if (level_no >= 1 && level_no < max_number_of_waves.Length)
        {
            max_of_wave = max_number_of_waves[level_no];
        }
        else
        {
            max_of_wave = Random.Range(10, 15);
            Log.Write("maximum number of waves is not defined in aray");
        }
    }

    protected override void Update()
    {
        if (current_wave >= max_waves)
        {
            if (!waves_completed) GameManager.waves_completed = true;
            waves_completed = true;
        }
        else if (!can_gen_enemies)
        {
            counter++;
            if (counter >= frames_before_first_test && live_enemies() <= min_enemies) begin_wave();
        }
        else if (number_to_generate <= 0)
        {
            end_wave();
        }
        else
        {
            create_soldier();
        }
    }

    private int live_enemies() => World.CountWithTag(GameTags.enemy_soldier) + World.CountWithTag(GameTags.enemy_boat);

    private void begin_wave()
    {
        number_to_generate = Math.Clamp(Random.Range(1, max_of_wave), smallest_wave, largest_wave);
        can_gen_enemies = true;
        start_rand = 0;
        FindWithTag(GameTags.interactive_sound)?.SendMessage(Messages.play_wave_sound);
    }

    private void end_wave()
    {
        current_wave++;
        can_gen_enemies = false;
        if (heli_generated < number_of_helis[level_no]) send_heli();
        if (humvee_generated < number_of_humvees[level_no]) send_humvee();
        if (current_wave < max_waves) return;
        GameManager.waves_completed = true;
        while (humvee_generated < number_of_humvees[level_no]) send_humvee();
        while (heli_generated < number_of_helis[level_no]) send_heli();
    }

    private void create_soldier()
    {
        // without spawn slots no soldier can appear; count it as created so the waves still finish
        var slot = max_start_pos > 0 ? start_positions_script!.array_enemy_pos[start_rand] : null;
        if (slot == null)
        {
            if (!logged_no_spawn_slots) Log.Write("enemy spawner has no spawn slot for its soldiers");
            logged_no_spawn_slots = true;
        }
        else
        {
            move_to_landing_place(slot);
            if (enemy_soldier_prefab != null)
            {
                var soldier = Instantiate(enemy_soldier_prefab, slot.Position, Quaternion.Identity);
                soldier.SendMessage(Messages.start_shooting);
                soldier.SendMessage(Messages.my_spawn_id, start_rand);
            }
        }
        number_to_generate--;
        start_rand++;
        if (start_rand >= max_start_pos) start_rand = 0;
    }

    /// <summary>Soldiers land from the first enemy boat; once no boat is left they appear at the environment's own slots.</summary>
    private void move_to_landing_place(Transform slot)
    {
        var landing = FindWithTag(GameTags.enemy_boat)?.GetComponent<array_start_pos>()?.array_enemy_pos;
        if (landing == null || landing.Length == 0) return;
        var place = landing[Random.Range(0, landing.Length)];
        if (place != null) slot.Position = place.Position;
    }
}
