namespace Shoreline.Scripting;

/// <summary>
/// What scripts and state dumps need from the game itself; <see cref="GameBridge"/> answers it from the game's
/// components and statics, so the runner never depends on game classes.
/// </summary>
public interface IScriptGame
{
    /// <summary>The HUD's mission state (-1 start panel, 0 battle, 1 paused, 2 over), or null outside a mission.</summary>
    int? Mode { get; }

    /// <summary>The mission counters by name: level_no, soldier_killed, headshots, heli_destroyed, humvee_destroyed, waves_completed.</summary>
    IReadOnlyDictionary<string, int> Counters { get; }

    /// <summary>The name of the mission's environment, or null when no environment stands.</summary>
    string? Environment { get; }

    /// <summary>Turns the view onto the nearest live object with the tag: true when turned, false when none is live, null when the game has no view to turn.</summary>
    bool? Aim(string tag);

    /// <summary>Holds or lets go of the fire control; false when the game has no fire control.</summary>
    bool SetFire(bool held);

    /// <summary>The subtitle on screen, or null.</summary>
    string? Subtitle { get; }

    /// <summary>Sets the level number the mission scene plays.</summary>
    void SetLevel(int level);
}
