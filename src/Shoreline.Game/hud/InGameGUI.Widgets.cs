using Shoreline.Engine.Rendering;
using Shoreline.Engine.UI;

namespace Shoreline.Game.Hud;

// the bars and texts the HUD writes, set by the scene; missing ones are skipped
public sealed partial class InGameGUI
{
    /// <summary>A bar at or below this fill switches to <see cref="blue_health"/> for good.</summary>
    public const float low_health_fill = 0.2f;

    public Image? health_img;
    public Image? base_health_image;
    public Sprite? blue_health;
    public Text? air_strike_count;
    public Text? medi_kit_count;
    public Text? enemies_killed_count;
    public Text? game_end_total_coins;
    public Text? game_end_enimies_killed_count;
    public Text? game_end_headshots_count;
    public Text? double_coins_text;

    private static void set_text(Text? label, string value)
    {
        if (label != null) label.Content = value;
    }
}
