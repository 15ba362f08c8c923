namespace Shoreline.Game.Session;

/// <summary>
/// The run-wide state of one game: what lives from scene to scene for as long as the program runs. The world owns it
/// (one per world, so every test starts fresh); components reach it as <c>World.Session</c>.
/// </summary>
public sealed class GameSession
{
    public AdState Ads { get; } = new();

    public StoreLinkSet Links { get; } = new();

    public AudioMutes Audio { get; } = new();

    public MenuState Menu { get; } = new();

    public MissionStats Mission { get; } = new();

    public AimState Aim { get; } = new();

    /// <summary>The mission's shots and the damage it dealt the player, for the debrief.</summary>
    public BattleRecord Record { get; } = new();
}
