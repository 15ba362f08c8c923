using System.Numerics;
using Raylib_cs;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using RL = Raylib_cs.Raylib;
using Eng = Shoreline.Engine.Rendering;

namespace Shoreline.Raylib.Drawing;

/// <summary>
/// Draws the world's cameras in depth order: the sun's shadow map first (when the preset has one), then for each
/// camera its clear (colour, a cube sky or depth only), its opaque surfaces grouped by mesh and material in one
/// instanced call per group, the dome sky behind them, the blob shadows, its blended surfaces far to near, and the
/// particles and effects.
/// </summary>
internal sealed class SceneRenderer : IDisposable
{
    private readonly AssetCache _assets;
    private readonly SkyRenderer _sky;
    private readonly ParticleRenderer _particles;
    private readonly BlobShadowRenderer _blobs;
    private readonly EffectRenderer _effects;
    private readonly Dictionary<(Eng.Mesh, Eng.Material), Batch> _batches = new();
    private readonly List<Batch> _activeBatches = new();
    private bool _dropIdleBatches;
    private readonly List<Batch> _casters = new();
    private readonly List<(float Distance, MeshRenderer Renderer, Matrix4x4 Model)> _blended = new();
    private readonly Matrix4x4[] _single = new Matrix4x4[1];
    private readonly Shader _depth;
    private readonly int _depthViewProjection;
    private ShadowMap? _shadowMap;
    private SceneLighting _lighting = new() { PointLights = new Vector4[4], PointColors = new Vector3[4] };

    public SceneRenderer(AssetCache assets)
    {
        this._assets = assets;
        _sky = new SkyRenderer(assets);
        _particles = new ParticleRenderer(assets);
        _blobs = new BlobShadowRenderer(assets);
        _effects = new EffectRenderer(assets);
        _depth = RL.LoadShaderFromMemory(ShaderSources.DepthVertex, ShaderSources.DepthFragment);
        _depthViewProjection = RL.GetShaderLocation(_depth, "viewProjection");
    }

    /// <summary>Surfaces drawn in the last frame, and the draw calls they took (the shadow pass's included).</summary>
    public int DrawnSurfaces { get; private set; }
    public int DrawCalls { get; private set; }

    /// <summary>The lens of the first camera that has one, for the composite.</summary>
    public (float Vignette, Eng.Color Tint) Lens { get; private set; }

    /// <summary>The shadow pass, drawn before the scene's target is bound; false when the preset has none.</summary>
    public void DrawShadows(World world, RenderQuality quality, int width, int height)
    {
        DrawnSurfaces = 0;
        DrawCalls = 0;
        _lighting.ShadowTexture = 0;
        SmallCasterReach = 0f;
        if (quality.ShadowSize == 0 || Light.Sun(world) is not { } sun || Camera.AllInDrawOrder(world) is not [var main, ..]) return;
        if (_shadowMap?.Size != quality.ShadowSize)
        {
            _shadowMap?.Dispose();
            _shadowMap = new ShadowMap(quality.ShadowSize);
        }
        if (!_shadowMap.IsValid || _depth.Id == 0) return;
        var view = new CameraView(main, width / (float)Math.Max(1, height));
        _shadowMap.Fit(view, Vector3.Normalize(Space.ToGl(-sun.Direction)));
        CollectCasters(world, main, view, quality, _shadowMap);
        _shadowMap.Begin();
        Rlgl.EnableShader(_depth.Id);
        Rlgl.SetUniformMatrix(_depthViewProjection, _shadowMap.ViewProjection);
        foreach (var batch in _casters)
        {
            _assets.Instances.Draw(_assets.MeshOf(batch.Mesh), batch.Models, batch.Count);
            DrawCalls++;
        }
        Rlgl.DisableShader();
        ShadowMap.End(width, height);
        _lighting.ShadowTexture = _shadowMap.Texture;
        _lighting.LightViewProjection = _shadowMap.ViewProjection;
        _lighting.ShadowTexel = 1f / _shadowMap.Size;
        _lighting.NormalOffset = _shadowMap.TexelMetres * 1.5f;
    }

    /// <summary>A new scene is shown: the groups its first frame does not use belong to the old one.</summary>
    public void SceneChanged() => _dropIdleBatches = true;

