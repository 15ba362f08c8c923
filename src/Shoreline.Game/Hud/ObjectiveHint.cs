using Shoreline.Game.Session;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Hud;

/// <summary>
/// Once every wave has been sent, the mission is won only by sinking what is left tagged "enemy_boat"; this shows the
/// battle display's line that says so, for as long as it holds. Checked on every sixth frame, like the victory test.
/// </summary>
public sealed class ObjectiveHint : Component
{
    private const int CheckEvery = 6;

    public BattleHud? GuiScript;
    public SceneObject? Hint;
    private int frameCounter;

    protected override void Awake() => GuiScript ??= GetComponent<BattleHud>();

    protected override void Update()
    {
        if (Hint == null || ++frameCounter % CheckEvery != 0) return;
        var show = World.Session.Mission.WavesCompleted
            && GuiScript is { Mode: BattleHud.ModeBattle }
            && FindWithTag(GameTags.EnemyBoat) != null;
        if (Hint.ActiveSelf != show) Hint.SetActive(show);
    }
}
