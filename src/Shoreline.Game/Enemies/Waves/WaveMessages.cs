namespace Shoreline.Game;

public static partial class Messages
{
    /// <summary>The soldier and boat spawners when a wave begins → the announcer, when it exists. No argument.</summary>
    public const string PlayWaveSound = "play_wave_sound";

    /// <summary><c>SoldierSpawner</c> → each humvee it creates; the humvee picks its destination by it. Argument: int, the spawn point index.</summary>
    public const string SetSpawnId = "set_spawn_id";

    /// <summary>The air strike → every object tagged "enemy_boat", no receiver required; <c>BoatHealth</c> sinks the boat at once. No argument.</summary>
    public const string DoDestroy = "Do_Destroy";
}
