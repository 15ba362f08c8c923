/*
 * Drives the view and the trigger through virtual input on the RifleRig and reads the results from
 * LookController and Gun. Touch tests run with the Android platform, put fingers down and move
 * them with Drag; the desktop tests add DesktopWeaponControls and use mouse deltas and buttons.
 * The rig tests first step the world until the session's IgnoreLookLimits flag is on, and send
 * their input only after that. The last test needs no rifle and checks the sensitivity slider
 * against the stored setting.
 */
using Shoreline.Game.Player.Controls;
using Shoreline.Game.Player.Look;
using Shoreline.Game.Session;
using System.Numerics;
using Shoreline.Engine.App;
using Shoreline.Engine.Input;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Player;

namespace Shoreline.Game.Tests.Player;

public sealed class AimingTests
{
    private static Vector2 Centre(RifleRig rig) => rig.FireButton.RectTransform!.GetScreenRect().Center;

    /// <summary>
    /// Moves a finger that is already down in equal parts, one a frame. Counting from 1 makes the
    /// last move land exactly on from + by: 100 pixels over 10 frames go 10 at a time.
    /// </summary>
    private static void Drag(World world, int finger, Vector2 from, Vector2 by, int frames = 10)
    {
        for (var i = 1; i <= frames; i++)
        {
            world.Input.Virtual.FingerMove(finger, from + by * i / frames);
            world.Steps(1);
        }
    }

    [Fact]
    public void A_finger_that_starts_on_the_fire_button_never_turns_the_view_and_a_second_finger_does()
    {
        using var rig = RifleRig.Create(platform: RuntimePlatform.Android);
        rig.World.StepUntil(() => World.Current!.Session.Aim.IgnoreLookLimits);
        var fire = rig.World.Input.Virtual.FingerDown(Centre(rig));
        rig.World.Steps(2);

        // The finger leaves the button's area during this drag, yet it stays bound to firing
        // because it began there.
        Drag(rig.World, fire, Centre(rig), new Vector2(-400f, -200f));
        Assert.Equal((0f, 0f), (rig.Look.RotationXTemp, rig.Look.RotationYTemp));
        Assert.True(rig.Gun.TimeFire > 0f, "the finger on the button fires");

        // This point is far from the button in the bottom right corner, so the finger is free to
        // turn the view.
        var look = rig.World.Input.Virtual.FingerDown(new Vector2(400f, 360f));
        rig.World.Steps(2);
        // Screen y falls towards the top, so -50 is a drag upwards.
        Drag(rig.World, look, new Vector2(400f, 360f), new Vector2(100f, -50f));
        Assert.True(rig.Look.RotationXTemp > 1f, "dragging right turns right");
        Assert.True(rig.Look.RotationYTemp > 0.5f, "dragging up looks up");

        rig.World.Input.Virtual.FingerUp(fire);
        rig.World.Steps(2);
        // Lifting the fire finger leaves FingerId at -1 even though the second finger is still
        // down.
        Assert.Equal(-1, rig.Look.FingerId);
    }

    [Fact]
    public void Drags_turn_more_slowly_when_zoomed_and_stop_at_the_environments_pitch_limits()
    {
        using var rig = RifleRig.Create(platform: RuntimePlatform.Android);
        rig.World.StepUntil(() => World.Current!.Session.Aim.IgnoreLookLimits);
        var finger = rig.World.Input.Virtual.FingerDown(new Vector2(400f, 360f));
        rig.World.Steps(2);
        Drag(rig.World, finger, new Vector2(400f, 360f), new Vector2(60f, 0f));
        // The turn made by 60 pixels without zoom is the measure for the zoomed drag below.
        var wide = rig.Look.RotationXTemp;

        rig.ZoomSlider.Value = 1f;
        rig.Gun.Zoom();
        rig.World.Steps(2);
        var before = rig.Look.RotationXTemp;
        // Starts where the last drag ended, so the finger makes no jump that would add to the
        // turn.
        Drag(rig.World, finger, new Vector2(460f, 360f), new Vector2(60f, 0f));
        // The same 60 pixels must turn the zoomed view by about a quarter to just under half as
        // much.
        Assert.InRange((rig.Look.RotationXTemp - before) / wide, 0.25f, 0.45f);

        // 5000 pixels upwards is far more than the range allows, so the pitch must come to rest
        // exactly on the limit of 20.
        Drag(rig.World, finger, new Vector2(520f, 360f), new Vector2(0f, -5000f));
        Assert.Equal(20f, rig.Look.RotationYTemp);
    }

