/*
 * Turns script lines into ScriptStep records that ScriptRunner plays later. Parse strips comments
 * and blank lines, splits the rest into words and passes them to ParseStep, which picks the step
 * by its first word and returns either a step or an error text. The small readers at the end
 * return null for a word that does not fit, and the caller turns that null into a message. Numbers
 * are read with the invariant culture, so a script means the same on every machine. Only the form
 * of a line is checked here: whether a widget, tag or scene exists is found out when the step
 * runs.
 */
using System.Globalization;
using Shoreline.Engine.Input;

namespace Shoreline.Scripting;

/// <summary>Reads a script: one step a line, '#' starts a comment. A bad line is reported with its number.</summary>
public static class ScriptParser
{
    /// <summary>
    /// A null Error means that the whole script was read. Otherwise Steps holds just the steps
    /// before the bad line, and ScriptRunner.Load drops them, so a script with a bad line does not
    /// start at all.
    /// </summary>
    public sealed record Result(IReadOnlyList<ScriptStep> Steps, string? Error);

    public static Result Parse(IEnumerable<string> lines)
    {
        var steps = new List<ScriptStep>();
        var number = 0;
        foreach (var raw in lines)
        {
            // Counted before blank and comment lines are skipped, so the number matches the line
            // in the file, starting at 1.
            number++;
            // The first '#' cuts the line wherever it stands, even inside a string setting:
            // "setting name string a#b" stores "a".
            var hash = raw.IndexOf('#');
            var line = (hash >= 0 ? raw[..hash] : raw).Trim();
            if (line.Length == 0) continue;
            // A null separator splits on any white space, tabs included. The line is trimmed and
            // not empty, so there is at least one word and ParseStep may read w[0].
            var words = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            var (step, error) = ParseStep(number, words, line);
            if (error != null) return new Result(steps, $"line {number}: {error}: '{line}'");
            steps.Add(step!);
        }
        return new Result(steps, null);
    }

    /// <summary>What "pad" presses: the buttons by position, and the two triggers pulled all the way.</summary>
    public static readonly string[] PadControls = [.. Enum.GetNames<GamepadButton>(), nameof(GamepadAxis.LeftTrigger), nameof(GamepadAxis.RightTrigger)];

    /// <summary>
    /// Exactly one of the pair is non-null, which is what lets Parse use step! once the error is
    /// null. Step words match by exact case, so "Tap" is an unknown step.
    /// </summary>
    private static (ScriptStep?, string?) ParseStep(int line, string[] w, string text)
    {
        // The count includes the step word itself: Need(2) refuses "tap" alone with "'tap' takes 1
        // argument".
        string? Need(int count) => w.Length == count ? null : $"'{w[0]}' takes {count - 1} argument{(count == 2 ? "" : "s")}";
        switch (w[0])
        {
            case "wait":
                if (Need(2) is { } e1) return (null, e1);
                if (Seconds(w[1]) is float s) return (new ScriptStep(line, ScriptStepKind.WaitSeconds) { Seconds = s }, null);
                // Reached when the word is not valid seconds: "30f" gives 30 frames, while "1.5f"
                // is refused because Whole takes digits only.
                if (w[1].EndsWith('f') && Whole(w[1][..^1]) is int f) return (new ScriptStep(line, ScriptStepKind.WaitFrames) { Count = f }, null);
                return (null, "wait needs seconds like 1.5s or frames like 30f");
            case "tap":
                // Seconds stays 0, so the runner, which plays Tap and Hold in one branch, releases
                // the finger after a single frame.
                return Need(2) is { } e2 ? (null, e2) : (new ScriptStep(line, ScriptStepKind.Tap) { Name = w[1] }, null);
            case "hold":
                if (Need(3) is { } e3) return (null, e3);
                return Seconds(w[2]) is float hs ? (new ScriptStep(line, ScriptStepKind.Hold) { Name = w[1], Seconds = hs }, null) : (null, "hold needs seconds like 1.5s");
            case "drag":
                if (Need(4) is { } e4) return (null, e4);
                if (Number(w[1]) is not float dx || Number(w[2]) is not float dy) return (null, "drag needs pixel offsets DX DY");
                return Seconds(w[3]) is float ds
                    ? (new ScriptStep(line, ScriptStepKind.Drag) { DeltaX = dx, DeltaY = dy, Seconds = ds }, null)
                    : (null, "drag needs seconds like 0.5s");
            case "aim":
                return Need(2) is { } e5 ? (null, e5) : (new ScriptStep(line, ScriptStepKind.Aim) { Name = w[1] }, null);
            case "fire":
                if (Need(2) is { } e6) return (null, e6);
                return Seconds(w[1]) is float fs ? (new ScriptStep(line, ScriptStepKind.Fire) { Seconds = fs }, null) : (null, "fire needs seconds like 1.5s");
            case "key":
                if (Need(2) is { } e7) return (null, e7);
                // Enum.TryParse also accepts numbers such as "65", so these are turned away
                // separately. The name is stored as the enum spells it, because the runner parses
                // it again with case mattering.
                return Enum.TryParse<KeyCode>(w[1], true, out var key) && key != KeyCode.None && !int.TryParse(w[1], out _)
                    ? (new ScriptStep(line, ScriptStepKind.Key) { Name = key.ToString() }, null)
                    : (null, $"unknown key '{w[1]}'");
            case "pad":
                if (Need(2) is { } e12) return (null, e12);
                // Case is ignored here but not by the runner, so "lefttrigger" is stored as
                // "LeftTrigger".
                return PadControls.Contains(w[1], StringComparer.OrdinalIgnoreCase) && !int.TryParse(w[1], out _)
                    ? (new ScriptStep(line, ScriptStepKind.Pad) { Name = PadControls.First(c => c.Equals(w[1], StringComparison.OrdinalIgnoreCase)) }, null)
                    : (null, $"unknown gamepad button '{w[1]}'");
            case "stick":
                if (Need(5) is { } e13) return (null, e13);
                if (!w[1].Equals("left", StringComparison.OrdinalIgnoreCase) && !w[1].Equals("right", StringComparison.OrdinalIgnoreCase))
                    return (null, "stick needs LEFT or RIGHT");
                if (Number(w[2]) is not float sx || Number(w[3]) is not float sy || Math.Abs(sx) > 1f || Math.Abs(sy) > 1f)
                    return (null, "stick needs X and Y from -1 to 1");
                // The side is stored in lower case because the runner compares it with "left"
                // exactly and takes anything else as the right stick.
                return Seconds(w[4]) is float ss
                    ? (new ScriptStep(line, ScriptStepKind.Stick) { Name = w[1].ToLowerInvariant(), DeltaX = sx, DeltaY = sy, Seconds = ss }, null)
                    : (null, "stick needs seconds like 0.5s");
            case "setting":
                return ParseSetting(line, w, text);
            case "level":
                if (Need(2) is { } e8) return (null, e8);
                return Whole(w[1]) is int n && n >= 1 ? (new ScriptStep(line, ScriptStepKind.Level) { Count = n }, null) : (null, "level needs a whole number of 1 or more");
            case "load":
                return Need(2) is { } e9 ? (null, e9) : (new ScriptStep(line, ScriptStepKind.Load) { Name = w[1] }, null);
            case "screenshot":
                if (Need(2) is { } e10) return (null, e10);
                return w[1].EndsWith(".png", StringComparison.OrdinalIgnoreCase) ? (new ScriptStep(line, ScriptStepKind.Screenshot) { Name = w[1] }, null) : (null, "screenshot needs a .png file");
            case "dump":
                if (Need(2) is { } e11) return (null, e11);
                return w[1].EndsWith(".json", StringComparison.OrdinalIgnoreCase) ? (new ScriptStep(line, ScriptStepKind.Dump) { Name = w[1] }, null) : (null, "dump needs a .json file");
            case "quit":
                if (w.Length > 2) return (null, "quit takes at most one exit code");
                // Count stays 0 without an argument, so a bare "quit" ends with exit code 0.
                if (w.Length == 1) return (new ScriptStep(line, ScriptStepKind.Quit), null);
                return int.TryParse(w[1], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var code)
                    ? (new ScriptStep(line, ScriptStepKind.Quit) { Count = code }, null)
                    : (null, "quit needs a whole exit code");
            default:
                return (null, $"unknown step '{w[0]}'");
        }
    }

