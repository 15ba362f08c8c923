using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Player;

/// <summary>Clears the golden-bullet flag at the start of every mission, whatever the last one left behind.</summary>
public sealed class golden_bullet_setter : Component
{
    protected override void Start() => golden_effect_controller.is_golden_bullet = false;
}
