using Shoreline.Engine.App;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Ads;

/// <summary>Opens a promoted game's store page by package id: the Android store on Android and the Windows player, the iOS store on iOS.</summary>
public sealed class open_adv_games : Component
{
    public void open_link(string packageId)
    {
        switch (Application.Platform)
        {
            case RuntimePlatform.Android or RuntimePlatform.WindowsPlayer:
                Application.OpenURL(links.store_page(Settings, packageId));
                break;
            case RuntimePlatform.IPhonePlayer:
                Application.OpenURL(AdSettings.ios_store_prefix.Get(Settings) + Uri.EscapeDataString(packageId));
                break;
        }
    }
}
