/*
 * Builds two menu panels, the campaign choice and the level grid, and returns each for the caller
 * to show. Each slot gets an open and a locked object at the same place, collected in parallel
 * arrays that go to CampaignPanel or LevelGrid. Campaign arrays are indexed from 0, level arrays
 * from 1. Button presses go to menuObj as messages carrying the slot's index. LevelLabels retitles
 * and renumbers the level grid each time it is enabled, so one grid serves every campaign.
 */
using System.Globalization;
using Shoreline.Game.Art;
using Shoreline.Game.Hud;
using Shoreline.Game.Menus.Animation;
using Shoreline.Game.Words;
using System.Numerics;
using Shoreline.Engine.Animation;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;

namespace Shoreline.Game.Menus;

/// <summary>The campaign choice and the level grid, each slot built twice: its open look (a button) and its locked look.</summary>
public static class LevelPanels
{
    /// <summary>
    /// The grid's horizontal placement subtracts a fixed 2 to centre five columns, so a change here
    /// needs that offset changed too.
    /// </summary>
    public const int Columns = 5;

    /// <summary>The newest level's button breathes, so the player sees where to go on.</summary>
    private static readonly AnimationClip Newest = new AnimationClip("newest_level", 1.2f, WrapMode.Loop)
        .Key("", 0f, scale: Vector3.One)
        .Key("", 0.6f, scale: new Vector3(1.1f, 1.1f, 1f))
        .Key("", 1.2f, scale: Vector3.One);

    public static SceneObject Campaigns(SceneObject canvas, SceneObject menuObj)
    {
        var panel = HudStyle.Screen(canvas, "mission_selection_panel");
        var card = HudStyle.Card(panel, "card", 1000f, 470f);
        MenuEffects.Popup(panel, card);
        HudStyle.Title(card, "SELECT A MISSION", 26f).Translated(OwnTexts.SelectMission);
        var per = CampaignPanel.LevelsInMission;
        var unlocked = new SceneObject?[CampaignPanel.Campaigns];
        var locked = new SceneObject?[CampaignPanel.Campaigns];
        for (var c = 0; c < CampaignPanel.Campaigns; c++)
        {
            // Subtracting 1 centres a row of three: campaigns 0, 1 and 2 sit at -310, 0 and 310,
            // and a width of 290 leaves gaps of 20. Another number of campaigns would need a new
            // offset.
            var place = UiPlace.At(Anchor.Top, (c - 1) * 310f, 110f, 290f, 230f);
            var open = Ui.Button(card, Messages.MissionBtnPressed + "_" + c, place, null, null, Palette.Button, Sprites.Rounded);
            open.OnClick.AddMessage(menuObj, Messages.MissionBtnPressed, c);
            // The range uses campaign-wide numbers: with 20 levels to a campaign, campaign 1 reads
            // "21 - 40". It must agree with the numbers LevelLabels puts on the buttons.
            Slot(open.SceneObject, c, $"{c * per + 1} - {(c + 1) * per}", Palette.Accent);
            Ui.Image(open.SceneObject, "emblem", UiPlace.Centered(Anchor.Center, 0f, 10f, 64f, 64f), Palette.Accent, Sprites.Crosshair, raycastTarget: false);
            unlocked[c] = open.SceneObject;

            var shut = Ui.Panel(card, "mission_locked_" + c, place, Palette.PanelFrame with { A = 0.6f }, Sprites.Rounded);
            // The locked note is a word and so is translated, unlike the numeric range on the open
            // look.
            Slot(shut, c, "LOCKED", Palette.SubtleText).Translated(TableWords.Locked);
            Ui.Image(shut, "lock", UiPlace.Centered(Anchor.Center, 0f, 10f, 60f, 60f), Palette.SubtleText, MenuSprites.Lock, raycastTarget: false);
            locked[c] = shut;
        }
        HudStyle.Bound(card, menuObj, Messages.BackOfMissionPressed, HudStyle.InRow(0, 1, 240f), "BACK").Translated(TableWords.Back);
        panel.AddComponent<CampaignPanel>(m =>
        {
            m.MissionUnlocked = unlocked;
            m.MissionLocked = locked;
        });
        return panel;
    }

