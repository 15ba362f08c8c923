using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;
using Shoreline.Game.Frontend;
using Shoreline.Game.Localization;

namespace Shoreline.Game.Content.Frontend;

/// <summary>Names the level panel after the campaign it shows, and numbers each button with the level it plays.</summary>
public sealed class level_labels : Component
{
    public Language_Changer? title;
    /// <summary>Indexed by level 1 to 20, like the panel's buttons.</summary>
    public Text?[] numbers = [];

    protected override void OnEnable()
    {
        var campaign = main_menu_1.mission_no;
        if (title != null)
        {
            if (title.GetComponent<Text>() is Text text) text.Content = "MISSION " + (campaign + 1);
            title.word_text_is = Word_is.Mission1 + campaign;
            title.check_ur_lang();
        }
        var first = campaign * mission_sel_locking.levels_in_mission;
        for (var i = 1; i < numbers.Length; i++)
            if (numbers[i] != null) numbers[i]!.Content = (first + i).ToString();
    }
}
