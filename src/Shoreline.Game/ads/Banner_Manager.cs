/*
 * Routes banner requests arriving as messages on the ad object to the sibling network components,
 * which are looked up again at each lifecycle step and may be missing. A show request passes the
 * removal and country gates, then goes to one network by name or, for an unknown name, to the own
 * banners. A hide request skips the gates and reaches them all.
 */
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Ads;

/// <summary>Banner requests on the ad object: picks the network by name, hides them all, and falls back on the own banners.</summary>
public sealed class Banner_Manager : Component
{
    public const string network_d = "berlo";
    public const string network_a = "ovq";
    public const string network_b = "tidemark";

    public network_d_banner? network_d_banner_script;
    public network_a_banner? network_a_banner_script;
    public network_b_ads? network_b_script;

    protected override void Awake() => fetch();
    protected override void OnEnable() => fetch();
    protected override void Start() => fetch();

    private void fetch()
    {
        network_d_banner_script = GetComponent<network_d_banner>();
        network_a_banner_script = GetComponent<network_a_banner>();
        network_b_script = GetComponent<network_b_ads>();
    }

    [Message(Messages.show_banner)]
    public void show_banner(string network)
    {
        // Fallback calls pass this gate too: when network A has no loaded banner in the mission,
        // it calls back in here with "tidemark".
        if (AdRules.removed(Settings) || !AdRules.country_allows(Settings)) return;
        switch (network)
        {
            case network_d: network_d_banner_script?.show_network_banner(); break;
            case network_a: network_a_banner_script?.show_network_banner(); break;
            case network_b: network_b_script?.show_network_banner(); break;
            default: AdRules.tell_own_banners(World, Messages.on_btn_banner); break;
        }
    }

    [Message(Messages.hide_banner)]
    public void hide_banner()
    {
        network_d_banner_script?.hide_network_banner();
        // For network A, hiding means disposing the current view and loading a new hidden one, so
        // a later show has to wait for that load.
        network_a_banner_script?.hide_network_banner();
        network_b_script?.hide_network_banner();
        AdRules.tell_own_banners(World, Messages.close_btn_banner);
    }
}
