/*
 * Turns a met or parted pair of colliders into component callbacks. The public methods go through
 * Deliver, which picks the receiving objects, and then DeliverTo, which skips components that
 * cannot listen and logs what they throw.
 */
using Shoreline.Engine.Scenes;

namespace Shoreline.Engine.Physics;

/// <summary>Delivers contact callbacks to the enabled components of a collider's object and of its body's object.</summary>
internal sealed class ContactEvents
{
    private readonly World _world;

    public ContactEvents(World world) => this._world = world;

    public void TriggerEnter(Collider a, Collider b)
    {
        Deliver(a, b, static (c, other) => c.OnTriggerEnter(other));
        Deliver(b, a, static (c, other) => c.OnTriggerEnter(other));
    }

    public void TriggerExit(Collider a, Collider b)
    {
        Deliver(a, b, static (c, other) => c.OnTriggerExit(other));
        Deliver(b, a, static (c, other) => c.OnTriggerExit(other));
    }

    public void CollisionEnter(Collider receiver, Collision collision) =>
        Deliver(receiver, collision, static (c, info) => c.OnCollisionEnter(info));

    private void Deliver<T>(Collider receiver, T argument, Action<Component, T> call)
    {
        // A callback from the first delivery of a pair may disable the other collider, and its own
        // delivery is then dropped.
        if (!receiver.Registered) return;
        var own = receiver.SceneObject;
        DeliverTo(own, argument, call);
        var bodyObject = receiver.Body?.SceneObject;
        // With the body on the collider's own object, the comparison stops its components from
        // being called twice.
        if (bodyObject != null && bodyObject != own) DeliverTo(bodyObject, argument, call);
    }

    private void DeliverTo<T>(SceneObject target, T argument, Action<Component, T> call)
    {
        if (!target.ActiveInHierarchy) return;
        // Callbacks may add or remove components, so the loop walks a copy and checks each one
        // just before its call.
        foreach (var c in target.Components.ToArray())
        {
            if (!c.Enabled || c.IsDestroyed || !c.Awoken) continue;
            try
            {
                call(c, argument);
            }
            catch (Exception e) when (!_world.StrictErrors)
            {
                // With StrictErrors set the filter fails, and the exception leaves through the
                // physics step instead.
                _world.Log.Error($"{c.GetType().Name} on {target.Name}: {e}");
            }
        }
    }
}
