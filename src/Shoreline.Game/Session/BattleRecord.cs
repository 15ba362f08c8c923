namespace Shoreline.Game.Session;

/// <summary>Who hurt the player or the base.</summary>
public enum DamageSource
{
    Soldiers,
    Vehicles,
    Boats,
    Bird,
}

/// <summary>
/// What the result panel's debrief tells of the mission just played: shots, hits, the longest hit and the damage
/// taken by source. The mission's start clears it; nothing counts once the end is decided.
/// </summary>
public sealed class BattleRecord
{
    private readonly float[] _damage = new float[Enum.GetValues<DamageSource>().Length];

    public int Shots { get; private set; }

    /// <summary>Shots that struck an enemy: a soldier, a vehicle, a boat or the bird.</summary>
    public int Hits { get; private set; }

    /// <summary>The longest distance, in metres, from the rifle to an enemy it hit.</summary>
    public float LongestShot { get; private set; }

    /// <summary>Hits as a whole percentage of shots; 0 before the first shot.</summary>
    public int Accuracy => Shots == 0 ? 0 : (int)MathF.Round(100f * Hits / Shots);

    public float DamageFrom(DamageSource source) => _damage[(int)source];

    public void Clear()
    {
        Shots = Hits = 0;
        LongestShot = 0f;
        Array.Clear(_damage);
    }

    public void Shot() => Shots++;

    public void Hit(float distance)
    {
        Hits++;
        LongestShot = MathF.Max(LongestShot, distance);
    }

    public void Took(DamageSource source, float amount)
    {
        if (amount > 0f) _damage[(int)source] += amount;
    }
}
