using Shoreline.Game.Player.Look;
using Shoreline.Game.Art;
using Shoreline.Game.Player;
using Shoreline.Game.Mission;
using Shoreline.Game.Words;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;
using Shoreline.Game.Ads;
using Shoreline.Game.Menus;

namespace Shoreline.Game.Hud;

/// <summary>
/// The mission's screens over the battle: the start panel, pause, victory and defeat, and the panels the result
/// screens open (rate us, doubled coins; the store and the coin packs are the menu's). Each is named after the field that holds it.
/// </summary>
public static class MissionPanels
{
    private const float RateStripWidth = 820f;
    private const float RateStripHeight = 84f;

    /// <summary>"tap to start": the whole screen is the button, over a card with the level number.</summary>
    public static SceneObject StartPanel(SceneObject canvas, SceneObject starterObj, MissionStarter starter)
    {
        var panel = HudStyle.Screen(canvas, "start_panel", active: true);
        var card = HudStyle.Card(panel, "card", 560f, 330f);
        HudStyle.Line(card, "level_label", "LEVEL", 26f, 24, Palette.Accent).Translated(TableWords.Level);
        var level = Ui.Text(card, "level_show_text", HudStyle.AcrossTop(64f, 96f), "1", 88, TextAnchor.MiddleCenter, Palette.Text);
        level.Bold = true;
        starter.LevelShowText = level;
        HudStyle.Line(card, "briefing", "Hold the watchtower and defend the base.", 168f).Translated(OwnTexts.Briefing, wrap: true);
        var tap = Ui.Panel(card, "tap_hint", UiPlace.At(Anchor.Bottom, 0f, -28f, 340f, 64f), Palette.Accent, Sprites.Rounded);
        var hint = Ui.Text(tap, "tap_to_start", UiPlace.Fill, "TAP TO START", 30, TextAnchor.MiddleCenter, Palette.PanelBacking with { A = 1f }).Translated(TableWords.TapToStart);
        hint.Bold = true;
        // last, so it lies over the card and takes the tap anywhere on the screen
        var button = Ui.Button(panel, Messages.StartTheGame, UiPlace.Fill, null, null, Palette.Dim with { A = 0f });
        button.OnClick.AddMessage(starterObj, Messages.StartTheGame);
        return panel;
    }

    public static SceneObject PausePanel(SceneObject canvas, SceneObject hud)
    {
        var panel = HudStyle.Screen(canvas, "pause_panel");
        // taller than it was by the options row, downwards, so the card's top and buttons stay where they were
        var card = HudStyle.Card(panel, "card", 460f, 544f, 42f);
        HudStyle.Title(card, "PAUSED", 30f).Translated(TableWords.GamePause);
        HudStyle.Bound(card, hud, Messages.ResumePressed, HudStyle.Row(122f, 320f), "RESUME", Palette.Go).Translated(TableWords.Resume);
        HudStyle.Bound(card, hud, Messages.RestartBtnPressed, HudStyle.Row(206f, 320f), "RESTART").Translated(TableWords.Restart);
        OptionsPanel.OpenButton(card, UiPlace.At(Anchor.Top, -82f, 290f, 156f, HudStyle.ButtonHeight), 22);
        OptionsPanel.ControlsButton(card, UiPlace.At(Anchor.Top, 82f, 290f, 156f, HudStyle.ButtonHeight), 22);
        HudStyle.Bound(card, hud, Messages.HomeBtnPressed, HudStyle.Row(374f, 320f), "MAIN MENU").Translated(TableWords.Home);
        SensitivitySlider.Build(card, HudStyle.Row(462f, 380f));
        return panel;
    }

    public static SceneObject VictoryPanel(SceneObject canvas, SceneObject hud, BattleHud gui)
    {
        var panel = HudStyle.Screen(canvas, "level_success_panel");
        // lifted, so the bottom banner stays clear of the buttons under the debrief
        var card = HudStyle.Card(panel, "card", 640f, 586f, -30f);
        // the rate-us chip keeps the top strip, so the title sits below it however wide a language makes it
        HudStyle.Bound(card, hud, Messages.RateUsPressed, UiPlace.At(Anchor.TopRight, -14f, 14f, 110f, 38f), "RATE US", Palette.PanelFrame, 17).Translated(TableWords.RateUs);
        HudStyle.Title(card, "MISSION ACCOMPLISHED", 60f, Palette.Accent, 42).Translated(TableWords.LevelCompleted);
        var stats = Ui.Panel(card, "stats", UiPlace.At(Anchor.Top, 0f, 134f, 520f, 144f), Palette.PanelFrame, Sprites.Rounded);
        gui.GameEndEnemiesKilledCount = Stat(stats, 0, "Enemies killed", "game_end_enimies_killed_count", TableWords.EnemiesKilled);
        gui.GameEndHeadshotsCount = Stat(stats, 1, "Head shots", "game_end_headshots_count", TableWords.Headshots);
        gui.GameEndTotalCoins = Stat(stats, 2, "Coins earned", "game_end_total_coins", TableWords.CoinsEarned, Palette.Accent);
        Debrief.Build(card, 288f, headShots: false);

        // active, so that its component runs: on phones it shows the button only while a video can double the coins
        var doubling = Ui.Button(card, Messages.DoubleCoinsPressed, UiPlace.At(Anchor.Top, 0f, 428f, 300f, 46f), "DOUBLE COINS", null, Palette.AccentDark, Sprites.Rounded, 22);
        doubling.SceneObject.AddComponent<DoubleCoinsButton>();
        doubling.OnClick.AddMessage(doubling.SceneObject, Messages.DoubleCoinsPressed);
        if (doubling.SceneObject.Transform.Find("Text")?.SceneObject.GetComponent<Text>() is Text label)
        {
            label.Bold = true;
            label.Translated(OwnTexts.DoubleCoins);
        }
        doubling.SceneObject.Tag = GameTags.DoubleCoins;

        var buttons = Ui.Rect(card, "success_btns", UiPlace.Fill).SceneObject;
        HudStyle.Bound(buttons, hud, Messages.HomeBtnPressed, HudStyle.InRow(0, 3, 170f), "MENU").Translated(TableWords.Home);
        HudStyle.Bound(buttons, hud, Messages.RestartBtnPressed, HudStyle.InRow(1, 3, 170f), "REPLAY").Translated(TableWords.Replay);
        HudStyle.Bound(buttons, hud, Messages.NextButtonPressed, HudStyle.InRow(2, 3, 170f), "NEXT", Palette.Go).Translated(TableWords.Next);
        gui.SuccessBtns = [buttons];
        return panel;
    }

