using Shoreline.Engine.Scenes;
using Shoreline.Game.Hud;

namespace Shoreline.Game.Enemies.Bird;

/// <summary>Sends the level's birds into their dive once the battle has run for the level's time; never when that time is 0.</summary>
public sealed class BirdAlarm : Component
{
    /// <summary>Seconds of battle before the dive; 0 keeps the birds circling.</summary>
    public float AttackAfter;

    private BattleHud? _hud;
    private float _battleTime;
    private bool _sent;

    protected override void Start() => _hud = FindWithTag(GameTags.IngameGui)?.GetComponent<BattleHud>();

    protected override void Update()
    {
        if (_sent || AttackAfter <= 0f || _hud is not { Mode: BattleMode.Battle }) return;
        _battleTime += Time.DeltaTime;
        if (_battleTime < AttackAfter) return;
        _sent = true;
        foreach (var bird in FindAllWithTag(GameTags.Bird)) bird.SendMessage(Messages.StartShooting);
    }
}
