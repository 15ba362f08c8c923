using Shoreline.Engine.Scenes;
using Shoreline.Game.Frontend;
using Shoreline.Game.Hud;

namespace Shoreline.Game.Ads;

/// <summary>
/// The ad object's scheduler: an interstitial request walks its ordered list of network show messages until one
/// network shows (every network with nothing ready sends "rotate_ads"); rewarded videos are dispatched to the
/// first network that has one, and their reward doubles the mission's coins.
/// </summary>
public sealed class ads_calling : Component
{
    public static readonly string[] start_ad_formation =
        [Messages.show_brelo_ad, Messages.ShowInterstitial_Ovq, Messages.show_tidemark_ins_ad, Messages.ShowFill_Ovq, Messages.show_QK_ins, Messages.show_QK_home];

    public static readonly string[] start_ad_wdout_ovq_formation =
        [Messages.show_brelo_ad, Messages.show_tidemark_ins_ad, Messages.show_QK_ins, Messages.show_QK_home, Messages.show_brelo_ad, Messages.show_tidemark_ins_ad];

    /// <summary>Advert removal for this run; false at program start.</summary>
    public static bool ads_removed;

    public InGameGUI? ingameGUI_script;
    public main_menu_1? main_menu_script;
    public int total_ads_network = 2;
    public int ads_started_with;
    public string[] selected_formation = [.. start_ad_formation];
    /// <summary>The button that asked for the last rewarded video.</summary>
    public SceneObject? is_double_coins;
    public int start_ad_formation_counter;
    /// <summary>Index into <see cref="selected_formation"/> of the network being tried.</summary>
    public int ad_counter;
    public network_c_ads? network_c_script;
    public network_d_ads? network_d_script;
    public network_a_reward_video? network_a_reward_script;
    public string my_text = "";

    protected override void Start()
    {
        network_c_script = GetComponent<network_c_ads>();
        network_d_script = GetComponent<network_d_ads>();
        network_a_reward_script = GetComponent<network_a_reward_video>();
    }

    [Message(Messages.start_ad)]
    public void start_ad() => walk(start_ad_formation);

    [Message(Messages.start_ad_wdout_ovq)]
    public void start_ad_wdout_ovq() => walk(start_ad_wdout_ovq_formation);

    private void walk(string[] formation)
    {
        if (AdRules.removed(Settings)) return;
        selected_formation = [.. formation];
        ad_counter = 0;
        SendMessage(selected_formation[0]);
    }

    [Message(Messages.rotate_ads)]
    public void rotate_ads()
    {
        if (AdRules.removed(Settings)) return;
        ad_counter++;
        if (ad_counter < selected_formation.Length)
        {
            SendMessage(selected_formation[ad_counter]);
            return;
        }
        ad_counter = 0;
    }

    /// <summary>The consent answer reaches the networks through the start-up scene instead.</summary>
    [Message(Messages.yes_consent)]
    public void yes_consent(int answer)
    {
    }

    /// <summary>A rewarded video can be shown now: network A, then D, then C.</summary>
    public bool is_reward_avail() => network_a_available() || network_d_available() || network_c_available();

    private bool network_a_available() => network_a_reward_script is { } a && a.reward_id.Length > 0 && a.isLoaded;

    // network D shows nothing once adverts are removed, so it must not hide the videos of A and C that still play
    private bool network_d_available() => network_d_script is { } d && !AdRules.removed(Settings) && d.is_reward_ready();

    private bool network_c_available() => network_c_script is { } c && c.has_reward_video();

    public void show_reward(SceneObject asker)
    {
        is_double_coins = asker;
        if (network_a_available()) network_a_reward_script!.ShowRewardedVideo();
        else if (network_d_available()) network_d_script!.show_ad();
        else if (network_c_available()) network_c_script!.show_reward_video();
    }

    [Message(Messages.ad_the_reward)]
    public void ad_the_reward()
    {
        if (is_double_coins == null || is_double_coins.IsDestroyed || is_double_coins.Tag != GameTags.double_coins) return;
        // one video pays once: the asker is forgotten as soon as it has been paid
        is_double_coins = null;
        ingameGUI_script = FindObjectOfType<InGameGUI>();
        ingameGUI_script?.reward_video_add_coins();
    }
}
