using Shoreline.Engine.Rendering;

namespace Shoreline.Game.Player.Rifle;

/// <summary>The colours of what the player's rifles give off: brass cases, the flash and the tracer.</summary>
public static class GunColors
{
    public static readonly Color Brass = new(0.85f, 0.66f, 0.25f);
    public static readonly Color Flash = new(1f, 0.82f, 0.35f, 0.9f);
    public static readonly Color FlashCore = new(1f, 0.97f, 0.8f, 0.95f);
    public static readonly Color Tracer = new(1f, 0.9f, 0.55f, 0.9f);
}
