/*
 * Checks how the world's input turns raw events into state per frame. Events go in through Device
 * or Virtual, the tests step the world, and the getters then answer for that frame.
 */
using System.Numerics;
using Shoreline.Engine.Input;

namespace Shoreline.Engine.Tests.Input;

public class InputStateTests
{
    [Fact]
    public void Keys_have_one_frame_edges_and_a_tap_between_frames_is_seen_for_one_frame()
    {
        using var world = TestWorld.Create();
        var input = world.Input;
        input.Device.KeyDown(KeyCode.R);
        world.Steps(1);
        Assert.True(input.GetKeyDown(KeyCode.R) && input.GetKey(KeyCode.R));
        world.Steps(1);
        Assert.False(input.GetKeyDown(KeyCode.R));
        Assert.True(input.GetKey(KeyCode.R));
        input.Device.KeyUp(KeyCode.R);
        world.Steps(1);
        Assert.True(input.GetKeyUp(KeyCode.R));

        // Press and release both arrive before the next step, so they are spread over two frames:
        // down in the first, up in the second.
        input.Virtual.KeyTap(KeyCode.Escape);
        world.Steps(1);
        Assert.True(input.GetKeyDown(KeyCode.Escape));
        world.Steps(1);
        Assert.True(input.GetKeyUp(KeyCode.Escape));
        Assert.False(input.GetKey(KeyCode.Escape));
    }

    [Fact]
    public void Virtual_fingers_go_through_their_phases_and_the_newest_mouse_mover_owns_the_pointer()
    {
        using var world = TestWorld.Create();
        var input = world.Input;
        var id = input.Virtual.FingerDown(new Vector2(10, 10));
        // The finger is lifted before any step, yet Began is still shown for a frame, then Ended,
        // and only then is the touch gone.
        input.Virtual.FingerUp(id);
        world.Steps(1);
        Assert.Equal(TouchPhase.Began, input.GetTouch(0).Phase);
        world.Steps(1);
        Assert.Equal(TouchPhase.Ended, input.GetTouch(0).Phase);
        world.Steps(1);
        Assert.Equal(0, input.TouchCount);

        input.Device.MoveMouse(new Vector2(100, 100));
        world.Steps(1);
        input.Virtual.MoveMouse(new Vector2(50, 60));
        world.Steps(1);
        Assert.Equal(new Vector2(50, 60), input.MousePosition);
        input.Device.MoveMouse(new Vector2(110, 100));
        input.Device.AddMouseDelta(new Vector2(3, 0));
        world.Steps(1);
        Assert.Equal(new Vector2(110, 100), input.MousePosition);
        // The 13 is the device's own move from 100 to 110 plus the 3 added. Measuring from the
        // virtual pointer at 50 would give 63.
        Assert.Equal(new Vector2(13, 0), input.MouseDelta);
    }
}
