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

    private BattleHud? _guiScript;
    public SceneObject? Hint;
    private int _frameCounter;

    protected override void Awake() => _guiScript ??= GetComponent<BattleHud>();

    protected override void Update()
    {
        if (Hint == null || ++_frameCounter % CheckEvery != 0) return;
        var show = World.Session.Mission.WavesCompleted
            && _guiScript is { Mode: BattleMode.Battle }
            && FindWithTag(GameTags.EnemyBoat) != null;
        if (Hint.ActiveSelf != show) Hint.SetActive(show);
    }
}
