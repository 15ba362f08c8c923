/*
 * Builds three of the menu's panels and returns each one's root object for the caller to show or
 * hide. Settings and Languages bind their buttons to the menu object passed in, while RateUs binds
 * its buttons to its own panel, which carries the component for them. Button names matter beyond
 * this class: MenuKeys finds the back, close and language buttons by name when Escape is pressed.
 * Texts marked as translated follow the word tables; the language names are left as written.
 */
using Shoreline.Game.Player.Look;
using Shoreline.Game.Art;
using Shoreline.Game.Hud;
using Shoreline.Game.Menus.Animation;
using Shoreline.Game.Words;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;
using Shoreline.Game.Ads;
using Shoreline.Game.Player;

namespace Shoreline.Game.Menus;

/// <summary>The menu's settings, language and rate-us panels, each a dimmed screen named after the field that holds it.</summary>
public static class MenuPanels
{
    /// <summary>The nine interface languages, each written in its own script, by language index from 1.</summary>
    public static readonly string[] LanguageNames =
    [
        "", "English", "中文", "Türkçe", "Русский", ArabicShaper.Shape("العربية"), "Español", "Tiếng Việt", "Bahasa Indonesia", "日本語",
    ];

    /// <summary>
    /// The switches and the BACK button send messages to menuObj, but the sensitivity slider is
    /// served by a component of its own.
    /// </summary>
    public static SceneObject Settings(SceneObject canvas, SceneObject menuObj)
    {
        var panel = HudStyle.Screen(canvas, "setting_menu_panel");
        var card = HudStyle.Card(panel, "card", 620f, 470f);
        MenuEffects.Popup(panel, card);
        HudStyle.Title(card, "SETTINGS", 26f).Translated(TableWords.Settings);
        // The last argument tells the two otherwise equal rows apart: it decides whether the
        // switch icon follows the music or the sound setting.
        Switch(card, menuObj, Messages.MusicClicked, "MUSIC", TableWords.Music, 116f, showsMusic: true);
        Switch(card, menuObj, Messages.SoundClicked, "SOUND", TableWords.Sound, 196f, showsMusic: false);

        Ui.Text(card, "sensitivity_label", UiPlace.At(Anchor.TopLeft, 60f, 276f, 260f, 56f), "SENSITIVITY", HudStyle.BodySize, TextAnchor.MiddleLeft, Palette.Text).Translated(TableWords.Sensitivity);
        var slider = Ui.Slider(card, "sen_slider", UiPlace.At(Anchor.TopRight, -124f, 284f, 200f, 40f));
        var readout = Ui.Text(card, "sen_value", UiPlace.At(Anchor.TopRight, -60f, 284f, 56f, 40f), "", 20, TextAnchor.MiddleRight, Palette.Text);
        // Only the slider and its readout are set here, so the component keeps its own defaults
        // for the key and the range, which the options panel sets explicitly.
        var sensitivity = slider.SceneObject.AddComponent<AimSpeedSlider>(s => (s.SenSlider, s.Readout) = (slider, readout));
        // The new value is ignored by the listener because the component already holds the slider
        // and can read it there.
        slider.OnValueChanged.AddListener(_ => sensitivity.OnSliderChange());

        HudStyle.Bound(card, menuObj, Messages.BackOfSettingPressed, HudStyle.InRow(0, 1, 240f), "BACK").Translated(TableWords.Back);
        return panel;
    }

    // a row with the label on the left and the switch on the right; the switch passes itself to its handler
    private static void Switch(SceneObject card, SceneObject menuObj, string handler, string label, string word, float y, bool showsMusic)
    {
        Ui.Text(card, handler + "_label", UiPlace.At(Anchor.TopLeft, 60f, y, 260f, 56f), label, HudStyle.BodySize, TextAnchor.MiddleLeft, Palette.Text).Translated(word);
        // The button is named after its message. The "on" picture is only its first look; the
        // SwitchIcon below holds both pictures.
        var button = Ui.Button(card, handler, UiPlace.At(Anchor.TopRight, -60f, y, 112f, 56f), null, null, Palette.Text, MenuSprites.SwitchOn);
        button.OnClick.AddMessage(menuObj, handler, button.SceneObject);
        button.SceneObject.AddComponent<SwitchIcon>(s =>
        {
            s.Image1 = MenuSprites.SwitchOn;
            s.Image2 = MenuSprites.SwitchOff;
            s.ShowsMusic = showsMusic;
        });
    }

