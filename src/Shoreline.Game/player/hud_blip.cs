using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Player;

/// <summary>A HUD marker (the head-shot blip) that switches itself off a moment after something shows it.</summary>
public sealed class hud_blip : Component
{
    public float shown_for = 1.2f;

    protected override void OnEnable()
    {
        CancelInvoke(Messages.hide);
        Invoke(Messages.hide, shown_for);
    }

    [Message(Messages.hide)]
    private void hide() => SceneObject.SetActive(false);
}
