using System.Numerics;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Hud;

/// <summary>The mission's consumables: keeps the counts of air strikes, medical kits and shields, and spends them for the HUD.</summary>
public sealed class MissionConsumables : Component
{
    private int _airStrikeCount;
    private int _medicPackCount;
    private int _shieldCount;
    private BattleHud? _guiScript;
    public bool CanBombar;
    private SceneObject? _player;
    /// <summary>The air-strike plane; without one the strike is only counted.</summary>
    public Template? Jet;

    protected override void Awake()
    {
        ProfileKeys.ShieldCount.WriteDefault(Settings, 0);
        ProfileKeys.AirStrikeCount.WriteDefault(Settings, 1);
        ProfileKeys.MedicPackCount.WriteDefault(Settings, 1);
    }

    protected override void Start()
    {
        _guiScript = FindWithTag(GameTags.IngameGui)?.GetComponent<BattleHud>();
        CalculateVariableValues();
        _player = FindWithTag(GameTags.Player);
    }

    /// <summary>Reloads the counts from the profile and hands them to the HUD (also after a purchase in the mission's store).</summary>
    public void CalculateVariableValues()
    {
        _airStrikeCount = ProfileKeys.AirStrikeCount.Get(Settings);
        _medicPackCount = ProfileKeys.MedicPackCount.Get(Settings);
        _shieldCount = ProfileKeys.ShieldCount.Get(Settings);
        HandOver();
    }

    [Message(Messages.UseMedicKit)]
    public void UseMedicKit()
    {
        if (_player == null || _medicPackCount <= 0) return;
        _player.SendMessage(Messages.UseMedicKit);
        _medicPackCount--;
        ProfileKeys.MedicPackCount.Set(Settings, _medicPackCount);
        HandOver();
    }

    /// <summary>Sends the plane over the player to where the view is aimed and spends one strike.</summary>
    public void BombardEnemies()
    {
        if (_airStrikeCount <= 0) return;
        if (Jet != null)
        {
            var target = (FindWithTag(GameTags.Player) ?? FindWithTag(GameTags.MainCamera))?.Transform.Position ?? Vector3.Zero;
            var plane = Instantiate(Jet, target + new Vector3(-10f, -2f, 0f), Quaternion.Identity);
            plane.Transform.LookAt(target);
            if (plane.GetComponent<AirStrikeRun>() is { } run) run.Aim = AirStrikeAim.From(World);
        }
        ConsumeAirStrike();
    }

    public void ConsumeAirStrike()
    {
        if (_airStrikeCount <= 0) return;
        _airStrikeCount--;
        ProfileKeys.AirStrikeCount.Set(Settings, _airStrikeCount);
        HandOver();
    }

    private void HandOver() => _guiScript?.SetItemsGuiValues(_airStrikeCount, _medicPackCount, _shieldCount);
}
