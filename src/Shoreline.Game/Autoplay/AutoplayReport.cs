/*
 * Collects the outcome of one autoplay run and turns it into a line of JSON and an exit code.
 * AutoplayPilot sets the skill at construction, counts shots and support calls during the battle,
 * and fills in the rest at the end, just before it prints the JSON and quits with the code.
 */
using System.Globalization;
using System.Text.Json;

namespace Shoreline.Game.Autoplay;

/// <summary>What an autoplay run did, printed as the last line of standard output when the mission ends.</summary>
public sealed class AutoplayReport
{
    public int Level;
    public string Skill = "";
    /// <summary>
    /// Stays false when the pilot gives up on a battle that has not ended, so such a run also reads
    /// as a defeat.
    /// </summary>
    public bool Victory;
    public float Seconds;
    public int Health;
    public int Base;
    public int Shots;
    /// <summary>
    /// Shots less misses, floored at zero: 10 shots with 4 misses give 6.
    /// </summary>
    public int Hits;
    public int HeadShots;
    public int Kills;
    public int HeliDestroyed;
    public int HumveeDestroyed;
    public int BoatsSunk;
    public int BirdsKilled;
    public int AirStrikesUsed;
    public int MedkitsUsed;

    /// <summary>The exit code of the run: 0 for a victory, 3 for a defeat.</summary>
    public int ExitCode => Victory ? 0 : 3;

    public string ToJson()
    {
        var stream = new MemoryStream();
        // The writer buffers, so it must be disposed before the stream is read, or the text would
        // be cut short.
        using (var json = new Utf8JsonWriter(stream))
        {
            json.WriteStartObject();
            json.WriteNumber("level", Level);
            json.WriteString("skill", Skill);
            json.WriteString("result", Victory ? "victory" : "defeat");
            json.WriteNumber("seconds", Math.Round(Seconds, 2));
            json.WriteNumber("health", Health);
            json.WriteNumber("base", Base);
            json.WriteNumber("shots", Shots);
            json.WriteNumber("hits", Hits);
            json.WriteNumber("head_shots", HeadShots);
            json.WriteNumber("kills", Kills);
            json.WriteNumber("heli_destroyed", HeliDestroyed);
            json.WriteNumber("humvee_destroyed", HumveeDestroyed);
            json.WriteNumber("boats_sunk", BoatsSunk);
            json.WriteNumber("birds_killed", BirdsKilled);
            json.WriteNumber("air_strikes_used", AirStrikesUsed);
            json.WriteNumber("medkits_used", MedkitsUsed);
            json.WriteEndObject();
        }
        return System.Text.Encoding.UTF8.GetString(stream.ToArray());
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Skill} level {Level}: {(Victory ? "victory" : "defeat")}");
}
