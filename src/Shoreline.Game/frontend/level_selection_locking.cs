/*
 * Rebuilds the level buttons each time the panel is enabled, from the stored unlock count and the
 * static main_menu_1.mission_no. That campaign must therefore be set before the panel is shown, as
 * mission_btn_pressed does. Within the loop a level shows either its button or its lock.
 */
using Shoreline.Engine.Animation;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Frontend;

/// <summary>The level panel: the open levels of the shown campaign as buttons, the rest behind locks; the newest level moves.</summary>
public sealed class level_selection_locking : Component
{
    public int mission_selected;
    public int levels_unlocked = 1;
    /// <summary>Indexed by level 1 to 20; entry 0 is not used.</summary>
    public SceneObject?[] unlocked_levels = [];
    public SceneObject?[] locked_levels = [];

    protected override void OnEnable()
    {
        levels_unlocked = ProfileKeys.levels_unlocked.Get(Settings);
        mission_selected = main_menu_1.mission_no;
        var per = mission_sel_locking.levels_in_mission;
        var reached = levels_unlocked / per;
        // The unlock count runs on across campaigns. With 25 unlocked, 25 / 20 = 1: campaign 1
        // opens 25 % 20 = 5 levels, campaign 2 opens none, and campaign 0 gets 25, which is past
        // 20 and so opens its whole list.
        var open = reached == main_menu_1.mission_no ? levels_unlocked % per
            : reached < main_menu_1.mission_no ? 0
            : levels_unlocked;
        for (var i = 1; i <= per; i++)
        {
            var unlocked = at(unlocked_levels, i);
            var player = unlocked?.GetComponent<ClipPlayer>();
            if (i > open)
            {
                unlocked?.SetActive(false);
                if (player != null) player.Enabled = false;
            }
            else
            {
                unlocked?.SetActive(true);
                if (i == levels_unlocked && player != null) player.Enabled = true;
            }
            at(locked_levels, i)?.SetActive(i > open);
        }
        FindWithTag(GameTags.MainCamera)?.SendMessage(Messages.Click);
    }

    private static SceneObject? at(SceneObject?[] list, int i) => i < list.Length ? list[i] : null;
}
