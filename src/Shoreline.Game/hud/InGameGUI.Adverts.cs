using Shoreline.Engine.Scenes;
using Shoreline.Game.Ads;

namespace Shoreline.Game.Hud;

// banner and interstitial requests to the ad object, skipped when there is none
public sealed partial class InGameGUI
{
    public const string banner_network = "ovq";

    public void Show_Banner()
    {
        if (read_date.dev_release) ads_obj?.SendMessage(Messages.show_banner, banner_network);
    }

    [Message(Messages.Hide_Banner)]
    public void Hide_Banner() => ads_obj?.SendMessage(Messages.hide_banner);

    public void show_ads()
    {
        if (ads_obj == null) return;
        ads_counter++;
        ads_obj.SendMessage(Messages.start_ad);
    }
}
