/*
 * Shows which levels of the chosen campaign can be played, working afresh each time the panel is
 * enabled. It reads the saved count of unlocked levels and the campaign in the session's
 * MissionNo, which must therefore be set before the panel is activated. From these it gets the
 * number of open slots and turns on one look of each slot, button or lock.
 */
using Shoreline.Game.Session;
using Shoreline.Engine.Animation;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Menus;

/// <summary>The level panel: the open levels of the shown campaign as buttons, the rest behind locks; the newest level moves.</summary>
public sealed class LevelGrid : Component
{
    private int _missionSelected;
    private int _levelsUnlocked = 1;
    /// <summary>Indexed by level 1 to 20; entry 0 is not used.</summary>
    public SceneObject?[] UnlockedLevels = [];
    public SceneObject?[] LockedLevels = [];

    protected override void OnEnable()
    {
        _levelsUnlocked = ProfileKeys.LevelsUnlocked.Get(Settings);
        _missionSelected = World.Session.Menu.MissionNo;
        var per = CampaignPanel.LevelsInMission;
        // With 20 levels per campaign and 25 unlocked, reached is 1: campaign 0 gets 25, which
        // opens all its slots, campaign 1 gets 5 and campaign 2 gets 0.
        var reached = _levelsUnlocked / per;
        var open = reached == World.Session.Menu.MissionNo ? _levelsUnlocked % per
            : reached < World.Session.Menu.MissionNo ? 0
            : _levelsUnlocked;
        for (var i = 1; i <= per; i++)
        {
            var unlocked = At(UnlockedLevels, i);
            var player = unlocked?.GetComponent<ClipPlayer>();
            if (i > open)
            {
                unlocked?.SetActive(false);
                if (player != null) player.Enabled = false;
            }
            else
            {
                unlocked?.SetActive(true);
                if (i == _levelsUnlocked && player != null) player.Enabled = true;
            }
            At(LockedLevels, i)?.SetActive(i > open);
        }
        FindWithTag(GameTags.MainCamera)?.SendMessage(Messages.Click);
    }

    /// <summary>
    /// Gives null past the end of the list, so short or empty lists leave slots untouched.
    /// </summary>
    private static SceneObject? At(SceneObject?[] list, int i) => i < list.Length ? list[i] : null;
}
