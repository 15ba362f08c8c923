using Shoreline.Engine.Rendering;
using Shoreline.Engine.Storage;
using Shoreline.Game.Options;

namespace Shoreline.Game.Hud;

/// <summary>
/// The colours of the battle's feedback: hit markers, enemy health bars and threat arrows. The colour-blind palette
/// ("colour_blind" 1) swaps red against green for blue against orange, which the common colour-vision deficiencies
/// still tell apart; the marks differ in shape as well, so colour is never the only cue.
/// </summary>
public sealed record FeedbackPalette(Color BodyHit, Color HeadHit, Color VehicleHit, Color HealthFull, Color HealthLow, Color Threat)
{
    public static readonly FeedbackPalette Standard = new(
        BodyHit: new(1f, 1f, 1f),
        HeadHit: new(1f, 0.22f, 0.18f),
        VehicleHit: new(1f, 0.8f, 0.22f),
        HealthFull: new(0.35f, 0.85f, 0.35f),
        HealthLow: new(0.92f, 0.2f, 0.15f),
        Threat: new(1f, 0.3f, 0.22f));

    // from the Okabe-Ito set: vermilion, sky blue, blue and orange
    public static readonly FeedbackPalette ColourSafe = new(
        BodyHit: new(1f, 1f, 1f),
        HeadHit: new(0.84f, 0.37f, 0f),
        VehicleHit: new(0.34f, 0.71f, 0.91f),
        HealthFull: new(0f, 0.45f, 0.7f),
        HealthLow: new(0.9f, 0.6f, 0f),
        Threat: new(0.9f, 0.6f, 0f));

    /// <summary>The palette the player chose; read every frame, so the option applies at once.</summary>
    public static FeedbackPalette For(SettingsStore settings) => OptionKeys.ColourBlind.Get(settings) != 0 ? ColourSafe : Standard;

    /// <summary>A health bar's colour at <paramref name="fill"/> (0..1), from the low colour to the full one.</summary>
    public Color Health(float fill) => Color.Lerp(HealthLow, HealthFull, fill);
}
