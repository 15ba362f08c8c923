using System.Numerics;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Player;

public sealed partial class Gun
{
    // the shot at the last soldier becomes the golden bullet, which delivers the kill itself
    partial void start_golden_bullet(Vector3 hit_point, SceneObject soldier)
    {
        foreach (var other in FindAllWithTag(GameTags.enemy_soldier).ToArray())
            other.SendMessage(Messages.golden_shot_stop_navmesh_agent);
        var start = golden_bullet_pos?.Position ?? Transform.Position;
        var bullet = Instantiate(golden_bullet_obj!, start, Quaternion.Identity);
        bullet.SendMessage(Messages.set_final_target, hit_point);
        bullet.SendMessage(Messages.set_final_gb, soldier);
    }
}
