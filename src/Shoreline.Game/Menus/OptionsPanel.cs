/*
 * Builds the options screen on a canvas of its own and connects its controls to the stored
 * settings. Build creates the OptionsMenu, the tabs and one page per tab, then the page methods
 * fill the pages through a Rows helper. Most rows register a refresh callback with the menu; a
 * click changes the setting and then refreshes the list, so the screen is redrawn from the store
 * and not from remembered state. The volume and sensitivity sliders are instead run by a component
 * of their own. Buttons elsewhere open the screen by finding its object by name and sending it a
 * message.
 */
using Shoreline.Game.Player.Look;
using System.Globalization;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.Storage;
using Shoreline.Engine.UI;
using Shoreline.Game.Art;
using Shoreline.Game.Hud;
using Shoreline.Game.Words;
using Shoreline.Game.Options;
using Shoreline.Game.Player;

namespace Shoreline.Game.Menus;

/// <summary>
/// "options_panel", built the same in the menu and over the pause panel: five tabs of rows, each row a label and
/// a control named after its settings key ("opt_display_mode"). A choice steps to its next value on a click.
/// </summary>
public static class OptionsPanel
{
    /// <summary>Over the banners and the tutorial's cards, under the purchase dialog.</summary>
    public const int SortOrder = 1002;
    private const float RowHeight = 50f;
    private const float FirstRow = 144f;
    /// <summary>
    /// Two columns of 500 with margins of 40 fill the card's 1120: the first spans 40 to 540, the
    /// second 580 to 1080.
    /// </summary>
    private const float ColumnWidth = 500f;

    /// <summary>
    /// Matched by position with TabIds and with the page numbers in Build, so a new tab must take
    /// the same place in each.
    /// </summary>
    private static readonly string[] TabNames = [OptionsWords.Display, OptionsWords.Graphics, OptionsWords.Audio, OptionsWords.Controls, OptionsWords.Accessibility];
    private static readonly string[] TabIds = ["display", "graphics", "audio", "controls", "accessibility"];

    /// <summary>The "options" object with its (hidden) panel; buttons send it <see cref="Messages.OptionsPressed"/>.</summary>
    public static SceneObject Build(World world)
    {
        // The canvas has its own sort order, so the panel can cover whichever scene it is opened
        // in.
        var canvas = Ui.Canvas(world, "options_canvas", SortOrder).SceneObject;
        var holder = Ui.Rect(canvas, OptionsMenu.ObjectName, UiPlace.Fill).SceneObject;
        // The component sits on the holder and not on the panel, so the object that receives the
        // messages stays apart from the panel that is hidden.
        var menu = holder.AddComponent<OptionsMenu>();
        var panel = HudStyle.Screen(holder, OptionsMenu.PanelName);
        menu.Panel = panel;
        var card = Ui.Panel(panel, "card", UiPlace.Centered(Anchor.Center, 0f, 0f, 1120f, 660f), Palette.PanelBacking with { A = 0.98f }, Sprites.Rounded);
        HudStyle.Title(card, "OPTIONS", 18f, size: 34).Translated(OptionsWords.Options);

        var backings = new Image[TabIds.Length];
        var pages = new SceneObject[TabIds.Length];
        for (var i = 0; i < TabIds.Length; i++)
        {
            // A copy for the click handler. The loop variable is shared by the handlers, so
            // without the copy each tab would ask for page 5, one past the end.
            var index = i;
            // Subtracting 2 centres the five tabs: they sit at -412, -206, 0, 206 and 412, with 10
            // between neighbours.
            var tab = Ui.Button(card, "options_tab_" + TabIds[i], UiPlace.At(Anchor.Top, (i - 2) * 206f, 72f, 196f, 50f), English(TabNames[i]), () => menu.ShowTab(index),
                Palette.Button, Sprites.Rounded, 20);
            tab.Translated(TabNames[i]);
            backings[i] = tab.SceneObject.GetComponent<Image>()!;
            // The pages cover the same area and use the same row positions, so two shown together
            // would overlap.
            pages[i] = Ui.Rect(card, "options_page_" + TabIds[i], UiPlace.Fill).SceneObject;
        }
        menu.Pages = pages;
        menu.TabBackings = backings;

        // Shared by the page methods below, so their rows end up in one list in the order of these
        // calls.
        var rows = new Rows(menu, holder.World.Settings);
        DisplayPage(rows, pages[0], holder.World);
        GraphicsPage(rows, pages[1]);
        AudioPage(rows, pages[2]);
        ControlsPage(rows, pages[3]);
        AccessibilityPage(rows, pages[4]);

        HudStyle.Bound(card, holder, Messages.OptionsBackPressed, HudStyle.InRow(0, 1, 240f, 22f), "BACK").Translated(OptionsWords.Back);
        // Returns the holder, which stays the target for messages, and not the panel inside it.
        return holder;
    }

