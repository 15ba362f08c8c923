using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Shoreline.EndToEnd.Tests.Victory;

/// <summary>Level 1 played in the real window from the start panel to the victory panel, aiming and firing by script.</summary>
public class LevelOneVictoryTests
{
    private const int SoldierRounds = 13;
    private const int LateRounds = 2;

    // one soldier a round: the environment's six, then two waves of two; the last soldier standing gets the golden bullet
    private static string Script()
    {
        var s = new StringBuilder();
        s.AppendLine("level 1").AppendLine("wait 10f").AppendLine("screenshot {dir}/start.png").AppendLine("tap start_the_game");
        s.AppendLine("wait 5s"); // the paratroopers land
        for (var i = 0; i < SoldierRounds; i++)
            s.AppendLine("aim enemy_soldier").AppendLine("fire 0.3s").AppendLine("wait 0.3s")
                .AppendLine(CultureInfo.InvariantCulture, $"screenshot {{dir}}/round{i}.png").AppendLine(CultureInfo.InvariantCulture, $"dump {{dir}}/round{i}.json").AppendLine("wait 2.4s");
        s.AppendLine("aim enemy_boat").AppendLine("fire 30s");
        // soldiers a miss left standing, or a wave the boat's end let in
        for (var i = 0; i < LateRounds; i++) s.AppendLine("aim enemy_soldier").AppendLine("fire 0.3s").AppendLine("wait 2.7s");
        s.AppendLine("wait 1s").AppendLine("screenshot {dir}/won.png").AppendLine("dump {dir}/won.json");
        return s.ToString();
    }

    private static JsonElement Dump(GameRun run, string file)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(run.PathOf(file)));
        return doc.RootElement.Clone();
    }

    // bright gold: the bullet, its trail and sparks; the middle of the screen keeps the HUD's orange out
    private static int GoldPixels(Png png)
    {
        var n = 0;
        for (var y = 130; y < 620; y += 2)
            for (var x = 160; x < 1040; x += 2)
            {
                var (r, g, b) = png[x, y];
                if (r > 225 && g > 185 && b < 150 && r - b > 110) n++;
            }
        return n;
    }

    [SkippableFact]
    public void Level_one_is_won_from_the_start_panel_with_a_golden_bullet_on_the_last_soldier()
    {
        Display.RequireWindow();
        using var run = new GameRun().Run(Script(), headless: false);
        Assert.True(run.ExitCode == 0, run.StandardError);

        var won = Dump(run, "won.json");
        Assert.Equal(2, won.GetProperty("mode").GetInt32());
        Assert.Equal(1f, won.GetProperty("timeScale").GetSingle());
        Assert.Contains("level_success_panel", won.GetProperty("activePanels").EnumerateArray().Select(p => p.GetString()));
        var counters = won.GetProperty("counters");
        Assert.Equal(1, counters.GetProperty("waves_completed").GetInt32());
        // six soldiers of the environment, two waves of two, and the landing craft
        Assert.Equal(11, counters.GetProperty("soldier_killed").GetInt32());

        var rounds = Enumerable.Range(0, SoldierRounds).Select(i => (Index: i, Scale: Dump(run, $"round{i}.json").GetProperty("timeScale").GetSingle())).ToList();
        var golden = rounds.Where(r => r.Scale is > 0f and < 0.5f).ToList();
        Assert.True(golden.Count >= 2, "every wave's last soldier gets a golden bullet: " + string.Join(", ", rounds));
        var ordinary = rounds.First(r => r.Scale == 1f);
        // the brightest of the in-flight frames: on a loaded machine one shot may catch the bullet small or turning
        var goldInFlight = golden.Max(r => GoldPixels(Png.Load(run.PathOf($"round{r.Index}.png"))));
        var goldOrdinary = GoldPixels(Png.Load(run.PathOf($"round{ordinary.Index}.png")));
        Assert.True(goldInFlight > 150 && goldInFlight > 5 * goldOrdinary,
            $"the kill camera shows the golden bullet: {goldInFlight} gold pixels in flight, {goldOrdinary} in an ordinary shot");
    }
}
