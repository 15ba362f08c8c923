namespace Shoreline.Game.Player.Rifle;

/// <summary>
/// Holding the breath steadies the scope for a few seconds; once spent it must come back whole before it can be
/// held again, and it comes back while the player breathes. Real seconds, so the slow motion of a kill changes nothing.
/// </summary>
public sealed class Breath
{
    public const float HoldSeconds = 4f;
    public const float RecoverSeconds = 3f;

    /// <summary>What is left, 0 to 1.</summary>
    public float Left { get; private set; } = 1f;

    /// <summary>Spent to the end and not yet whole again.</summary>
    public bool IsRecovering { get; private set; }

    public bool IsHolding { get; private set; }

    /// <summary>Once a frame: whether the player asks to hold, and the real seconds since the last frame.</summary>
    public void Step(bool wantsHold, float seconds)
    {
        IsHolding = wantsHold && !IsRecovering && Left > 0f;
        if (IsHolding)
        {
            Left = Math.Max(0f, Left - seconds / HoldSeconds);
            if (Left == 0f) IsRecovering = true;
            return;
        }
        Left = Math.Min(1f, Left + seconds / RecoverSeconds);
        if (Left == 1f) IsRecovering = false;
    }
}
