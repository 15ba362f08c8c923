using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Player;

/// <summary>The slow-motion golden-bullet kill camera. Enemies hold fire and movement while its flag is set.</summary>
public sealed partial class golden_effect_controller : Component
{
    /// <summary>A golden bullet is in flight.</summary>
    public static bool is_golden_bullet;
}
