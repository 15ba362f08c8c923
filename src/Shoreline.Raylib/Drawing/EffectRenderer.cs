/*
 * Draws the particles of VisualEffects as quads through raylib's render batch. Draw sets depth and
 * culling state once, then runs Pass four times over the same list, one sprite kind each time, so
 * a pass needs a single texture and blend mode. Pass skips dead and unseen particles, fogs the
 * colour and hands the rest to Billboard or Streak. The caller must already have set the 3D
 * matrices.
 */
using System.Numerics;
using Raylib_cs;
using Shoreline.Engine.Rendering;
using RL = Raylib_cs.Raylib;
using Texture2D = Raylib_cs.Texture2D;

namespace Shoreline.Raylib.Drawing;

/// <summary>
/// The visual effects' particles as camera-facing quads seen through the fog: smoke and dust blended, fire and
/// flashes added, sparks and tracers stretched along their flight, debris as small dark chunks.
/// </summary>
internal sealed class EffectRenderer
{
    private readonly AssetCache _assets;

    public EffectRenderer(AssetCache assets) => this._assets = assets;

    public void Draw(VisualEffects effects, float now, in CameraView view, Fog fog)
    {
        var particles = effects.Particles;
        if (particles.Count == 0) return;
        // The batch draws waiting geometry with the state in force when it is flushed, so earlier
        // work goes out before that state changes.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        RL.BeginBlendMode(BlendMode.Alpha);
        Pass(particles, now, view, fog, EffectSprite.Chunk, _assets.White);
        Pass(particles, now, view, fog, EffectSprite.Puff, _assets.Puff);
        RL.EndBlendMode();
        // With no depth written, draw order decides what covers what: light added last is not
        // dimmed by the smoke.
        RL.BeginBlendMode(BlendMode.Additive);
        Pass(particles, now, view, fog, EffectSprite.Glow, _assets.SoftDisc);
        Pass(particles, now, view, fog, EffectSprite.Streak, _assets.SoftDisc);
        RL.EndBlendMode();
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
    }

    private static void Pass(IReadOnlyList<EffectParticle> particles, float now, in CameraView view, Fog fog, EffectSprite sprite, Texture2D texture)
    {
        var additive = sprite is EffectSprite.Glow or EffectSprite.Streak;
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        for (var i = 0; i < particles.Count; i++)
        {
            var p = particles[i];
            if (p.Sprite != sprite || !p.IsAlive(now)) continue;
            var position = p.PositionAt(now);
            var size = p.SizeAt(now);
            if (!view.SeesPoint(position, size * 4f)) continue;
            var centre = Space.ToGl(position);
            var c = Space.ToRaylib(fog.Apply(p.ColorAt(now), fog.Visibility(view.EyeGl, centre), additive));
            Rlgl.Color4ub(c.R, c.G, c.B, c.A);
            if (sprite == EffectSprite.Streak) Streak(centre, Space.ToGl(p.VelocityAt(now)), size, view.EyeGl, c);
            else Billboard(centre, view.RightGl * (size * 0.5f), view.UpGl * (size * 0.5f));
        }
        Rlgl.End();
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetTexture(0);
    }

    private static void Billboard(Vector3 centre, Vector3 r, Vector3 u)
    {
        Corner(centre - r + u, 0, 0);
        Corner(centre - r - u, 0, 1);
        Corner(centre + r - u, 1, 1);
        Corner(centre + r + u, 1, 0);
    }

    /// <summary>A quad from the particle back along its flight, turned to face the eye about that line, fading to its tail.</summary>
    private static void Streak(Vector3 head, Vector3 velocity, float width, Vector3 eye, Raylib_cs.Color c)
    {
        var speed = velocity.Length();
        if (speed < 1e-3f) return;
        var along = velocity / speed;
        // A speed of 200 gives a tail of 2.4, about 334 and above the limit of 4, and a slow spark
        // still gets twice its width.
        var length = Math.Clamp(speed * 0.012f, width * 2f, 4f);
        // The cross product is square to both the flight and the line of sight. It vanishes when
        // the two are parallel, which leaves no side to widen, so nothing is drawn.
        var side = Vector3.Cross(along, head - eye);
        if (side.LengthSquared() < 1e-8f) return;
        side = Vector3.Normalize(side) * (width * 0.5f);
        var tail = head - along * length;
        Corner(head + side, 0, 0.5f);
        // A colour holds for the vertices after it: both tail corners get black, which adds no
        // light, and the head's colour is set again for the last corner.
        Rlgl.Color4ub(0, 0, 0, 0);
        Corner(tail + side, 0, 0.5f);
        Corner(tail - side, 1, 0.5f);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Corner(head - side, 1, 0.5f);
    }

    private static void Corner(Vector3 p, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }
}
