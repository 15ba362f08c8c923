using Shoreline.Engine.Physics;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Art;

/// <summary>What every projectile flies with: a trigger sphere, and a kinematic body so its contacts are reported.</summary>
public static class ProjectileBody
{
    public static void AddTo(SceneObject root, float radius)
    {
        root.AddComponent<SphereCollider>(c =>
        {
            c.Radius = radius;
            c.IsTrigger = true;
        });
        root.AddComponent<Rigidbody>(b =>
        {
            b.IsKinematic = true;
            b.UseGravity = false;
        });
    }
}
