using Shoreline.Engine.App;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Ads;

/// <summary>Opens a promoted game's store page by package id: the Android store on Android and the Windows player, the iOS store on iOS.</summary>
public sealed class PromotedGameOpener : Component
{
    public void OpenLink(string packageId)
    {
        switch (Application.Platform)
        {
            case RuntimePlatform.Android or RuntimePlatform.WindowsPlayer:
                Application.OpenURL(StoreLinks.StorePage(Settings, packageId));
                break;
            case RuntimePlatform.IPhonePlayer:
                Application.OpenURL(AdSettings.IosStorePrefix.Get(Settings) + Uri.EscapeDataString(packageId));
                break;
        }
    }
}
