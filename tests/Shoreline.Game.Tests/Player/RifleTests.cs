/*
 * Covers the gun's own cycle of firing, bolting and reloading, along with zoom, sound pitch and
 * the holder. FireUntilReload holds the trigger one frame at a time and turns the run into a list
 * of shot frames and a count of bolts, which the two load tests compare with the expected loads.
 * The other tests set up the rig, act on Gun or Holder directly and read state, messages or camera
 * values after stepping the world. Clip size and gun settings are passed to RifleRig.Create, as
 * they have to be there before the battle begins.
 */
using Shoreline.Game.Player.Rifle;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Session;
using Shoreline.Game.Player;

namespace Shoreline.Game.Tests.Player;

public sealed class RifleTests
{
    // holds the trigger until the gun first starts a reload, noting the frame of each shot and each bolt
    private static (List<int> Shots, int Bolts) FireUntilReload(RifleRig rig, int maxFrames = 1200)
    {
        var shots = new List<int>();
        var bolts = 0;
        // The target stands straight ahead, so a shot shows itself as a new DamageIs message.
        var target = rig.Target(GameTags.EnemySoldier);
        var lastState = rig.Gun.State;
        // Ends at the first reload or after maxFrames, so a gun that never reloads gives a partial
        // result and not an endless loop.
        for (var frame = 0; frame < maxFrames && rig.Gun.State != GunState.Reloading; frame++)
        {
            var before = target.Count(Messages.DamageIs);
            rig.Hold(1);
            if (target.Count(Messages.DamageIs) > before) shots.Add(frame);
            // Counts only the change into Bolt, as the state lasts for many frames.
            if (rig.Gun.State == GunState.Bolt && lastState != GunState.Bolt) bolts++;
            lastState = rig.Gun.State;
        }
        return (shots, bolts);
    }

    [Fact]
    public void A_bolt_action_gun_with_loads_of_two_fires_three_loads_before_its_first_reload()
    {
        using var rig = RifleRig.Create(clipSize: 2);
        Assert.Equal((2, 2), (rig.Gun.AmmoIn, rig.Gun.Clip));

        var (shots, bolts) = FireUntilReload(rig);

        // Three loads of two make six shots, and a bolt between one load and the next makes two.
        Assert.Equal(6, shots.Count);
        Assert.Equal(2, bolts);
        // within a load the shots are a cooldown apart (0.8 s = 48 frames, plus the cadence check)
        Assert.InRange(shots[1] - shots[0], 48, 52);
        Assert.True(shots[2] - shots[1] > shots[1] - shots[0], "a bolt cycle separates the loads");
    }

    /// <summary>
    /// Clip size 1 gives a load of 20 rounds and clip size 2 gives 30.
    /// </summary>
    [Theory]
    [InlineData(1, 20)]
    [InlineData(2, 30)]
    public void A_semi_automatic_gun_fires_one_shot_more_than_its_loads_and_its_count_never_drops(int upgrade, int rounds)
    {
        using var rig = RifleRig.Create(g => g.SemiAuto = true, clipSize: upgrade);
        var loads = rig.Gun.Clip;
        Assert.Equal(rounds, loads);

        var (shots, _) = FireUntilReload(rig);

        // The gun fires 21 or 31 shots before it reloads, while the count sent to the round panel
        // stays at the full load.
        Assert.Equal(loads + 1, shots.Count);
        Assert.All(rig.Rounds.Arguments<int>(Messages.SetBulletActive), n => Assert.Equal(rounds, n));
    }

    [Fact]
    public void Holding_fire_through_a_reload_shows_flashes_and_bullets_but_fires_nothing()
    {
        // With a fire rate of 0 the gun does not wait between shots, so the reload comes quickly
        // and a bullet can appear in each held frame.
        using var rig = RifleRig.Create(g => g.FireRate = 0f);
        var target = rig.Target(GameTags.EnemySoldier);
        rig.World.StepUntil(() =>
        {
            rig.Holder.Shoot();
            return rig.Gun.State == GunState.Reloading;
        });
        // Taken at the moment the reload starts, so what follows is measured from here.
        var (hits, ammo, clip, bullets, flashes) = (target.Count(Messages.DamageIs), rig.Gun.AmmoIn, rig.Gun.Clip, rig.BulletsMade, rig.FlashesMade);

        rig.Hold(20);

        Assert.Equal(GunState.Reloading, rig.Gun.State);
        Assert.Equal((hits, ammo, clip), (target.Count(Messages.DamageIs), rig.Gun.AmmoIn, rig.Gun.Clip));
        // Each of the 20 frames shows one more bullet and flash, while hits and ammunition stay as
        // they were.
        Assert.Equal(bullets + 20, rig.BulletsMade);
        Assert.Equal(flashes + 20, rig.FlashesMade);
    }

