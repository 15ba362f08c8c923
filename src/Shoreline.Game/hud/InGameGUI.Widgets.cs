namespace Shoreline.Game.Hud;

// the bars and texts the HUD writes; the widgets arrive with the interface layer
public sealed partial class InGameGUI
{
    private static void show_bar(bool base_bar, float fill) { _ = base_bar; _ = fill; }
    private static void kill_texts(string kills) => _ = kills;
    private static void item_texts(int air_strikes, int medic_packs) { _ = air_strikes; _ = medic_packs; }
    private static void result_texts() { }
    private static void doubled_texts() { }
}
