/*
 * Guards the links between message names and handlers, which are plain strings that the compiler
 * cannot check. Handled collects by reflection the names in MessageAttribute on component methods.
 * One test compares them with the constants in Messages, and the other boots real scenes and
 * matches button names against them.
 */
using System.Reflection;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;

namespace Shoreline.Game.Tests.Core;

/// <summary>Every message the game declares reaches a handler, and every button is named after one.</summary>
public sealed class MessageWiringTests
{
    private static readonly Assembly Game = typeof(Messages).Assembly;

    // sent on purpose to objects that answer nothing: a real store's purchase hooks and two tutorial steps
    private static readonly string[] Unanswered =
        [Messages.StartAdDev, Messages.GetValuesOfCoins, Messages.NecPanelBackPressed, Messages.NecPanelOpenPressed];

    /// <summary>
    /// Private handlers count too. DeclaredOnly makes a type report just its own methods; those of
    /// a base component are found when that type is visited.
    /// </summary>
    private static HashSet<string> Handled() =>
        Game.GetTypes()
            .Where(t => typeof(Component).IsAssignableFrom(t))
            .SelectMany(t => t.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .SelectMany(m => m.GetCustomAttributes<MessageAttribute>())
            .Select(a => a.Name)
            .ToHashSet();

    [Fact]
    public void Every_declared_message_has_a_handler()
    {
        var handled = Handled();
        // IsLiteral keeps the constants and leaves out static readonly fields, which have no raw
        // constant value to read.
        var declared = typeof(Messages).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral && f.FieldType == typeof(string))
            .Select(f => (Field: f.Name, Value: (string)f.GetRawConstantValue()!));
        Assert.Empty(declared.Where(d => !handled.Contains(d.Value) && !Unanswered.Contains(d.Value)).Select(d => $"{d.Field} = \"{d.Value}\""));
        // Keeps the exception list honest: once a listed message gains a handler, this fails until
        // its entry is removed.
        Assert.DoesNotContain(Unanswered, handled.Contains);
    }

    /// <summary>
    /// A null level starts in the menus and a number starts in the mission, so the two cases cover
    /// different scenes.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(1)]
    public void Every_button_of_the_menus_and_the_mission_is_named_after_a_handler(int? level)
    {
        var handled = Handled();
        using var world = TestWorld.Create();
        GameEntry.Boot(world, level);
        var scenes = level is null ? new[] { GameScenes.Boot, GameScenes.MainMenu } : [GameScenes.Mission];
        var unnamed = new List<string>();
        foreach (var scene in scenes)
        {
            // Booting has already opened the first scene of the list, so a load is needed only for
            // the others.
            if (world.ActiveScene.Name != scene) world.Scenes.LoadScene(scene);
            world.Step(TestWorld.Frame);
            foreach (var button in world.FindObjectsOfType<Button>())
                if (!NamesAHandler(button.SceneObject.Name, handled)) unnamed.Add($"{scene}: {button.SceneObject.Name}");
        }
        Assert.Empty(unnamed);
    }

    // a button may carry its argument after the handler's name: level_btn_pressed_5, button_item_clicked_1
    private static bool NamesAHandler(string name, HashSet<string> handled)
    {
        // Tries the full name, then drops one part at a time from the right: level_btn_pressed_5,
        // level_btn_pressed, level_btn, level. With no underscore left, or one at the very start,
        // the cut becomes empty and the loop ends.
        for (var cut = name; cut.Length > 0; cut = cut.LastIndexOf('_') is var i and > 0 ? cut[..i] : "")
            if (handled.Contains(cut)) return true;
        return false;
    }
}
