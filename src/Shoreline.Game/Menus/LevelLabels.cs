using System.Globalization;
using Shoreline.Game.Words;
using Shoreline.Game.Session;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;

namespace Shoreline.Game.Menus;

/// <summary>Names the level panel after the campaign it shows, and numbers each button with the level it plays.</summary>
public sealed class LevelLabels : Component
{
    public LanguageSwitcher? Title;
    /// <summary>Indexed by level 1 to 20, like the panel's buttons.</summary>
    public Text?[] Numbers = [];

    protected override void OnEnable()
    {
        var campaign = World.Session.Menu.MissionNo;
        if (Title != null)
        {
            if (Title.GetComponent<Text>() is Text text) text.Content = Texts.English(TableWords.Mission(campaign));
            Title.WordTextIs = TableWords.Mission(campaign);
            Title.CheckUrLang();
        }
        var first = campaign * CampaignPanel.LevelsInMission;
        for (var i = 1; i < Numbers.Length; i++)
            if (Numbers[i] != null) Numbers[i]!.Content = (first + i).ToString(CultureInfo.InvariantCulture);
    }
}
