using System.Numerics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Enemies;

namespace Shoreline.Game.Enemies.Boats;

/// <summary>
/// A smoke trail that follows its rocket but outlives it: when the rocket is gone the trail stops and fades where
/// it hangs, so the rocket's path stays readable for a moment. It stops smoking near the target, which lies by the
/// player's eye: smoke there would hide the whole view.
/// </summary>
public sealed class SmokeTrail : Component
{
    private const float ClearOfTarget = 12f;

    public Transform? Rocket;

    private ParticleSystem? _smoke;
    private bool _fading;

    protected override void Awake() => _smoke = GetComponent<ParticleSystem>();

    protected override void Update()
    {
        if (_fading) return;
        if (Rocket == null || Rocket.SceneObject.IsDestroyed)
        {
            _fading = true;
            _smoke?.Stop();
            Destroy(SceneObject, _smoke?.StartLifetime ?? 0f);
            return;
        }
        Transform.Position = Rocket.TransformPoint(new Vector3(0f, 0f, -0.8f));
        var target = Rocket.SceneObject.GetComponent<RocketMover>()?.Target ?? Vector3.Zero;
        if (target != Vector3.Zero && Vector3.Distance(Transform.Position, target) < ClearOfTarget) _smoke?.Stop();
    }
}
