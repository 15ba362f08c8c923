/*
 * Names the hint cards' entries in the same catalog as the other words. The dot is part of a flat
 * property name: WordFile skips nested objects, so grouping these under "tutorial" would lose
 * them.
 */
namespace Shoreline.Game.Words;

/// <summary>The keys of the first mission's hint cards.</summary>
public static class TutorialTexts
{
    public const string WelcomeTitle = "tutorial.welcome_title";
    public const string WelcomeText = "tutorial.welcome_text";
    public const string ShowMe = "tutorial.show_me";
    public const string FireTitle = "tutorial.fire_title";
    public const string FireText = "tutorial.fire_text";
    /// <summary>
    /// Separate from TableWords.Next, whose key is "next"; each needs its own entry.
    /// </summary>
    public const string Next = "tutorial.next";
    public const string AirStrikeTitle = "tutorial.air_strike_title";
    public const string AirStrikeText = "tutorial.air_strike_text";
    public const string MedicalKitTitle = "tutorial.medical_kit_title";
    public const string MedicalKitText = "tutorial.medical_kit_text";
    public const string GotIt = "tutorial.got_it";
}
