using System.Numerics;

namespace Shoreline.Game.Enemies;

public sealed partial class enemy_controller
{
    private const int aimed_bullet_every = 5;

    // one bullet per play of the shooting clip: near the camera, every fifth one at the player's starting place
    private void fire_bullet()
    {
        if (bullet_prefab == null || bullet_fire_pos == null) return;
        var bullet = Instantiate(bullet_prefab, bullet_fire_pos.Position, Quaternion.Identity);
        var eye = cam_transform?.Position ?? player_pos;
        var target = eye + new Vector3(Random.Range(-2, 2), Random.Range(-1.5f, 0.5f), 0f);
        bullet_count++;
        if (bullet_count % aimed_bullet_every == 0) target = player_pos;
        var mover = bullet.GetComponent<enemy_bullet_mover>();
        if (mover != null) mover.target = target;
    }
}
