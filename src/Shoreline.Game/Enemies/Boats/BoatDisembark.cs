using Shoreline.Game.Mission.Environments;
using System.Collections;
using System.Numerics;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Enemies.Boats;

/// <summary>
/// A rider's jump ashore: when its boat lets it go ("disable_canfix") the soldier hops off over the bow and lands
/// on the beach ahead, instead of standing on a deck that may soon sink under it.
/// </summary>
public sealed class BoatDisembark : Component
{
    private const float HopTime = 0.5f;
    private const float HopHeight = 0.8f;

    /// <summary>How far ahead of where it stood the soldier lands, along the boat's heading.</summary>
    public float Ahead = 6f;

    private Transform? _boat;

    protected override void Start() => _boat = Transform.Parent;

    [Message(Messages.DisableCanfix)]
    public void DisableCanfix()
    {
        if (_boat == null || _boat.SceneObject.IsDestroyed) return;
        var heading = _boat.Forward with { Y = 0f };
        if (heading.LengthSquared() < 1e-6f) return;
        var to = Transform.Position + Vector3.Normalize(heading) * Ahead;
        to.Y = MathF.Max(Terrain.Of(World).HeightAt(to.X, to.Z), Terrain.WaterLevel);
        StartCoroutine(Hop(Transform.Position, to));
    }

    private IEnumerator Hop(Vector3 from, Vector3 to)
    {
        for (var t = 0f; t < HopTime; t += Time.DeltaTime)
        {
            var k = t / HopTime;
            Transform.Position = Vector3.Lerp(from, to, k) + new Vector3(0f, HopHeight * 4f * k * (1f - k), 0f);
            yield return null;
        }
        Transform.Position = to;
    }
}
