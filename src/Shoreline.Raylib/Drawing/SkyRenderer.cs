using System.Numerics;
using Raylib_cs;
using Shoreline.Engine.Rendering;
using Material = Raylib_cs.Material;
using Mesh = Shoreline.Engine.Rendering.Mesh;
using RL = Raylib_cs.Raylib;

namespace Shoreline.Raylib.Drawing;

/// <summary>
/// Draws the sky around the eye: a dome with the sun's disc and glow, drifting clouds, stars by night and the fog's
/// haze along the horizon where the preset pays for them, or six cube faces. The dome lies on the far plane, so drawn
/// after the opaque surfaces it shades only the pixels they left empty.
/// </summary>
internal sealed unsafe class SkyRenderer : IDisposable
{
    private readonly AssetCache _assets;
    private readonly Dictionary<(bool ToneMap, bool Clouds), (Material Material, int[] Locs)> _variants = new();

    public SkyRenderer(AssetCache assets) => this._assets = assets;

    /// <param name="behindScene">Depth-tested against what is drawn already (the dome only); else drawn first, over everything.</param>
    public void Draw(SkyMaterial sky, in CameraView view, in SkyLight light, bool toneMap, bool clouds, bool behindScene = false)
    {
        Rlgl.DrawRenderBatchActive();
        if (!behindScene) Rlgl.DisableDepthTest();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        var radius = view.Far * 0.5f;
        if (sky.Kind == SkyKind.Gradient) DrawDome(sky, view, radius, light, toneMap, clouds);
        else DrawCube(sky, view, radius);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
        Rlgl.EnableDepthTest();
    }

    public void Dispose()
    {
        foreach (var (material, _) in _variants.Values)
        {
            // unloading a material unloads its textures too, and the cloud map is the asset cache's
            material.Maps[(int)MaterialMapIndex.Albedo].Texture = default;
            RL.UnloadMaterial(material);
        }
        _variants.Clear();
    }

    private (Material Material, int[] Locs) Variant(bool toneMap, bool clouds)
    {
        if (_variants.TryGetValue((toneMap, clouds), out var v)) return v;
        var shader = RL.LoadShaderFromMemory(ShaderSources.SkyVertex, ShaderSources.SkyFragment(toneMap, clouds));
        shader.Locs[(int)ShaderLocationIndex.MatrixMvp] = RL.GetShaderLocation(shader, "mvp");
        // DrawMesh binds the albedo map to the sampler at this location, which is how the texture
        // DrawDome puts into the material reaches "cloudMap".
        shader.Locs[(int)ShaderLocationIndex.MapAlbedo] = RL.GetShaderLocation(shader, "cloudMap");
        // The order is a contract with DrawDome, which addresses the locations by index: "sunSize"
        // is 6 and "time" is 11. A name inserted in the middle shifts every index after it.
        var names = new[] { "topColor", "horizonColor", "bottomColor", "exponent", "sunDirection", "sunColor", "sunSize", "clouds", "cloudColor", "hazeColor", "haze", "time" };
        var material = RL.LoadMaterialDefault();
        material.Shader = shader;
        v = (material, names.Select(n => RL.GetShaderLocation(shader, n)).ToArray());
        _variants[(toneMap, clouds)] = v;
        return v;
    }

    private void DrawDome(SkyMaterial sky, in CameraView view, float radius, in SkyLight light, bool toneMap, bool clouds)
    {
        var (material, locs) = Variant(toneMap, clouds);
        var shader = material.Shader;
        Vec3(shader, locs[0], Space.Rgb(sky.Top));
        Vec3(shader, locs[1], Space.Rgb(sky.Horizon));
        Vec3(shader, locs[2], Space.Rgb(sky.Bottom));
        RL.SetShaderValue(shader, locs[3], sky.Exponent, ShaderUniformDataType.Float);
        Vec3(shader, locs[4], light.ToSun);
        Vec3(shader, locs[5], light.SunColor);
        RL.SetShaderValue(shader, locs[6], light.HasSun ? sky.SunSize : 0f, ShaderUniformDataType.Float);
        RL.SetShaderValue(shader, locs[7], new Vector4(sky.CloudCover, sky.StarBrightness, sky.CloudSpeed * 0.01f, 0f), ShaderUniformDataType.Vec4);
        Vec3(shader, locs[8], Space.Rgb(sky.CloudColor));
        Vec3(shader, locs[9], light.Haze);
        RL.SetShaderValue(shader, locs[10], light.HazeAmount, ShaderUniformDataType.Float);
        RL.SetShaderValue(shader, locs[11], light.Time, ShaderUniformDataType.Float);
        // only the detailed sky draws clouds: the plain one leaves the cloud map unloaded
        if (clouds) material.Maps[(int)MaterialMapIndex.Albedo].Texture = _assets.TextureOf(_assets.CloudMap);
        var model = Matrix4x4.Transpose(Matrix4x4.CreateScale(radius * 2f) * Matrix4x4.CreateTranslation(view.EyeGl));
        RL.DrawMesh(_assets.MeshOf(Mesh.Primitive(PrimitiveType.Sphere)), material, model);
    }

    private static void Vec3(Shader shader, int loc, Vector3 v) => RL.SetShaderValue(shader, loc, v, ShaderUniformDataType.Vec3);

    // faces +X, -X, +Y, -Y, +Z, -Z of the world, each seen from inside with its picture upright
    private void DrawCube(SkyMaterial sky, in CameraView view, float radius)
    {
        // Any kind other than Gradient ends up here, so such a material must bring six faces.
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
        var tex = _assets.TextureOf(picture);
        Rlgl.SetTexture(tex.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(255, 255, 255, 255);
        // v = 0 is the picture's top row, hence 0 for the top corners and 1 for the bottom ones.
        // The vertices run around the edge, since a crossed order would fold the quad.
        Rlgl.TexCoord2f(0, 0); Rlgl.Vertex3f(eye.X + tl.X, eye.Y + tl.Y, eye.Z + tl.Z);
        Rlgl.TexCoord2f(0, 1); Rlgl.Vertex3f(eye.X + bl.X, eye.Y + bl.Y, eye.Z + bl.Z);
        Rlgl.TexCoord2f(1, 1); Rlgl.Vertex3f(eye.X + br.X, eye.Y + br.Y, eye.Z + br.Z);
        Rlgl.TexCoord2f(1, 0); Rlgl.Vertex3f(eye.X + tr.X, eye.Y + tr.Y, eye.Z + tr.Z);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }
}

/// <summary>What the sky takes from the scene: where the sun is and its colour, the fog's haze, the clock.</summary>
internal readonly record struct SkyLight(Vector3 ToSun, Vector3 SunColor, bool HasSun, Vector3 Haze, float HazeAmount, float Time);
