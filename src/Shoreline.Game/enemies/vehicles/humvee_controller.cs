using System.Numerics;
using Shoreline.Engine.Navigation;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Core;
using Shoreline.Game.Player;

namespace Shoreline.Game.Enemies.Vehicles;

/// <summary>
/// An enemy humvee: drives over the navigation surface toward one of the "humvee_end_pos" places, stops 5 to 14
/// units short of it and lets its mounted gun fire; when "damage" brings its health below 0 it leaves a wreck.
/// </summary>
public sealed class humvee_controller : Component
{
    private const int arrival_test_every = 5;

    public class_of_trans? start_pos_script;
    public class_of_trans? end_pos_script;
    public NavAgent? agent;
    public int max_start_pos;
    public int max_end_pos;
    public bool is_moving;
    public Vector3 target_point;
    public int counter;
    public float stopping_distance;
    public bool is_destroyed;
    public int total_health = 100;
    public int my_pos_id = -1;
    public SceneObject? weapon;
    public Template? destroyed_car;
    public Template? air_strike_explosion;

    /// <summary>The spawner: the index of the spawn point; humvees from one spawn point share a destination.</summary>
    [Message(Messages.set_spawn_id)]
    public void set_spawn_id(int id) => my_pos_id = id;

    protected override void Start()
    {
        is_destroyed = false;
        start_pos_script = class_of_trans.Find(World, GameTags.humvee_spawn_pos);
        end_pos_script = class_of_trans.Find(World, GameTags.humvee_end_pos);
        max_start_pos = start_pos_script?.trasn.Length ?? 0;
        max_end_pos = end_pos_script?.trasn.Length ?? 0;
        agent = GetComponent<NavAgent>();
        if (my_pos_id < 0 || my_pos_id >= max_end_pos) my_pos_id = Random.Range(0, max_end_pos);
        // without a destination it fights where it is
        var destination = max_end_pos > 0 ? end_pos_script!.trasn[my_pos_id] : null;
        target_point = destination?.Position ?? Transform.Position;
        agent?.SetDestination(target_point);
        if (agent != null) agent.Speed = Random.Range(7f, 9f);
        is_moving = true;
        stopping_distance = Random.Range(5, 15);
    }

    protected override void Update()
    {
        if (!is_moving) return;
        // held on the road while the kill camera flies
        if (agent != null) agent.IsStopped = golden_effect_controller.is_golden_bullet;
        if (golden_effect_controller.is_golden_bullet) return;
        counter++;
        if (counter % arrival_test_every != 0 || Vector3.Distance(Transform.Position, target_point) > stopping_distance) return;
        agent?.Stop();
        is_moving = false;
        weapon?.SendMessage(Messages.start_firing);
    }

    /// <summary>Player projectiles (2) and the air strike (1000): shot up once the health falls below 0.</summary>
    [Message(Messages.damage)]
    public void damage(int amount)
    {
        if (is_destroyed) return;
        total_health -= amount;
        if (total_health >= 0) return;
        destroy();
        if (air_strike_explosion != null) Instantiate(air_strike_explosion, Transform.Position, Quaternion.Identity);
    }

    /// <summary>Destroyed at once, leaving the wreck without the explosion; nothing in the game sends it to a humvee.</summary>
    [Message(Messages.explode)]
    public void explode()
    {
        if (!is_destroyed) destroy();
    }

    private void destroy()
    {
        is_destroyed = true;
        GameManager.humvee_destroyed++;
        if (destroyed_car != null)
        {
            var wreck = Instantiate(destroyed_car, Transform.Position, Quaternion.Identity);
            wreck.Transform.LocalEulerAngles = Transform.LocalEulerAngles;
        }
        Destroy(SceneObject);
    }
}