    /// <summary>The object name of a language's button on the languages panel.</summary>
    public static string LanguageButton(int language) => Messages.LanguageSelectionPanel + "_" + language;

    /// <summary>
    /// Lays the languages out as a grid of three columns, one button for each name.
    /// </summary>
    public static SceneObject Languages(SceneObject canvas, SceneObject menuObj)
    {
        var panel = HudStyle.Screen(canvas, "languages_panel");
        var card = HudStyle.Card(panel, "card", 860f, 440f);
        MenuEffects.Popup(panel, card);
        HudStyle.Title(card, "LANGUAGES", 26f).Translated(TableWords.Languages);
        // Starts at 1 because entry 0 of the names is an empty filler, which lets the stored
        // language number serve directly as the index.
        for (var language = 1; language < LanguageNames.Length; language++)
        {
            // Language 5 gives column 1 and row 1: the middle of the second line.
            var column = (language - 1) % 3;
            var row = (language - 1) / 3;
            // Columns are centred at -264, 0 and 264, with 20 between buttons 244 wide. Nine names
            // fill three rows, the last at 296; a tenth would start a fourth at 386 in a card only
            // 440 high.
            var place = UiPlace.At(Anchor.Top, (column - 1) * 264f, 116f + row * 90f, 244f, HudStyle.ButtonHeight);
            var name = LanguageButton(language);
            // The name is deliberately not marked as translated, so players can find their own
            // language whichever one is active.
            var button = Ui.Button(card, name, place, LanguageNames[language], null, Palette.Button, Sprites.Rounded, HudStyle.ButtonSize);
            // The buttons share one message and differ in the number sent with it, while the
            // object name carries the number as a suffix so that a single button can be found.
            button.OnClick.AddMessage(menuObj, Messages.LanguageSelectionPanel, language);
        }
        return panel;
    }

    /// <summary>Shown by the exit button until the player has rated.</summary>
    public static SceneObject RateUs(SceneObject canvas)
    {
        var panel = HudStyle.Screen(canvas, "rate_us_panel");
        // The component must sit on this very object, since the three buttons below send their
        // messages to the panel and not to the menu object.
        panel.AddComponent<RateUsPanel>();
        var card = HudStyle.PopupCard(panel, 600f, 330f);
        // PopupCard returns an object inside the visible card, so the animation is given its
        // parent. The "!" relies on that parent existing.
        MenuEffects.Popup(panel, card.Transform.Parent!.SceneObject);
        HudStyle.Title(card, "DO YOU ENJOY THE GAME?", 26f, Palette.Accent, 40).Translated(TableWords.DoYouEnjoyTheGame);
        HudStyle.Line(card, "rate_us_text", "RATE US FOR FUTURE UPDATES", 96f).Translated(TableWords.RateUsForFutureUpdates);
        HudStyle.Bound(card, panel, Messages.RateUsPressed, HudStyle.InRow(0, 3, 170f), "RATE US", Palette.Go, 24).Translated(TableWords.RateUs);
        // MenuKeys lists this message among its back buttons, so Escape closes the prompt by the
        // same route as a click.
        HudStyle.Bound(card, panel, Messages.CloseIngamePressed, HudStyle.InRow(1, 3, 170f), "CLOSE", Palette.Button, 24).Translated(TableWords.Close);
        HudStyle.Bound(card, panel, Messages.CloseMainMenuPressed, HudStyle.InRow(2, 3, 170f), "QUIT", Palette.Stop, 24).Translated(TableWords.Quit);
        return panel;
    }
}
