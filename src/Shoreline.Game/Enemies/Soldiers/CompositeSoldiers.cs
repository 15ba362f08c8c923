/*
 * Holds the recipes from which CompositePlacement creates its soldiers, and the body that takes a
 * killed one's place. Both living kinds go through Build, which assembles the shared parts first
 * and then adds either the patrol movement alone or the wandering movement with an attack. Parts
 * made early, such as the muzzle, health bar and animator, are handed to the components added
 * after them, so the order matters.
 */
using Shoreline.Game.Models;
using System.Numerics;
using Shoreline.Engine.Animation;
using Shoreline.Engine.Navigation;
using Shoreline.Engine.Physics;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Enemies;

namespace Shoreline.Game.Enemies.Soldiers;

/// <summary>
/// The composite soldiers on the soldier model: the patrol-and-cover soldier and the walk-and-react soldier that
/// turns attacker. Both carry the floating health bar, blood, a navigation agent and an animator.
/// </summary>
public static class CompositeSoldiers
{
    /// <summary>
    /// Starting speed of the navigation agent for both kinds, not only for patrols.
    /// </summary>
    private const float PatrolWalkSpeed = 1.8f;
    private const float RagdollStays = 4f;

    public static readonly Template Patrol = new("enemy_soldier_patrol", w => Build(w, assault: false));
    public static readonly Template Assault = new("enemy_soldier_assault", w => Build(w, assault: true));

    /// <summary>The body that replaces a soldier killed in ragdoll mode: the model under physics, toppling backwards.</summary>
    public static readonly Template Ragdoll = new("soldier_ragdoll", world =>
    {
        var root = world.CreateObject("soldier_ragdoll");
        // Tagged dead from the start, so searches for live soldiers by tag pass it over.
        root.Tag = GameTags.DeadSoldier;
        SoldierModel.Build(root);
        root.AddComponent<Rigidbody>(b =>
        {
            b.Mass = 70f;
            b.AngularVelocity = new Vector3(-2.5f, 0f, 0.4f);
            b.Velocity = new Vector3(0f, 0.5f, -1f);
        });
        // The removal is scheduled as the body is built, so its 4 seconds count from its creation.
        world.Destroy(root, RagdollStays);
        return root;
    });

    private static SceneObject Build(World world, bool assault)
    {
        var root = world.CreateObject(assault ? "assault_soldier" : "patrol_soldier");
        root.Tag = GameTags.EnemySoldier;
        var muzzle = SoldierModel.Build(root, assault ? GameModels.Officer : GameModels.RocketSoldier);
        root.AddComponent<Rigidbody>(b =>
        {
            // Kinematic and without gravity, so that the navigation agent moves the soldier and
            // physics does not.
            b.IsKinematic = true;
            b.UseGravity = false;
        });
        var bar = SoldierTemplates.HealthBar(root);
        root.AddComponent<NavAgent>(a =>
        {
            a.Speed = PatrolWalkSpeed;
            a.Radius = 0.4f;
            a.AngularSpeed = 360f;
        });
        var animator = root.AddComponent<Animator>(a => a.Controller = assault ? CompositeGraphs.Assault : CompositeGraphs.Patrol);
        root.AddComponent<SoldierHealth>(d =>
        {
            // Ragdoll is declared after the templates that use it, but is read only when a soldier
            // is built, by which time the static fields are set.
            d.RagdollPrefab = Ragdoll;
            d.BloodPrefab = SoldierEffects.Blood;
            d.ExplosionPrefab = SoldierEffects.AirStrikeExplosion;
            d.HealthDisContrl = bar;
        });
        if (!assault)
        {
            root.AddComponent<PatrolSoldierMovement>();
            return root;
        }
        root.AddComponent<WanderingSoldierMovement>(m => m.AnimController = animator);
        root.AddComponent<SoldierAttack>(a =>
        {
            // The attack starts switched off, so a new soldier only wanders until the component is
            // enabled.
            a.Enabled = false;
            a.AnimatorObj = root;
            a.AnimController = animator;
            a.BulletPrefab = SoldierEffects.Bullet;
            a.BulletFirePos = muzzle;
        });
        return root;
    }
}
