using Shoreline.Game.Session;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;
using Shoreline.Game.Player;

namespace Shoreline.Game.Tests.Player;

public sealed class PlayerHealthTests : IDisposable
{
    private readonly World world = TestWorld.Create();
    private MissionFixture mission = null!;
    private PlayerHealth health = null!;
    private Inbox hud = null!;
    private Image overlay = null!;
    private Inbox announcer = null!;


    public void Dispose() => world.Dispose();

    // armour: null leaves "armour_selected" unwritten
    private void Start(int? armour = -1, int level = 2)
    {
        world.Session.Mission.LevelNo = level;
        if (armour is int a) ProfileKeys.ArmourSelected.Set(world.Settings, a);
        mission = MissionFixture.Load(world, extra: f =>
        {
            announcer = f.Announcer!.SceneObject.AddComponent<Inbox>();
            hud = f.Gui.SceneObject.AddComponent<Inbox>();
            var canvas = world.CreateObject("overlay_canvas");
            canvas.AddComponent<Canvas>();
            overlay = Ui.Image(canvas, "damage_shower_texture", UiPlace.Fill, new Engine.Rendering.Color(1f, 0f, 0f, 0.6f));
            health = f.Player.AddComponent<PlayerHealth>(p => p.DamageShowerTexture = overlay);
        });
        mission.Begin();
    }

    private int LastReport => hud.Arguments<int>(Messages.HealthChanges).Last();

    [Fact]
    public void Small_hits_within_the_refusal_window_count_once_and_heavy_hits_always_land()
    {
        Start();
        Assert.Equal(1.1f, health.HealedTime, 3);
        health.MakeDamage(5f);
        health.MakeDamage(5f);
        Assert.Equal(5, LastReport);

        health.MakeDamage(12f);
        Assert.Equal(17, LastReport);

        world.Steps(70);
        health.MakeDamage(5.9f);
        Assert.Equal(22, LastReport);
        Assert.True(overlay.Enabled);
    }

    [Theory]
    [InlineData(1, 1.15f)]
    [InlineData(10, 0.7f)]
    [InlineData(18, 0.3f)]
    public void The_refusal_window_shortens_with_the_level(int level, float seconds)
    {
        using var w = TestWorld.Create();
        w.Session.Mission.LevelNo = level;
        var mf = MissionFixture.Load(w, environments: 25, extra: f => health = f.Player.AddComponent<PlayerHealth>());
        mf.Begin();
        Assert.Equal(seconds, health.HealedTime, 3);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(null)]
    public void Armour_type_0_gives_200_health_for_one_mission_even_when_the_choice_was_never_written(int? armour)
    {
        world.Settings.SetInt("shield_0", 2);
        Start(armour);
        Assert.Equal(-100, hud.Arguments<int>(Messages.HealthChanges).First());
        Assert.Equal(100, mission.Gui.ShieldValue);
        Assert.Equal((1, -1), (world.Settings.GetInt("shield_0"), ProfileKeys.ArmourSelected.Get(world.Settings)));

        for (var i = 0; i < 16; i++) health.MakeDamage(12.4f);
        Assert.False(health.IsPlayerDead);
        health.MakeDamage(12.4f);
        Assert.True(health.IsPlayerDead);
        Assert.Equal(1, hud.Count(Messages.PlayerDead));
        Assert.True(world.Log.Contains("Dead"));
    }

    [Fact]
    public void A_medical_kit_brings_an_armoured_player_back_to_100_health_not_to_the_armoured_health()
    {
        Start(armour: 1);
        health.MakeDamage(50f);
        health.UseMedicKit();
        Assert.Equal(0, LastReport);
        Assert.Equal(100, mission.Gui.PlayerHealth);
    }

    [Fact]
    public void The_base_has_no_armour_and_no_refusal_window_and_two_hits_of_60_lose()
    {
        Start(armour: 2);
        health.MakeBaseDamage(60f);
        Assert.False(health.IsPlayerDead);
        health.MakeBaseDamage(60f);
        Assert.True(health.IsPlayerDead);
        Assert.Equal([60, 120], hud.Arguments<int>(Messages.HealthChangesBase));
        Assert.Equal(1, hud.Count(Messages.PlayerDead));
        Assert.Equal(1, announcer.Count(Messages.PlayExplosionShip));
    }

    [Fact]
    public void Hits_report_the_damage_truncated_and_the_overlay_vanishes_at_a_pause()
    {
        Start();
        health.MakeDamage(7.8f);
        Assert.Equal(7, LastReport);
        Assert.True(overlay.Enabled);
        world.Steps(3);
        // the start panel faded it to nothing; the hit shows it in full and it fades from there
        Assert.Equal(MathF.Pow(0.95f, 3), overlay.Color.A, 3);

        mission.Gui.PausedBtnPressed();
        world.Steps(1);
        Assert.Equal(0f, overlay.Color.A);
    }
}
