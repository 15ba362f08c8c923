namespace Shoreline.Game;

public static partial class GameTags
{
    /// <summary>A boat mission's <c>BoatSpawner</c>, whose waves the background radio follows.</summary>
    public const string BoatSpawner = "boat_spawner";
}
