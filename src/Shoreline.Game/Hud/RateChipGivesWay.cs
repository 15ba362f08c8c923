using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Hud;

/// <summary>The victory card's small RATE US chip steps aside while the rating strip asks the same over the card's top.</summary>
public sealed class RateChipGivesWay : Component
{
    public SceneObject? Chip;
    public SceneObject? Strip;

    protected override void LateUpdate()
    {
        var shown = Strip is not { ActiveSelf: true };
        if (Chip != null && Chip.ActiveSelf != shown) Chip.SetActive(shown);
    }
}
