using Shoreline.Engine.UI;
using Shoreline.Game.Content;
using Shoreline.Game.Content.Boats;
using Shoreline.Game.Content.Waves;
using Shoreline.Game.Core;
using Shoreline.Game.Enemies;

namespace Shoreline.Game.Tests.Waves;

public sealed class EveryLevelTests
{
    public static TheoryData<int> FirstCampaign() => new(Enumerable.Range(1, WaveLevels.LevelsPerCampaign));

    [Theory]
    [MemberData(nameof(FirstCampaign))]
    public void Every_level_of_the_first_campaign_sends_all_its_waves_and_is_won_once_they_and_the_boat_are_gone(int level)
    {
        GameStatics.Reset();
        using var world = TestWorld.Create(seed: level);
        ProfileKeys.levels_unlocked.Set(world.Settings, level);
        GameEntry.Boot(world, level);
        world.Step(TestWorld.Frame);
        world.Find("start_the_game")!.GetComponent<Button>()!.Click();

        // a marksman who drops every soldier and sinks every armed boat a few frames after it appears, and sinks the
        // landing craft once the waves are out
        var waves = new List<int>();
        world.StepUntil(() =>
        {
            if (world.Time.FrameCount % 10 == 0)
            {
                foreach (var soldier in world.FindAllWithTag(GameTags.enemy_soldier).ToArray())
                    soldier.SendMessage(Messages.damage_is, 1000f);
                foreach (var boat in world.FindAllWithTag(GameTags.enemy_boat).Where(b => b.GetComponent<BoatMovement>() != null).ToArray())
                    boat.SendMessage(Messages.Do_Destroy);
            }
            if (GameManager.waves_completed)
                foreach (var boat in world.FindAllWithTag(GameTags.enemy_boat).ToArray())
                    boat.SendMessage(Messages.Do_Destroy);
            var spawner = world.FindObjectOfType<enemy_spawner>();
            if (spawner != null && (waves.Count == 0 || waves[^1] != spawner.current_wave)) waves.Add(spawner.current_wave);
            return world.Find("level_success_panel") != null;
        }, 20000);

        Assert.Equal(WaveLevels.number_of_waves[level], waves[^1]);
        Assert.Equal(BoatLevels.number_of_waves[level], world.FindObjectOfType<Boat_Spawn_Manager>()?.current_wave ?? 0);
        Assert.Equal(level, GameManager.level_no);
        Assert.True(ProfileKeys.levels_unlocked.Get(world.Settings) >= level + 1);
    }
}
