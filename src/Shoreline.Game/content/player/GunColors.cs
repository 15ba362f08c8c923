/*
 * Holds the shared colours for gun parts and firing effects as fixed values, so RifleModels can
 * name a material instead of repeating numbers, and a change here recolours every part that uses
 * it.
 */
using Shoreline.Engine.Rendering;

namespace Shoreline.Game.Content.Player;

/// <summary>The materials of the player's rifles: blued steel, walnut, polymer, brass and the flash.</summary>
public static class GunColors
{
    public static readonly Color Steel = new(0.2f, 0.22f, 0.24f);
    public static readonly Color DarkSteel = new(0.12f, 0.13f, 0.14f);
    public static readonly Color Walnut = new(0.42f, 0.26f, 0.15f);
    public static readonly Color LightWood = new(0.62f, 0.45f, 0.28f);
    public static readonly Color Polymer = new(0.16f, 0.17f, 0.15f);
    public static readonly Color Olive = new(0.33f, 0.37f, 0.25f);
    public static readonly Color Tan = new(0.66f, 0.58f, 0.42f);
    public static readonly Color Brass = new(0.85f, 0.66f, 0.25f);
    public static readonly Color Glass = new(0.35f, 0.55f, 0.7f);
    /// <summary>
    /// The flash and tracer colours pass a fourth value, an alpha just below 1, so they are
    /// slightly see-through.
    /// </summary>
    public static readonly Color Flash = new(1f, 0.82f, 0.35f, 0.9f);
    public static readonly Color FlashCore = new(1f, 0.97f, 0.8f, 0.95f);
    public static readonly Color Tracer = new(1f, 0.9f, 0.55f, 0.9f);
}
