using System.Numerics;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Core;

namespace Shoreline.Game.Enemies;

/// <summary>
/// Sends the level's boat waves from its own position, one boat a frame, whenever few boats are left; the boat list
/// is the environment's (<c>Level_Id</c> 1, 2 or 3). The mission's waves count as sent only once this spawner and the
/// soldier spawner have both sent theirs.
/// </summary>
public sealed class Boat_Spawn_Manager : Component
{
    private const int frames_before_first_test = 5;
    private const int smallest_wave = 2;
    private const int largest_wave = 10;

    public Template?[] Level_01_Boats = [];
    public Template?[] Level_02_Boats = [];
    public Template?[] Level_03_Boats = [];
    public int[] number_of_waves = [];
    public int[] number_of_Boats = [];
    public int max_of_wave;
    public array_start_pos? boat_level_id;
    public int counter;
    public bool can_gen_enemies;
    public int number_to_generate;
    public int min_enemies;
    public int start_rand;
    public bool waves_completed;
    public int current_wave;
    public int max_waves;
    public int level_no;

    private enemy_spawner? soldier_spawner;
    private bool handed_over;

    protected override void Awake() => level_no = Math.Max(GameManager.level_no, 1);

    protected override void Start()
    {
        can_gen_enemies = false;
        waves_completed = false;
        boat_level_id = array_start_pos.Of(World);
        soldier_spawner = World.FindObjectOfType<enemy_spawner>();
        // a level beyond the table has no boat waves rather than stopping the mission
        max_waves = level_no < number_of_waves.Length ? number_of_waves[level_no] : 0;
        current_wave = 0;
        if (level_no >= 1 && level_no < number_of_Boats.Length)
        {
            max_of_wave = number_of_Boats[level_no];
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
            waves_completed = true;
            hand_over();
        }
        else if (!can_gen_enemies)
        {
            counter++;
            if (counter >= frames_before_first_test) wait_for_wave();
        }
        else if (number_to_generate <= 0)
        {
            can_gen_enemies = false;
            current_wave++;
            if (current_wave >= max_waves)
            {
                waves_completed = true;
                hand_over();
            }
        }
        else
        {
            create_boat();
        }
    }

    // the soldier spawner may finish first: its flag must not end the mission while boat waves are still to come
    protected override void LateUpdate()
    {
        if (!waves_completed && GameManager.waves_completed) GameManager.waves_completed = false;
    }

    private void hand_over()
    {
        if (handed_over) return;
        if (soldier_spawner != null && !soldier_spawner.IsDestroyed && !soldier_spawner.waves_completed) return;
        handed_over = true;
        GameManager.waves_completed = true;
    }

    private void wait_for_wave()
    {
        if (World.CountWithTag(GameTags.enemy_boat) <= min_enemies)
        {
            number_to_generate = Math.Clamp(Random.Range(1, max_of_wave), smallest_wave, largest_wave);
            can_gen_enemies = true;
            start_rand = 0;
            FindWithTag(GameTags.interactive_sound)?.SendMessage(Messages.play_wave_sound);
        }
        if (boat_level_id?.Level_Id == 1 && Level_01_Boats.Length <= min_enemies)
        {
            number_to_generate = Random.Range(1, max_of_wave);
            can_gen_enemies = true;
        }
    }

    private void create_boat()
    {
        var list = boat_level_id?.Level_Id switch
        {
            1 => Level_01_Boats,
            2 => Level_02_Boats,
            3 => Level_03_Boats,
            _ => [],
        };
        // a wave larger than the list sends the boats the list has; the wave still counts
        var template = number_to_generate < list.Length ? list[number_to_generate] : null;
        if (template != null)
        {
            var boat = Instantiate(template, Transform.Position, Quaternion.Identity);
            boat.SendMessage(Messages.start_shooting);
        }
        number_to_generate--;
    }
}
