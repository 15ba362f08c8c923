/*
 * Runs the start-up scene and checks how a launch reaches the main menu: through the consent
 * dialog on a first run, or straight to the loading bar for a returning player. MenuFixture builds
 * the world, lets the test fill the profile, then loads the scene and steps one frame, so
 * assertions begin after that frame. Waiting is counted in frames, at 60 to the second. The
 * remaining tests look at the profile values the boot writes and at the coins given by the kind of
 * build.
 */
using Shoreline.Game.Menus;
using Shoreline.Game.Session;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Tests.Frontend;

public sealed class BootTests
{

    private static bool InMenu(World world) => world.ActiveScene.Name == GameScenes.MainMenu;

    [Fact]
    public void A_first_launch_asks_for_consent_once_and_the_menu_waits_for_the_answer_and_the_bar()
    {
        using var world = MenuFixture.Start();
        // Here -1 is the stored value while the question is unanswered; the buttons replace it
        // with their own number.
        Assert.Equal(-1, ProfileKeys.ConsentTakenOrNot.Get(world.Settings));
        Assert.True(world.Shows("dialog"));
        Assert.False(world.Shows("loading_panel"));
        Assert.True(world.Shows("ads_holder"));

        // the menu is ready in the background but stays behind the unanswered dialog
        world.Steps(600);
        // Ten seconds have passed, longer than the whole bar takes, and the boot scene is still
        // active.
        Assert.Equal(GameScenes.Boot, world.ActiveScene.Name);

        world.Press("yes_consent_0");
        Assert.Equal(0, ProfileKeys.ConsentTakenOrNot.Get(world.Settings));
        Assert.False(world.Shows("dialog"));
        Assert.True(world.Shows("loading_panel"));
        Assert.False(world.Shows("ads_holder"));
        Assert.True(world.Shows("date_checker")); // moved out before its holder went

        var frames = world.StepUntil(() => InMenu(world), 600);
        // The default loading time is 6 seconds, so 360 frames, give or take 3, counted from the
        // answer. Had the bar run behind the dialog, the 600 frames above would have used it up
        // and the menu would come almost at once.
        Assert.InRange(frames, 6 * 60 - 3, 6 * 60 + 3);
    }

    [Theory]
    [InlineData(6f, 360)]
    [InlineData(1.5f, 90)]
    [InlineData(0f, 0)] // nothing to wait for: the menu comes at the end of the first frame
    public void A_returning_player_sees_no_dialog_and_the_bar_fills_over_the_stored_time(float seconds, int frames)
    {
        // Consent and loading time must be in the store before the scene loads, since the boot
        // acts on them in its first frame.
        using var world = MenuFixture.Start(profile: w =>
        {
            MenuFixture.Returning(w);
            ProfileKeys.FakeLoadingTimeFactor.Set(w.Settings, seconds);
        });
        Assert.False(world.Shows("dialog"));
        if (seconds > 0f)
        {
            Assert.True(world.Shows("loading_panel"));
            var bar = world.Find("loading_bar")!.GetComponent<Engine.UI.Image>()!;
            // Half the frames should leave the bar about half full: 180 of 360, or 45 of 90.
            world.Steps(frames / 2);
            Assert.InRange(bar.FillAmount, 0.45f, 0.55f);
        }
        var waited = world.StepUntil(() => InMenu(world), 600);
        // Adds the frames already spent on the half-way check. For 1.5 seconds that is 45 plus the
        // rest, accepted from 88 to 93; for 0 seconds the upper limit is 4.
        Assert.InRange(waited + (seconds > 0f ? frames / 2 : 0), frames - 2, Math.Max(frames + 3, 4));
    }

    [Theory]
    [InlineData(false, false, 10)]
    [InlineData(true, false, 999999)]
    [InlineData(true, true, 20)]
    public void First_coins_depend_on_the_build(bool development, bool fewCoins, int coins)
    {
        using var world = new World(new WorldOptions { Seed = 1, StrictErrors = true, IsDevelopmentBuild = development });
        // The start-up component is built by hand here, because its coin switch has to be set as
        // it is added.
        world.CreateObject("preloadingscene").AddComponent<StartupScene>(p => p.DoNotIncreaseCoins = fewCoins);
        world.Step(TestWorld.Frame);
        // The large sum needs a development build with the switch off; a development build with it
        // on gets 20, and an ordinary build gets 10.
        Assert.Equal(coins, ProfileKeys.TotalCoins.Get(world.Settings));
        // This follows the build alone, whatever the coin switch says.
        Assert.Equal(development, world.Session.Menu.IgnoreCountry);
    }

    [Fact]
    public void The_boot_writes_every_missing_default_and_keeps_what_a_device_already_has()
    {
        using var world = MenuFixture.Start(profile: w =>
        {
            // A stored zero counts as a value the device already has, so the default coins must
            // not replace it.
            ProfileKeys.TotalCoins.Set(w.Settings, 0);
            ProfileKeys.SenValue.Set(w.Settings, 1.7f);
            ProfileKeys.WhichCountry.Set(w.Settings, "Chile");
        });
        var s = world.Settings;
        Assert.Equal((0, 1.7f, "Chile"), (ProfileKeys.TotalCoins.Get(s), ProfileKeys.SenValue.Get(s), ProfileKeys.WhichCountry.Get(s)));
        Assert.Equal((-1, 6f, 30f, -1), (ProfileKeys.ConsentTakenOrNot.Get(s), ProfileKeys.FakeLoadingTimeFactor.Get(s),
            ProfileKeys.LevelEndTotalFps.Get(s), ProfileKeys.YesNoRateUs.Get(s)));
        Assert.Equal((1, 1, 2, 2, 2, 0, 0), (ProfileKeys.PlayingFirstTime.Get(s), ProfileKeys.AirStrikeCount.Get(s),
            ProfileKeys.MedicPackCount.Get(s), ProfileKeys.GrenadeCount.Get(s), ProfileKeys.RocketCount.Get(s),
            ProfileKeys.Tut.Get(s), ProfileKeys.RateUsPressed.Get(s)));
        Assert.Equal((0.5f, 0.5f), (ProfileKeys.MusicValue.Get(s), ProfileKeys.SoundValue.Get(s)));

        // the boot wrote first, so the menu's own fallbacks (one medical kit) change nothing
        world.Press("yes_consent_1");
        world.StepUntil(() => InMenu(world), 600);
        world.Step(TestWorld.Frame);
        Assert.Equal((2, 1, 0), (ProfileKeys.MedicPackCount.Get(s), ProfileKeys.LevelsUnlocked.Get(s), ProfileKeys.TotalCoins.Get(s)));
    }
}
