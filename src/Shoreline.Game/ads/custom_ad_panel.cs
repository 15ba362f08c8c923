/*
 * Runs a coroutine from enable to disable that keeps at most one promotion sub-panel active, and
 * opens a promoted game's store page on request.
 */
using System.Collections;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.Timing;

namespace Shoreline.Game.Ads;

/// <summary>A promotion panel showing one of its sub-panels at random, changing every 5 scaled seconds.</summary>
public sealed class custom_ad_panel : Component
{
    public const float change_seconds = 5f;

    public SceneObject?[] panels = [];

    protected override void OnEnable() => StartCoroutine(rotation());

    protected override void OnDisable() => StopAllCoroutines();

    private IEnumerator rotation()
    {
        // With no panels the loop ends at once, before a random index is drawn.
        while (panels.Length > 0)
        {
            // Picks are independent, so the same panel can come up twice running and stay for 10
            // seconds; an empty slot shows nothing for its turn.
            var pick = Random.Range(0, panels.Length);
            off_all_panels();
            panels[pick]?.SetActive(true);
            yield return new WaitForSeconds(change_seconds);
        }
    }

    public void off_all_panels()
    {
        foreach (var p in panels) p?.SetActive(false);
    }

    public void open_link(string packageId) => Application.OpenURL(links.store_page(Settings, packageId));
}
