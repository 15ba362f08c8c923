using Shoreline.Engine.Scenes;
using Shoreline.Game.Hud;

namespace Shoreline.Game.Enemies.Bird;

/// <summary>Sends the level's birds into their dive once the battle has run for the level's time; never when that time is 0.</summary>
public sealed class BirdAlarm : Component
{
    /// <summary>Seconds of battle before the dive; 0 keeps the birds circling.</summary>
    public float AttackAfter;

    private BattleHud? hud;
    private float battleTime;
    private bool sent;

    protected override void Start() => hud = FindWithTag(GameTags.IngameGui)?.GetComponent<BattleHud>();

    protected override void Update()
    {
        if (sent || AttackAfter <= 0f || hud is not { Mode: BattleHud.ModeBattle }) return;
        battleTime += Time.DeltaTime;
        if (battleTime < AttackAfter) return;
        sent = true;
        foreach (var bird in FindAllWithTag(GameTags.Bird)) bird.SendMessage(Messages.StartShooting);
    }
}
