using Shoreline.Game.Player.Controls;
using Shoreline.Game.Player.Look;
using Shoreline.Game.Session;
using System.Numerics;
using Shoreline.Engine.Physics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Game;
using Shoreline.Game.Hud;
using Shoreline.Game.Player;

namespace Shoreline.Scripting;

/// <summary>
/// The game as scripts see it: the HUD's mode, the statics of <see cref="MissionOutcome"/>, the player's look
/// controller (aim) and input relay (fire). Aim and fire answer false in scenes without a player.
/// </summary>
public sealed class GameBridge : IScriptGame
{
    private readonly World _world;

    public GameBridge(World world) => this._world = world;

    public int? Mode => (int?)_world.FindObjectOfType<BattleHud>()?.Mode;

    public string? Subtitle => _world.FindObjectOfType<Game.Options.SubtitleBar>()?.Current;

    public IReadOnlyDictionary<string, int> Counters => new Dictionary<string, int>
    {
        ["level_no"] = _world.Session.Mission.LevelNo,
        ["soldier_killed"] = _world.Session.Mission.SoldierKilled,
        ["headshots"] = _world.Session.Mission.Headshots,
        ["heli_destroyed"] = _world.Session.Mission.HeliDestroyed,
        ["humvee_destroyed"] = _world.Session.Mission.HumveeDestroyed,
        ["waves_completed"] = _world.Session.Mission.WavesCompleted ? 1 : 0,
    };

    public string? Environment => _world.FindWithTag(GameTags.Env) is { IsDestroyed: false } env ? env.Name : null;

    /// <summary>Turns the view at once, through the look controller, onto the nearest live object with the tag.</summary>
    public bool? Aim(string tag)
    {
        var look = _world.FindObjectOfType<LookController>();
        if (look == null) return null;
        var eye = Camera.Main(_world)?.Transform.Position ?? look.Transform.Position;
        SceneObject? nearest = null;
        var best = float.PositiveInfinity;
        foreach (var o in _world.FindAllWithTag(tag))
        {
            if (o.IsDestroyed || !o.ActiveInHierarchy) continue;
            var d = Vector3.DistanceSquared(o.Transform.Position, eye);
            if (d < best) (best, nearest) = (d, o);
        }
        if (nearest == null) return false;
        look.AimAt(AimPoint(nearest));
        return true;
    }

    // the middle of the object's body collider when it has one (a soldier's root stands at its feet)
    private static Vector3 AimPoint(SceneObject target) =>
        target.GetComponent<Collider>() is { } body ? body.Bounds.Center : target.Transform.Position;

    /// <summary>While held, asks the player's weapon to shoot this frame, as the held fire button does.</summary>
    public bool SetFire(bool held)
    {
        var relay = _world.FindWithTag(GameTags.Player)?.GetComponent<WeaponInputRelay>();
        if (relay == null) return false;
        if (held) relay.ShootRequest();
        return true;
    }

    public void SetLevel(int level) => _world.Session.Mission.LevelNo = level;
}
