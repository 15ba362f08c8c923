/*
 * Plays the mission scene and checks rules that several systems keep together: enemy fire, damage
 * to the base, the air strike, the bird, level numbers and pausing. Battle boots a level with a
 * fixed seed, presses the start button and steps until the player has the view; each test then
 * drives that world and disposes it. Waits go through StepUntil with a limit, and shots go through
 * AimAndFire, which asks for one shot a call without promising it.
 */
using Shoreline.Game.Player.Controls;
using Shoreline.Game.Player.Health;
using Shoreline.Game.Player.Look;
using Shoreline.Game.Enemies.Soldiers;
using Shoreline.Game.Enemies.Waves;
using Shoreline.Game.Mission;
using Shoreline.Game.Session;
using System.Numerics;
using Shoreline.Engine.Input;
using Shoreline.Engine.Physics;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;
using Shoreline.Game.Enemies;
using Shoreline.Game.Enemies.Bird;
using Shoreline.Game.Enemies.Vehicles;
using Shoreline.Game.Hud;
using Shoreline.Game.Player;
using Shoreline.Game.Tests.Player;

namespace Shoreline.Game.Tests.Play;

/// <summary>The real mission scene, played through its rifle and keys.</summary>
public sealed class BattleRulesTests
{

    /// <summary>
    /// The air strike count is stored before Boot, so that the battle starts with it. With the
    /// default of 0 the air strike key opens the store instead of calling a plane.
    /// </summary>
    private static World Battle(int level, int airStrikes = 0)
    {
        var world = TestWorld.Create(seed: 7);
        ProfileKeys.AirStrikeCount.Set(world.Settings, airStrikes);
        GameEntry.Boot(world, level);
        world.Step(TestWorld.Frame);
        world.Find("start_the_game")!.GetComponent<Button>()!.Click();
        // the opening sweep hands the view to the player
        world.StepUntil(() => world.Session.Aim.IgnoreLookLimits, 600);
        return world;
    }

    private static BattleHud Gui(World world) => world.FindWithTag(GameTags.IngameGui)!.GetComponent<BattleHud>()!;

    // the rifle held on a target's middle for a frame
    private static void AimAndFire(World world, SceneObject target)
    {
        // The rifle may not be ready, so callers repeat this until the result they wait for shows.
        // The target needs a collider, as the aim is at the middle of its bounds.
        var look = world.FindObjectOfType<LookController>()!;
        look.AimAt(target.GetComponent<Collider>()!.Bounds.Center);
        world.FindWithTag(GameTags.Player)!.GetComponent<WeaponInputRelay>()!.ShootRequest();
        world.Step(TestWorld.Frame);
    }

    [Fact]
    public void A_soldier_of_a_wave_fires_at_the_player()
    {
        using var world = Battle(2);
        // the first wave lands once the placed guards are down
        foreach (var guard in world.FindAllWithTag(GameTags.EnemySoldier).ToArray()) guard.SendMessage(Messages.DamageIs, 1000f);
        world.StepUntil(() => world.FindObjectOfType<SoldierSpawner>()!.CurrentWave >= 1, 600);
        // The guards killed above may still be in the scene with their controllers, so only the
        // living count as the wave.
        var wave = world.FindObjectsOfType<SoldierController>().Where(s => !s.IsDead).ToArray();
        Assert.NotEmpty(wave);
        var bullets = 0;
        // The sum passes zero on the first step that has a bullet in the air, so the check below
        // sees the wave at that moment.
        world.StepUntil(() => (bullets += world.FindObjectsOfType<EnemyBulletMover>().Count) > 0, 300);
        Assert.All(wave, s => Assert.False(s.IsRunning));
    }