    /// <summary>An OPTIONS button that opens the scene's options panel.</summary>
    public static Button OpenButton(SceneObject parent, UiPlace place, int fontSize = HudStyle.ButtonSize) =>
        Opener(parent, Messages.OptionsPressed, OptionsWords.Options, place, fontSize);

    /// <summary>A CONTROLS button that opens the options panel at its controls page.</summary>
    public static Button ControlsButton(SceneObject parent, UiPlace place, int fontSize = HudStyle.ButtonSize) =>
        Opener(parent, Messages.ControlsPressed, OptionsWords.Controls, place, fontSize);

    /// <summary>
    /// Makes a button that is both named after its message and sends it. English is only the first
    /// text; Translated then ties it to the word key.
    /// </summary>
    private static Button Opener(SceneObject parent, string message, string word, UiPlace place, int fontSize)
    {
        var world = parent.World;
        // The options object is looked up at the click and not now, so the button may be built
        // before the panel, as the main menu does. If there is no such object, the click does
        // nothing.
        var button = Ui.Button(parent, message, place, English(word), () => world.Find(OptionsMenu.ObjectName)?.SendMessage(message),
            Palette.Button, Sprites.Rounded, fontSize);
        if (button.SceneObject.Transform.Find("Text")?.SceneObject.GetComponent<Text>() is Text t) t.Bold = true;
        return button.Translated(word);
    }

    private static void DisplayPage(Rows rows, SceneObject page, World world)
    {
        // Labels belong to values by position: the three words must stay in the order of
        // OptionKeys.DisplayModes.
        rows.Choice(page, 0, 0, OptionsWords.DisplayMode, OptionKeys.DisplayMode,
            OptionKeys.DisplayModes, [Set(OptionsWords.Windowed), Set(OptionsWords.Borderless), Set(OptionsWords.Fullscreen)]);
        // The blank entry is shown as a translated word; the others are plain text that reads the
        // same in each language.
        rows.Choice(page, 0, 1, OptionsWords.Resolution, OptionKeys.Resolution, OptionKeys.Resolutions,
            OptionKeys.Resolutions.Select(r => r == "" ? Set(OptionsWords.AsItIs) : Same(r)).ToArray());
        // The monitor is stored from 0 but shown from 1. With two monitors a stored 1 shows "2",
        // and a click stores (1 + 1) % 2 = 0, shown as "1". Math.Max keeps the divisor at 1 or
        // more if no monitor is counted.
        rows.Cycle(page, 0, 2, OptionsWords.Monitor, OptionKeys.Monitor.Name,
            () => (OptionKeys.Monitor.Get(rows.Settings) + 1).ToString(CultureInfo.InvariantCulture),
            () => OptionKeys.Monitor.Set(rows.Settings, (OptionKeys.Monitor.Get(rows.Settings) + 1) % Math.Max(1, world.Application.Display.MonitorCount)));
        rows.Switch(page, 0, 3, OptionsWords.VSync, OptionKeys.VSync);
        // A cap of 0 stands for no limit, so it gets a word instead of a number.
        rows.Choice(page, 0, 4, OptionsWords.FrameCap, OptionKeys.FrameCap, OptionKeys.FrameCaps,
            OptionKeys.FrameCaps.Select(c => c == 0 ? Set(OptionsWords.Unlimited) : Same(c.ToString(CultureInfo.InvariantCulture))).ToArray());
    }

