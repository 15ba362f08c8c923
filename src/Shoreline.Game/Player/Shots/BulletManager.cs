using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Player.Shots;

/// <summary>The shared golden-bullet settings, one instance for the run: whether a shot should become a golden bullet.</summary>
public sealed class BulletManager : Component, ISingleton
{
    public static string ObjectName => "bullet_manager";

    public float BulletDamageCapacity = 100f;
    public bool IsSoundOn = true;
    private string _enemyTag = GameTags.EnemySoldier;

    public static BulletManager Instance => Singleton<BulletManager>.Instance;

    public void SetEnemyTag(string tag)
    {
        if (!string.IsNullOrEmpty(tag)) _enemyTag = tag;
    }

    public void SetBulletDamageCapacity(float capacity) => BulletDamageCapacity = capacity;

    /// <summary>True when exactly one live object carries the enemy tag: the shot is aimed at the last soldier.</summary>
    public bool ShouldGoldenBullet() => World.CountWithTag(_enemyTag) == 1;
}
