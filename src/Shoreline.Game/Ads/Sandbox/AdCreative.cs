using Shoreline.Engine.Rendering;

namespace Shoreline.Game.Ads.Sandbox;

/// <summary>What a simulated advert says: a made-up product, its line and its colour.</summary>
public sealed record AdCreative(string Title, string Line, Color Colour);
