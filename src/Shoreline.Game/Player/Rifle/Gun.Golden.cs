using System.Numerics;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Player.Rifle;

public sealed partial class Gun
{
    // the shot at the last soldier becomes the golden bullet, which delivers the kill itself
    partial void StartGoldenBullet(Vector3 hitPoint, SceneObject soldier)
    {
        foreach (var other in FindAllWithTag(GameTags.EnemySoldier).ToArray())
            other.SendMessage(Messages.GoldenShotStopNavMeshAgent);
        var start = GoldenBulletPos?.Position ?? Transform.Position;
        var bullet = Instantiate(GoldenBulletObj!, start, Quaternion.Identity);
        bullet.SendMessage(Messages.SetFinalTarget, hitPoint);
        bullet.SendMessage(Messages.SetFinalGb, soldier);
    }
}