    public void Draw(World world, RenderQuality quality, int width, int height)
    {
        var cameras = Camera.AllInDrawOrder(world);
        // Advanced once here and not per camera, so that several cameras do not step the effects
        // several times in a frame.
        VisualEffects.Of(world).Advance();
        Lens = (0f, Eng.Color.White);
        // Clearing is otherwise left to DrawCamera, which does not run when there are no cameras.
        if (cameras.Count == 0) RL.ClearBackground(Raylib_cs.Color.Black);
        foreach (var cam in cameras)
        {
            // A vignette of 0 means no lens has been found yet, so the first camera with one wins
            // and a tint without a vignette is not taken.
            if (cam.LensVignette > 0f && Lens.Vignette == 0f) Lens = (cam.LensVignette, cam.LensTint);
            DrawCamera(world, cam, quality, width, height);
        }
    }

    /// <summary>
    /// The asset cache is not released here: FrameRenderer owns it and disposes it after this
    /// renderer.
    /// </summary>
    public void Dispose()
    {
        _shadowMap?.Dispose();
        _sky.Dispose();
        RL.UnloadShader(_depth);
    }

    private void DrawCamera(World world, Camera cam, RenderQuality quality, int width, int height)
    {
        var settings = world.RenderSettings;
        switch (cam.ClearFlags)
        {
            case CameraClear.DepthOnly: GlNative.ClearDepth(); break;
            default: RL.ClearBackground(Space.ToRaylib(cam.BackgroundColor)); break;
        }
        var fx = VisualEffects.Of(world);
        var view = new CameraView(cam, width / (float)Math.Max(1, height), fx.Shake, world.Time.UnscaledTime);
        RL.BeginMode3D(new Camera3D(Vector3.Zero, -Vector3.UnitZ, Vector3.UnitY, cam.FieldOfView, CameraProjection.Perspective));
        Rlgl.SetMatrixProjection(view.Projection);
        Rlgl.SetMatrixModelView(view.View);
        SetLighting(world, settings, view);
        var sky = cam.ClearFlags == CameraClear.Skybox ? settings.SkyMaterial : null;
        var domeSky = sky?.Kind == SkyKind.Gradient;
        if (sky != null && !domeSky) _sky.Draw(sky, view, SkyLightOf(world, settings), quality.ToneMap, quality.FullSurfaces);

        Collect(world, cam, view, height);
        DrawOpaque(quality, view);
        if (domeSky) _sky.Draw(sky!, view, SkyLightOf(world, settings), quality.ToneMap, quality.FullSurfaces, behindScene: true);
        _blobs.Draw(RenderRegistry.For(world).BlobShadows, cam, view, _lighting.ShadowTexture != 0 ? SmallCasterReach : 0f);
        DrawBlended(quality, view);
        _particles.Draw(RenderRegistry.For(world).ParticleSystems, cam, view, Fog.Of(settings));
        // the effects belong to the world: the gun's overlay camera, which clears depth only, does not draw them again
        if (cam.ClearFlags != CameraClear.DepthOnly) _effects.Draw(fx, world.Time.Time, view, Fog.Of(settings));
        RL.EndMode3D();
    }

    /// <summary>
    /// The lighting is rebuilt for each camera, so the shadow texture is kept aside and put back
    /// for the shadow pass to reach them all.
    /// </summary>
    private void SetLighting(World world, RenderSettings settings, in CameraView view)
    {
        var shadowTexture = _lighting.ShadowTexture;
        _lighting = SceneLighting.Of(world, settings, view, _assets, _lighting);
        _lighting.ShadowTexture = shadowTexture;
    }

    /// <summary>
    /// Without a sun the direction is straight up and the colour black. Intensity counts up to 1.2,
    /// and haze is 140 times the fog density up to 0.85: a density of 0.004 gives 0.56.
    /// </summary>
    public static SkyLight SkyLightOf(World world, RenderSettings settings)
    {
        var sun = Light.Sun(world);
        var toSun = sun != null ? Vector3.Normalize(Space.ToGl(-sun.Direction)) : Vector3.UnitY;
        var colour = sun != null ? Space.Rgb(sun.Color) * MathF.Min(sun.Intensity, 1.2f) : Vector3.Zero;
        var haze = settings.Fog ? Math.Clamp(settings.FogDensity * 140f, 0f, 0.85f) : 0f;
        return new SkyLight(toSun, colour, sun != null, Space.Rgb(settings.FogColor), haze, world.Time.Time);
    }

