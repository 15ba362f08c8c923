using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Audio;

/// <summary>Holder of run-wide flags shared by the sound settings and the menu.</summary>
public sealed class GameManager1 : Component
{
    /// <summary>Set by the mission's next button: the main menu opens on the level panel.</summary>
    public static bool make_weapon_selection;
}
