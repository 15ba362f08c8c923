using System.Numerics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Enemies;

namespace Shoreline.Game.Content.Boats;

/// <summary>
/// A smoke trail that follows its rocket but outlives it: when the rocket is gone the trail stops and fades where
/// it hangs, so the rocket's path stays readable for a moment. It stops smoking near the target, which lies by the
/// player's eye: smoke there would hide the whole view.
/// </summary>
public sealed class smoke_trail : Component
{
    private const float clear_of_target = 12f;

    public Transform? rocket;

    private ParticleSystem? smoke;
    private bool fading;

    protected override void Awake() => smoke = GetComponent<ParticleSystem>();

    protected override void Update()
    {
        if (fading) return;
        if (rocket == null || rocket.SceneObject.IsDestroyed)
        {
            fading = true;
            smoke?.Stop();
            Destroy(SceneObject, smoke?.StartLifetime ?? 0f);
            return;
        }
        Transform.Position = rocket.TransformPoint(new Vector3(0f, 0f, -0.8f));
        var target = rocket.SceneObject.GetComponent<enemy_rocket_mover>()?.target ?? Vector3.Zero;
        if (target != Vector3.Zero && Vector3.Distance(Transform.Position, target) < clear_of_target) smoke?.Stop();
    }
}
