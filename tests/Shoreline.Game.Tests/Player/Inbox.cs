/*
 * Keeps a log of the messages that reach the scene object it is attached to. Each handler is bound
 * to its message by the attribute and appends the message name and its argument, or null where
 * there is none, to one shared list. Tests attach it first, let the game code run, then query the
 * list through Count and Arguments.
 */
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Tests.Player;

/// <summary>Stands in for soldiers, the announcer, the HUD and the round icons in rifle tests: records every message with its argument.</summary>
public sealed class Inbox : Component
{
    /// <summary>
    /// Entries stand in order of arrival and are not cleared here, so First and Last on a query
    /// mean the earliest and latest message.
    /// </summary>
    public List<(string Message, object? Argument)> Received { get; } = new();

    public int Count(string message) => Received.Count(r => r.Message == message);

    /// <summary>
    /// The query runs when it is enumerated, so it also sees messages that came after the call. T
    /// must be the exact type stored: float for DamageIs but int for Damage, as unboxing an int as
    /// a float throws. A message that never came gives an empty sequence.
    /// </summary>
    public IEnumerable<T> Arguments<T>(string message) => Received.Where(r => r.Message == message).Select(r => (T)r.Argument!);

    [Message(Messages.DamageIs)]
    public void DamageIs(float amount) => Received.Add((Messages.DamageIs, amount));
    /// <summary>
    /// There is no argument to store, so such messages are checked with Count; asking for them as a
    /// value type would fail on the null.
    /// </summary>
    [Message(Messages.StartShooting)]
    public void StartShooting() => Received.Add((Messages.StartShooting, null));
    [Message(Messages.ExplodeBarrel)]
    public void ExplodeBarrel() => Received.Add((Messages.ExplodeBarrel, null));
    [Message(Messages.SetBulletActive)]
    public void SetBulletActive(int rounds) => Received.Add((Messages.SetBulletActive, rounds));
    [Message(Messages.PlayHeadShot)]
    public void PlayHeadShot() => Received.Add((Messages.PlayHeadShot, null));
    [Message(Messages.PlayDontWasteBullet)]
    public void PlayDontWasteBullet() => Received.Add((Messages.PlayDontWasteBullet, null));
    [Message(Messages.ChangeMusic)]
    public void ChangeMusic(int track) => Received.Add((Messages.ChangeMusic, track));
    [Message(Messages.ChangeHealth)]
    public void ChangeHealth(int health) => Received.Add((Messages.ChangeHealth, health));
    [Message(Messages.HealthChanges)]
    public void HealthChanges(int damage) => Received.Add((Messages.HealthChanges, damage));
    [Message(Messages.HealthChangesBase)]
    public void HealthChangesBase(int damage) => Received.Add((Messages.HealthChangesBase, damage));
    [Message(Messages.PlayerDead)]
    public void PlayerDead() => Received.Add((Messages.PlayerDead, null));
    [Message(Messages.PlayPlayerKilledSound)]
    public void PlayPlayerKilledSound() => Received.Add((Messages.PlayPlayerKilledSound, null));
    [Message(Messages.PlayExplosionShip)]
    public void PlayExplosionShip() => Received.Add((Messages.PlayExplosionShip, null));
    [Message(Messages.MakeDamage)]
    public void MakeDamage(float amount) => Received.Add((Messages.MakeDamage, amount));
    [Message(Messages.MakeBaseDamage)]
    public void MakeBaseDamage(float amount) => Received.Add((Messages.MakeBaseDamage, amount));
    [Message(Messages.Active)]
    public void Active() => Received.Add((Messages.Active, null));
    [Message(Messages.Damage)]
    public void Damage(int strength) => Received.Add((Messages.Damage, strength));
}
