using System.Numerics;

namespace Shoreline.Game.Enemies.Soldiers;

public sealed partial class SoldierController
{
    private const int AimedBulletEvery = 5;

    // one bullet per play of the shooting clip: near the camera, every fifth one at the player's starting place
    private void FireBullet()
    {
        if (BulletPrefab == null || BulletFirePos == null) return;
        var bullet = Instantiate(BulletPrefab, BulletFirePos.Position, Quaternion.Identity);
        var eye = _camTransform?.Position ?? PlayerPos;
        var target = eye + new Vector3(Random.Range(-2, 2), Random.Range(-1.5f, 0.5f), 0f);
        _bulletCount++;
        if (_bulletCount % AimedBulletEvery == 0) target = PlayerPos;
        var mover = bullet.GetComponent<EnemyBulletMover>();
        if (mover != null) mover.Target = target;
    }
}
