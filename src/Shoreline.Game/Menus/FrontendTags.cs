namespace Shoreline.Game;

public static partial class GameTags
{
    /// <summary>The store panel, told which panel to return to. Optional.</summary>
    public const string Store = "store";

    /// <summary>The not-enough-coins panel, told which panel to return to. Optional.</summary>
    public const string Nec = "nec";
}
