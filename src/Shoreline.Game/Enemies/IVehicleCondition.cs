namespace Shoreline.Game.Enemies;

/// <summary>How much of a boat, helicopter or humvee is left, for its health bar and its damage smoke.</summary>
public interface IVehicleCondition
{
    /// <summary>1 untouched, falling toward 0 as it is hit; it is destroyed before reaching 0 or at it.</summary>
    float Condition { get; }
}
