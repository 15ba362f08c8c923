using System.Numerics;
using Raylib_cs;
using Shoreline.Engine.Rendering;
using RL = Raylib_cs.Raylib;

namespace Shoreline.Raylib.Drawing;

/// <summary>Blob shadows as soft dark discs lying flat just above their objects' feet, multiplied over the ground.</summary>
internal sealed class BlobShadowRenderer
{
    private const float Lift = 0.04f;
    private const float MappedStrength = 0.35f;
    private readonly AssetCache _assets;

    public BlobShadowRenderer(AssetCache assets) => this._assets = assets;

    /// <param name="mappedReach">
    /// Metres from the eye within which the shadow map already darkens the ground under the objects, so their blobs
    /// only deepen the contact; beyond it the blobs are the only shadows and draw in full.
    /// </param>
    public void Draw(List<BlobShadow> shadows, Camera cam, in CameraView view, float mappedReach)
    {
        if (shadows.Count == 0) return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        RL.BeginBlendMode(BlendMode.Alpha);
        Rlgl.SetTexture(_assets.SoftDisc.Id);
        Rlgl.Begin(DrawMode.Quads);
        foreach (var s in shadows)
        {
            if (!cam.Draws(s.SceneObject.Layer) || !s.SceneObject.ActiveInHierarchy) continue;
            var foot = s.Transform.Position - new Vector3(0f, s.Below, 0f);
            if (!view.SeesPoint(foot, s.Radius)) continue;
            var c = Space.ToGl(foot + new Vector3(0f, Lift, 0f));
            var r = s.Radius;
            var strength = Vector3.Distance(c, view.EyeGl) < mappedReach ? MappedStrength : 1f;
            Rlgl.Color4ub(0, 0, 0, (byte)Math.Clamp(s.Opacity * strength * 255f, 0f, 255f));
            Corner(c + new Vector3(-r, 0, -r), 0, 0);
            Corner(c + new Vector3(-r, 0, r), 0, 1);
            Corner(c + new Vector3(r, 0, r), 1, 1);
            Corner(c + new Vector3(r, 0, -r), 1, 0);
        }
        Rlgl.End();
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetTexture(0);
        RL.EndBlendMode();
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
    }

    private static void Corner(Vector3 p, float u, float v)
    {
        // The coordinate must precede its vertex, which takes the current one.
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }
}
