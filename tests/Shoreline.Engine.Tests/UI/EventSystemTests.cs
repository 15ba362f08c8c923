/*
 * Drives the UI event system through virtual fingers and a virtual mouse and checks which widget
 * takes each press. Every test that needs a world gets it and a canvas from Scene, places widgets
 * at known pixels, then alternates virtual input with world steps, because input only reaches
 * widgets when the world steps. Tap wraps the usual press, step, release, step sequence; tests
 * that hold or drag spell it out so they can look at the state in between. The world belongs to
 * the test, which disposes it through a discarded using variable.
 */
using System.Numerics;
using Shoreline.Engine.App;
using Shoreline.Engine.Input;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;

namespace Shoreline.Engine.Tests.UI;

public class EventSystemTests
{
    /// <summary>
    /// The middle of a 1280 x 720 window, where canvas units and pixels coincide, so widget sizes
    /// below can be read as pixels.
    /// </summary>
    private static readonly Vector2 Centre = new(640, 360);

    /// <summary>
    /// Strict errors are switched on, and the platform decides whether the mouse also counts as a
    /// touch.
    /// </summary>
    private static (World World, SceneObject Canvas) Scene(bool phone = false)
    {
        var world = new World(new WorldOptions { Seed = 1, StrictErrors = true, Platform = phone ? RuntimePlatform.Android : RuntimePlatform.LinuxPlayer });
        return (world, Ui.Canvas(world, "canvas").SceneObject);
    }

    [Fact]
    public void A_press_goes_to_the_topmost_active_widget_and_inactive_panels_take_nothing()
    {
        var (world, canvas) = Scene();
        using var _ = world;
        var clicks = new List<string>();
        Ui.Button(canvas, "under", UiPlace.Centered(Anchor.Center, 0, 0, 300, 300), "under", () => clicks.Add("under"));
        Ui.Button(canvas, "over", UiPlace.Centered(Anchor.Center, 0, 0, 100, 100), "over", () => clicks.Add("over"));
        var popup = Ui.Panel(canvas, "popup", UiPlace.Fill);
        Ui.Button(popup, "popup_btn", UiPlace.Fill, "x", () => clicks.Add("popup"));
        popup.SetActive(false);

        Tap(world, Centre);
        // 120 px to the right is x = 760: past the edge of "over" (590 to 690) but still inside
        // "under" (490 to 790), so the second tap must reach the lower button.
        Tap(world, Centre + new Vector2(120, 0));
        Assert.Equal(new[] { "over", "under" }, clicks);

        // an active panel's background blocks the buttons behind it
        popup.SetActive(true);
        world.Steps(1);
        // y = 660 lies below both centred buttons, the larger of which ends at 510, so only the
        // popup covers this point.
        Tap(world, Centre + new Vector2(0, 300));
        Assert.Equal("popup", clicks[^1]);
        Assert.True(world.EventSystem.IsPointerOverWidget());
    }

    [Fact]
    public void A_held_button_reports_held_until_release_and_clicks_only_when_released_over_itself()
    {
        var (world, canvas) = Scene();
        using var _ = world;
        var clicks = 0;
        var fire = Ui.Button(canvas, "fire", UiPlace.At(Anchor.BottomRight, -20, -20, 150, 150), "FIRE", () => clicks++);
        // The button spans 1110 to 1260 across and 550 to 700 down, so its centre is (1185, 625).
        var at = fire.RectTransform!.GetScreenRect().Center;

        var finger = world.Input.Virtual.FingerDown(at);
        world.Steps(1);
        Assert.True(fire.IsHeld);
        Assert.Equal(finger, world.EventSystem.FingerOn(fire));
        Assert.True(world.EventSystem.IsFingerOnWidget(finger));
        // Moving 500 px left puts the finger at x = 685, well off the button. The hold stays with
        // the widget that took the press, but the release there must not click.
        world.Input.Virtual.FingerMove(finger, at - new Vector2(500, 0));
        world.Steps(10);
        Assert.True(fire.IsHeld);
        world.Input.Virtual.FingerUp(finger);
        world.Steps(1);
        Assert.False(fire.IsHeld);
        Assert.Equal(0, clicks);

        // a second finger elsewhere does not disturb the first one's hold
        var f1 = world.Input.Virtual.FingerDown(at);
        // Nothing lies under Centre in this scene, so the second finger is tracked without
        // belonging to a widget.
        var f2 = world.Input.Virtual.FingerDown(Centre);
        world.Steps(1);
        Assert.False(world.EventSystem.IsFingerOnWidget(f2));
        world.Input.Virtual.FingerUp(f2);
        world.Steps(1);
        Assert.True(fire.IsHeld);
        world.Input.Virtual.FingerUp(f1);
        world.Steps(1);
        Assert.Equal(1, clicks);
        // -1 is the answer when no finger holds the widget.
        Assert.Equal(-1, world.EventSystem.FingerOn(fire));
    }