    /// <summary>
    /// The four words follow the order of OptionKeys.GraphicsPresets.
    /// </summary>
    private static void GraphicsPage(Rows rows, SceneObject page) =>
        rows.Choice(page, 0, 0, OptionsWords.Quality, OptionKeys.GraphicsPreset, OptionKeys.GraphicsPresets,
            [Set(OptionsWords.Auto), Set(OptionsWords.Low), Set(OptionsWords.Medium), Set(OptionsWords.High)]);

    private static void AudioPage(Rows rows, SceneObject page)
    {
        // Volumes run from 0 to 1, the range the slider is given.
        rows.Level(page, 0, 0, OptionsWords.MasterVolume, OptionKeys.MasterVolume, 0f, 1f);
        rows.Level(page, 0, 1, OptionsWords.MusicVolume, OptionKeys.MusicVolume, 0f, 1f);
        rows.Level(page, 0, 2, OptionsWords.EffectsVolume, OptionKeys.EffectsVolume, 0f, 1f);
        rows.Level(page, 0, 3, OptionsWords.VoiceVolume, OptionKeys.VoiceVolume, 0f, 1f);
    }

    private static void ControlsPage(Rows rows, SceneObject page)
    {
        // The limits come from OptionKeys, so a change of range there reaches the slider without
        // an edit here.
        rows.Level(page, 0, 0, OptionsWords.MouseSensitivity, OptionKeys.MouseSensitivity, OptionKeys.MinSensitivity, OptionKeys.MaxSensitivity);
        rows.Level(page, 0, 1, OptionsWords.ScopedSensitivity, OptionKeys.ScopedSensitivity, OptionKeys.MinScoped, OptionKeys.MaxScoped);
        rows.Switch(page, 0, 2, OptionsWords.InvertY, OptionKeys.InvertY);
        rows.Degrees(page, 0, 3, OptionsWords.FieldOfView, OptionKeys.FieldOfView, OptionKeys.MinFieldOfView, OptionKeys.MaxFieldOfView);
        rows.Switch(page, 0, 4, OptionsWords.RawMouse, OptionKeys.RawMouse);
        ControlsList(rows, page, 1);
        // Has no label because the button's own text says what it does. The click resets the
        // bindings, and the refresh that follows a click updates the key names in the other
        // column.
        rows.Cycle(page, 0, 6, null, "opt_reset_keys", () => OptionsWords.In(OptionsWords.ResetKeys, rows.Language),
            () => KeyBindings.ResetAll(rows.Settings));
    }

    /// <summary>The current bindings, rebindable; the pause panel's CONTROLS button opens the panel here.</summary>
    public static void ControlsList(Rows rows, SceneObject page, int column)
    {
        // Firing is listed for information only: a fixed text, with no button to rebind it.
        Rows.Fixed(page, column, 0, OptionsWords.Fire, OptionsWords.LeftButton);
        // Matched by position with KeyBindings.Actions. A new action needs a word at the same
        // place, or the loop runs past the end of this array.
        var words = new[] { OptionsWords.Reload, OptionsWords.Zoom, OptionsWords.Pause, OptionsWords.HoldBreath, OptionsWords.AirStrike, OptionsWords.MedicKit, OptionsWords.FreeCursor };
        // Row 0 holds the fire line, so action 0 goes to row 1.
        for (var i = 0; i < KeyBindings.Actions.Length; i++) rows.Binding(page, column, i + 1, words[i], KeyBindings.Actions[i]);
    }

    private static void AccessibilityPage(Rows rows, SceneObject page)
    {
        rows.Switch(page, 0, 0, OptionsWords.Subtitles, OptionKeys.Subtitles);
        rows.Choice(page, 0, 1, OptionsWords.SubtitleSize, OptionKeys.SubtitleSize, OptionKeys.SubtitleSizes, [Set(OptionsWords.Small), Set(OptionsWords.Medium), Set(OptionsWords.Large)]);
        rows.Switch(page, 0, 2, OptionsWords.ScreenShake, OptionKeys.ScreenShake);
        rows.Switch(page, 0, 3, OptionsWords.Flashes, OptionKeys.Flashes);
        rows.Switch(page, 0, 4, OptionsWords.ColourBlind, OptionKeys.ColourBlind);
        // The scales are stored as they are, and the percent sign is added only for display.
        rows.Choice(page, 0, 5, OptionsWords.UiScale, OptionKeys.UiScale, OptionKeys.UiScales,
            OptionKeys.UiScales.Select(s => Same(s + "%")).ToArray());
    }

