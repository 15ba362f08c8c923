/*
 * Checks the first-person view: recoil kick, forced rotation, gun view switch, aim noise, look
 * change and shake. Rig builds a player with a view below it that carries the controller, and a
 * gun camera below the view. A test sets the controller, steps the world and reads the pose from
 * the view's local transform. Angles are wrapped first, so that a small upward pitch reads as a
 * small negative number and not as one near 360.
 */
using System.Numerics;
using Shoreline.Engine.Cameras;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;

namespace Shoreline.Engine.Tests.Cameras;

public class CameraTests
{
    private static (World World, FirstPersonCamera Controller) Rig()
    {
        var world = TestWorld.Create();
        var player = world.CreateObject("Player");
        var view = world.CreateObject("view", player);
        var gun = world.CreateObject("gun_camera", view).AddComponent<Camera>();
        var controller = view.AddComponent<FirstPersonCamera>(c => c.GunCamera = gun);
        // One step runs before the rig is handed out, so tests start from a controller that has
        // already updated once.
        world.Steps(1);
        return (world, controller);
    }

    private static float Pitch(Transform t) => EulerMath.Wrap180(t.LocalEulerAngles.X);

    [Theory]
    [InlineData(60)]
    [InlineData(144)]
    [InlineData(30)]
    public void The_kick_loses_a_twentieth_of_what_is_left_every_sixtieth_of_a_second_at_any_frame_rate_and_pitches_the_view_up(int fps)
    {
        var (world, controller) = Rig();
        using var _ = world;
        controller.SetLook(10f, 30f);
        controller.Kick(10f);
        world.Steps(1, 1f / fps);
        // The decay follows elapsed time, not frames: after one frame 9.5 is left at 60 fps, but
        // 9.025 at 30 fps, where a frame spans two sixtieths.
        Assert.Equal(10f * MathF.Pow(0.95f, 60f / fps), controller.KickAmount, 3);
        // Looking up lowers the pitch, so the kicked view lies below the 10 degrees set by
        // SetLook, by no more than the full kick would give.
        Assert.InRange(Pitch(controller.Transform), 10f - 10f * controller.KickDegrees, 9.99f);
        // With the frame already run this makes a sixth of a second at each rate: 10 frames at 60
        // fps, 24 at 144 and 5 at 30. Ten sixtieths leave 10 × 0.95^10, about 5.99.
        world.Steps(fps / 6 - 1, 1f / fps);
        Assert.Equal(10f * MathF.Pow(0.95f, 10), controller.KickAmount, 2);
        Assert.Equal(30f, controller.Transform.LocalEulerAngles.Y, 2);

        world.Steps(fps * 5, 1f / fps);
        Assert.Equal(10f, Pitch(controller.Transform), 2);
    }

    [Fact]
    public void A_forced_rotation_eases_back_to_zero()
    {
        var (world, controller) = Rig();
        using var _ = world;
        controller.ForceCameraRotation(new Vector3(0f, 0f, 20f));
        var rolls = new List<float>();
        for (var i = 0; i < 90; i++)
        {
            world.Steps(1);
            rolls.Add(EulerMath.Wrap180(controller.Transform.LocalEulerAngles.Z));
        }
        Assert.InRange(rolls[0], 15f, 20f);
        // Each roll is compared with the next, so the view must ease back without swinging up
        // again.
        Assert.True(rolls.Zip(rolls.Skip(1)).All(p => p.Second <= p.First));
        Assert.Equal(0f, rolls[^1], 2);
        // The offset has to reach exactly zero, not just come close to it.
        Assert.Equal(Vector3.Zero, controller.RotationOffset);
    }

    [Fact]
    public void The_gun_view_switch_toggles_the_gun_camera_and_aim_noise_wobbles_the_view_only_while_on()
    {
        var (world, controller) = Rig();
        using var _ = world;
        controller.ShowGunView(false);
        Assert.False(controller.GunCamera!.Enabled);
        controller.ShowGunView(true);
        Assert.True(controller.IsGunViewShown);

        world.Steps(60);
        // A second without noise must leave the view exactly unrotated, so the wobble found below
        // comes from AimNoise alone.
        Assert.Equal(Quaternion.Identity, controller.Transform.LocalRotation);
        controller.AimNoise = true;
        var angles = new List<float>();
        for (var i = 0; i < 120; i++)
        {
            world.Steps(1);
            angles.Add(MathF.Abs(Pitch(controller.Transform)) + MathF.Abs(EulerMath.Wrap180(controller.Transform.LocalEulerAngles.Y)));
        }
        Assert.Contains(angles, a => a > 0.01f);
        // The sum adds pitch and yaw, each of which may reach the amplitude, hence twice the
        // amplitude as the limit.
        Assert.All(angles, a => Assert.True(a <= 2f * controller.NoiseAmplitude));
        controller.AimNoise = false;
        world.Steps(60);
        Assert.Equal(0f, Pitch(controller.Transform), 4);
    }

    [Fact]
    public void The_look_change_of_each_frame_is_reported_for_the_sway()
    {
        var (world, controller) = Rig();
        using var _ = world;
        controller.SetLook(5f, 10f);
        world.Steps(1);
        Assert.Equal(5f, controller.RotationDelta.X, 2);
        Assert.Equal(10f, controller.RotationDelta.Y, 2);
        world.Steps(1);
        // The look wasn't set again, so the second frame reports no change; the delta covers one
        // frame and doesn't add up.
        Assert.Equal(Vector2.Zero, controller.RotationDelta);
    }

    [Fact]
    public void A_shake_plays_once_per_enabling_on_top_of_the_controller_and_leaves_the_pose_as_it_was()
    {
        var (world, controller) = Rig();
        using var _ = world;
        var view = controller.Transform;
        view.LocalPosition = new Vector3(0, 1.6f, 0);
        controller.SetLook(0f, 45f);
        // The shake is added disabled so that it doesn't play while the resting pose is recorded.
        var shake = view.SceneObject.AddComponent<CameraShake>(s => s.Enabled = false);
        world.Steps(30);
        var restPosition = view.LocalPosition;
        var restRotation = view.LocalRotation;

        // Playing twice shows that the shake can be enabled again and that the first play leaves
        // no drift behind.
        for (var play = 0; play < 2; play++)
        {
            shake.Enabled = true;
            var moved = 0;
            // The shake disables itself when it is done, which ends the loop; the limit on moved
            // frames stops a shake that never does.
            while (shake.Enabled)
            {
                world.Steps(1);
                if (view.LocalPosition != restPosition) moved++;
                Assert.True(moved < 60, "the shake never ends");
            }
            Assert.InRange(moved, 25, 31); // half a second of frames
            Assert.Equal(restPosition, view.LocalPosition);
            world.Steps(1);
            Assert.True(Quaternion.Dot(restRotation, view.LocalRotation) > 0.99999f);
            world.Steps(20);
            Assert.Equal(restPosition, view.LocalPosition);
        }
    }
}
