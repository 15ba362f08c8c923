/*
 * Draws the scene's particle systems for one camera, in list order. Draw picks the systems this
 * camera shows and changes depth and culling state only when it meets the first of them, so a
 * frame without particles costs no flush. DrawSystem then sets texture and blend mode per system
 * and emits one fogged quad per visible particle.
 */
using System.Numerics;
using Raylib_cs;
using Shoreline.Engine.Rendering;
using RL = Raylib_cs.Raylib;

namespace Shoreline.Raylib.Drawing;

/// <summary>Particles as quads facing the camera, blended over the scene without writing depth and seen through the fog.</summary>
internal sealed class ParticleRenderer
{
    private readonly AssetCache _assets;

    public ParticleRenderer(AssetCache assets) => this._assets = assets;

    public void Draw(List<ParticleSystem> systems, Camera cam, in CameraView view, Fog fog)
    {
        var any = false;
        foreach (var ps in systems)
        {
            if (ps.ParticleCount == 0 || !cam.Draws(ps.SceneObject.Layer) || !ps.SceneObject.ActiveInHierarchy) continue;
            if (!any)
            {
                Rlgl.DrawRenderBatchActive();
                Rlgl.DisableDepthMask();
                Rlgl.DisableBackfaceCulling();
                any = true;
            }
            DrawSystem(ps, view, fog);
        }
        if (!any) return;
        // Ending an alpha system's blend mode returns to alpha, which by itself forces no flush,
        // so its quads may still be waiting. They must go out before depth writes and culling come
        // back.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
    }

    private void DrawSystem(ParticleSystem ps, in CameraView view, Fog fog)
    {
        var material = ps.Material;
        // A system without a material is drawn as a soft disc, untinted and alpha blended.
        var texture = material?.Texture != null ? _assets.TextureOf(material.Texture) : _assets.SoftDisc;
        var tint = material?.EffectiveColor ?? Shoreline.Engine.Rendering.Color.White;
        var additive = material?.Additive == true;
        RL.BeginBlendMode(additive ? BlendMode.Additive : BlendMode.Alpha);
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        var parts = ps.Particles;
        for (var i = 0; i < parts.Count; i++)
        {
            var p = parts[i];
            var size = ps.SizeOf(p);
            // The visibility test takes the engine's position; the fog distance and the corners
            // need the GL one.
            if (!view.SeesPoint(p.Position, size)) continue;
            var centre = Space.ToGl(p.Position);
            var c = Space.ToRaylib(fog.Apply(ps.ColorOf(p) * tint, fog.Visibility(view.EyeGl, centre), additive));
            var r = view.RightGl * (size * 0.5f);
            var u = view.UpGl * (size * 0.5f);
            Rlgl.Color4ub(c.R, c.G, c.B, c.A);
            Corner(centre - r + u, 0, 0);
            Corner(centre - r - u, 0, 1);
            Corner(centre + r - u, 1, 1);
            Corner(centre + r + u, 1, 0);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
        RL.EndBlendMode();
    }

    private static void Corner(Vector3 p, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }
}
