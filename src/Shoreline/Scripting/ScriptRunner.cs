using Shoreline.Game;
using System.Collections;
using System.Numerics;
using Shoreline.Engine.App;
using Shoreline.Engine.Input;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;

namespace Shoreline.Scripting;

/// <summary>
/// Runs a script's steps one after another from the first frame, each starting on the frame after the previous one
/// ended. Taps, holds and drags are virtual fingers that the event system routes like real ones. A step that cannot be
/// done stops the game with a message on standard error and exit code 2; the end of the script quits with 0.
/// Hosts call <see cref="BeforeFrame"/> before each world step, and the window host <see cref="AfterDraw"/> once the
/// frame is drawn and before it is shown.
/// </summary>
public sealed class ScriptRunner
{
    public const int FailureExitCode = 2;

    // a script line may be anything, binary included: messages quote it escaped and cut short
    private const int MaxMessage = 300;

    private readonly string _name;
    private readonly IReadOnlyList<ScriptStep> _steps;
    private readonly IScriptGame _game;
    private readonly bool _canCapture;
    private readonly Queue<string> _screenshots = new();
    private IEnumerator? _current;
    private int _next;
    private bool _finished;

    public ScriptRunner(string name, IReadOnlyList<ScriptStep> steps, IScriptGame game, bool canCapture)
    {
        this._name = name;
        this._steps = steps;
        this._game = game;
        this._canCapture = canCapture;
    }

