using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Player.Controls;

/// <summary>
/// The on-screen fire, zoom and reload controls stay on a phone; on the desktop they go while the mouse is
/// captured (the buttons and keys do their work) and come back with the cursor.
/// </summary>
public sealed class TouchControlsVisibility : Component
{
    public SceneObject? Controls;

    protected override void Update()
    {
        if (Controls == null) return;
        var shown = Application.IsMobilePlatform || !Input.CursorLocked;
        if (Controls.ActiveSelf != shown) Controls.SetActive(shown);
    }
}
