/*
 * Sets each campaign's locked and unlocked objects from the saved progress whenever the panel is
 * enabled, so newly earned levels show at the next opening.
 */
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Menus;

/// <summary>The campaign panel: campaign c opens once "levels_unlocked" reaches c × 20.</summary>
public sealed class CampaignPanel : Component
{
    public const int Campaigns = 3;

    /// <summary>Levels per campaign.</summary>
    public const int LevelsInMission = 20;

    private int _levelsUnlocked = 1;
    public SceneObject?[] MissionLocked = new SceneObject?[Campaigns];
    public SceneObject?[] MissionUnlocked = new SceneObject?[Campaigns];

    protected override void OnEnable()
    {
        _levelsUnlocked = ProfileKeys.LevelsUnlocked.Get(Settings);
        // Integer division gives the highest open campaign, counted from 0: 19 levels give 0, 20
        // give 1, 45 give 2.
        var open = _levelsUnlocked / LevelsInMission;
        for (var i = 0; i < Campaigns; i++)
        {
            var locked = i > open;
            MissionUnlocked[i]?.SetActive(!locked);
            MissionLocked[i]?.SetActive(locked);
            FindWithTag(GameTags.MainCamera)?.SendMessage(Messages.Click);
        }
    }
}
