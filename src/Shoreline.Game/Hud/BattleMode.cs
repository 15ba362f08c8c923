namespace Shoreline.Game.Hud;

/// <summary>Where a mission stands. Enemies and the view act only in <see cref="Battle"/>; the numbers are the dump's "mode".</summary>
public enum BattleMode
{
    /// <summary>At the start panel, before the player starts the fight.</summary>
    Waiting = -1,
    Battle = 0,
    Paused = 1,
    Over = 2,
}
