/*
 * Exercises PlayerHealth inside a loaded mission, with Inbox components on the HUD and the
 * announcer that record the messages it sends. Start must run first in the tests that use the
 * shared fields: it writes level and armour, loads the fixture, adds the component and begins the
 * mission. The tests then call the damage and healing methods and read the reports, which hold the
 * damage taken from 100, so a negative report means more than 100 health. Time passes only when
 * the world is stepped, so hits without a step between them fall at the same moment.
 */
using Shoreline.Game.Player.Health;
using Shoreline.Game.Session;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;
using Shoreline.Game.Player;

namespace Shoreline.Game.Tests.Player;

public sealed class PlayerHealthTests : IDisposable
{
    private readonly World _world = TestWorld.Create();
    private MissionFixture _mission = null!;
    private PlayerHealth _health = null!;
    private Inbox _hud = null!;
    private Image _overlay = null!;
    private Inbox _announcer = null!;


    public void Dispose() => _world.Dispose();

    // armour: null leaves "armour_selected" unwritten
    private void Start(int? armour = -1, int level = 2)
    {
        // Level and armour are written before the load, so that PlayerHealth finds them when the
        // mission begins.
        _world.Session.Mission.LevelNo = level;
        if (armour is int a) ProfileKeys.ArmourSelected.Set(_world.Settings, a);
        _mission = MissionFixture.Load(_world, extra: f =>
        {
            // The inboxes are added before Begin, so they also catch the first health report.
            _announcer = f.Announcer!.SceneObject.AddComponent<Inbox>();
            _hud = f.Gui.SceneObject.AddComponent<Inbox>();
            var canvas = _world.CreateObject("overlay_canvas");
            canvas.AddComponent<Canvas>();
            _overlay = Ui.Image(canvas, "damage_shower_texture", UiPlace.Fill, new Engine.Rendering.Color(1f, 0f, 0f, 0.6f));
            _health = f.Player.AddComponent<PlayerHealth>(p => p.DamageShowerTexture = _overlay);
        });
        _mission.Begin();
    }

    /// <summary>
    /// Throws if no health report has arrived yet.
    /// </summary>
    private int LastReport => _hud.Arguments<int>(Messages.HealthChanges).Last();

    [Fact]
    public void Small_hits_within_the_refusal_window_count_once_and_heavy_hits_always_land()
    {
        Start();
        Assert.Equal(1.1f, _health.HealedTime, 3);
        _health.MakeDamage(5f);
        // This hit comes within 1.1 seconds of the first and is refused, so the report stays at 5.
        _health.MakeDamage(5f);
        Assert.Equal(5, LastReport);

        // 12 is heavy enough to land inside the window: 5 + 12 = 17.
        _health.MakeDamage(12f);
        Assert.Equal(17, LastReport);

        // 70 frames are about 1.17 seconds, just past the window of 1.1. The small hit then lands,
        // and 17 + 5.9 = 22.9 is reported as 22.
        _world.Steps(70);
        _health.MakeDamage(5.9f);
        Assert.Equal(22, LastReport);
        Assert.True(_overlay.Enabled);
    }

    /// <summary>
    /// The expected values fit 1.2 - 0.05 * level: level 10 gives 0.7 and level 18 gives 0.3.
    /// </summary>
    [Theory]
    [InlineData(1, 1.15f)]
    [InlineData(10, 0.7f)]
    [InlineData(18, 0.3f)]
    public void The_refusal_window_shortens_with_the_level(int level, float seconds)
    {
        using var w = TestWorld.Create();
        w.Session.Mission.LevelNo = level;
        var mf = MissionFixture.Load(w, environments: 25, extra: f => _health = f.Player.AddComponent<PlayerHealth>());
        mf.Begin();
        Assert.Equal(seconds, _health.HealedTime, 3);
    }

    /// <summary>
    /// The null case leaves the choice unwritten and must behave just like a chosen 0.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(null)]
    public void Armour_type_0_gives_200_health_for_one_mission_even_when_the_choice_was_never_written(int? armour)
    {
        _world.Settings.SetInt("shield_0", 2);
        Start(armour);
        // 200 health is 100 above the normal amount, so the first report is -100.
        Assert.Equal(-100, _hud.Arguments<int>(Messages.HealthChanges).First());
        Assert.Equal(100, _mission.Gui.ShieldValue);
        // Beginning the mission uses up one of the two shields in stock and sets the choice back
        // to -1.
        Assert.Equal((1, -1), (_world.Settings.GetInt("shield_0"), ProfileKeys.ArmourSelected.Get(_world.Settings)));

        // 16 hits of 12.4 make 198.4, just under 200, and the next brings 210.8. No frame passes
        // between them, so they must count as heavy to land at all.
        for (var i = 0; i < 16; i++) _health.MakeDamage(12.4f);
        Assert.False(_health.IsPlayerDead);
        _health.MakeDamage(12.4f);
        Assert.True(_health.IsPlayerDead);
        Assert.Equal(1, _hud.Count(Messages.PlayerDead));
        Assert.True(_world.Log.Contains("Dead"));
    }

    [Fact]
    public void A_medical_kit_brings_an_armoured_player_back_to_100_health_not_to_the_armoured_health()
    {
        Start(armour: 1);
        _health.MakeDamage(50f);
        _health.UseMedicKit();
        // A report of 0 means 100 health, so the kit does not restore what the armour had added.
        Assert.Equal(0, LastReport);
        Assert.Equal(100, _mission.Gui.PlayerHealth);
    }

    [Fact]
    public void The_base_has_no_armour_and_two_heavy_hits_of_60_lose_even_inside_its_cover_window()
    {
        Start(armour: 2);
        _health.MakeBaseDamage(60f);
        Assert.False(_health.IsPlayerDead);
        // Falls at the same moment as the first base hit and still lands. 60 + 60 = 120 passes 100
        // although armour 2 was chosen, so armour gives the base nothing.
        _health.MakeBaseDamage(60f);
        Assert.True(_health.IsPlayerDead);
        Assert.Equal([60, 120], _hud.Arguments<int>(Messages.HealthChangesBase));
        Assert.Equal(1, _hud.Count(Messages.PlayerDead));
        Assert.Equal(1, _announcer.Count(Messages.PlayExplosionShip));
    }

    [Fact]
    public void Hits_report_the_damage_truncated_and_the_overlay_vanishes_at_a_pause()
    {
        Start();
        _health.MakeDamage(7.8f);
        Assert.Equal(7, LastReport);
        Assert.True(_overlay.Enabled);
        // The overlay keeps 0.95 of its alpha each frame, so three frames leave about 0.857.
        _world.Steps(3);
        // the start panel faded it to nothing; the hit shows it in full and it fades from there
        Assert.Equal(MathF.Pow(0.95f, 3), _overlay.Color.A, 3);

        _mission.Gui.PausedBtnPressed();
        _world.Steps(1);
        Assert.Equal(0f, _overlay.Color.A);
    }
}
