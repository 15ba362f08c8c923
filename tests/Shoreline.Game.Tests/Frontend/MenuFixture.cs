using Shoreline.Game.Menus;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;

namespace Shoreline.Game.Tests.Frontend;

/// <summary>Runs the real start-up and menu scenes and presses their buttons as a player would.</summary>
public static class MenuFixture
{
    /// <summary>A world at the start of a run; <paramref name="profile"/> fills the store before the first scene.</summary>
    public static World Start(string scene = GameScenes.Boot, bool development = false, Action<World>? profile = null)
    {
        var world = new World(new WorldOptions { Seed = 1, StrictErrors = true, IsDevelopmentBuild = development });
        profile?.Invoke(world);
        GameScenes.Register(world);
        world.Scenes.LoadScene(scene);
        world.Step(TestWorld.Frame);
        return world;
    }

    /// <summary>The store after a boot whose consent was already given, so the run goes straight on.</summary>
    public static void Returning(World world) => ProfileKeys.ConsentTakenOrNot.Set(world.Settings, 1);

    public static void Press(this World world, string name)
    {
        var button = world.Find(name)?.GetComponent<Button>();
        Assert.True(button is { IsActiveAndEnabled: true }, $"no active button {name}");
        button.Click();
        world.Step(TestWorld.Frame);
    }

    public static bool Shows(this World world, string name) => world.Find(name) is { ActiveInHierarchy: true };

    public static MainMenu Menu(this World world) => world.FindObjectOfType<MainMenu>()!;

    /// <summary>Records the clicks that reach the main camera.</summary>
    public static Inbox ListenOnCamera(this World world) =>
        world.FindWithTag(GameTags.MainCamera)!.AddComponent<Inbox>();

    public sealed class Inbox : Component
    {
        public int Clicks { get; private set; }

        [Message(Messages.Click)]
        public void Click() => Clicks++;
    }
}