    /// <summary>
    /// Adds the name and note shared by both looks, and returns the note, not the name, so that the
    /// caller can attach a translation to it.
    /// </summary>
    private static Text Slot(SceneObject slot, int campaign, string note, Engine.Rendering.Color noteColor)
    {
        var name = Ui.Text(slot, "campaign_name", UiPlace.At(Anchor.Top, 0f, 22f, 270f, 50f), Texts.English(TableWords.Mission(campaign)), 32, TextAnchor.MiddleCenter, Palette.Text).Translated(TableWords.Mission(campaign));
        name.Bold = true;
        return Ui.Text(slot, "campaign_note", UiPlace.At(Anchor.Bottom, 0f, -22f, 270f, 40f), note, 22, TextAnchor.MiddleCenter, noteColor);
    }

    public static SceneObject Levels(SceneObject canvas, SceneObject menuObj)
    {
        var panel = HudStyle.Screen(canvas, "level_selection_panel");
        // above the bottom banner's strip, BACK included
        var card = HudStyle.Card(panel, "card", 860f, 600f, -40f);
        MenuEffects.Popup(panel, card);
        // Campaign 0 is only the starting title; LevelLabels replaces it from the session's
        // MissionNo when the panel is enabled.
        var title = HudStyle.Title(card, Texts.English(TableWords.Mission(0)), 22f).Translated(TableWords.Mission(0));
        var per = CampaignPanel.LevelsInMission;
        // One element longer than the level count so that a level number is its own index; element
        // 0 stays null in all three arrays.
        var unlocked = new SceneObject?[per + 1];
        var locked = new SceneObject?[per + 1];
        var numbers = new Text?[per + 1];
        for (var i = 1; i <= per; i++)
        {
            // Levels run left to right, then down. Level 7 gives column 1 and row 1, which places
            // it at x -136 and y 230.
            var column = (i - 1) % Columns;
            var row = (i - 1) / Columns;
            var place = UiPlace.Centered(Anchor.Top, (column - 2) * 136f, 132f + row * 98f, 112f, 84f);
            var open = Ui.Button(card, Messages.LevelBtnPressed + "_" + i, place, i.ToString(CultureInfo.InvariantCulture), null, Palette.AccentDark, Sprites.Rounded, 36);
            // Sends the position within the campaign, from 1 up, not the number on the label: in
            // campaign 1 with 20 levels, the button showing 27 sends 7.
            open.OnClick.AddMessage(menuObj, Messages.LevelBtnPressed, i);
            // Relies on a captioned button having a child named "Text"; without that child,
            // building the panel throws here.
            numbers[i] = open.SceneObject.Transform.Find("Text")!.SceneObject.GetComponent<Text>();
            numbers[i]!.Bold = true;
            // Added disabled, so the button stays still until this player is enabled.
            open.SceneObject.AddComponent<ClipPlayer>(p =>
            {
                p.Clip = Newest;
                p.Enabled = false;
            });
            unlocked[i] = open.SceneObject;

            var shut = Ui.Panel(card, "level_locked_" + i, place, Palette.PanelFrame with { A = 0.7f }, Sprites.Rounded);
            Ui.Image(shut, "lock", UiPlace.Centered(Anchor.Center, 0f, 0f, 40f, 40f), Palette.SubtleText with { A = 0.8f }, MenuSprites.Lock, raycastTarget: false);
            locked[i] = shut;
        }
        HudStyle.Bound(card, menuObj, Messages.BackOfLevelSelectionPressed, HudStyle.InRow(0, 1, 240f), "BACK").Translated(TableWords.Back);
        panel.AddComponent<LevelGrid>(l =>
        {
            l.UnlockedLevels = unlocked;
            l.LockedLevels = locked;
        });
        panel.AddComponent<LevelLabels>(l =>
        {
            // LevelLabels accepts a null title and then only renumbers the buttons.
            l.Title = title.GetComponent<LanguageSwitcher>();
            l.Numbers = numbers;
        });
        return panel;
    }
}
