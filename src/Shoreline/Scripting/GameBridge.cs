using Shoreline.Engine.Scenes;
using Shoreline.Game.Core;
using Shoreline.Game.Hud;

namespace Shoreline.Scripting;

/// <summary>
/// The game as scripts see it: the HUD's mode, the statics of <see cref="GameManager"/>, and the player's view and
/// fire control. Aiming and firing answer false until the game has a look controller and a fire control to drive.
/// </summary>
public sealed class GameBridge : IScriptGame
{
    private readonly World world;

    public GameBridge(World world) => this.world = world;

    public int? Mode => world.FindObjectOfType<InGameGUI>()?.Mode;

    public IReadOnlyDictionary<string, int> Counters => new Dictionary<string, int>
    {
        ["level_no"] = GameManager.level_no,
        ["soldier_killed"] = GameManager.soldier_killed,
        ["headshots"] = GameManager.headshots,
        ["heli_destroyed"] = GameManager.heli_destroyed,
        ["humvee_destroyed"] = GameManager.humvee_destroyed,
        ["waves_completed"] = GameManager.waves_completed ? 1 : 0,
    };

    public bool Aim(string tag) => false;

    public bool SetFire(bool held) => false;

    public void SetLevel(int level) => GameManager.level_no = level;
}
