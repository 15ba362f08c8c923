namespace Shoreline.Game;

/// <summary>The handler names of this subsystem's buttons and delayed calls.</summary>
public static partial class Messages
{
    /// <summary>Received by <c>SoldierSpawner.MakeHeli</c>.</summary>
    public const string MakeHeli = "make_heli";

    /// <summary>Received by <c>SoldierSpawner.MakeHumvee</c>.</summary>
    public const string MakeHumvee = "make_humvee";
}
