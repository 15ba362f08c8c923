using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Menus;

/// <summary>Keeps the cursor free in the menu, whatever the mission's mouse-look left behind.</summary>
public sealed class MenuCursor : Component
{
    protected override void Update() => World.Input.CursorLocked = false;
}
