using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Content;

/// <summary>The start-up scene for now: writes the first-launch profile defaults and moves on to the main menu.</summary>
public sealed class BootScene : Component
{
    /// <summary>First coins on a device; a development build starts rich for testing.</summary>
    public const int release_coins = 10;
    public const int development_coins = 999999;

    public static void Build(World world) => world.CreateObject("boot").AddComponent<BootScene>();

    protected override void Start()
    {
        ProfileKeys.WriteFirstLaunchDefaults(Settings, Application.IsDevelopmentBuild ? development_coins : release_coins);
        World.Scenes.LoadScene(GameScenes.MainMenu);
    }
}
