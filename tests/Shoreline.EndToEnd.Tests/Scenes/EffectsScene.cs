/*
 * Registers a scene whose objects are placed once by Build and then driven by a single Firing
 * component. Firing compares the world time with two deadlines on each update, one for shots and
 * one for blasts, and asks the world's VisualEffects to draw what is due. Nothing is actually hit:
 * the impact points are fixed numbers that match the surfaces of the blocks in Build, so moving or
 * resizing a block means changing its point as well.
 */
using System.Numerics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;

namespace Shoreline.EndToEnd.Scenes;

/// <summary>
/// A stretch of beach by the water with a crate, a drum, a wall and a stand-in soldier, where a rifle fires at each
/// in turn and a blast goes off every few seconds: every visual effect in one view. Registered in development builds only.
/// </summary>
public static class EffectsScene
{
    public const string Name = "e2e_effects";

    /// <summary>Seconds between blasts; the first goes off this long after the load.</summary>
    public const float BlastEvery = 2f;

    public static readonly Vector3 BlastAt = new(9f, 0f, 20f);

    public static void Register(World world) => world.Scenes.Register(Name, Build);

    private static void Build(World world)
    {
        var settings = world.RenderSettings;
        settings.SkyMaterial = SkyMaterial.Gradient("effects", new Color(0.2f, 0.4f, 0.75f), new Color(0.7f, 0.76f, 0.82f), new Color(0.4f, 0.4f, 0.4f));
        settings.AmbientLight = new Color(0.5f, 0.55f, 0.62f);
        settings.Fog = true;
        settings.FogColor = new Color(0.7f, 0.76f, 0.82f);
        settings.FogDensity = 0.006f;

        var camera = world.CreateObject("Main Camera");
        camera.Tag = Camera.MainCameraTag;
        camera.Transform.Position = new Vector3(0f, 2.5f, -4f);
        camera.Transform.Rotation = EulerMath.FromEuler(new Vector3(6f, 0f, 0f));
        camera.AddComponent<Camera>();
        var sun = world.CreateObject("sun");
        sun.Transform.Rotation = EulerMath.FromEuler(new Vector3(40f, -35f, 0f));
        sun.AddComponent<Light>(l => l.Color = new Color(1f, 0.95f, 0.86f));

        Block(world, "beach", new Vector3(0f, -0.5f, 20f), new Vector3(60f, 1f, 40f), new Color(0.85f, 0.77f, 0.58f));
        Block(world, "sea", new Vector3(0f, -0.6f, 90f), new Vector3(300f, 1f, 100f), new Color(0.15f, 0.4f, 0.5f));
        Block(world, "crate", new Vector3(-5f, 0.6f, 12f), new Vector3(1.2f, 1.2f, 1.2f), new Color(0.55f, 0.4f, 0.25f));
        Block(world, "drum", new Vector3(-1.8f, 0.65f, 13f), new Vector3(0.9f, 1.3f, 0.9f), new Color(0.7f, 0.15f, 0.1f));
        Block(world, "wall", new Vector3(2.5f, 1f, 14f), new Vector3(3f, 2f, 0.6f), new Color(0.65f, 0.64f, 0.6f));
        // Block hands back the object it made, which lets the soldier alone get a blob shadow on
        // top of its mesh.
        Block(world, "soldier", new Vector3(6f, 0.9f, 13f), new Vector3(0.5f, 1.8f, 0.4f), new Color(0.3f, 0.36f, 0.22f))
            .AddComponent<BlobShadow>(b => b.Radius = 0.5f);
        world.CreateObject("rifle").AddComponent<Firing>();
    }

    private static SceneObject Block(World world, string name, Vector3 position, Vector3 size, Color colour)
    {
        var obj = world.CreateObject(name);
        obj.Transform.Position = position;
        obj.Transform.LocalScale = size;
        obj.AddComponent<MeshRenderer>(r =>
        {
            r.Mesh = Mesh.Primitive(PrimitiveType.Box);
            r.Material = new Material(name, colour);
        });
        return obj;
    }

    /// <summary>Fires at the targets in turn, a shot every quarter second, and sets off the blasts.</summary>
    private sealed class Firing : Component
    {
        /// <summary>
        /// Each point lies on a surface from Build: the crate's centre z 12 less half its depth 0.6
        /// gives 11.4, and the sea's centre y -0.6 plus half its height 0.5 gives -0.1. The water
        /// point needs z above 40, where the beach ends.
        /// </summary>
        private static readonly (Vector3 Point, ImpactSurface Surface)[] Hits =
        [
            (new(-5f, 0.8f, 11.4f), ImpactSurface.Wood), (new(-1.8f, 0.8f, 12.55f), ImpactSurface.Metal), (new(2.5f, 1.2f, 13.7f), ImpactSurface.Concrete),
            (new(6f, 1.4f, 12.8f), ImpactSurface.Flesh), (new(-3f, 0f, 18f), ImpactSurface.Sand), (new(4f, -0.1f, 42f), ImpactSurface.Water),
        ];

        private float _nextShot = 0.1f;
        private float _nextBlast = BlastEvery;
        private int _shot;

        protected override void Update()
        {
            var fx = VisualEffects.Of(World);
            var now = World.Time.Time;
            if (now >= _nextShot)
            {
                // Stepping from the old deadline, not from the current time, keeps the average
                // rate at four shots a second; after a long frame the missed shots follow one per
                // update.
                _nextShot += 0.25f;
                var muzzle = new Vector3(0.4f, 2.1f, -2.5f);
                // The counter runs on and the remainder wraps it, so the seventh shot (index 6) is
                // at the crate again.
                var (point, surface) = Hits[_shot++ % Hits.Length];
                fx.MuzzleFlash(muzzle, point - muzzle);
                fx.Tracer(muzzle, point);
                // Sand and water lie flat, so their impact faces up; the other points are on block
                // fronts, which face the camera along negative z.
                fx.Impact(point, surface == ImpactSurface.Sand || surface == ImpactSurface.Water ? Vector3.UnitY : -Vector3.UnitZ, surface);
            }
            // Anything added below this line runs on blast updates only.
            if (now < _nextBlast) return;
            _nextBlast += BlastEvery;
            // The last argument repeats the camera position set in Build; keep the two equal.
            fx.Explosion(BlastAt, 4f, new Vector3(0f, 2.5f, -4f));
        }
    }
}
