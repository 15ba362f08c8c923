/*
 * Shows one random entry of Panels at a time while the component is enabled. OnEnable starts the
 * Rotation coroutine, which turns all panels off, turns the picked one on and waits before the
 * next pick; OnDisable stops it. An empty array ends the rotation at once.
 */
using System.Collections;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.Timing;

namespace Shoreline.Game.Ads;

/// <summary>A promotion panel showing one of its sub-panels at random, changing every 5 scaled seconds.</summary>
public sealed class PromotionPanel : Component
{
    public const float ChangeSeconds = 5f;

    public SceneObject?[] Panels = [];

    protected override void OnEnable() => StartCoroutine(Rotation());

    protected override void OnDisable() => StopAllCoroutines();

    private IEnumerator Rotation()
    {
        while (Panels.Length > 0)
        {
            // Each pick is independent, so the same panel can come up twice running.
            var pick = Random.Range(0, Panels.Length);
            OffAllPanels();
            Panels[pick]?.SetActive(true);
            yield return new WaitForSeconds(ChangeSeconds);
        }
    }

    public void OffAllPanels()
    {
        foreach (var p in Panels) p?.SetActive(false);
    }

    public void OpenLink(string packageId) => Application.OpenURL(StoreLinks.StorePage(Settings, packageId));
}
