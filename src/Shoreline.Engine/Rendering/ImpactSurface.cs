namespace Shoreline.Engine.Rendering;

/// <summary>What a shot struck, which decides the puff it throws up.</summary>
public enum ImpactSurface
{
    Sand,
    Water,
    Wood,
    Metal,
    Concrete,
    /// <summary>A soldier: a mist and drops of blood.</summary>
    Flesh,
}
