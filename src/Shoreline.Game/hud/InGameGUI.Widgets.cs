using Shoreline.Engine.Rendering;
using Shoreline.Engine.UI;

namespace Shoreline.Game.Hud;

// the bars and texts the HUD writes; missing widgets are skipped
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

    private void show_bar(bool base_bar, float fill)
    {
        var bar = base_bar ? base_health_image : health_img;
        if (bar == null) return;
        if (fill <= low_health_fill && blue_health != null) bar.Sprite = blue_health;
        bar.FillAmount = fill;
    }

    private void kill_texts(string kills)
    {
        set_text(enemies_killed_count, kills);
        set_text(game_end_enimies_killed_count, kills);
    }

    private void item_texts(int air_strikes, int medic_packs)
    {
        set_text(air_strike_count, air_strikes.ToString());
        set_text(medi_kit_count, medic_packs.ToString());
    }

    private void result_texts()
    {
        set_text(game_end_enimies_killed_count, soldier_killed.ToString());
        set_text(game_end_total_coins, total_coins.ToString());
        set_text(game_end_headshots_count, Core.GameManager.headshots.ToString());
    }

    private void doubled_texts()
    {
        set_text(double_coins_text, total_coins.ToString());
        set_text(game_end_total_coins, total_coins.ToString());
    }

    private static void set_text(Text? label, string value)
    {
        if (label != null) label.Content = value;
    }
}
