/*
 * Checks that OwnBanner shows one banner of its set on the open message and none after the close
 * message. Start puts three inactive banners under a holder and steps one frame, and Shown reads
 * the state back.
 */
using Shoreline.Engine.Scenes;
using Shoreline.Game.Ads;

namespace Shoreline.Game.Tests.Ads;

public sealed class OwnBannerTests
{

    private static (World World, OwnBanner Random) Start()
    {
        var world = TestWorld.Create();
        var holder = world.CreateObject("banners");
        var banners = Enumerable.Range(0, 3).Select(i =>
        {
            var b = world.CreateObject("banners_" + i, holder);
            b.SetActive(false);
            return b;
        }).ToArray();
        var random = holder.AddComponent<OwnBanner>(c => c.Banners = banners);
        world.Step(TestWorld.Frame);
        return (world, random);
    }

    /// <summary>
    /// Gives the index of the active banner: flags of false, true, false give 1, and a set with
    /// none active gives null. Two active banners fail the test.
    /// </summary>
    private static int? Shown(SceneObject?[] set)
    {
        var on = set.Select((b, i) => (b, i)).Where(x => x.b!.ActiveSelf).Select(x => x.i).ToList();
        Assert.True(on.Count <= 1, "more than one banner of a set at once");
        return on.Count == 1 ? on[0] : null;
    }

    [Fact]
    public void The_random_own_banner_comes_with_the_message_and_goes_with_its_close()
    {
        var (world, random) = Start();
        // Start hands over a live world, so the caller has to dispose of it.
        using var w = world;
        Assert.Null(Shown(random.Banners));
        AdRules.TellOwnBanners(world, Messages.OnBtnBanner);
        Assert.NotNull(Shown(random.Banners));
        AdRules.TellOwnBanners(world, Messages.CloseBtnBanner);
        Assert.Null(Shown(random.Banners));
    }
}
