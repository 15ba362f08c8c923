using System.Numerics;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Core;
using Shoreline.Game.Enemies;
using Shoreline.Game.Player;

namespace Shoreline.Game.Enemies.Vehicles;

/// <summary>
/// An enemy helicopter: flies to one of the "heli_dest_pos" places, hovers there, turns on the player and lets its
/// mounted gun fire until "damage" brings its health below 0.
/// </summary>
public sealed class heli_controller : Component
{
    private const int full_health = 24;
    private const float flight_speed = 8f;
    private const float flight_turn = 0.03f;
    private const float aim_turn = 0.06f;
    private const int frames_before_arrival_test = 6;
    private const float arrival_distance = 20f;
    private const float facing_cosine = 0.95f;

    public Transform? player;
    public bool flying;
    public int counter;
    public bool need_rotation;
    public bool is_destroyed;
    public int total_health;
    public int my_pos_id = -1;
    public Transform? temp_target;
    public SceneObject? weapon;
    public Template? air_strike_explosion;

    /// <summary>The spawner: the index of the spawn point, which picks the destination.</summary>
    [Message(Messages.my_spawn_id)]
    public void my_spawn_id(int id) => my_pos_id = id;

    protected override void Start()
    {
        player = FindWithTag(GameTags.Player)?.Transform;
        var places = class_of_trans.Find(World, GameTags.heli_dest_pos)?.trasn ?? [];
        if (places.Length > 0)
        {
            if (my_pos_id < 0 || my_pos_id >= places.Length) my_pos_id = Random.Range(0, places.Length);
            temp_target = places[my_pos_id];
        }
        total_health = full_health;
        // without a destination it fights where it is
        flying = temp_target != null;
        need_rotation = !flying;
    }

    protected override void Update()
    {
        // the fixed turn per frame must not go on while the clock stands, nor during the kill camera
        if (Time.DeltaTime <= 0f || golden_effect_controller.is_golden_bullet) return;
        if (flying) fly();
        else if (need_rotation) turn_to_player();
    }

    private void fly()
    {
        var to = temp_target!.Position;
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, look_at(to), flight_turn);
        Transform.Position += Transform.Forward * (flight_speed * Time.DeltaTime);
        need_rotation = true;
        counter++;
        if (counter > frames_before_arrival_test && Vector3.Distance(Transform.Position, to) < arrival_distance) flying = false;
    }

    private void turn_to_player()
    {
        if (player == null) return;
        var to = player.Position;
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, look_at(to), aim_turn);
        var offset = to - Transform.Position;
        if (offset != Vector3.Zero && Vector3.Dot(Transform.Forward, Vector3.Normalize(offset)) <= facing_cosine) return;
        Transform.Rotation = look_at(to);
        need_rotation = false;
        weapon?.SendMessage(Messages.start_firing);
    }

    private Quaternion look_at(Vector3 point) =>
        point == Transform.Position ? Transform.Rotation : EulerMath.LookRotation(point - Transform.Position, Vector3.UnitY);

    /// <summary>Player projectiles (2) and the air strike (1000): shot down once the health falls below 0.</summary>
    [Message(Messages.damage)]
    public void damage(int amount)
    {
        if (is_destroyed) return;
        total_health -= amount;
        if (total_health >= 0) return;
        is_destroyed = true;
        GameManager.heli_destroyed++;
        if (air_strike_explosion != null) Instantiate(air_strike_explosion, Transform.Position, Quaternion.Identity);
        Destroy(SceneObject);
    }

    /// <summary>Destroyed at once, without the explosion; nothing in the game sends it to a helicopter.</summary>
    [Message(Messages.explode)]
    public void explode()
    {
        if (is_destroyed) return;
        is_destroyed = true;
        GameManager.heli_destroyed++;
        Destroy(SceneObject);
    }
}
