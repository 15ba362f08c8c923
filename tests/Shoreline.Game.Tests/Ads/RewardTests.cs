/*
 * Checks when a rewarded video pays out the double-coins bonus and which advert network gets to
 * show it. Result builds an advert rig with a stored balance of 500, a HUD holding 120 mission
 * coins and a tagged button. Tests press the button or call the rig directly, close the video
 * after a given time and read the balance back from the settings. A payout raises the balance to
 * 620; a refused one leaves it at 500.
 */
using Shoreline.Engine.App;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Ads;
using Shoreline.Game.Hud;

namespace Shoreline.Game.Tests.Ads;

public sealed class RewardTests
{
    private const int MissionCoins = 120;
    private const int Balance = 500;

    // a result screen: the HUD with this mission's coins and the double-coins button
    private static AdRig Result(string fills, RuntimePlatform platform = RuntimePlatform.LinuxPlayer, Action<DoubleCoinsButton>? made = null) =>
        AdRig.Start(fills, platform, AdRig.MissionScene, profile: w => ProfileKeys.TotalCoins.Set(w.Settings, Balance), extra: w =>
        {
            w.CreateObject("ingamegui").AddComponent<BattleHud>(g => g.TotalCoins = MissionCoins);
            var button = w.CreateObject("double_coins_button");
            button.Tag = GameTags.DoubleCoins;
            var component = button.AddComponent<DoubleCoinsButton>();
            made?.Invoke(component);
        });

    private static SceneObject Button(AdRig rig) => rig.World.FindAllWithTag(GameTags.DoubleCoins).Single();

    private static int Coins(AdRig rig) => ProfileKeys.TotalCoins.Get(rig.World.Settings);

    [Fact]
    public void Network_a_goes_first_and_pays_once_even_when_its_video_is_closed_early()
    {
        using var rig = Result("A D");
        Assert.True(rig.Calling.IsRewardAvail());
        var button = Button(rig);
        button.GetComponent<DoubleCoinsButton>()!.DoubleCoinsPressed();
        Assert.False(button.ActiveSelf);
        Assert.Equal(NetworkNames.A, rig.Screen.Current?.Network.NetworkName);

        rig.CloseAfter(1f);
        Assert.Equal(Balance + MissionCoins, Coins(rig));
        // The HUD total doubles from 120 to 240, while the stored balance grows by the 120 only.
        Assert.Equal(2 * MissionCoins, rig.World.FindObjectOfType<BattleHud>()!.TotalCoins);

        // A second reward call with nothing pending must leave the balance at 620.
        rig.Calling.AdTheReward();
        Assert.Equal(Balance + MissionCoins, Coins(rig));
    }

    /// <summary>
    /// Three seconds is an early close and pays nothing, while 10.2 seconds counts as a full view.
    /// </summary>
    [Theory]
    [InlineData(3f, false)]
    [InlineData(10.2f, true)]
    public void Network_d_pays_only_for_a_video_watched_to_its_end(float watched, bool paid)
    {
        using var rig = Result("D");
        Button(rig).GetComponent<DoubleCoinsButton>()!.DoubleCoinsPressed();
        Assert.Equal(NetworkNames.D, rig.Screen.Current?.Network.NetworkName);
        rig.CloseAfter(watched);
        Assert.Equal(paid ? Balance + MissionCoins : Balance, Coins(rig));
    }

    [Fact]
    public void Network_c_pays_for_a_completed_video()
    {
        using var rig = Result("C");
        Button(rig).GetComponent<DoubleCoinsButton>()!.DoubleCoinsPressed();
        // The extra tenth of a second puts the close just past the end of the video, so it counts
        // as completed.
        rig.CloseAfter(rig.Screen.VideoSeconds + 0.1f);
        Assert.Equal(Balance + MissionCoins, Coins(rig));
    }

    [Fact]
    public void A_reward_for_anything_but_the_double_coins_button_or_after_the_scene_changed_is_dropped()
    {
        using var rig = Result("A");
        var stranger = rig.World.CreateObject("stranger");
        // This object lacks the double-coins tag, so its video plays and closes without a payout.
        rig.Calling.ShowReward(stranger);
        rig.CloseAfter(1f);
        Assert.Equal(Balance, Coins(rig));

        var button = Button(rig);
        rig.World.Steps(2);
        // The first video has been used, so another is loaded and given two frames before the
        // second half of the test.
        rig.Ads.GetComponent<NetworkARewardedVideo>()!.LoadRewardedVideo();
        rig.World.Steps(2);
        rig.Calling.ShowReward(button);
        rig.World.Scenes.Register("main_menu", _ => { });
        // The scene changes while the video is still open. The reward was asked for by a valid
        // button, yet closing the video afterwards pays nothing.
        rig.World.Scenes.LoadScene("main_menu");
        rig.World.Steps(2);
        rig.CloseAfter(1f);
        Assert.Equal(Balance, Coins(rig));
    }

    [Fact]
    public void With_adverts_removed_network_d_shows_no_video_but_a_and_c_still_do()
    {
        using var rig = Result("C D");
        // Both networks have a video, so the one on screen shows which of them still plays once
        // adverts are removed.
        ProfileKeys.AdsRemoved.Set(rig.World.Settings, 1);
        Assert.True(rig.Calling.IsRewardAvail());
        Button(rig).GetComponent<DoubleCoinsButton>()!.DoubleCoinsPressed();
        Assert.Equal(NetworkNames.C, rig.Screen.Current?.Network.NetworkName);
    }

    [Theory]
    [InlineData(RuntimePlatform.Android, "A", true)]
    [InlineData(RuntimePlatform.Android, "", false)]
    [InlineData(RuntimePlatform.LinuxPlayer, "", true)] // left as the scene made it
    public void The_button_is_offered_on_phones_only_when_a_video_is_ready(RuntimePlatform platform, string fills, bool shown)
    {
        DoubleCoinsButton? button = null;
        using var rig = Result(fills, platform, b => button = b);
        Assert.Equal(shown, button!.SceneObject.ActiveSelf);
    }
}
