using System.Numerics;
using Raylib_cs;
using Shoreline.Engine.Rendering;
using Material = Raylib_cs.Material;
using Mesh = Shoreline.Engine.Rendering.Mesh;
using RL = Raylib_cs.Raylib;

namespace Shoreline.Raylib.Drawing;

/// <summary>Draws the sky around the eye before anything else, without depth: a gradient dome or six cube faces.</summary>
internal sealed unsafe class SkyRenderer
{
    private readonly AssetCache assets;
    private readonly int top, horizon, bottom, exponent;
    private Material material;

    public SkyRenderer(AssetCache assets)
    {
        this.assets = assets;
        var shader = assets.Sky;
        shader.Locs[(int)ShaderLocationIndex.MatrixMvp] = RL.GetShaderLocation(shader, "mvp");
        top = RL.GetShaderLocation(shader, "topColor");
        horizon = RL.GetShaderLocation(shader, "horizonColor");
        bottom = RL.GetShaderLocation(shader, "bottomColor");
        exponent = RL.GetShaderLocation(shader, "exponent");
        material = assets.SkyMaterial;
    }

    public void Draw(SkyMaterial sky, in CameraView view)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthTest();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        var radius = view.Far * 0.5f;
        if (sky.Kind == SkyKind.Gradient) DrawGradient(sky, view, radius);
        else DrawCube(sky, view, radius);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
        Rlgl.EnableDepthTest();
    }

    private void DrawGradient(SkyMaterial sky, in CameraView view, float radius)
    {
        var shader = assets.Sky;
        RL.SetShaderValue(shader, top, Space.Rgb(sky.Top), ShaderUniformDataType.Vec3);
        RL.SetShaderValue(shader, horizon, Space.Rgb(sky.Horizon), ShaderUniformDataType.Vec3);
        RL.SetShaderValue(shader, bottom, Space.Rgb(sky.Bottom), ShaderUniformDataType.Vec3);
        RL.SetShaderValue(shader, exponent, sky.Exponent, ShaderUniformDataType.Float);
        var model = Matrix4x4.Transpose(Matrix4x4.CreateScale(radius * 2f) * Matrix4x4.CreateTranslation(view.EyeGl));
        RL.DrawMesh(assets.MeshOf(Mesh.Primitive(PrimitiveType.Sphere)), material, model);
    }

    // faces +X, -X, +Y, -Y, +Z, -Z of the world, each seen from inside with its picture upright
    private void DrawCube(SkyMaterial sky, in CameraView view, float radius)
    {
        var faces = sky.Faces!;
        var e = view.EyeGl;
        var r = radius;
        Face(faces[0], e, new(r, r, r), new(r, r, -r), new(r, -r, -r), new(r, -r, r));
        Face(faces[1], e, new(-r, r, -r), new(-r, r, r), new(-r, -r, r), new(-r, -r, -r));
        Face(faces[2], e, new(-r, r, -r), new(r, r, -r), new(r, r, r), new(-r, r, r));
        Face(faces[3], e, new(-r, -r, r), new(r, -r, r), new(r, -r, -r), new(-r, -r, -r));
        Face(faces[4], e, new(-r, r, -r), new(r, r, -r), new(r, -r, -r), new(-r, -r, -r));
        Face(faces[5], e, new(r, r, r), new(-r, r, r), new(-r, -r, r), new(r, -r, r));
    }

    /// <summary>Corners in GL space around the eye: top-left, top-right, bottom-right, bottom-left as seen from inside.</summary>
    private void Face(Shoreline.Engine.Rendering.Texture2D picture, Vector3 eye, Vector3 tl, Vector3 tr, Vector3 br, Vector3 bl)
    {
        var tex = assets.TextureOf(picture);
        Rlgl.SetTexture(tex.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(255, 255, 255, 255);
        Rlgl.TexCoord2f(0, 0); Rlgl.Vertex3f(eye.X + tl.X, eye.Y + tl.Y, eye.Z + tl.Z);
        Rlgl.TexCoord2f(0, 1); Rlgl.Vertex3f(eye.X + bl.X, eye.Y + bl.Y, eye.Z + bl.Z);
        Rlgl.TexCoord2f(1, 1); Rlgl.Vertex3f(eye.X + br.X, eye.Y + br.Y, eye.Z + br.Z);
        Rlgl.TexCoord2f(1, 0); Rlgl.Vertex3f(eye.X + tr.X, eye.Y + tr.Y, eye.Z + tr.Z);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }
}
