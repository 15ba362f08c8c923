using Shoreline.Engine.Rendering;
using Shoreline.Engine.UI;

namespace Shoreline.Game.Hud;

// the bars and texts the HUD writes, set by the scene; missing ones are skipped
public sealed partial class BattleHud
{
    /// <summary>A bar at or below this fill switches to <see cref="BlueHealth"/> for good.</summary>
    public const float LowHealthFill = 0.2f;

    public Image? HealthImg;
    public Image? BaseHealthImage;
    public Sprite? BlueHealth;
    public Text? AirStrikeCount;
    public Text? MediKitCount;
    public Text? EnemiesKilledCount;
    public Text? GameEndTotalCoins;
    public Text? GameEndEnemiesKilledCount;
    public Text? GameEndHeadshotsCount;
    public Text? DoubleCoinsText;

    private static void SetText(Text? label, string value)
    {
        if (label != null) label.Content = value;
    }
}
