using Shoreline.Engine.Scenes;
using Shoreline.Game.Core;

namespace Shoreline.Game.Player;

/// <summary>The HUD's row of round icons: icon i shows while at least i rounds are left.</summary>
public sealed class clip_size_manager : Component
{
    /// <summary>Icon i stands for the i-th round; index 0 is not used.</summary>
    public SceneObject?[] bullets = [];
    /// <summary>Switched on once a round has gone.</summary>
    public SceneObject? fired_bullet_anim;
    public int last_time_bullets;

    protected override void Start()
    {
        var rounds = game_data.Instance.ist_clip_size;
        set_bullet_active(rounds);
        last_time_bullets = rounds;
    }

    [Message(Messages.set_bullet_active)]
    public void set_bullet_active(int rounds)
    {
        if (rounds < last_time_bullets) fired_bullet_anim?.SetActive(true);
        for (var i = 1; i < bullets.Length; i++) bullets[i]?.SetActive(rounds >= i);
    }
}
