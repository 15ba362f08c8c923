namespace Shoreline.Scripting;

public enum ScriptStepKind
{
    WaitSeconds,
    WaitFrames,
    Tap,
    Hold,
    Drag,
    Aim,
    Fire,
    Key,
    Pad,
    Stick,
    Setting,
    Level,
    Load,
    Screenshot,
    Dump,
    Quit,
}

/// <summary>One parsed line of a script. Which fields are set depends on the kind.</summary>
public sealed record ScriptStep(int Line, ScriptStepKind Kind)
{
    /// <summary>Widget, tag, key, scene or file name; the settings key.</summary>
    public string Name { get; init; } = "";

    /// <summary>Seconds of a wait, hold, drag or fire.</summary>
    public float Seconds { get; init; }

    /// <summary>Frames of a wait, the level number, the exit code.</summary>
    public int Count { get; init; }

    public float DeltaX { get; init; }
    public float DeltaY { get; init; }

    /// <summary>A setting's value, already of its type (int, float or string).</summary>
    public object? Value { get; init; }
}