    /// <summary>
    /// Wraps an untranslated text as a word set, which is indexed by language. Languages run from 1
    /// to 9, so ten entries cover index 9 and leave 0 as filler.
    /// </summary>
    private static string[] Same(string text) => Enumerable.Repeat(text, 10).ToArray();

    private static string[] Set(string key) => WordCatalog.Shipped.Set(key);

    private static string English(string key) => WordCatalog.Shipped.English(key);

    /// <summary>Builds rows into the menu's list; column 0 or 1 of the card, row from the top.</summary>
    public sealed class Rows(OptionsMenu menu, SettingsStore settings)
    {
        public SettingsStore Settings => settings;
        /// <summary>
        /// Read from the settings at each use, so a refresh after a change of language picks up the
        /// new words.
        /// </summary>
        public int Language => ProfileKeys.LanguageSelected.Get(settings);

        /// <summary>
        /// Column 1, row 2 gives x = 40 + 540 = 580 and y = 144 + 100 = 244.
        /// </summary>
        private static UiPlace LabelPlace(int column, int row) =>
            UiPlace.At(Anchor.TopLeft, 40f + column * (ColumnWidth + 40f), FirstRow + row * RowHeight, 250f, RowHeight - 8f);

        /// <summary>
        /// Aligned to the right side of the column, so controls of different widths end on one
        /// line. In column 0 a width of 240 spans 300 to 540, and a width of 64 spans 476 to 540.
        /// </summary>
        private static UiPlace ControlPlace(int column, int row, float width = 240f) =>
            UiPlace.At(Anchor.TopLeft, 40f + column * (ColumnWidth + 40f) + ColumnWidth - width, FirstRow + row * RowHeight + 4f, width, RowHeight - 14f);

        private static void Label(SceneObject page, int column, int row, string? words)
        {
            // A null means the control explains itself, and the label's space stays empty.
            if (words == null) return;
            Ui.Text(page, "label_" + column + "_" + row, LabelPlace(column, row), English(words), 20, TextAnchor.MiddleLeft, Palette.Text).Translated(words);
        }

        /// <summary>A button that shows a value and does something on a click.</summary>
        public void Cycle(SceneObject page, int column, int row, string? words, string name, Func<string> shown, Action step)
        {
            Label(page, column, row, words);
            // Made without text or handler: the text comes from the row's callback, and the
            // handler is added once the text object is known.
            var button = Ui.Button(page, name, ControlPlace(column, row), "", null, Palette.Button, Sprites.Rounded, 19);
            var text = button.SceneObject.Transform.Find("Text")!.SceneObject.GetComponent<Text>()!;
            // Translations differ in length, so the text may shrink to fit the button, but not
            // below 12.
            text.BestFit = true;
            text.MinFontSize = 12;
            button.OnClick.AddListener(() =>
            {
                // The setting must change before the refresh, or the button would show the old
                // value. The whole list is refreshed because one click can affect other rows, as
                // resetting the keys does.
                step();
                menu.RefreshAll();
            });
            // The text stays empty until this callback first runs.
            menu.Rows.Add(new OptionRow(name, () => text.Content = shown()));
        }

        /// <summary>
        /// Steps through a fixed list of values and wraps at the end. The labels must have one word
        /// set for each value, in the same order.
        /// </summary>
        public void Choice<T>(SceneObject page, int column, int row, string words, ProfileKey<T> key, T[] values, string[][] labels) where T : IEquatable<T>
        {
            // FindIndex gives -1 for a stored value that is not in the list; Math.Max turns that
            // into 0, so the first label is shown and a click moves on to the second value.
            int Index() => Math.Max(0, Array.FindIndex(values, v => v.Equals(key.Get(settings))));
            // With three values, index 2 steps to (2 + 1) % 3 = 0. Index is worked out again at
            // each call, so a value changed elsewhere is respected.
            Cycle(page, column, row, words, "opt_" + key.Name, () => OptionsWords.In(labels[Index()], Language),
                () => key.Set(settings, values[(Index() + 1) % values.Length]));
        }

