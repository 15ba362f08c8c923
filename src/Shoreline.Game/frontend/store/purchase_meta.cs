using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;

namespace Shoreline.Game.Frontend.Store;

/// <summary>The price tag of a pack's buy button: how many items the pack holds and what it costs in coins.</summary>
public sealed class purchase_meta : Component
{
    public Text? text_label;
    public int number_of_items;
    public int price;

    protected override void Start()
    {
        if (text_label != null) text_label.Content = price.ToString();
    }
}
