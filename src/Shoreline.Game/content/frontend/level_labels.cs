using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;
using Shoreline.Game.Frontend;

namespace Shoreline.Game.Content.Frontend;

/// <summary>Numbers the level panel for the campaign it shows: its title and each button with the level it plays.</summary>
public sealed class level_labels : Component
{
    public Text? title;
    /// <summary>Indexed by level 1 to 20, like the panel's buttons.</summary>
    public Text?[] numbers = [];

    protected override void OnEnable()
    {
        var first = main_menu_1.mission_no * mission_sel_locking.levels_in_mission;
        if (title != null) title.Content = "CAMPAIGN " + (main_menu_1.mission_no + 1);
        for (var i = 1; i < numbers.Length; i++)
            if (numbers[i] != null) numbers[i]!.Content = (first + i).ToString();
    }
}