    /// <summary>setting KEY int|float|string VALUE; a string value is the rest of the line.</summary>
    private static (ScriptStep?, string?) ParseSetting(int line, string[] w, string text)
    {
        if (w.Length < 4) return (null, "setting needs KEY, a type (int, float or string) and a value");
        // The boxed type decides which setter the runner calls, so "float 1" must stay a float and
        // "int 1" an int. A string may span several words; the other two types take exactly one.
        object? value = w[2] switch
        {
            "int" when w.Length == 4 && int.TryParse(w[3], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var i) => i,
            "float" when w.Length == 4 && Number(w[3]) is float f => f,
            "string" => RestAfter(text, 3),
            _ => null,
        };
        // The string type never gives null, so this is a bad number, an unknown type or too many
        // words: "int 1 2" reports "'1' is not a single int".
        if (value == null) return (null, w[2] is "int" or "float" or "string" ? $"'{w[3]}' is not a single {w[2]}" : $"unknown setting type '{w[2]}'");
        return (new ScriptStep(line, ScriptStepKind.Setting) { Name = w[1], Value = value }, null);
    }

    /// <summary>
    /// Skips the given number of words and returns what follows, trimmed at the ends. It works on
    /// the line rather than on the split words to keep inner spacing: "setting title string two
    /// words" with 3 gives "two  words", both spaces included.
    /// </summary>
    private static string RestAfter(string text, int words)
    {
        var at = 0;
        for (var k = 0; k < words; k++)
        {
            while (at < text.Length && char.IsWhiteSpace(text[at])) at++;
            while (at < text.Length && !char.IsWhiteSpace(text[at])) at++;
        }
        return text[at..].Trim();
    }

    /// <summary>
    /// Needs a lower-case 's' and a value of zero or more: "1.5s" gives 1.5, while "1.5" and "-1s"
    /// give null.
    /// </summary>
    private static float? Seconds(string word) =>
        word.EndsWith('s') && Number(word[..^1]) is float s && s >= 0f ? s : null;

    /// <summary>
    /// Takes a sign, a decimal point and an exponent. NaN, infinity and values too large for a
    /// float give null, so no step carries a number that would upset the runner's time or position
    /// sums.
    /// </summary>
    private static float? Number(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && float.IsFinite(v) ? v : null;

    /// <summary>
    /// Digits only: a sign, a point, an empty word or a number beyond int gives null.
    /// </summary>
    private static int? Whole(string word) =>
        int.TryParse(word, NumberStyles.None, CultureInfo.InvariantCulture, out var v) ? v : null;
}
