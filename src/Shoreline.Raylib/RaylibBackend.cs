namespace Shoreline.Raylib;

/// <summary>The desktop backend: draws, plays and reads a world through Raylib-cs.</summary>
public sealed class RaylibBackend
{
}
