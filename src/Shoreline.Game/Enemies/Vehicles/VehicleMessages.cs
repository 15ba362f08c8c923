namespace Shoreline.Game;

public static partial class Messages
{
    /// <summary>A helicopter or humvee in place → its mounted gun (<c>VehicleGun</c>): open fire. No argument.</summary>
    public const string StartFiring = "start_firing";
}
