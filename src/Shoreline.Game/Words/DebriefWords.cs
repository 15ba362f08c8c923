namespace Shoreline.Game.Words;

/// <summary>The keys of the result panel's debrief words.</summary>
public static class DebriefWords
{
    public const string Accuracy = "debrief.accuracy";
    public const string LongestShot = "debrief.longest_shot";
    /// <summary>A distance: "{0}" is the whole metres.</summary>
    public const string Metres = "debrief.metres";
    public const string DamageTaken = "debrief.damage_taken";
    public const string Soldiers = "debrief.soldiers";
    public const string Boats = "debrief.boats";
    public const string Vehicles = "debrief.vehicles";
    public const string Bird = "debrief.bird";
}
