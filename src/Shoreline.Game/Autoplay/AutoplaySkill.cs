namespace Shoreline.Game.Autoplay;

/// <summary>
/// How well the autoplay player plays: how fast it turns the view, how long it takes to react to a new target, how far
/// its aim strays and how closely it tracks a moving target, whether it silences a raking helicopter or humvee before
/// the soldiers (a beginner spends a slow rifle's shots on the soldiers he knows), when it reaches for a medical kit, and
/// how much of the rifle's kick and the scope's wobble it pulls against (0: it waits for the view to settle by itself).
/// </summary>
public sealed record AutoplaySkill(
    string Name,
    float TurnSpeed,
    float ReactionTime,
    float AimError,
    float TrackingLag,
    bool AimsForHead,
    bool VehiclesFirst,
    int MedkitBelow,
    float RecoilControl)
{
    public static readonly AutoplaySkill Novice = new("novice", TurnSpeed: 70f, ReactionTime: 0.9f, AimError: 0.55f, TrackingLag: 0.25f, AimsForHead: false, VehiclesFirst: false, MedkitBelow: 25, RecoilControl: 0f);
    public static readonly AutoplaySkill Average = new("average", TurnSpeed: 130f, ReactionTime: 0.5f, AimError: 0.3f, TrackingLag: 0.12f, AimsForHead: false, VehiclesFirst: true, MedkitBelow: 35, RecoilControl: 0.15f);
    public static readonly AutoplaySkill Expert = new("expert", TurnSpeed: 260f, ReactionTime: 0.25f, AimError: 0.12f, TrackingLag: 0.04f, AimsForHead: true, VehiclesFirst: true, MedkitBelow: 45, RecoilControl: 0.3f);

    public static readonly AutoplaySkill[] All = [Novice, Average, Expert];

    /// <summary>The skill of that name, or null.</summary>
    public static AutoplaySkill? Named(string name) => All.FirstOrDefault(s => s.Name == name);
}
