/*
 * Draws a still scene with as little per-frame work as possible. The constructor does the
 * expensive part: it walks the cameras in draw order, culls and groups what each one sees, and
 * stores the result as a list of passes beside a copy of the UI layout. Frame then only replays
 * those passes and the layout, without looking at the world again. Anything that moves, appears or
 * resizes after construction is therefore not picked up, so the world has to be in its final state
 * first.
 */
using System.Numerics;
using Raylib_cs;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;
using Shoreline.Raylib.Drawing;
using Shoreline.Raylib.Text;
using RL = Raylib_cs.Raylib;
using Eng = Shoreline.Engine.Rendering;

namespace Shoreline.Bench.Frame;

/// <summary>
/// The frozen mission drawn straight with Raylib-cs and nothing of the engine's frame: each camera's surfaces
/// gathered once into one instanced call per mesh and material, drawn with the same Low surface and sky shaders,
/// and the same laid-out UI over them.
/// </summary>
internal sealed unsafe class BareLoop : IDisposable
{
    private readonly AssetCache _assets = new(_ => { });
    private readonly SkyRenderer _sky;
    private readonly UiRenderer _ui;
    private readonly List<Pass> _passes = new();
    private readonly IReadOnlyList<UiDrawItem> _layout;

    /// <summary>
    /// Needs an open window, because the aspect ratio comes from the current screen size.
    /// </summary>
    public BareLoop(World world, TextRenderer text)
    {
        _sky = new SkyRenderer(_assets);
        _ui = new UiRenderer(_assets, text);
        _layout = world.EventSystem.Layout().ToList();
        // The cast keeps the division fractional: 1280 / 720 gives 1.78, where integers would give
        // 1.
        var aspect = RL.GetScreenWidth() / (float)RL.GetScreenHeight();
        foreach (var cam in Camera.AllInDrawOrder(world))
        {
            var view = new CameraView(cam, aspect);
            var groups = new Dictionary<(Eng.Mesh, Eng.Material), List<Matrix4x4>>();
            foreach (var r in world.FindObjectsOfType<MeshRenderer>())
            {
                if (r.Mesh is not { } mesh || r.Material is not { } material || !r.Enabled || !cam.Draws(r.SceneObject.Layer) || !r.SceneObject.ActiveInHierarchy) continue;
                if (!view.SeesSphere(r.Transform.LocalToWorld, mesh.Bounds, out _, out _)) continue;
                // Thirty visible renderers sharing one mesh and material end up as one group of
                // thirty matrices, hence one draw call.
                if (!groups.TryGetValue((mesh, material), out var list)) groups[(mesh, material)] = list = new();
                list.Add(Space.InstanceToGl(r.Transform.LocalToWorld));
            }
            var lighting = SceneLighting.Of(world, world.RenderSettings, view, _assets, default);
            var skyMaterial = cam.ClearFlags == CameraClear.Skybox ? world.RenderSettings.SkyMaterial : null;
            _passes.Add(new Pass(view, cam.ClearFlags, Space.ToRaylib(cam.BackgroundColor), cam.FieldOfView, skyMaterial,
                SceneRenderer.SkyLightOf(world, world.RenderSettings), lighting,
                groups.Select(g => (_assets.MeshOf(g.Key.Item1), g.Key.Item2, g.Value.ToArray())).ToList()));
        }
    }

    public void Frame()
    {
        RL.BeginDrawing();
        foreach (var pass in _passes) Draw(pass);
        _ui.Draw(_layout);
        RL.EndDrawing();
    }

    public void Dispose()
    {
        _sky.Dispose();
        _assets.Dispose();
    }

    private void Draw(Pass pass)
    {
        // A depth-only camera keeps the colours of the passes before it and draws over them.
        if (pass.Clear == CameraClear.DepthOnly) GlNative.ClearDepth();
        else RL.ClearBackground(pass.Background);
        // The camera given here is a placeholder: its matrices are replaced just below by the
        // pass's own, while the call still turns on depth testing and pairs with EndMode3D.
        RL.BeginMode3D(new Camera3D(Vector3.Zero, -Vector3.UnitZ, Vector3.UnitY, pass.FieldOfView, CameraProjection.Perspective));
        Rlgl.SetMatrixProjection(pass.View.Projection);
        Rlgl.SetMatrixModelView(pass.View.View);
        if (pass.Sky != null) _sky.Draw(pass.Sky, pass.View, pass.SkyLight, false, false);
        // Flushes geometry still waiting in rlgl's batch, so it lands before the instanced draws
        // below.
        Rlgl.DrawRenderBatchActive();
        var vp = pass.View.ViewProjection;
        foreach (var (mesh, material, models) in pass.Groups)
        {
            var shader = _assets.Surface(RenderQuality.Low.VariantFor(material, instanced: true));
            // Uniforms go to the bound program, so the shader is enabled before its values are
            // set.
            Rlgl.EnableShader(shader.Shader.Id);
            shader.SetViewProjection(vp);
            shader.SetScene(pass.Lighting);
            SurfaceShader.BindSceneTextures(pass.Lighting);
            shader.SetSurface(material, _assets.TextureOf(material.Texture), _assets);
            _assets.Instances.Draw(mesh, models, models.Length);
        }
        Rlgl.DisableShader();
        RL.EndMode3D();
    }

    /// <summary>
    /// A null Sky means the camera does not clear to a skybox or the scene has no sky material.
    /// </summary>
    private sealed record Pass(CameraView View, CameraClear Clear, Raylib_cs.Color Background, float FieldOfView, SkyMaterial? Sky,
        SkyLight SkyLight, SceneLighting Lighting, List<(Raylib_cs.Mesh Mesh, Eng.Material Material, Matrix4x4[] Models)> Groups);
}
