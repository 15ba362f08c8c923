using System.Numerics;
using Raylib_cs;
using Shoreline.Engine.Rendering;
using Texture2D = Raylib_cs.Texture2D;
using Shoreline.Engine.Scenes;
using RL = Raylib_cs.Raylib;
using Eng = Shoreline.Engine.Rendering;

namespace Shoreline.Raylib.Drawing;

/// <summary>
/// Draws the world's cameras in depth order: each clears (to the sky, a colour, or depth only), then draws its
/// opaque surfaces grouped by mesh and material (instanced when a group is large), transparent ones far to near,
/// and particles as camera-facing billboards.
/// </summary>
internal sealed class SceneRenderer
{
    /// <summary>Groups this large draw in one instanced call; smaller ones cost less as separate calls.</summary>
    private const int InstanceThreshold = 4;

    private readonly AssetCache assets;
    private readonly SkyRenderer sky;
    private readonly ParticleRenderer particles;
    private readonly Dictionary<(Eng.Mesh, Eng.Material), Batch> batches = new();
    private readonly List<Batch> activeBatches = new();
    private readonly List<(float Distance, MeshRenderer Renderer, Matrix4x4 Model)> blended = new();

    public SceneRenderer(AssetCache assets)
    {
        this.assets = assets;
        sky = new SkyRenderer(assets);
        particles = new ParticleRenderer(assets);
    }

    /// <summary>Surfaces drawn in the last frame, and the draw calls they took.</summary>
    public int DrawnSurfaces { get; private set; }
    public int DrawCalls { get; private set; }

    public void Draw(World world, int width, int height)
    {
        DrawnSurfaces = 0;
        DrawCalls = 0;
        var cameras = Camera.AllInDrawOrder(world);
        if (cameras.Count == 0) RL.ClearBackground(Raylib_cs.Color.Black);
        foreach (var cam in cameras) DrawCamera(world, cam, width, height);
    }

    private void DrawCamera(World world, Camera cam, int width, int height)
    {
        var settings = world.RenderSettings;
        switch (cam.ClearFlags)
        {
            case CameraClearFlags.DepthOnly: GlNative.ClearDepth(); break;
            default: RL.ClearBackground(Space.ToRaylib(cam.BackgroundColor)); break;
        }
        var view = new CameraView(cam, width / (float)Math.Max(1, height));
        RL.BeginMode3D(new Camera3D(Vector3.Zero, -Vector3.UnitZ, Vector3.UnitY, cam.FieldOfView, CameraProjection.Perspective));
        Rlgl.SetMatrixProjection(view.Projection);
        Rlgl.SetMatrixModelView(view.View);
        if (cam.ClearFlags == CameraClearFlags.Skybox && settings.SkyMaterial is { } skyMaterial)
            sky.Draw(skyMaterial, view);

        SetSceneUniforms(world, settings, view);
        Collect(world, cam, view);
        DrawOpaque();
        DrawBlended();
        particles.Draw(RenderRegistry.For(world).ParticleSystems, cam, view);
        RL.EndMode3D();
    }

    private void SetSceneUniforms(World world, RenderSettings settings, in CameraView view)
    {
        var sun = Light.Sun(world);
        var toLight = sun != null ? Space.ToGl(sun.Direction) : -Vector3.UnitY;
        var light = sun != null ? Space.Rgb(sun.Color) * sun.Intensity : Vector3.Zero;
        var density = settings.Fog ? settings.FogDensity : 0f;
        var ambient = Space.Rgb(settings.AmbientLight);
        var fog = Space.Rgb(settings.FogColor);
        assets.Lit.SetScene(Vector3.Normalize(toLight), light, ambient, view.EyeGl, fog, density);
        assets.Instanced.SetScene(Vector3.Normalize(toLight), light, ambient, view.EyeGl, fog, density);
    }

    private void Collect(World world, Camera cam, in CameraView view)
    {
        foreach (var b in activeBatches) b.Count = 0;
        activeBatches.Clear();
        blended.Clear();
        foreach (var r in RenderRegistry.For(world).Renderers)
        {
            if (r.Mesh is not { } mesh || r.Material is not { } material) continue;
            if (!cam.Draws(r.SceneObject.Layer) || !r.SceneObject.ActiveInHierarchy) continue;
            var world4 = r.Transform.LocalToWorld;
            if (!view.SeesSphere(world4, mesh.Bounds, out var distance)) continue;
            var model = Space.ModelToGl(world4);
            if (material.IsBlended)
            {
                blended.Add((distance, r, model));
                continue;
            }
            if (!batches.TryGetValue((mesh, material), out var batch))
                batches[(mesh, material)] = batch = new Batch(mesh, material);
            if (batch.Count == 0) activeBatches.Add(batch);
            batch.Add(model);
        }
        // groups that no camera used this pass go, so destroyed content is not held
        if (batches.Count > activeBatches.Count * 2 + 64)
            foreach (var key in batches.Where(kv => kv.Value.Count == 0).Select(kv => kv.Key).ToList()) batches.Remove(key);
    }

    private void DrawOpaque()
    {
        foreach (var batch in activeBatches)
        {
            var mesh = assets.MeshOf(batch.Mesh);
            var texture = assets.TextureOf(batch.Material.Texture);
            DrawnSurfaces += batch.Count;
            if (batch.Count >= InstanceThreshold)
            {
                Apply(assets.Instanced, batch.Material, texture);
                RL.DrawMeshInstanced(mesh, assets.Instanced.Material, batch.Models, batch.Count);
                DrawCalls++;
                continue;
            }
            Apply(assets.Lit, batch.Material, texture);
            for (var i = 0; i < batch.Count; i++) RL.DrawMesh(mesh, assets.Lit.Material, batch.Models[i]);
            DrawCalls += batch.Count;
        }
    }

    private void DrawBlended()
    {
        if (blended.Count == 0) return;
        blended.Sort((a, b) => b.Distance.CompareTo(a.Distance));
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        BlendMode? mode = null;
        foreach (var (_, r, model) in blended)
        {
            var material = r.Material!;
            var want = material.Additive ? BlendMode.Additive : BlendMode.Alpha;
            if (mode != want)
            {
                if (mode != null) RL.EndBlendMode();
                RL.BeginBlendMode(want);
                mode = want;
            }
            Apply(assets.Lit, material, assets.TextureOf(material.Texture));
            RL.DrawMesh(assets.MeshOf(r.Mesh!), assets.Lit.Material, model);
            DrawnSurfaces++;
            DrawCalls++;
        }
        RL.EndBlendMode();
        Rlgl.EnableDepthMask();
    }

    private static void Apply(LitShader shader, Eng.Material m, Texture2D texture) =>
        shader.SetSurface(Space.ToRaylib(m.EffectiveColor), texture, Space.Rgb(m.Emission), m.Unlit, m.TextureScale);

    /// <summary>Model matrices of one mesh and material for this pass; the array grows and is kept.</summary>
    private sealed class Batch(Eng.Mesh mesh, Eng.Material material)
    {
        public Eng.Mesh Mesh { get; } = mesh;
        public Eng.Material Material { get; } = material;
        public Matrix4x4[] Models { get; private set; } = new Matrix4x4[8];
        public int Count { get; set; }

        public void Add(in Matrix4x4 model)
        {
            if (Count == Models.Length)
            {
                var grown = Models;
                Array.Resize(ref grown, Count * 2);
                Models = grown;
            }
            Models[Count++] = model;
        }
    }
}
