using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Player.Shots;

/// <summary>A HUD marker (the head-shot blip) that switches itself off a moment after something shows it.</summary>
public sealed class HudBlip : Component
{
    public float ShownFor = 1.2f;

    protected override void OnEnable()
    {
        CancelInvoke(Messages.Hide);
        Invoke(Messages.Hide, ShownFor);
    }

    [Message(Messages.Hide)]
    private void Hide() => SceneObject.SetActive(false);
}
