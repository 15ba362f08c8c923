using System.Numerics;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Mission;

/// <summary>
/// Describes an environment to the mission: the firing position, the look limits, the soldier spawn points,
/// the boat list, fog and bird speeds. Also sits on the first enemy boat, whose markers are landing places.
/// </summary>
public sealed class EnvironmentLayout : Component
{
    /// <summary>Which boat list the boat spawner uses: 1, 2 or 3.</summary>
    public int LevelId;
    public Transform?[] ArrayEnemyPos = [];
    public Transform? PlayerStartPos;
    /// <summary>x: upper yaw limit, y: lower yaw limit, z: the yaw the opening sweep turns to (degrees).</summary>
    public Vector3 RotXLimits = new(-360f, 360f, 0f);
    /// <summary>x: upper pitch limit, y: lower pitch limit (degrees); z unused.</summary>
    public Vector3 RotYLimits = new(20f, -20f, 0f);
    public bool ShouldNotFog;
    public Vector2 SpeedOfBird = new(3.5f, 5f);
    public float SpeedOfChasing = 4f;
    /// <summary>The environment's ground, which everything standing on it is placed by.</summary>
    public Environments.Terrain? Ground;
    /// <summary>The material of its open water, whose waves the look of the day sets.</summary>
    public Engine.Rendering.Material? Sea;
    /// <summary>How rough that water runs for the look's wind: sheltered water runs calmer than the open sea.</summary>
    public float SeaRoughness = 1f;

    protected override void Awake()
    {
        if (PlayerStartPos == null) return;
        var player = FindWithTag(GameTags.Player);
        if (player != null) player.Transform.Position = PlayerStartPos.Position;
    }

    /// <summary>The description of the level's environment: <c>EnvironmentLayout</c> of the object tagged "env".</summary>
    public static EnvironmentLayout? Of(World world) => world.FindWithTag(GameTags.Env)?.GetComponent<EnvironmentLayout>();
}