    /// <summary>Reads and checks a script file; null with the reason when it cannot be read or has a bad line.</summary>
    public static (ScriptRunner? Runner, string? Error) Load(string path, IScriptGame game, bool canCapture)
    {
        string[] lines;
        try
        {
            lines = File.ReadAllLines(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return (null, $"script {path}: {e.Message}");
        }
        var parsed = ScriptParser.Parse(lines);
        return parsed.Error != null
            ? (null, LogText.Escape($"script {path}: {parsed.Error}", MaxMessage))
            : (new ScriptRunner(Path.GetFileName(path), parsed.Steps, game, canCapture), null);
    }

    /// <summary>Advances the current step by one frame; a new step begins on the frame after the last one ended.</summary>
    public void BeforeFrame(World world)
    {
        if (_finished) return;
        if (_current == null)
        {
            if (_next >= _steps.Count)
            {
                _finished = true;
                world.Application.Quit(0);
                return;
            }
            _current = Run(world, _steps[_next++]);
        }
        try
        {
            if (!_current.MoveNext()) _current = null;
        }
        catch (ScriptStepFailed failure)
        {
            Fail(world, failure.Step, failure.Message);
        }
    }

    /// <summary>Saves the screenshots asked for this frame; <paramref name="capture"/> writes the drawn window to a PNG file.</summary>
    public void AfterDraw(Action<string> capture)
    {
        while (_screenshots.TryDequeue(out var path)) capture(path);
    }

    private IEnumerator Run(World world, ScriptStep step)
    {
        var input = world.Input.Virtual;
        switch (step.Kind)
        {
            case ScriptStepKind.WaitFrames:
                for (var i = 1; i < step.Count; i++) yield return null;
                break;
            case ScriptStepKind.WaitSeconds:
                {
                    var end = world.Time.UnscaledTime + step.Seconds;
                    while (world.Time.UnscaledTime + 1e-4f < end) yield return null;
                    break;
                }
            case ScriptStepKind.Tap:
            case ScriptStepKind.Hold:
                {
                    var finger = input.FingerDown(WidgetCentre(world, step));
                    // the press is seen for at least one frame before the release
                    yield return null;
                    var end = world.Time.UnscaledTime + step.Seconds;
                    while (world.Time.UnscaledTime + 1e-4f < end) yield return null;
                    input.FingerUp(finger);
                    break;
                }
            case ScriptStepKind.Drag:
                {
                    var screen = world.Application.Screen;
                    var start = new Vector2(screen.Width / 2f, screen.Height / 2f);
                    var delta = new Vector2(step.DeltaX, step.DeltaY);
                    var finger = input.FingerDown(start);
                    var began = world.Time.UnscaledTime;
                    do
                    {
                        yield return null;
                        var t = step.Seconds <= 0f ? 1f : Math.Clamp((world.Time.UnscaledTime - began) / step.Seconds, 0f, 1f);
                        input.FingerMove(finger, start + delta * t);
                    } while (world.Time.UnscaledTime - began + 1e-4f < step.Seconds);
                    input.FingerMove(finger, start + delta);
                    yield return null;
                    input.FingerUp(finger);
                    break;
                }
            case ScriptStepKind.Aim:
                // no live target is no failure: a battle script cannot know which targets its shots have left
                if (_game.Aim(step.Name) is not bool aimed) throw new ScriptStepFailed(step, "there is no view to aim here");
                if (!aimed) world.Log.Write($"script: aim {step.Name}: no live object has that tag; the view stays");
                break;
            case ScriptStepKind.Fire:
                {
                    if (!_game.SetFire(true)) throw new ScriptStepFailed(step, "there is no fire control here");
                    var end = world.Time.UnscaledTime + step.Seconds;
                    while (world.Time.UnscaledTime + 1e-4f < end)
                    {
                        yield return null;
                        _game.SetFire(true);
                    }
                    _game.SetFire(false);
                    break;
                }
            case ScriptStepKind.Key:
                input.KeyTap(Enum.Parse<KeyCode>(step.Name));
                break;
            case ScriptStepKind.Pad:
                {
                    // a scripted pad is connected while a step uses it; the window's poll lets it go otherwise
                    var pad = world.Input.Gamepad;
                    pad.SetConnected(true);
                    var trigger = Enum.TryParse<GamepadAxis>(step.Name, out var axis);
                    if (trigger) pad.SetAxis(axis, 1f);
                    else pad.SetButton(Enum.Parse<GamepadButton>(step.Name), true);
                    yield return null;
                    pad.SetConnected(true);
                    if (trigger) pad.SetAxis(axis, 0f);
                    else pad.SetButton(Enum.Parse<GamepadButton>(step.Name), false);
                    break;
                }
            case ScriptStepKind.Stick:
                {
                    var pad = world.Input.Gamepad;
                    var (x, y) = step.Name == "left" ? (GamepadAxis.LeftX, GamepadAxis.LeftY) : (GamepadAxis.RightX, GamepadAxis.RightY);
                    var end = world.Time.UnscaledTime + step.Seconds;
                    do
                    {
                        pad.SetConnected(true);
                        pad.SetAxis(x, step.DeltaX);
                        pad.SetAxis(y, step.DeltaY);
                        yield return null;
                    } while (world.Time.UnscaledTime + 1e-4f < end);
                    pad.SetAxis(x, 0f);
                    pad.SetAxis(y, 0f);
                    break;
                }
            case ScriptStepKind.Setting:
                switch (step.Value)
                {
                    case int i: world.Settings.SetInt(step.Name, i); break;
                    case float f: world.Settings.SetFloat(step.Name, f); break;
                    case string s: world.Settings.SetString(step.Name, s); break;
                }
                break;
            case ScriptStepKind.Level:
                _game.SetLevel(step.Count);
                world.Scenes.LoadScene(GameScenes.Mission);
                break;
            case ScriptStepKind.Load:
                if (!world.Scenes.IsRegistered(step.Name)) throw new ScriptStepFailed(step, $"no scene named '{step.Name}'");
                world.Scenes.LoadScene(step.Name);
                break;
            case ScriptStepKind.Screenshot:
                if (_canCapture) _screenshots.Enqueue(Path.GetFullPath(step.Name));
                else world.Log.Write($"script: screenshot {step.Name} skipped (no window)");
                break;
            case ScriptStepKind.Dump:
                try
                {
                    StateDump.Write(step.Name, world, _game);
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                {
                    throw new ScriptStepFailed(step, $"cannot write {step.Name}: {e.Message}");
                }
                break;
            case ScriptStepKind.Quit:
                _finished = true;
                world.Application.Quit(step.Count);
                break;
        }
    }

    /// <summary>The window point at the centre of the named active widget, which must be the one a finger there presses.</summary>
    private static Vector2 WidgetCentre(World world, ScriptStep step)
    {
        Selectable? widget = null;
        foreach (var o in world.Objects)
        {
            if (o.Name != step.Name || !o.ActiveInHierarchy) continue;
            widget = o.GetComponent<Selectable>();
            if (widget != null) break;
        }
        if (widget == null) throw new ScriptStepFailed(step, $"no active widget named '{step.Name}'");
        if (!widget.IsInteractable) throw new ScriptStepFailed(step, $"'{step.Name}' is not interactable");
        var rect = widget.RectTransform?.GetScreenRect();
        if (rect is not { } r || r.Width <= 0f || r.Height <= 0f) throw new ScriptStepFailed(step, $"'{step.Name}' has no place on the screen");
        world.EventSystem.Layout();
        var hit = world.EventSystem.Raycast(r.Center)?.GetComponentInParent<Selectable>();
        if (hit != widget) throw new ScriptStepFailed(step, $"'{step.Name}' is covered by '{hit?.SceneObject.Name ?? "nothing that takes touches"}'");
        return r.Center;
    }

    private void Fail(World world, ScriptStep step, string message)
    {
        var line = LogText.Escape($"script {_name} line {step.Line}: {message}", MaxMessage);
        Console.Error.WriteLine(line);
        world.Log.Write(line);
        _current = null;
        _finished = true;
        world.Application.Quit(FailureExitCode);
    }

    private sealed class ScriptStepFailed(ScriptStep step, string message) : Exception(message)
    {
        public ScriptStep Step { get; } = step;
    }
}
