/*
 * Searches whole screens for words left in English. Collect opens the labels of the current scene
 * one after another and records those still holding Latin words; the first test runs it on the
 * start, the menu and the mission, gathering everything in one set before asserting. The second
 * test compares the texts of a rewarded video word for word, before and after its countdown.
 * Languages 4 and 9 are used because their scripts make a leftover Latin word stand out.
 */
using System.Text.RegularExpressions;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;
using Shoreline.Game.Ads;
using Shoreline.Game.Hud;
using Shoreline.Game.Session;
using Shoreline.Game.Tests.Ads;
using Shoreline.Game.Tests.Frontend;

namespace Shoreline.Game.Tests.Localization;

/// <summary>In a language without Latin letters, any Latin word on screen is English that was never translated.</summary>
public sealed partial class TranslatedScreensTests
{
    // the game's name, the languages' own names and the keys' names stay as they are
    private static readonly string[] KeptWords = ["SHORELINE", "SNIPER", "Shoreline"];

    /// <summary>
    /// The exemption is inherited: a label counts as kept when it or any object above it has such a
    /// name.
    /// </summary>
    private static bool KeepsLatin(SceneObject label) =>
        Ancestors(label).Any(o => o.Name == "languages_panel" || o.Name.StartsWith("opt_bind_", StringComparison.Ordinal));

    [Theory]
    [InlineData(4, "")]
    [InlineData(9, "OK")] // written so in Japanese too
    public void Every_label_of_the_start_the_menu_and_the_mission_is_in_the_players_language(int language, string ownLatin)
    {
        using var world = MenuFixture.Start(profile: w => ProfileKeys.LanguageSelected.Set(w.Settings, language));
        var english = new SortedSet<string>();

        Collect(world, english, ownLatin);
        // The scene is left by giving consent, as a player would. The wait ends after 900 frames,
        // 15 seconds at 60 a second, if the menu never comes.
        world.Press("yes_consent_0");
        world.StepUntil(() => world.ActiveScene.Name == GameScenes.MainMenu, 900);
        Collect(world, english, ownLatin);
        world.Scenes.LoadScene(GameScenes.Mission);
        world.Steps(3);
        Collect(world, english, ownLatin);

        // Asserted once at the end, so a single failure lists the untranslated labels of all three
        // scenes.
        Assert.True(english.Count == 0, string.Join("\n", english));
    }

    [Fact]
    public void A_rewarded_videos_countdown_and_buttons_are_in_the_players_language()
    {
        using var rig = AdRig.Start("A", scene: AdRig.MissionScene, profile: w => ProfileKeys.LanguageSelected.Set(w.Settings, 4), extra: w =>
        {
            w.CreateObject("ingamegui").AddComponent<BattleHud>();
            var button = w.CreateObject("double_coins_button");
            button.Tag = GameTags.DoubleCoins;
            button.AddComponent<DoubleCoinsButton>();
        });
        rig.World.FindObjectOfType<DoubleCoinsButton>()!.DoubleCoinsPressed();
        rig.World.Steps(2);
        var screen = rig.Screen;

        Assert.Equal(["РЕКЛАМА · СЕТЬ A · ВИДЕО С НАГРАДОЙ", "Награда через 10 с", "ПРОПУСТИТЬ"], [screen.NetworkLabel!.Content, screen.Countdown!.Content, screen.CloseLabel!.Content]);
        // Runs two frames past the video's length, when the skip button has turned into a close
        // button.
        rig.World.Steps((int)(screen.VideoSeconds * 60f) + 2);
        Assert.Equal(["Награда получена", "ЗАКРЫТЬ"], [screen.Countdown.Content, screen.CloseLabel.Content]);
    }

    // shows every label of every root, panel by panel as the player would open them, and keeps the Latin words
    private static void Collect(World world, SortedSet<string> english, string ownLatin)
    {
        // The roots are listed before anything is switched on, so objects that appear during the
        // stepping below cannot disturb the walk. Last is the root because Ancestors climbs
        // upwards.
        var roots = world.FindObjectsOfType<Component>().Select(c => Ancestors(c.SceneObject).Last()).Distinct().ToList();
        foreach (var label in roots.SelectMany(root => root.GetComponentsInChildren<Text>(includeInactive: true)))
        {
            // A label may get its translation only when it is enabled, so its whole chain is
            // switched on and a frame is run before its text is read.
            foreach (var o in Ancestors(label.SceneObject)) o.SetActive(true);
            world.Step(TestWorld.Frame);
            if (KeepsLatin(label.SceneObject)) continue;
            var words = LatinWord().Matches(label.Content).Select(m => m.Value).Except(KeptWords).Where(word => word != ownLatin).ToList();
            // Ancestors starts at the label, so it is reversed to give a path from the root, such
            // as canvas/panel/label.
            if (words.Count > 0) english.Add(string.Join("/", Ancestors(label.SceneObject).Reverse().Select(o => o.Name)) + ": " + label.Content);
        }
    }

    /// <summary>
    /// Yields the object itself first and its root last.
    /// </summary>
    private static IEnumerable<SceneObject> Ancestors(SceneObject o)
    {
        for (var t = o.Transform; t != null; t = t.Parent) yield return t.SceneObject;
    }

    /// <summary>
    /// Two letters at least, so a single one, like the A of a network's name, is not taken for a
    /// word.
    /// </summary>
    [GeneratedRegex("[A-Za-z]{2,}")]
    private static partial Regex LatinWord();
}