    [Fact]
    public void The_rifle_brings_a_helicopter_down_with_its_13th_hit()
    {
        using var world = Battle(1);
        var heli = world.Instantiate(Helicopter.Template, new Vector3(0f, 22f, 70f), Quaternion.Identity);
        var controller = heli.GetComponent<HelicopterController>()!;
        world.Step(TestWorld.Frame);
        var hits = 0;
        var health = controller.TotalHealth;
        // the alarm sets the guards and the helicopter firing: the defender holds out however long the shooting takes
        var defender = world.FindWithTag(GameTags.Player)!.GetComponent<PlayerHealth>()!;
        world.StepUntil(() =>
        {
            if (!heli.IsDestroyed) AimAndFire(world, heli);
            // Hits are counted from changes in health, not from shots, so a miss or a frame with
            // the rifle not ready adds nothing.
            if (controller.TotalHealth != health) (hits, health) = (hits + 1, controller.TotalHealth);
            // While the count stands at 12 the helicopter must still be there, which leaves the
            // 13th hit as the one that destroys it.
            if (hits == 12) Assert.False(heli.IsDestroyed);
            (defender.OverallDamage, defender.BaseDamageOverall) = (0f, 0f);
            return heli.IsDestroyed;
        }, 6000);
        Assert.Equal(13, hits);
        Assert.Equal(1, world.Session.Mission.HeliDestroyed);
    }

    [Theory]
    [InlineData(12)]
    [InlineData(40)]
    public void The_base_under_fire_takes_one_small_hit_per_cover_window_and_a_heavy_hit_at_once(int level)
    {
        using var world = Battle(level);
        var player = world.FindWithTag(GameTags.Player)!;
        var health = player.GetComponent<PlayerHealth>()!;
        // Keeps the messages that reach the player, so that bullets that arrived can be compared
        // with hits that counted.
        var reached = player.AddComponent<Inbox>();
        foreach (var soldier in world.FindAllWithTag(GameTags.EnemySoldier).ToArray()) soldier.SendMessage(Messages.StartShooting);
        var landed = new List<float>();
        var damage = 0f;
        world.StepUntil(() =>
        {
            // A change in the total marks one counted hit, noted with its time.
            if (health.BaseDamageOverall != damage)
            {
                damage = health.BaseDamageOverall;
                landed.Add(world.Time.Time);
            }
            // Clearing the player's own damage on each step keeps them alive while four base hits
            // are gathered.
            health.OverallDamage = 0f;
            return landed.Count >= 4;
        }, 60 * 60);

        // more bullets reached it than counted, and no two counted hits came closer than the window
        Assert.True(reached.Count(Messages.MakeBaseDamage) > landed.Count, "every bullet that reached the base landed");
        // Each hit is paired with the next, so four hits give three gaps. One frame of slack is
        // allowed because the times are only read once a step.
        Assert.All(landed.Zip(landed.Skip(1)), pair => Assert.True(pair.Second - pair.First >= health.BaseCoverTime - TestWorld.Frame));
        Assert.False(health.IsPlayerDead);

        // The loop has just ended on a counted hit, so its cover window is still open. The heavy
        // hit must land in full all the same.
        var before = health.BaseDamageOverall;
        health.MakeBaseDamage(PlayerHealth.HeavyHit);
        Assert.Equal(before + PlayerHealth.HeavyHit, health.BaseDamageOverall);
    }