    private void Collect(World world, Camera cam, in CameraView view, int height)
    {
        // a bounding sphere's radius over its distance, times this, is its radius on screen in pixels
        var pixelsPerRadius = height * 0.5f / view.TanY;
        foreach (var b in _activeBatches) b.Count = 0;
        _activeBatches.Clear();
        _blended.Clear();
        foreach (var r in RenderRegistry.For(world).Renderers)
        {
            if (r.Mesh is not { } mesh || r.Material is not { } material) continue;
            if (!cam.Draws(r.SceneObject.Layer) || !r.SceneObject.ActiveInHierarchy) continue;
            var world4 = r.Transform.LocalToWorld;
            if (!view.SeesSphere(world4, mesh.Bounds, out var distance, out var radius)) continue;
            var model = Space.InstanceToGl(world4);
            if (material.IsBlended)
            {
                _blended.Add((distance, r, model));
                continue;
            }
            var batch = BatchOf(MeshLod.For(mesh, radius / MathF.Max(distance, 0.01f) * pixelsPerRadius), material);
            if (batch.Count == 0) _activeBatches.Add(batch);
            batch.Add(model);
        }
        // groups that no camera used this pass go, so destroyed content is not held
        if (_dropIdleBatches || _batches.Count > _activeBatches.Count * 2 + 64)
            foreach (var key in _batches.Where(kv => kv.Value.Count == 0).Select(kv => kv.Key).ToList()) _batches.Remove(key);
        _dropIdleBatches = false;
    }

    /// <summary>
    /// Opaque renderers the main camera draws near enough to the lit sphere to throw a shadow into it. Small ones
    /// (soldiers' limbs, barrels) cast only while near enough to show a shadow of some size on screen: every vertex of
    /// a caster is transformed again on the drawing thread, and a distant soldier's shadow is a smudge its blob
    /// shadow draws as well.
    /// </summary>
    private void CollectCasters(World world, Camera main, in CameraView view, RenderQuality quality, ShadowMap map)
    {
        foreach (var b in _casters) b.Count = 0;
        _casters.Clear();
        SmallCasterReach = SmallCasterScreenMetres / view.TanY;
        var largeReach = quality.LargeCasterScreenMetres > 0f ? quality.LargeCasterScreenMetres / view.TanY : float.PositiveInfinity;
        foreach (var r in RenderRegistry.For(world).Renderers)
        {
            if (r.Mesh is not { } mesh || r.Material is not { } material || material.IsBlended || material.Unlit || material.Water != null) continue;
            if (material.Terrain != null && !quality.TerrainCastsShadows) continue;
            if (!main.Draws(r.SceneObject.Layer) || !r.SceneObject.ActiveInHierarchy) continue;
            var world4 = r.Transform.LocalToWorld;
            var bounds = mesh.Bounds;
            var at = Space.ToGl(Vector3.Transform(bounds.Center, world4));
            var scale = MathF.Sqrt(MathF.Max(new Vector3(world4.M11, world4.M12, world4.M13).LengthSquared(),
                MathF.Max(new Vector3(world4.M21, world4.M22, world4.M23).LengthSquared(), new Vector3(world4.M31, world4.M32, world4.M33).LengthSquared())));
            var radius = bounds.Size.Length() * 0.5f * scale;
            if (Vector3.Distance(at, map.Centre) > map.Radius + radius + ShadowMap.CasterDepth) continue;
            var fromEye = Vector3.Distance(at, view.EyeGl);
            if (fromEye > (radius < SmallCasterRadius ? SmallCasterReach : largeReach)) continue;
            var batch = BatchOf(mesh, material, shadow: true);
            if (batch.Count == 0) _casters.Add(batch);
            batch.Add(Space.InstanceToGl(world4));
        }
    }

    private Batch BatchOf(Eng.Mesh mesh, Eng.Material material, bool shadow = false)
    {
        // the shadow pass groups by mesh alone: every material casts the same depth
        var key = shadow ? (mesh, ShadowKey) : (mesh, material);
        if (!_batches.TryGetValue(key, out var batch)) _batches[key] = batch = new Batch(mesh, material);
        return batch;
    }

