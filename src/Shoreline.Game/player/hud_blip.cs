using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Player;

/// <summary>A HUD marker (the head-shot blip) that switches itself off a moment after something shows it.</summary>
public sealed class hud_blip : Component
{
    public float shown_for = 1.2f;

    protected override void OnEnable()
    {
        CancelInvoke(nameof(hide));
        Invoke(nameof(hide), shown_for);
    }

    private void hide() => SceneObject.SetActive(false);
}