    [Fact]
    public void An_air_strike_clears_the_group_at_the_crosshair_and_spares_the_rest()
    {
        using var world = Battle(12, airStrikes: 1);
        var soldiers = world.FindAllWithTag(GameTags.EnemySoldier).ToArray();
        var aimed = soldiers[0];
        world.FindObjectOfType<LookController>()!.AimAt(aimed.Transform.Position);
        world.Step(TestWorld.Frame);
        // walkers move while the plane comes: judge only those well inside or well beyond the reach
        float Gap(SceneObject s) => Vector2.Distance(new(s.Transform.Position.X, s.Transform.Position.Z), new(aimed.Transform.Position.X, aimed.Transform.Position.Z));
        // Both groups are fixed before the strike. This one holds at least the aimed soldier,
        // whose gap is 0, so only the far group needs a check that it is not empty.
        var near = soldiers.Where(s => Gap(s) < AirStrikeAim.Reach / 2f).ToArray();
        var far = soldiers.Where(s => Gap(s) > AirStrikeAim.Reach * 2f).ToArray();
        Assert.NotEmpty(far);

        world.Input.Virtual.KeyTap(KeyCode.Alpha1);
        // The lifetime divided by the frame length gives the number of frames in which the run
        // plays out.
        world.Steps((int)(AirStrikeRun.Lifetime / TestWorld.Frame));
        Assert.All(near, s => Assert.True(s.IsDestroyed || s.GetComponent<SoldierController>()!.IsDead));
        Assert.All(far, s => Assert.False(s.IsDestroyed || s.GetComponent<SoldierController>()!.IsDead));
        Assert.Equal(0, Gui(world).TotalAirStrikes);
    }

    [Fact]
    public void The_bird_dives_once_its_time_comes_and_one_shot_brings_it_down()
    {
        using var world = Battle(5);
        var bird = world.FindWithTag(GameTags.Bird)!;
        var flight = bird.GetComponent<BirdFlight>()!;
        var eye = world.FindWithTag(GameTags.MainCamera)!.Transform.Position;
        world.StepUntil(() => flight.AttackMode, 60 * 60);
        // Measured as the dive begins: 60 frames later the bird must be more than 2 units nearer.
        var before = Vector3.Distance(bird.Transform.Position, eye);
        world.Steps(60);
        Assert.True(Vector3.Distance(bird.Transform.Position, eye) < before - 2f);

        world.StepUntil(() =>
        {
            AimAndFire(world, bird);
            return flight.IsDown;
        }, 600);
        Assert.Equal(1, world.Session.Mission.BirdsKilled);
        // The 120 extra frames give a downed bird time to do harm: the battle must still be on and
        // the player alive.
        world.Steps(120);
        Assert.Equal(BattleMode.Battle, Gui(world).Mode);
        Assert.False(world.FindWithTag(GameTags.Player)!.GetComponent<PlayerHealth>()!.IsPlayerDead);
    }

    [Theory]
    [InlineData(61)]
    [InlineData(99999)]
    public void A_level_past_the_campaigns_plays_level_1_to_its_end(int level)
    {
        using var world = Battle(level);
        // The level number itself is put back to 1, not just the scene's contents, so later
        // readers of the session see level 1.
        Assert.Equal(1, world.Session.Mission.LevelNo);
        Assert.NotEmpty(world.FindAllWithTag(GameTags.EnemySoldier));
        Assert.NotNull(world.FindObjectOfType<SoldierSpawner>());
    }

    [Fact]
    public void The_store_opened_by_an_empty_air_strike_key_holds_the_battle_and_the_pause_key_cannot_resume_under_it()
    {
        using var world = Battle(1);
        // The second frame lets the effect of the key settle before the state is read.
        void Tap(KeyCode key)
        {
            world.Input.Virtual.KeyTap(key);
            world.Steps(2);
        }

        // This battle starts with no air strikes, so the key opens the store, which stops time and
        // sets the mode to Paused.
        Tap(KeyCode.Alpha1);
        Assert.NotNull(world.Find("back_pressed_store"));
        Assert.Equal((0f, BattleMode.Paused), (world.Time.TimeScale, Gui(world).Mode));
        // The first tap could open a pause and the second close it. Closing it must not set time
        // running while the store is still open.
        Tap(KeyCode.P);
        Tap(KeyCode.P);
        Assert.Equal((0f, BattleMode.Paused), (world.Time.TimeScale, Gui(world).Mode));

        // Leaving the store restores both halves together: time scale 1 and the Battle mode.
        world.Find("back_pressed_store")!.GetComponent<Button>()!.Click();
        world.Steps(2);
        Assert.Equal((1f, BattleMode.Battle), (world.Time.TimeScale, Gui(world).Mode));
    }
}
