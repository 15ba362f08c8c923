using Shoreline.Game.Content;
using Shoreline.Game.Core;

namespace Shoreline.Game.Tests.Content;

public sealed class ContentTableTests
{
    [Fact]
    public void Every_level_has_an_environment_that_places_the_player_and_offers_spawn_points()
    {
        var table = EnvironmentTable.Templates();
        Assert.Null(table[0]);
        Assert.Equal(EnvironmentTable.Levels + 1, table.Length);
        foreach (var template in table.Skip(1).Distinct())
        {
            using var world = TestWorld.Create();
            var env = world.Instantiate(template!);
            var description = env.GetComponent<array_start_pos>()!;

            Assert.Equal(GameTags.env, env.Tag);
            Assert.NotNull(description.player_start_pos);
            Assert.True(description.array_enemy_pos.Length >= 4);
            Assert.All(description.array_enemy_pos, p => Assert.NotNull(p));
            Assert.InRange(description.Level_Id, 1, 3);
        }
    }

    [Fact]
    public void The_look_table_covers_every_level_with_valid_looks()
    {
        var table = Looks.LevelTable();
        Assert.Equal(EnvironmentTable.Length, table.Length);
        Assert.Equal(Looks.Skies.Length, Looks.Ambient.Length);
        Assert.True(Looks.Skies.Length >= 4);
        Assert.All(table, i => Assert.InRange(i, -1, Looks.Skies.Length - 1));
    }
}
