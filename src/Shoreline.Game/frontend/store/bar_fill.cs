using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;
using Shoreline.Game.Core;

namespace Shoreline.Game.Frontend.Store;

/// <summary>A display-only bar of a rifle's stat level; it writes the stat's first level when the profile has none.</summary>
public sealed class bar_fill : Component
{
    public string inventory_name = "";
    public int weapon_number = 1;
    public int initial_value = 1;
    public int final_value = 3;
    public Image? bar_image;
    public string weapon_name = "";

    private IntKey key => ProfileKeys.weapon_upgrade(weapon_number, inventory_name);

    protected override void Awake()
    {
        weapon_name = key.Name;
        key.WriteDefault(Settings, initial_value);
    }

    protected override void OnEnable()
    {
        var level = key.Get(Settings);
        if (bar_image != null) bar_image.FillAmount = level * 0.25f;
        game_data.Instance.ist_clip_size = level;
    }
}
