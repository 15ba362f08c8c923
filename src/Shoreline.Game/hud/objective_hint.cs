using Shoreline.Engine.Scenes;
using Shoreline.Game.Core;

namespace Shoreline.Game.Hud;

/// <summary>
/// Once every wave has been sent, the mission is won only by sinking what is left tagged "enemy_boat"; this shows the
/// battle display's line that says so, for as long as it holds. Checked on every sixth frame, like the victory test.
/// </summary>
public sealed class objective_hint : Component
{
    private const int check_every = 6;

    public InGameGUI? gui_script;
    public SceneObject? hint;
    private int frame_counter;

    protected override void Awake() => gui_script ??= GetComponent<InGameGUI>();

    protected override void Update()
    {
        if (hint == null || ++frame_counter % check_every != 0) return;
        var show = GameManager.waves_completed
            && gui_script is { Mode: InGameGUI.mode_battle }
            && FindWithTag(GameTags.enemy_boat) != null;
        if (hint.ActiveSelf != show) hint.SetActive(show);
    }
}
