using Shoreline.Engine.Scenes;
using Shoreline.Game;
using Shoreline.Game.Content.Mission;
using Shoreline.Game.Core;
using Shoreline.Game.Hud;

namespace Shoreline.EndToEnd.Scenes;

/// <summary>
/// The mission scene with its battle cut short: once the start panel is dismissed every wave counts as sent and
/// no boat is left, so the mission is won at once. The executable registers it in development builds only.
/// </summary>
public static class MissionVictoryScene
{
    public const string Name = "e2e_mission_victory";

    public static void Register(World world) => world.Scenes.Register(Name, w =>
    {
        MissionScene.Build(w);
        w.CreateObject("e2e_victory").AddComponent<WinAtOnce>();
    });

    private sealed class WinAtOnce : Component
    {
        protected override void Update()
        {
            if (FindWithTag(GameTags.ingamegui)?.GetComponent<InGameGUI>() is not { Mode: InGameGUI.mode_battle }) return;
            foreach (var boat in FindAllWithTag(GameTags.enemy_boat)) Destroy(boat);
            GameManager.waves_completed = true;
        }
    }
}