    // a row of the result table: the label on the left, the value on the right
    private static Text Stat(SceneObject stats, int row, string label, string valueName, string word, Engine.Rendering.Color? valueColor = null)
    {
        var y = 6f + row * 44f;
        Ui.Text(stats, valueName + "_label", UiPlace.At(Anchor.TopLeft, 30f, y, 300f, 44f), label, HudStyle.BodySize, TextAnchor.MiddleLeft, Palette.SubtleText).Translated(word);
        var value = Ui.Text(stats, valueName, UiPlace.At(Anchor.TopRight, -30f, y, 180f, 44f), "0", 32, TextAnchor.MiddleRight, valueColor ?? Palette.Text);
        value.Bold = true;
        return value;
    }

    public static SceneObject DefeatPanel(SceneObject canvas, SceneObject hud)
    {
        var panel = HudStyle.Screen(canvas, "level_fail_panel");
        var card = HudStyle.Card(panel, "card", 640f, 470f);
        HudStyle.Title(card, "MISSION FAILED", 34f, Palette.Stop, 46).Translated(TableWords.LevelFailed);
        HudStyle.Line(card, "reason", "The line has fallen.", 118f).Translated(TableWords.YouLostTryAgain);
        HudStyle.Line(card, "consolation", "The coins for your kills are yours to keep.", 168f, 22).Translated(TableWords.CoinsAdded);
        Debrief.Build(card, 232f, headShots: true);
        HudStyle.Bound(card, hud, Messages.HomeBtnPressed, HudStyle.InRow(0, 3, 170f), "MENU").Translated(TableWords.Home);
        HudStyle.Bound(card, hud, Messages.BuyButtonPressed, HudStyle.InRow(1, 3, 170f), "STORE", Palette.AccentDark).Translated(TableWords.Store);
        HudStyle.Bound(card, hud, Messages.RestartBtnPressed, HudStyle.InRow(2, 3, 170f), "RETRY", Palette.Go).Translated(TableWords.Retry);
        return panel;
    }

    /// <summary>
    /// The ask to rate after a win: a strip along the top, above the victory card, so the card and its buttons stay
    /// in view and in reach while it is up.
    /// </summary>
    public static SceneObject RateUsPanel(SceneObject canvas)
    {
        var panel = Ui.Panel(canvas, "rate_us_panel", UiPlace.At(Anchor.Top, 0f, 12f, RateStripWidth, RateStripHeight), Palette.AccentDark, Sprites.Rounded);
        panel.AddComponent<RateUsPanel>();
        var card = Ui.Panel(panel, "card", UiPlace.Stretch(3f, 3f, 3f, 3f), Palette.PanelBacking with { A = 0.97f }, Sprites.Rounded);
        var ask = Ui.Text(card, "title", UiPlace.Stretch(22f, 6f, 400f, 38f), "ENJOYING THE FIGHT?", 26, TextAnchor.MiddleLeft, Palette.Accent).Translated(TableWords.DoYouEnjoyTheGame);
        ask.Bold = true;
        Ui.Text(card, "ask", UiPlace.Stretch(22f, 40f, 400f, 6f), "A rating helps the game reach more players.", 20, TextAnchor.MiddleLeft, Palette.SubtleText).Translated(TableWords.RateUsForFutureUpdates);
        HudStyle.Bound(card, panel, Messages.CloseIngamePressed, UiPlace.At(Anchor.Right, -204f, 0f, 170f, 56f), "LATER", Palette.Button, 22).Translated(TableWords.Close);
        HudStyle.Bound(card, panel, Messages.RateUsIngamePressed, UiPlace.At(Anchor.Right, -18f, 0f, 170f, 56f), "RATE US", Palette.Go, 22).Translated(TableWords.RateUs);
        panel.SetActive(false);
        return panel;
    }

    public static SceneObject DoubledPanel(SceneObject canvas, SceneObject hud, BattleHud gui)
    {
        var panel = HudStyle.Screen(canvas, "doubled_panel");
        var card = HudStyle.PopupCard(panel, 520f, 320f);
        HudStyle.Title(card, "COINS DOUBLED", 30f, Palette.Accent, 42).Translated(TableWords.CoinsDoubled);
        var amount = Ui.Text(card, "double_coins_text", HudStyle.AcrossTop(100f, 80f), "0", 64, TextAnchor.MiddleCenter, Palette.Text);
        amount.Bold = true;
        gui.DoubleCoinsText = amount;
        HudStyle.Bound(card, hud, Messages.CloseDoubledPanel, HudStyle.InRow(0, 1, 240f), "GREAT", Palette.Go).Translated(TableWords.Ok);
        return panel;
    }
}
