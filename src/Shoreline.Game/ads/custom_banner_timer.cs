/*
 * Rotates the own banners between two messages: on_btn_banner starts the coroutine,
 * close_btn_banner stops it and hides the pictures. Enabling the object just sets its tag, so
 * after a disable the rotation needs a new on_btn_banner to run again.
 */
using System.Collections;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.Timing;

namespace Shoreline.Game.Ads;

/// <summary>Own banners shown one after another every 5 real-time seconds while no network banner is on screen.</summary>
public sealed class custom_banner_timer : Component
{
    public const float rotation_seconds = 5f;

    public SceneObject?[] banners = [];
    /// <summary>
    /// Index of the next banner to show; closing does not reset it, so the next rotation carries on
    /// from there.
    /// </summary>
    public int counter;
    public bool can_show;

    protected override void OnEnable() => SceneObject.Tag = GameTags.custom_banner_timer;

    protected override void OnDisable() => StopAllCoroutines();

    [Message(Messages.on_btn_banner)]
    public void on_btn_banner()
    {
        can_show = true;
        StartCoroutine(rotation());
    }

    [Message(Messages.close_btn_banner)]
    public void close_btn_banner()
    {
        can_show = false;
        StopAllCoroutines();
        disable_all();
    }

    public void disable_all()
    {
        foreach (var b in banners) b?.SetActive(false);
    }

    public void disable_it() => disable_all();

    private IEnumerator rotation()
    {
        while (true)
        {
            // The wait comes first, so the first picture appears 5 seconds after the request, even
            // while game time is paused.
            yield return new WaitForSecondsRealtime(rotation_seconds);
            // With three banners the counter runs 0, 1, 2, then reaches 3 and wraps to 0 here,
            // before it is used as an index.
            if (counter >= banners.Length) counter = 0;
            if (!can_show || banners.Length == 0) yield break;
            disable_all();
            banners[counter]?.SetActive(true);
            counter++;
        }
    }

    [Message(Messages.more_game_pressed_1)]
    public void more_game_pressed_1() => Application.OpenURL(links.more_games_link1);

    public void open_link(string packageId) => Application.OpenURL(links.store_page(Settings, packageId));
}
