/*
 * Plays each level of the first campaign from boot to victory, with a scripted marksman in place
 * of a player. The test unlocks and boots the level, presses the start button, then steps the
 * world while the StepUntil callback kills enemies and records wave numbers. Once the success
 * panel appears, it compares the waves seen with the level tables and checks that the next level
 * was unlocked.
 */
using Shoreline.Game.Enemies.Boats;
using Shoreline.Game.Enemies.Waves;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Session;
using Shoreline.Engine.UI;
using Shoreline.Game.Enemies;

namespace Shoreline.Game.Tests.Waves;

public sealed class EveryLevelTests
{
    public static TheoryData<int> FirstCampaign() => new(Enumerable.Range(1, WaveLevels.LevelsPerCampaign));

    [Theory]
    [MemberData(nameof(FirstCampaign))]
    public void Every_level_of_the_first_campaign_sends_all_its_waves_and_is_won_once_they_and_the_boat_are_gone(int level)
    {
        // Seeding with the level number makes each case repeatable while giving the levels
        // different seeds.
        using var world = TestWorld.Create(seed: level);
        ProfileKeys.LevelsUnlocked.Set(world.Settings, level);
        GameEntry.Boot(world, level);
        world.Step(TestWorld.Frame);
        world.Find("start_the_game")!.GetComponent<Button>()!.Click();

        // a marksman who drops every soldier and sinks every armed boat a few frames after it appears, and sinks the
        // landing craft once the waves are out
        var waves = new List<int>();
        world.StepUntil(() =>
        {
            // Acting only on every tenth frame lets enemies exist for a while before they are hit.
            if (world.Time.FrameCount % 10 == 0)
            {
                // ToArray fixes the set of targets first, since a killed soldier may drop out of
                // the tag search during the loop.
                foreach (var soldier in world.FindAllWithTag(GameTags.EnemySoldier).ToArray())
                    soldier.SendMessage(Messages.DamageIs, 1000f);
                foreach (var boat in world.FindAllWithTag(GameTags.EnemyBoat).Where(b => b.GetComponent<BoatMovement>() != null).ToArray())
                    boat.SendMessage(Messages.DoDestroy);
            }
            if (world.Session.Mission.WavesCompleted)
                foreach (var boat in world.FindAllWithTag(GameTags.EnemyBoat).ToArray())
                    boat.SendMessage(Messages.DoDestroy);
            var spawner = world.FindObjectOfType<SoldierSpawner>();
            // Stores a wave number only when it changes, so readings 0, 0, 1, 1, 2 become 0, 1, 2
            // and the last entry is the final wave.
            if (spawner != null && (waves.Count == 0 || waves[^1] != spawner.CurrentWave)) waves.Add(spawner.CurrentWave);
            return world.Find("level_success_panel") != null;
        }, 20000);

        Assert.Equal(WaveLevels.NumberOfWaves[level], waves[^1]);
        // A level without a boat spawner counts as zero boat waves.
        Assert.Equal(BoatLevels.NumberOfWaves[level], world.FindObjectOfType<BoatSpawner>()?.CurrentWave ?? 0);
        Assert.Equal(level, world.Session.Mission.LevelNo);
        Assert.True(ProfileKeys.LevelsUnlocked.Get(world.Settings) >= level + 1);
    }
}
