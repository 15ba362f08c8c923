using System.Globalization;
using Shoreline.Engine.Input;
using Shoreline.Engine.Storage;

namespace Shoreline.Game.Options;

/// <summary>The battle's rebindable actions.</summary>
public enum GameAction
{
    Reload,
    Zoom,
    Pause,
    HoldBreath,
    AirStrike,
    MedicKit,
    FreeCursor,
}

/// <summary>
/// Which key does each action: the player's choice in the profile ("bind_reload" = "R"), else the default.
/// The mouse's fire and zoom buttons stay as they are; Escape always pauses as well.
/// </summary>
public static class KeyBindings
{
    public const string KeyPrefix = "bind_";

    public static readonly GameAction[] Actions = Enum.GetValues<GameAction>();

    public static KeyCode Default(GameAction action) => action switch
    {
        GameAction.Reload => KeyCode.R,
        GameAction.Zoom => KeyCode.Z,
        GameAction.Pause => KeyCode.P,
        GameAction.HoldBreath => KeyCode.LeftShift,
        GameAction.AirStrike => KeyCode.Alpha1,
        GameAction.MedicKit => KeyCode.Alpha2,
        GameAction.FreeCursor => KeyCode.Tab,
        _ => KeyCode.None,
    };

    public static string KeyName(GameAction action) => KeyPrefix + Snake(action.ToString());

    public static KeyCode Get(SettingsStore store, GameAction action) =>
        TryParse(store.GetString(KeyName(action)), out var key) ? key : Default(action);

    /// <summary>A key's own name as stored ("R", "LeftShift"); numbers, lists of flags, None and Escape are no binding.</summary>
    public static bool TryParse(string text, out KeyCode key) =>
        Enum.TryParse(text, out key) && key.ToString() == text && key != KeyCode.None && key != KeyCode.Escape;

    /// <summary>Binds the key; an action that had it takes this one's old key, so no key does two things.</summary>
    public static void Set(SettingsStore store, GameAction action, KeyCode key)
    {
        var old = Get(store, action);
        foreach (var other in Actions)
            if (other != action && Get(store, other) == key) store.SetString(KeyName(other), old.ToString());
        store.SetString(KeyName(action), key.ToString());
    }

    public static void ResetAll(SettingsStore store)
    {
        foreach (var action in Actions) store.SetString(KeyName(action), Default(action).ToString());
    }

    public static bool Down(InputState input, SettingsStore store, GameAction action) => input.GetKeyDown(Get(store, action));

    public static bool Held(InputState input, SettingsStore store, GameAction action) => input.GetKey(Get(store, action));

    /// <summary>How a key reads on a binding button.</summary>
    public static string Label(KeyCode key) => key switch
    {
        >= KeyCode.Alpha0 and <= KeyCode.Alpha9 => ((int)(key - KeyCode.Alpha0)).ToString(CultureInfo.InvariantCulture),
        KeyCode.LeftShift => "L-SHIFT",
        KeyCode.RightShift => "R-SHIFT",
        KeyCode.LeftControl => "L-CTRL",
        KeyCode.RightControl => "R-CTRL",
        KeyCode.LeftAlt => "L-ALT",
        KeyCode.RightAlt => "R-ALT",
        KeyCode.UpArrow => "UP",
        KeyCode.DownArrow => "DOWN",
        KeyCode.LeftArrow => "LEFT",
        KeyCode.RightArrow => "RIGHT",
        _ => key.ToString().ToUpperInvariant(),
    };

    private static string Snake(string name) =>
        string.Concat(name.Select((c, i) => i > 0 && char.IsUpper(c) ? "_" + char.ToLowerInvariant(c) : char.ToLowerInvariant(c).ToString()));
}
