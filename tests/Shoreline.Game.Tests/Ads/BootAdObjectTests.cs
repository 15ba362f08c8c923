/*
 * Runs the registered start-up scene until the main menu is active and checks the ad object that
 * arrives there. Boot fixes the clock, the consent and the loading time before the first scene
 * loads, since the start-up steps read them. The development flag then decides between test and
 * normal advert settings.
 */
using Shoreline.Game.Session;
using Shoreline.Engine.App;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Ads;
using Shoreline.Game.Ads.Sandbox;

namespace Shoreline.Game.Tests.Ads;

public sealed class BootAdObjectTests
{

    private static World Boot(bool development, DateTime today)
    {
        var world = new World(new WorldOptions { Seed = 1, StrictErrors = true, IsDevelopmentBuild = development, Platform = RuntimePlatform.Android });
        world.Time.SetUtcNow(today);
        // 1 is stored consent, which network B must receive as granted.
        ProfileKeys.ConsentTakenOrNot.Set(world.Settings, 1);
        ProfileKeys.FakeLoadingTimeFactor.Set(world.Settings, 0.5f);
        GameScenes.Register(world);
        world.Scenes.LoadScene(GameScenes.Boot);
        // The change of scene must come within 600 steps; the two further steps let the menu's
        // objects start.
        world.StepUntil(() => world.ActiveScene.Name == GameScenes.MainMenu, 600);
        world.Steps(2);
        return world;
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void The_start_up_scene_hands_the_ad_object_on_to_the_menu_with_its_networks_started(bool development, bool testing)
    {
        using var world = Boot(development, new DateTime(2012, 3, 1));
        // Found by tag in the menu scene, which shows that the object outlived the start-up scene.
        var ads = world.FindWithTag(GameTags.AdsObj)!;
        Assert.NotNull(ads.GetComponent<AdScheduler>());
        Assert.Equal(1, SandboxAdNetwork.Of(ads, NetworkNames.B)!.SplashRequests); // network B started by the release step
        Assert.True(SandboxAdNetwork.Of(ads, NetworkNames.B)!.Consent!.Value.Granted);
        Assert.Equal(testing, SandboxAdNetwork.Of(ads, NetworkNames.D)!.TestMode);
        // Testing mode replaces the interstitial id as well as setting the network's test flag.
        Assert.Equal(testing ? AdTestingMode.TestInterstitialId : "sandbox-a-interstitial", ads.GetComponent<NetworkAInterstitials>()!.InterstitialId);
        // 2012 is before the release day; testing mode's release year has passed
        Assert.Equal(testing, world.Session.Ads.DevRelease);
        // The mission has a release flag of its own, which must agree with the menu's.
        Assert.Equal(testing, world.Session.Ads.MissionDevRelease);
    }
}