    [Fact]
    public void A_button_hidden_while_held_lets_go_without_a_click_and_a_disabled_one_takes_no_press()
    {
        var (world, canvas) = Scene();
        using var _ = world;
        var clicks = 0;
        var b = Ui.Button(canvas, "b", UiPlace.Fill, "b", () => clicks++);
        world.Input.Virtual.MoveMouse(Centre);
        world.Input.Virtual.MouseButtonDown(0);
        world.Steps(1);
        Assert.True(b.IsHeld);
        b.SceneObject.SetActive(false);
        // This step runs with the button hidden and the mouse still down, which ends the hold.
        // Showing the button again before the release proves that the old press is not picked up
        // again.
        world.Steps(1);
        b.SceneObject.SetActive(true);
        world.Input.Virtual.MouseButtonUp(0);
        world.Steps(2);
        Assert.False(b.IsHeld);
        Assert.Equal(0, clicks);

        b.Interactable = false;
        Tap(world, Centre);
        Assert.Equal(0, clicks);
        // A refused press leaves the button in its disabled colour, not the pressed one.
        Assert.Equal(ColorBlock.Default.Disabled, b.StateColor);
    }

    [Fact]
    public void The_mouse_is_finger_zero_on_a_phone_and_presses_widgets_once()
    {
        var (world, canvas) = Scene(phone: true);
        using var _ = world;
        var clicks = 0;
        Ui.Button(canvas, "b", UiPlace.Fill, "b", () => clicks++);
        world.Input.Virtual.MoveMouse(Centre);
        world.Input.Virtual.MouseButtonDown(0);
        world.Steps(1);
        Assert.Equal(1, world.Input.TouchCount);
        // The delta is zero on the first step of a touch, although the mouse was moved to Centre
        // just before the press.
        Assert.Equal(new Touch(0, Centre, Vector2.Zero, TouchPhase.Began), world.Input.GetTouch(0));
        world.Input.Virtual.MoveMouse(Centre + new Vector2(5, 0));
        world.Steps(1);
        Assert.Equal(TouchPhase.Moved, world.Input.GetTouch(0).Phase);
        Assert.Equal(new Vector2(5, 0), world.Input.GetTouch(0).DeltaPosition);
        world.Input.Virtual.MouseButtonUp(0);
        world.Steps(1);
        Assert.Equal(TouchPhase.Ended, world.Input.GetTouch(0).Phase);
        // One press arrives here both as a mouse button and as touch 0; counting both would give
        // two clicks.
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Dragging_a_slider_sets_its_value_from_the_finger_and_whole_numbers_round()
    {
        var (world, canvas) = Scene();
        using var _ = world;
        var seen = new List<float>();
        var slider = Ui.Slider(canvas, "zoom_slider", UiPlace.At(Anchor.TopLeft, 100, 100, 400, 40), 0f, 1f, 0f, seen.Add);
        // The slider runs from x = 100 to 500, so a finger at 200 gives (200 - 100) / 400 = 0.25.
        var finger = world.Input.Virtual.FingerDown(new Vector2(200, 120));
        world.Steps(1);
        Assert.Equal(0.25f, slider.Value, 3);
        // x = 900 would give 2, which is clamped to the maximum of 1. The finger is also far below
        // the slider, so the drag must go on outside its rectangle.
        world.Input.Virtual.FingerMove(finger, new Vector2(900, 400));
        world.Steps(1);
        Assert.Equal(1f, slider.Value);
        Assert.Equal(1f, slider.FillRect!.AnchorMax.X);
        world.Input.Virtual.FingerUp(finger);
        world.Steps(1);
        // The callback runs once per change: neither the creation of the slider nor the release of
        // the finger adds an entry.
        Assert.Equal(new[] { 0.25f, 1f }, seen);

        slider.WholeNumbers = true;
        // The maximum has to be raised before 3.6 is set, or the value would be clamped to 1 and
        // the rounding to 4 would not show.
        slider.MaxValue = 10f;
        slider.Value = 3.6f;
        Assert.Equal(4f, slider.Value);
        slider.Value = -5f;
        Assert.Equal(0f, slider.Value);
    }

    [Fact]
    public void A_toggle_flips_on_tap_and_shows_its_checkmark_only_while_on()
    {
        var (world, canvas) = Scene();
        using var _ = world;
        var toggle = Ui.Toggle(canvas, "music", UiPlace.At(Anchor.TopLeft, 0, 0, 300, 40), true, "Music");
        var check = toggle.Checkmark!;
        Assert.True(check.Enabled);
        // The toggle was created switched on, so one tap inside its 300 x 40 area turns it off.
        Tap(world, new Vector2(20, 20));
        Assert.False(toggle.IsOn);
        Assert.False(check.Enabled);
    }

    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(0.3f, 0.3f)]
    [InlineData(7f, 1f)]
    [InlineData(float.NaN, 0f)]
    public void Fill_amount_is_clamped(float set, float expected)
    {
        // The NaN row needs handling of its own in the setter: Math.Clamp returns NaN for NaN,
        // while 0 is expected here.
        var image = new Image { FillAmount = set };
        Assert.Equal(expected, image.FillAmount);
    }

    /// <summary>
    /// The step between press and release lets the event system see the finger down; the step after
    /// the release delivers the click before the caller asserts.
    /// </summary>
    private static void Tap(World world, Vector2 at)
    {
        var f = world.Input.Virtual.FingerDown(at);
        world.Steps(1);
        world.Input.Virtual.FingerUp(f);
        world.Steps(1);
    }
}