        /// <summary>
        /// On is stored as 1 and off as 0. Any other stored number counts as on, so the next click
        /// turns the switch off.
        /// </summary>
        public void Switch(SceneObject page, int column, int row, string words, IntKey key) =>
            Choice(page, column, row, words, key, [1, 0], [Set(OptionsWords.On), Set(OptionsWords.Off)]);

        public static void Fixed(SceneObject page, int column, int row, string words, string value)
        {
            Label(page, column, row, words);
            // Not added to the menu's rows, since the value does not change while the panel
            // exists.
            var text = Ui.Text(page, "value_" + column + "_" + row, ControlPlace(column, row), English(value), 19, TextAnchor.MiddleCenter, Palette.SubtleText);
            text.Translated(value);
        }

        /// <summary>
        /// A click stores no key; it only marks the action as waiting, and the refresh then shows
        /// the prompt. The menu holds one waiting action, so clicking another binding moves the
        /// prompt there.
        /// </summary>
        public void Binding(SceneObject page, int column, int row, string words, GameAction action) =>
            Cycle(page, column, row, words, "opt_" + KeyBindings.KeyName(action),
                () => menu.Waiting == action ? OptionsWords.In(OptionsWords.PressAKey, Language) : KeyBindings.Label(KeyBindings.Get(settings, action)),
                () => menu.Waiting = action);

        /// <summary>A slider of a level with its number.</summary>
        public void Level(SceneObject page, int column, int row, string words, FloatKey key, float min, float max)
        {
            Label(page, column, row, words);
            var place = ControlPlace(column, row, 300f);
            // The slider takes 230 of the 300 reserved and the number the last 64, which leaves 6
            // between them: in column 0, 240 to 470 and 476 to 540.
            var slider = Ui.Slider(page, "opt_" + key.Name, place with { Size = place.Size with { X = 230f } }, min, max, key.Get(settings));
            var readout = Ui.Text(page, "opt_" + key.Name + "_value", ControlPlace(column, row, 64f), "", 19, TextAnchor.MiddleRight, Palette.Text);
            // Holds the slider, key and range together, so reading and storing the level is left
            // to this component. No row is added to the menu's list here.
            var value = slider.SceneObject.AddComponent<AimSpeedSlider>(v =>
            {
                v.SenSlider = slider;
                v.Readout = readout;
                v.Key = key;
                v.Min = min;
                v.Max = max;
            });
            slider.OnValueChanged.AddListener(_ => value.OnSliderChange());
        }

        /// <summary>A slider of whole degrees with its number.</summary>
        public void Degrees(SceneObject page, int column, int row, string words, IntKey key, int min, int max)
        {
            Label(page, column, row, words);
            var place = ControlPlace(column, row, 300f);
            var slider = Ui.Slider(page, "opt_" + key.Name, place with { Size = place.Size with { X = 230f } }, min, max, key.Get(settings), wholeNumbers: true);
            var readout = Ui.Text(page, "opt_" + key.Name + "_value", ControlPlace(column, row, 64f), "", 19, TextAnchor.MiddleRight, Palette.Text);
            void Show()
            {
                // A stored number outside the range is shown at the nearest limit; the setting
                // itself is not rewritten by showing it.
                var stored = Math.Clamp(key.Get(settings), min, max);
                // Set without notifying, because a normal change would call the listener below,
                // which stores the value and calls Show again.
                slider.SetValueWithoutNotify(stored);
                readout.Content = stored + "°";
            }
            slider.OnValueChanged.AddListener(v =>
            {
                // The slider hands over a float, so it is rounded before it is stored as an int:
                // 59.9999 becomes 60, where a bare cast would give 59.
                key.Set(settings, (int)MathF.Round(v));
                Show();
            });
            // Lets a refresh of the menu move the slider and number to the stored value, for
            // example after it was changed elsewhere.
            menu.Rows.Add(new OptionRow(key.Name, Show));
        }
    }
}