    /// <summary>
    /// Used only as a key, so a mesh's shadow batch and its drawing batches stay separate entries
    /// with separate counts.
    /// </summary>
    private static readonly Eng.Material ShadowKey = new("shadow caster");

    /// <summary>Metres of bounding radius under which a caster counts as small.</summary>
    private const float SmallCasterRadius = 1.5f;

    /// <summary>
    /// How far small casters reach, as the distance times the view's half height tangent: 27 is where a man of
    /// 1.8 m stands about 24 pixels tall on a 720-line screen, so the zoomed scope keeps them out to the shadows' end.
    /// </summary>
    private const float SmallCasterScreenMetres = 27f;

    /// <summary>Metres from the eye out to which small casters throw mapped shadows this frame; 0 without a map.</summary>
    public float SmallCasterReach { get; private set; }

    private void DrawOpaque(RenderQuality quality, in CameraView view)
    {
        // Quads still waiting in raylib's batch have to be drawn before this code switches shaders
        // itself.
        Rlgl.DrawRenderBatchActive();
        SurfaceShader? current = null;
        var vp = view.ViewProjection;
        foreach (var batch in _activeBatches)
        {
            // The shader must be in use before SetSurface sets the material's values on it.
            var shader = Use(quality, batch.Material, ref current, vp);
            shader.SetSurface(batch.Material, _assets.TextureOf(batch.Material.Texture), _assets);
            _assets.Instances.Draw(_assets.MeshOf(batch.Mesh), batch.Models, batch.Count);
            DrawnSurfaces += batch.Count;
            DrawCalls++;
        }
        Rlgl.DisableShader();
    }

    private void DrawBlended(RenderQuality quality, in CameraView view)
    {
        if (_blended.Count == 0) return;
        // Farthest first, since blending depends on order: distances 3, 12 and 7 are drawn as 12,
        // 7, 3. Surfaces are drawn singly because grouping them by mesh would break that order.
        _blended.Sort((a, b) => b.Distance.CompareTo(a.Distance));
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        BlendMode? mode = null;
        SurfaceShader? current = null;
        var vp = view.ViewProjection;
        foreach (var (_, r, model) in _blended)
        {
            // Collect lists only renderers that have both a mesh and a material, so neither is
            // null here.
            var material = r.Material!;
            var want = material.Additive ? BlendMode.Additive : BlendMode.Alpha;
            if (mode != want)
            {
                Rlgl.SetBlendMode(want);
                Rlgl.EnableColorBlend();
                mode = want;
            }
            var shader = Use(quality, material, ref current, vp);
            shader.SetSurface(material, _assets.TextureOf(material.Texture), _assets);
            _single[0] = model;
            _assets.Instances.Draw(_assets.MeshOf(r.Mesh!), _single, 1);
            DrawnSurfaces++;
            DrawCalls++;
        }
        Rlgl.DisableShader();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        // Later drawing expects depth writes on, and so does the next camera: OpenGL does not
        // clear depth while they are off.
        Rlgl.EnableDepthMask();
    }

    /// <summary>Switches to the material's shader variant when it differs from the one in use, with the pass's values.</summary>
    private SurfaceShader Use(RenderQuality quality, Eng.Material material, ref SurfaceShader? current, in Matrix4x4 vp)
    {
        var shader = _assets.Surface(quality.VariantFor(material, instanced: true));
        // View and lighting stay the same within a pass, so they are sent only on a switch.
        // Callers start each pass with null, which makes a new camera's values go out.
        if (shader == current) return shader;
        Rlgl.EnableShader(shader.Shader.Id);
        shader.SetViewProjection(vp);
        shader.SetScene(_lighting);
        SurfaceShader.BindSceneTextures(_lighting);
        current = shader;
        return shader;
    }

    /// <summary>Model matrices of one mesh and material for this pass; the array grows and is kept.</summary>
    private sealed class Batch(Eng.Mesh mesh, Eng.Material material)
    {
        public Eng.Mesh Mesh { get; } = mesh;
        public Eng.Material Material { get; } = material;
        public Matrix4x4[] Models { get; private set; } = new Matrix4x4[8];
        public int Count { get; set; }

        /// <summary>
        /// The array doubles when full, so the ninth model takes it from 8 to 16. Entries from
        /// Count on are left over from earlier passes and must not be drawn.
        /// </summary>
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
