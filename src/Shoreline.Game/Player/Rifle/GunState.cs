namespace Shoreline.Game.Player.Rifle;

/// <summary>The rifle's action: what it is doing between shots.</summary>
public enum GunState
{
    Ready,
    /// <summary>The pause after a shot before the bolt or the next round.</summary>
    Cooldown,
    Bolt,
    /// <summary>The clip is empty or a reload was asked for; the reload starts on the next frame.</summary>
    ReloadWanted,
    Reloading,
}
