namespace Shoreline.Game;

/// <summary>The handler names of this subsystem's buttons and delayed calls.</summary>
public static partial class Messages
{
    /// <summary>Handled by <c>enemy_spawner.make_heli</c> (a button, a delayed call or a sent message).</summary>
    public const string MakeHeli = "make_heli";

    /// <summary>Handled by <c>enemy_spawner.make_humvee</c> (a button, a delayed call or a sent message).</summary>
    public const string MakeHumvee = "make_humvee";

    /// <summary>Handled by <c>enemy_boat_fix.setTransforminBoat</c> (a button, a delayed call or a sent message).</summary>
    public const string SetTransformInBoat = "setTransforminBoat";
}
