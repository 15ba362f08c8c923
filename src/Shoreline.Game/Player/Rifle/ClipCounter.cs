using Shoreline.Game.Mission;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Player.Rifle;

/// <summary>The HUD's row of round icons: icon i shows while at least i rounds are left.</summary>
public sealed class ClipCounter : Component
{
    /// <summary>Icon i stands for the i-th round; index 0 is not used.</summary>
    public SceneObject?[] Bullets = [];
    /// <summary>Switched on once a round has gone.</summary>
    public SceneObject? FiredBulletAnim;
    private int _lastTimeBullets;

    protected override void Start()
    {
        var rounds = WeaponRecord.Instance.IstClipSize;
        SetBulletActive(rounds);
        _lastTimeBullets = rounds;
    }

    [Message(Messages.SetBulletActive)]
    public void SetBulletActive(int rounds)
    {
        if (rounds < _lastTimeBullets) FiredBulletAnim?.SetActive(true);
        for (var i = 1; i < Bullets.Length; i++) Bullets[i]?.SetActive(rounds >= i);
    }
}
