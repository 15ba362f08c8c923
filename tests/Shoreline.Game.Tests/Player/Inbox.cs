using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Tests.Player;

/// <summary>Stands in for soldiers, the announcer, the HUD and the round icons in rifle tests: records every message with its argument.</summary>
public sealed class Inbox : Component
{
    public List<(string Message, object? Argument)> Received { get; } = new();

    public int Count(string message) => Received.Count(r => r.Message == message);

    public IEnumerable<T> Arguments<T>(string message) => Received.Where(r => r.Message == message).Select(r => (T)r.Argument!);

    [Message(Messages.damage_is)]
    public void damage_is(float amount) => Received.Add((Messages.damage_is, amount));
    [Message(Messages.start_shooting)]
    public void start_shooting() => Received.Add((Messages.start_shooting, null));
    [Message(Messages.explode_barrel)]
    public void explode_barrel() => Received.Add((Messages.explode_barrel, null));
    [Message(Messages.set_bullet_active)]
    public void set_bullet_active(int rounds) => Received.Add((Messages.set_bullet_active, rounds));
    [Message(Messages.play_head_shot)]
    public void play_head_shot() => Received.Add((Messages.play_head_shot, null));
    [Message(Messages.play_dont_waste_bulet)]
    public void play_dont_waste_bulet() => Received.Add((Messages.play_dont_waste_bulet, null));
    [Message(Messages.change_music)]
    public void change_music(int track) => Received.Add((Messages.change_music, track));
    [Message(Messages.change_health)]
    public void change_health(int health) => Received.Add((Messages.change_health, health));
    [Message(Messages.health_changes)]
    public void health_changes(int damage) => Received.Add((Messages.health_changes, damage));
    [Message(Messages.health_changes_base)]
    public void health_changes_base(int damage) => Received.Add((Messages.health_changes_base, damage));
    [Message(Messages.player_dead)]
    public void player_dead() => Received.Add((Messages.player_dead, null));
    [Message(Messages.play_player_killed_sound)]
    public void play_player_killed_sound() => Received.Add((Messages.play_player_killed_sound, null));
    [Message(Messages.play_explosion_ship)]
    public void play_explosion_ship() => Received.Add((Messages.play_explosion_ship, null));
    [Message(Messages.make_damage)]
    public void make_damage(float amount) => Received.Add((Messages.make_damage, amount));
    [Message(Messages.MakeBaseDamage)]
    public void MakeBaseDamage(float amount) => Received.Add((Messages.MakeBaseDamage, amount));
    [Message(Messages.Active)]
    public void Active() => Received.Add((Messages.Active, null));
    [Message(Messages.damage)]
    public void damage(int strength) => Received.Add((Messages.damage, strength));
}
