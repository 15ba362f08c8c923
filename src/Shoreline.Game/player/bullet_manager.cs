using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Player;

/// <summary>The shared golden-bullet settings, one instance for the run: whether a shot should become a golden bullet.</summary>
public sealed class bullet_manager : Component, ISingleton
{
    public static string ObjectName => "bullet_manager";

    public float bullet_damage_capacity = 100f;
    public bool is_sound_on = true;
    public string enemy_tag = GameTags.enemy_soldier;

    public static bullet_manager Instance => Singleton<bullet_manager>.Instance;

    public void set_enemy_tag(string tag)
    {
        if (!string.IsNullOrEmpty(tag)) enemy_tag = tag;
    }

    public void set_bullet_damage_capacity(float capacity) => bullet_damage_capacity = capacity;

    /// <summary>True when exactly one live object carries the enemy tag: the shot is aimed at the last soldier.</summary>
    public bool should_golden_bullet() => World.CountWithTag(enemy_tag) == 1;
}
