using System.Globalization;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;
using Shoreline.Game.Art;
using Shoreline.Game.Session;
using Shoreline.Game.Words;

namespace Shoreline.Game.Hud;

/// <summary>
/// The result panel's debrief: accuracy, head shots, the longest hit and the damage taken (by the player and the
/// base) by its source. It fills itself whenever its panel opens, from the mission's record, which stops counting
/// once the end is decided.
/// </summary>
public sealed class Debrief : Component
{
    public const float Width = 520f;
    public const float Height = 128f;
    private const float SourceLabelWidth = 150f;

    public Text? Accuracy;
    public Text? HeadShots;
    public Text? LongestShot;
    /// <summary>The damage taken, by <see cref="DamageSource"/>.</summary>
    public Text?[] Damage = [];

    private static readonly (DamageSource Source, string Name, string Word)[] Sources =
    [
        (DamageSource.Soldiers, "debrief_damage_soldiers", DebriefWords.Soldiers),
        (DamageSource.Boats, "debrief_damage_boats", DebriefWords.Boats),
        (DamageSource.Vehicles, "debrief_damage_vehicles", DebriefWords.Vehicles),
        (DamageSource.Bird, "debrief_damage_bird", DebriefWords.Bird),
    ];

    protected override void OnEnable() => Fill();

    private void Fill()
    {
        var record = World.Session.Record;
        Set(Accuracy, Whole(record.Accuracy) + "%");
        Set(HeadShots, Whole(World.Session.Mission.Headshots));
        Set(LongestShot, record.Hits == 0 ? "-" : Texts.Shown(Settings, DebriefWords.Metres, Whole(MathF.Round(record.LongestShot))));
        foreach (var (source, _, _) in Sources)
            Set(Damage[(int)source], Whole(MathF.Round(record.DamageFrom(source))));
    }

    private static string Whole(float value) => ((int)value).ToString(CultureInfo.InvariantCulture);

    private static void Set(Text? text, string content)
    {
        if (text != null) text.Content = content;
    }

    /// <summary>
    /// The debrief across <paramref name="card"/>, <paramref name="y"/> from its top. The victory card shows the head
    /// shots among its results already, so it leaves them out here.
    /// </summary>
    public static Debrief Build(SceneObject card, float y, bool headShots)
    {
        var panel = Ui.Panel(card, "debrief", UiPlace.At(Anchor.Top, 0f, y, Width, Height), Palette.PanelFrame, Sprites.Rounded);
        var debrief = panel.AddComponent<Debrief>();
        var cells = headShots ? 3 : 2;
        var width = Width / cells;
        var column = 0;
        debrief.Accuracy = Cell(panel, "debrief_accuracy", width * column++, 6f, width, DebriefWords.Accuracy);
        if (headShots) debrief.HeadShots = Cell(panel, "debrief_head_shots", width * column++, 6f, width, TableWords.Headshots);
        debrief.LongestShot = Cell(panel, "debrief_longest_shot", width * column, 6f, width, DebriefWords.LongestShot);

        Ui.Text(panel, "debrief_damage_label", UiPlace.At(Anchor.TopLeft, 14f, 68f, SourceLabelWidth - 14f, 54f), Texts.English(DebriefWords.DamageTaken), 18,
            TextAnchor.MiddleLeft, Palette.SubtleText).Translated(DebriefWords.DamageTaken);
        var sourceWidth = (Width - SourceLabelWidth) / Sources.Length;
        debrief.Damage = new Text?[Sources.Length];
        for (var i = 0; i < Sources.Length; i++)
        {
            var (source, name, word) = Sources[i];
            debrief.Damage[(int)source] = Cell(panel, name, SourceLabelWidth + sourceWidth * i, 68f, sourceWidth, word, 16, 22);
        }
        return debrief;
    }

    // a label over its value, centred in a column of the panel
    private static Text Cell(SceneObject panel, string name, float x, float y, float width, string word, int labelSize = 17, int valueSize = 26)
    {
        Ui.Text(panel, name + "_label", UiPlace.At(Anchor.TopLeft, x + 6f, y, width - 12f, 22f), Texts.English(word), labelSize, TextAnchor.MiddleCenter, Palette.SubtleText)
            .Translated(word);
        var value = Ui.Text(panel, name, UiPlace.At(Anchor.TopLeft, x + 6f, y + 22f, width - 12f, 30f), "0", valueSize, TextAnchor.MiddleCenter, Palette.Text);
        value.Bold = true;
        return value;
    }
}
