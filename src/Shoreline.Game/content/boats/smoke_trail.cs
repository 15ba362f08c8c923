using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Content.Boats;

/// <summary>
/// A smoke trail that follows its rocket but outlives it: when the rocket is gone the trail stops and fades where
/// it hangs, so the rocket's path stays readable for a moment.
/// </summary>
public sealed class smoke_trail : Component
{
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
        Transform.Position = rocket.TransformPoint(new System.Numerics.Vector3(0f, 0f, -0.8f));
    }
}
