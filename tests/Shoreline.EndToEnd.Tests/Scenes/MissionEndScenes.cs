using Shoreline.Game.Mission;
using Shoreline.Game.Session;
using Shoreline.Engine.Scenes;
using Shoreline.Game;
using Shoreline.Game.Hud;

namespace Shoreline.EndToEnd.Scenes;

/// <summary>
/// The mission scene with its battle cut short, for scripts that check the result screens: in the victory scene every
/// wave counts as sent and no boat is left once the start panel is dismissed; in the defeat scene the player falls at
/// once. The executable registers them in development builds only.
/// </summary>
public static class MissionEndScenes
{
    public const string Victory = "e2e_mission_victory";
    public const string Defeat = "e2e_mission_defeat";

    public static void Register(World world)
    {
        world.Scenes.Register(Victory, w =>
        {
            MissionScene.Build(w);
            w.CreateObject("e2e_victory").AddComponent<WinAtOnce>();
        });
        world.Scenes.Register(Defeat, w =>
        {
            MissionScene.Build(w);
            w.CreateObject("e2e_defeat").AddComponent<LoseAtOnce>();
        });
    }

    private static bool InBattle(Component c) =>
        c.FindWithTag(GameTags.IngameGui)?.GetComponent<BattleHud>() is { Mode: BattleMode.Battle };

    private sealed class WinAtOnce : Component
    {
        protected override void Update()
        {
            if (!InBattle(this)) return;
            foreach (var boat in FindAllWithTag(GameTags.EnemyBoat)) Destroy(boat);
            World.Session.Mission.WavesCompleted = true;
        }
    }

    private sealed class LoseAtOnce : Component
    {
        protected override void Update()
        {
            if (!InBattle(this)) return;
            FindWithTag(GameTags.IngameGui)?.SendMessage(Messages.PlayerDead);
            Enabled = false;
        }
    }
}
