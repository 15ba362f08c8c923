/*
 * Refreshes the campaign locks from the profile whenever the panel is enabled, so progress made
 * since the last showing is picked up.
 */
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Frontend;

/// <summary>The campaign panel: campaign c opens once "levels_unlocked" reaches c × 20.</summary>
public sealed class mission_sel_locking : Component
{
    public const int campaigns = 3;

    /// <summary>Levels per campaign.</summary>
    public static int levels_in_mission = 20;

    public int levels_unlocked = 1;
    /// <summary>
    /// Both arrays need at least as many entries as there are campaigns, because the loop indexes
    /// them unchecked; a null entry is skipped.
    /// </summary>
    public SceneObject?[] mission_locked = new SceneObject?[campaigns];
    public SceneObject?[] mission_unlocked = new SceneObject?[campaigns];

    protected override void OnEnable()
    {
        levels_unlocked = ProfileKeys.levels_unlocked.Get(Settings);
        // Whole-number division gives the highest open campaign: 19 / 20 = 0 opens only the first,
        // 45 / 20 = 2 opens campaigns 0 to 2.
        var open = levels_unlocked / levels_in_mission;
        for (var i = 0; i < campaigns; i++)
        {
            var locked = i > open;
            mission_unlocked[i]?.SetActive(!locked);
            mission_locked[i]?.SetActive(locked);
            FindWithTag(GameTags.MainCamera)?.SendMessage(Messages.Click);
        }
    }
}