    [Fact]
    public void Without_endless_ammunition_an_empty_reserve_leaves_the_gun_waiting_for_a_reload_for_good()
    {
        // Both settings are needed: the endless supply is switched off and the reserve is empty,
        // so no reload can fill the gun.
        using var rig = RifleRig.Create(g => { g.InfinityAmmo = false; g.AmmoPack = 0; });
        rig.Target(GameTags.EnemySoldier);
        // 600 frames are 10 seconds, much longer than the 1 second reload clip.
        rig.Hold(600);
        Assert.Equal(GunState.ReloadWanted, rig.Gun.State);
        Assert.Equal(0, rig.Gun.AmmoIn);
    }

    [Fact]
    public void Zoomed_at_half_slider_the_view_is_30_degrees_and_it_eases_back_by_a_tenth_per_frame()
    {
        using var rig = RifleRig.Create();
        var wide = rig.Gun.FovTemp;
        rig.ZoomSlider.Value = 0.5f;
        rig.Gun.Zoom();
        rig.World.Steps(1);
        Assert.Equal(30f, rig.Camera.FieldOfView, 3);

        // The second call zooms out again, and from here the view eases back to its wide angle.
        rig.Gun.Zoom();
        rig.World.Steps(1);
        Assert.Equal(30f + (wide - 30f) * 0.1f, rig.Camera.FieldOfView, 3);
        rig.World.Steps(1);
        // Each frame closes a tenth of the gap that is left, so after two frames 0.9 * 0.9 = 0.81
        // remains and 0.19 is closed. With a wide view of 60 that is 33 and then 35.7.
        Assert.Equal(30f + (wide - 30f) * 0.19f, rig.Camera.FieldOfView, 3);
    }

    [Fact]
    public void The_zoom_button_changes_the_panels_the_same_way_in_and_out()
    {
        using var rig = RifleRig.Create(g =>
        {
            g.ZoomPanel = g.World.CreateObject("zoom_panel");
            g.NonZoomPanel = g.World.CreateObject("non_zoom_panel");
        });
        foreach (var zoomed in new[] { true, false })
        {
            // Both panels are put back to the same start before each call, so zooming in and
            // zooming out are judged alike.
            rig.Gun.ZoomPanel!.SetActive(true);
            rig.Gun.NonZoomPanel!.SetActive(false);
            rig.Gun.Zoom();
            Assert.Equal(zoomed, World.Current!.Session.Aim.Zooming);
            Assert.False(rig.Gun.ZoomPanel.ActiveSelf);
            Assert.True(rig.Gun.NonZoomPanel.ActiveSelf);
        }
    }

    /// <summary>
    /// In the last case the time scale of 0.2 would make the sound too low, and the pitch stops at
    /// 0.5.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.2f, 0.5f)]
    public void The_guns_sounds_follow_slow_motion_but_never_below_half_pitch(float timeScale, float pitch)
    {
        using var rig = RifleRig.Create();
        rig.World.Time.TimeScale = timeScale;
        rig.World.Steps(1);
        Assert.Equal(pitch, rig.Gun.AudioSource!.Pitch, 3);
    }

    [Fact]
    public void The_holder_carries_the_recorded_weapon_and_a_bird_that_reaches_the_player_puts_it_away()
    {
        using var rig = RifleRig.Create();
        Assert.Same(rig.Gun, rig.Holder.CurrentGun);
        Assert.Equal(1, rig.Holder.GunIndex);
        Assert.True(rig.Gun.SceneObject.ActiveSelf);
        // Set by hand so that the test can see HideGun end the zoom as well as hide the gun.
        World.Current!.Session.Aim.Zooming = true;

        rig.Mission.Player.SendMessage(Messages.HideGun);

        Assert.False(World.Current!.Session.Aim.Zooming);
        Assert.False(rig.Gun.SceneObject.ActiveSelf);
    }
}