    [Fact]
    public void On_the_desktop_the_captured_mouse_turns_the_view_and_the_left_button_fires()
    {
        using var rig = RifleRig.Create();
        var ctl = rig.Mission.Player.AddComponent<DesktopWeaponControls>();
        rig.World.StepUntil(() => World.Current!.Session.Aim.IgnoreLookLimits);
        var input = rig.World.Input.Virtual;
        input.MoveMouse(new Vector2(640f, 300f));
        // The first click only captures the cursor: TimeFire is still 0 afterwards, so no shot
        // came of it.
        input.MouseButtonDown(0);
        rig.World.Steps(1);
        input.MouseButtonUp(0);
        rig.World.Steps(1);
        Assert.True(rig.World.Input.CursorLocked);
        Assert.Equal(0f, rig.Gun.TimeFire);

        input.AddMouseDelta(new Vector2(120f, 0f));
        rig.World.Steps(3);
        Assert.True(rig.Look.RotationXTemp > 5f, $"yaw {rig.Look.RotationXTemp}");

        input.MouseButtonDown(0);
        // The button is held for 20 frames because the first shot has to wait for the gun's
        // cadence.
        rig.World.Steps(20);
        Assert.True(rig.Gun.TimeFire > 0f, "the held left button fires once the cadence allows");
    }

    [Fact]
    public void A_steady_mouse_turns_the_view_a_little_every_drawn_frame_though_it_turns_on_physics_steps()
    {
        using var rig = RifleRig.Create();
        rig.Mission.Player.AddComponent<DesktopWeaponControls>();
        rig.World.StepUntil(() => World.Current!.Session.Aim.IgnoreLookLimits);
        // Captures the cursor directly, so no click is needed and no shot disturbs the view.
        rig.World.Input.CursorLocked = true;
        var view = rig.Camera.SceneObject.GetComponent<Engine.Cameras.FirstPersonCamera>()!;
        var yaws = new List<float>();
        for (var i = 0; i < 90; i++)
        {
            rig.World.Input.Virtual.AddMouseDelta(new Vector2(6f, 0f));
            rig.World.Steps(1);
            yaws.Add(EulerMath.ToEuler(view.LookRotation).Y);
        }

        // Pairs each yaw with the next one. Wrap180 keeps a step across the half turn small, so
        // 179 to -179 counts as 2 and not -358. The 90 yaws give 89 turns, and the first 40 are
        // dropped while the motion settles, which leaves 49.
        var turns = yaws.Zip(yaws.Skip(1), (a, b) => EulerMath.Wrap180(b - a)).Skip(40).ToList();
        Assert.All(turns, t => Assert.True(t > 0f, $"a frame without a turn: {string.Join(", ", turns)}"));
        // The largest turn may be at most 2.5 times the smallest, which catches a view that moves
        // in visible jerks.
        Assert.True(turns.Max() < 2.5f * turns.Min(), $"uneven turns: {string.Join(", ", turns)}");
    }

    [Theory]
    [InlineData(null, 1f)]
    [InlineData(1.5f, 1.5f)]
    [InlineData(0.5f, 0.5f)]
    public void The_sensitivity_slider_shows_the_stored_value_with_its_number_and_stores_within_the_range(float? stored, float shown)
    {
        using var world = TestWorld.Create();
        // With null nothing is written, and the slider must then show 1.
        if (stored is float s) ProfileKeys.SenValue.Set(world.Settings, s);
        var canvas = world.CreateObject("canvas");
        canvas.AddComponent<Engine.UI.Canvas>();
        var slider = Engine.UI.Ui.Slider(canvas, "sen_slider", Engine.UI.UiPlace.Fill);
        var readout = Engine.UI.Ui.Text(canvas, "readout", Engine.UI.UiPlace.Fill, "");
        var value = canvas.AddComponent<AimSpeedSlider>(v => (v.SenSlider, v.Readout) = (slider, readout));
        world.Steps(1);
        Assert.Equal(shown, slider.Value, 4);
        Assert.Equal(shown.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture), readout.Content);

        // Set without notice, so the handler runs only through the call below. 0.01 lies under the
        // range, and 0.1 must end up both in the settings and on the slider.
        slider.SetValueWithoutNotify(0.01f);
        value.OnSliderChange();
        Assert.Equal((0.1f, 0.1f), (ProfileKeys.SenValue.Get(world.Settings), slider.Value), new FloatPair());
    }

    private sealed class FloatPair : IEqualityComparer<(float, float)>
    {
        /// <summary>
        /// Compares with a tolerance, as the values are floats; the constant hash below keeps
        /// nearly equal pairs from being told apart by their hash.
        /// </summary>
        public bool Equals((float, float) a, (float, float) b) => MathF.Abs(a.Item1 - b.Item1) < 1e-4f && MathF.Abs(a.Item2 - b.Item2) < 1e-4f;
        public int GetHashCode((float, float) p) => 0;
    }
}
