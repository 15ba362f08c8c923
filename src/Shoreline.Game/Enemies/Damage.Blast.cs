using Shoreline.Engine.Physics;

namespace Shoreline.Game.Enemies;

public sealed partial class Damage
{
    // everything with a collider in the radius takes the strength; bodies are thrown outwards
    private void Blast()
    {
        var centre = Transform.Position;
        var hit = new HashSet<Engine.Scenes.SceneObject>();
        foreach (var collider in World.Physics.OverlapSphere(centre, _explosionRadius))
        {
            var root = collider.Transform.Root.SceneObject;
            if (root == SceneObject || !hit.Add(root)) continue;
            root.SendMessage(Messages.DamageIs, (float)DamageValue);
            root.GetComponent<Rigidbody>()?.AddExplosionForce(_explosionForce, centre, _explosionRadius);
        }
    }
}
