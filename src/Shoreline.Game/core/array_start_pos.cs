using System.Numerics;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Core;

/// <summary>
/// Describes an environment to the mission: the firing position, the look limits, the soldier spawn points,
/// the boat list, fog and bird speeds. Also sits on the first enemy boat, whose markers are landing places.
/// </summary>
public sealed class array_start_pos : Component
{
    /// <summary>Which boat list the boat spawner uses: 1, 2 or 3.</summary>
    public int Level_Id;
    public Transform?[] array_enemy_pos = [];
    public Transform? player_start_pos;
    /// <summary>x: upper yaw limit, y: lower yaw limit, z: the yaw the opening sweep turns to (degrees).</summary>
    public Vector3 rot_x_limits = new(-360f, 360f, 0f);
    /// <summary>x: upper pitch limit, y: lower pitch limit (degrees); z unused.</summary>
    public Vector3 rot_y_limits = new(20f, -20f, 0f);
    public bool should_not_fog;
    public Vector2 speed_of_bird = new(3.5f, 5f);
    public float speed_of_chasing = 4f;

    protected override void Awake()
    {
        if (player_start_pos == null) return;
        var player = FindWithTag(GameTags.Player);
        if (player != null) player.Transform.Position = player_start_pos.Position;
    }

    /// <summary>The description of the level's environment: <c>array_start_pos</c> of the object tagged "env".</summary>
    public static array_start_pos? Of(World world) => world.FindWithTag(GameTags.env)?.GetComponent<array_start_pos>();
}
