using System.Globalization;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;

namespace Shoreline.Game.Menus.Store;

/// <summary>The price tag of a pack's buy button: how many items the pack holds and what it costs in coins.</summary>
public sealed class PackPrice : Component
{
    public Text? TextLabel;
    public int NumberOfItems;
    public int Price;

    protected override void Start()
    {
        if (TextLabel != null) TextLabel.Content = Price.ToString(CultureInfo.InvariantCulture);
    }
}
