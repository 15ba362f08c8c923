using System.Numerics;
using Raylib_cs;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;
using Shoreline.Raylib.Drawing;
using Shoreline.Raylib.Text;
using RL = Raylib_cs.Raylib;
using Eng = Shoreline.Engine.Rendering;
using Mesh = Shoreline.Engine.Rendering.Mesh;

namespace Shoreline.Bench.Frame;

/// <summary>
/// The bench scene drawn straight with Raylib-cs and nothing of the engine's frame: transforms computed once,
/// one instanced call per mesh and colour, the same surface and sky shaders, the same panel rectangles and labels.
/// </summary>
internal sealed unsafe class BareLoop : IDisposable
{
    private readonly AssetCache assets = new(_ => { });
    private readonly TextRenderer text;
    private readonly List<(Raylib_cs.Mesh Mesh, Eng.Material Material, Matrix4x4[] Models)> groups = new();
    private readonly Matrix4x4 ground;
    private readonly Vector3 eye, target, up, toLight;
    private readonly int skyTop, skyHorizon, skyBottom, skyExponent;

    public BareLoop(TextRenderer text)
    {
        this.text = text;
        for (var kind = 0; kind < 3; kind++)
            for (var colour = 0; colour < 3; colour++)
            {
                var models = Enumerable.Range(0, FrameScene.MeshCount)
                    .Where(i => i % 3 == kind && i / 3 % 3 == colour)
                    .Select(i => Space.ModelToGl(FrameScene.PropPose(i))).ToArray();
                groups.Add((assets.MeshOf(Mesh.Primitive(FrameScene.Kinds[kind])), FrameScene.Palette[colour], models));
            }
        ground = Space.ModelToGl(FrameScene.GroundPose);
        var rotation = EulerMath.FromEuler(FrameScene.CameraEuler);
        eye = Space.ToGl(FrameScene.CameraPosition);
        target = Space.ToGl(FrameScene.CameraPosition + Vector3.Transform(Vector3.UnitZ, rotation));
        up = Space.ToGl(Vector3.Transform(Vector3.UnitY, rotation));
        toLight = Space.ToGl(Vector3.Transform(Vector3.UnitZ, EulerMath.FromEuler(FrameScene.SunEuler)));
        var sky = assets.Sky;
        sky.Locs[(int)ShaderLocationIndex.MatrixMvp] = RL.GetShaderLocation(sky, "mvp");
        skyTop = RL.GetShaderLocation(sky, "topColor");
        skyHorizon = RL.GetShaderLocation(sky, "horizonColor");
        skyBottom = RL.GetShaderLocation(sky, "bottomColor");
        skyExponent = RL.GetShaderLocation(sky, "exponent");
    }

    public void Frame() => Frame(null);

    public void Frame(string? shot)
    {
        var w = RL.GetScreenWidth();
        var h = RL.GetScreenHeight();
        RL.BeginDrawing();
        RL.ClearBackground(Raylib_cs.Color.Black);
        RL.BeginMode3D(new Camera3D(eye, target, up, 60f, CameraProjection.Perspective));
        Rlgl.SetMatrixProjection(Raymath.MatrixPerspective(60f * MathF.PI / 180f, w / (float)h, 0.3f, 1000f));
        DrawSky();
        foreach (var shader in new[] { assets.Lit, assets.Instanced })
            shader.SetScene(toLight, Space.Rgb(FrameScene.SunColor), Space.Rgb(FrameScene.Ambient), eye, Space.Rgb(FrameScene.FogColor), FrameScene.FogDensity);
        assets.Lit.SetSurface(Space.ToRaylib(FrameScene.Ground.Color), assets.White, Vector3.Zero, false, Vector2.One);
        RL.DrawMesh(assets.MeshOf(Mesh.Primitive(PrimitiveType.Box)), assets.Lit.Material, ground);
        foreach (var (mesh, material, models) in groups)
        {
            assets.Instanced.SetSurface(Space.ToRaylib(material.Color), assets.White, Vector3.Zero, false, Vector2.One);
            RL.DrawMeshInstanced(mesh, assets.Instanced.Material, models, models.Length);
        }
        RL.EndMode3D();
        DrawPanel();
        if (shot != null)
        {
            Rlgl.DrawRenderBatchActive();
            var image = RL.LoadImageFromScreen();
            RL.ExportImage(image, shot);
            RL.UnloadImage(image);
        }
        RL.EndDrawing();
    }

    public void Dispose() => assets.Dispose();

    private void DrawSky()
    {
        Rlgl.DisableDepthTest();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        var sky = FrameScene.Sky;
        RL.SetShaderValue(assets.Sky, skyTop, Space.Rgb(sky.Top), ShaderUniformDataType.Vec3);
        RL.SetShaderValue(assets.Sky, skyHorizon, Space.Rgb(sky.Horizon), ShaderUniformDataType.Vec3);
        RL.SetShaderValue(assets.Sky, skyBottom, Space.Rgb(sky.Bottom), ShaderUniformDataType.Vec3);
        RL.SetShaderValue(assets.Sky, skyExponent, sky.Exponent, ShaderUniformDataType.Float);
        RL.DrawMesh(assets.MeshOf(Mesh.Primitive(PrimitiveType.Sphere)), assets.SkyMaterial, Matrix4x4.Transpose(Matrix4x4.CreateScale(1000f) * Matrix4x4.CreateTranslation(eye)));
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
        Rlgl.EnableDepthTest();
    }

    private void DrawPanel()
    {
        RL.DrawRectangleRec(new Rectangle(20, 20, 300, 20 + FrameScene.ButtonCount * 60), Space.ToRaylib(Ui.PanelColor));
        for (var i = 0; i < FrameScene.ButtonCount; i++)
        {
            var r = new Rectangle(30, 30 + i * 60, 280, 50);
            RL.DrawRectangleRec(r, Space.ToRaylib(Ui.ButtonColor));
            text.DrawInRect($"Button {i + 1}", r, 26f, TextAnchor.MiddleCenter, true, 1f, Raylib_cs.Color.White);
        }
    }
}
