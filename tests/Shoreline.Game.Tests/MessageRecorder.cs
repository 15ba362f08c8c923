/*
 * Turns incoming messages into text that a test can compare. Each handler is tied to one message
 * by its attribute and appends one entry to Received, so the list keeps both arrival order and
 * repeats. A message without an argument is stored as its bare name; one with an argument is
 * stored as the name, a space and the argument. Recording a further message takes a handler of its
 * own with the matching parameter type.
 */
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Tests;

/// <summary>Stands in for the announcer, the main camera's sound players, the ad object and the tutorial manager: records what they are sent.</summary>
public sealed class MessageRecorder : Component
{
    /// <summary>
    /// Nothing in this class empties the list, so counts run from the moment the component is
    /// created.
    /// </summary>
    public List<string> Received { get; } = new();

    [Message(Messages.PlayKillThemAll)]
    public void PlayKillThemAll() => Received.Add(Messages.PlayKillThemAll);
    [Message(Messages.PlayYouSpotted)]
    public void PlayYouSpotted() => Received.Add(Messages.PlayYouSpotted);
    [Message(Messages.PlayMissionAccomplished)]
    public void PlayMissionAccomplished() => Received.Add(Messages.PlayMissionAccomplished);
    [Message(Messages.PlayGenericMissionFail)]
    public void PlayGenericMissionFail() => Received.Add(Messages.PlayGenericMissionFail);
    [Message(Messages.PlayClickSound)]
    public void PlayClickSound() => Received.Add(Messages.PlayClickSound);
    [Message(Messages.PlayRequestAirStrike)]
    public void PlayRequestAirStrike() => Received.Add(Messages.PlayRequestAirStrike);
    [Message(Messages.CustomStart)]
    public void CustomStart() => Received.Add(Messages.CustomStart);
    [Message(Messages.StartAdWithoutOvq)]
    public void StartAdWithoutOvq() => Received.Add(Messages.StartAdWithoutOvq);
    [Message(Messages.StartAd)]
    public void StartAd() => Received.Add(Messages.StartAd);
    /// <summary>
    /// The network is part of the entry, so a search for the bare message name doesn't match it.
    /// </summary>
    [Message(Messages.ShowBanner)]
    public void ShowBanner(string network) => Received.Add(Messages.ShowBanner + " " + network);
    [Message(Messages.HideBanner)]
    public void HideBanner() => Received.Add(Messages.HideBanner);
    [Message(Messages.UseMedicKit)]
    public void UseMedicKit() => Received.Add(Messages.UseMedicKit);
    /// <summary>
    /// Keeps only the panel's name, so two panels with the same name give equal entries.
    /// </summary>
    [Message(Messages.SetPrevPanel)]
    public void SetPrevPanel(SceneObject panel) => Received.Add(Messages.SetPrevPanel + " " + panel.Name);

    [Message(Messages.DieWithAirStrike)]
    public void DieWithAirStrike() => Received.Add(Messages.DieWithAirStrike);
    [Message(Messages.DoDestroy)]
    public void DoDestroy() => Received.Add(Messages.DoDestroy);
    [Message(Messages.Damage)]
    public void Damage(int amount) => Received.Add(Messages.Damage + " " + amount);
    [Message(Messages.PlayRequestAirSupport)]
    public void PlayRequestAirSupport() => Received.Add(Messages.PlayRequestAirSupport);

    [Message(Messages.DieWithBarrelExplosion)]
    public void DieWithBarrelExplosion() => Received.Add(Messages.DieWithBarrelExplosion);
    /// <summary>
    /// The number is formatted in the current culture: 2.5 may be recorded with a point or with a
    /// comma.
    /// </summary>
    [Message(Messages.DamageIs)]
    public void DamageIs(float amount) => Received.Add(Messages.DamageIs + " " + amount);
    [Message(Messages.StartShooting)]
    public void StartShooting() => Received.Add(Messages.StartShooting);
    [Message(Messages.BarrelShotSound)]
    public void BarrelShotSound() => Received.Add(Messages.BarrelShotSound);
    [Message(Messages.ChangeMusic)]
    public void ChangeMusic(int track) => Received.Add(Messages.ChangeMusic + " " + track);

    /// <summary>
    /// Compares whole entries, case included. For a message with an argument, pass the full text,
    /// such as the Damage name followed by " 5".
    /// </summary>
    public int Count(string message) => Received.Count(m => m == message);
}
