/*
 * Walks a list of laid-out UI items in order and turns each into raylib draw calls in window
 * pixels. Draw sets the render state and the clip, then picks a path by the graphic's type: image,
 * raw image or text. Images branch again into filled, nine-patch, flat rectangle or turned sprite,
 * and a radial fill builds its own triangles through rlgl. Textures come from the asset cache, and
 * texts go through the text renderer, or raylib's built-in font when there is none.
 */
using System.Numerics;
using Raylib_cs;
using Shoreline.Engine.UI;
using Image = Shoreline.Engine.UI.Image;
using Shoreline.Raylib.Text;
using RL = Raylib_cs.Raylib;
using Eng = Shoreline.Engine.Rendering;

namespace Shoreline.Raylib.Drawing;

/// <summary>Draws the laid-out UI over the scene in window pixels: images (plain, sliced, filled), raw images and texts.</summary>
internal sealed class UiRenderer
{
    private readonly AssetCache _assets;
    private readonly TextRenderer? _text;
    /// <summary>
    /// Scratch lists for DrawRadial, kept to avoid allocating per pie. It clears both before
    /// filling them, so nothing in them outlives one call.
    /// </summary>
    private readonly List<Vector2> _fan = new();
    private readonly List<float> _progress = new();

    public UiRenderer(AssetCache assets, TextRenderer? text)
    {
        this._assets = assets;
        this._text = text;
    }

    public void Draw(IReadOnlyList<UiDrawItem> items)
    {
        _text?.Refresh();
        // rlgl batches vertices and draws them with the state in force at the flush, so what is
        // pending must go out before culling changes. Culling is off because a radial fill's
        // triangles wind one way or the other with its sweep direction.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        Eng.Rect? clip = null;
        foreach (var item in items)
        {
            // Neighbouring items with an equal clip share one scissor, as each change of scissor
            // flushes the batch. This runs before the transparency check below, so a skipped item
            // still leaves the clip tracking right for the next one.
            if (item.Clip != clip)
            {
                if (clip != null) RL.EndScissorMode();
                clip = item.Clip;
                if (clip is { } c) RL.BeginScissorMode((int)c.X, (int)c.Y, (int)MathF.Ceiling(c.Width), (int)MathF.Ceiling(c.Height));
            }
            var colour = item.Graphic.DrawColor;
            if (colour.A <= 0f) continue;
            switch (item.Graphic)
            {
                case Image image: DrawImage(image, item.ScreenRect, colour); break;
                case RawImage raw: DrawRaw(raw, item.ScreenRect, colour); break;
                case Shoreline.Engine.UI.Text label: DrawText(label, item.ScreenRect, item.Scale, colour); break;
            }
        }
        if (clip != null) RL.EndScissorMode();
        // Flushes while culling is still off; triangles left in the batch would otherwise be drawn
        // under the restored state.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    private void DrawImage(Image image, Eng.Rect r, Eng.Color colour)
    {
        var tint = Space.ToRaylib(colour);
        var sprite = image.Sprite;
        // Without a sprite the white texture stands in, so the fill paths below can sample a
        // texture either way and show the plain tint.
        var texture = sprite != null ? _assets.TextureOf(sprite.Texture) : _assets.White;
        var source = sprite?.Region is { } region
            ? new Rectangle(region.X, region.Y, region.Width, region.Height)
            : new Rectangle(0, 0, texture.Width, texture.Height);
        if (image.PreserveAspect && source.Height > 0 && r.Height > 0) r = Fit(r, source.Width / source.Height);

        // Filled is tested first, so a filled sprite ignores its border. A sliced sprite without a
        // border falls through to the plain stretched draw.
        if (image.Type == ImageType.Filled)
        {
            DrawFilled(image, r, texture, source, tint);
            return;
        }
        if (image.Type == ImageType.Sliced && sprite is { HasBorder: true })
        {
            var b = sprite.Border;
            var patch = new NPatchInfo { Source = source, Left = (int)b.X, Top = (int)b.Y, Right = (int)b.Z, Bottom = (int)b.W, Layout = NPatchLayout.NinePatch };
            RL.DrawTextureNPatch(texture, patch, ToRectangle(r), Vector2.Zero, 0f, tint);
            return;
        }
        if (sprite == null)
        {
            RL.DrawRectangleRec(ToRectangle(r), tint);
            return;
        }
        // a plain sprite may be turned in the screen's plane, about its centre (raylib turns about the origin given)
        var half = new Vector2(r.Width / 2f, r.Height / 2f);
        // The destination's position is where the origin lands, hence the shift by half: a 40 by
        // 20 rectangle at (100, 50) is passed at (120, 60) with origin (20, 10), and unturned
        // covers 100 to 140 across.
        RL.DrawTexturePro(texture, source, new Rectangle(r.X + half.X, r.Y + half.Y, r.Width, r.Height), half, TurnDegrees(image.Transform.Rotation), tint);
    }

    // clockwise on the screen, since y grows downwards; widgets only ever turn about the view axis
    private static float TurnDegrees(Quaternion rotation) => 2f * MathF.Atan2(rotation.Z, rotation.W) * (180f / MathF.PI);

    private void DrawFilled(Image image, Eng.Rect r, Texture2D texture, Rectangle source, Color tint)
    {
        var fill = image.FillAmount;
        if (fill <= 0f) return;
        switch (image.FillMethod)
        {
            case FillMethod.Horizontal:
                {
                    var fromRight = image.FillOrigin == FillOrigin.Right;
                    // Target and source are cut by the same fraction, so the picture is uncovered
                    // rather than squeezed. At fill 0.25 from the right, a rectangle at X 100 and
                    // 200 wide draws from 250, 50 wide, with the source's last quarter.
                    var dest = new Rectangle(fromRight ? r.X + r.Width * (1 - fill) : r.X, r.Y, r.Width * fill, r.Height);
                    var src = new Rectangle(fromRight ? source.X + source.Width * (1 - fill) : source.X, source.Y, source.Width * fill, source.Height);
                    RL.DrawTexturePro(texture, src, dest, Vector2.Zero, 0f, tint);
                    break;
                }
            case FillMethod.Vertical:
                {
                    var fromTop = image.FillOrigin == FillOrigin.Top;
                    var dest = new Rectangle(r.X, fromTop ? r.Y : r.Y + r.Height * (1 - fill), r.Width, r.Height * fill);
                    var src = new Rectangle(source.X, fromTop ? source.Y : source.Y + source.Height * (1 - fill), source.Width, source.Height * fill);
                    RL.DrawTexturePro(texture, src, dest, Vector2.Zero, 0f, tint);
                    break;
                }
            default:
                DrawRadial(image, r, texture, source, tint);
                break;
        }
    }

    /// <summary>A pie of the rectangle from the origin side's middle, sweeping clockwise (or not) by the fill.</summary>
    private void DrawRadial(Image image, Eng.Rect r, Texture2D texture, Rectangle source, Color tint)
    {
        // screen angles: 0 points right, growing clockwise because y grows downwards
        var start = image.FillOrigin switch { FillOrigin.RadialRight => 0f, FillOrigin.RadialTop => -MathF.PI / 2, FillOrigin.RadialLeft => MathF.PI, _ => MathF.PI / 2 };
        var sweep = MathF.Tau * image.FillAmount * (image.FillClockwise ? 1f : -1f);
        var centre = r.Center;
        // At most a sixteenth of a half turn per segment: a quarter fill sweeps half pi and gets 8
        // steps.
        var steps = Math.Max(2, (int)MathF.Ceiling(MathF.Abs(sweep) / (MathF.PI / 16)));
        _progress.Clear();
        for (var i = 0; i <= steps; i++) _progress.Add(i / (float)steps);
        // the rectangle's corners inside the sweep, so the pie keeps its square edges
        foreach (var corner in new[] { r.Min, new Vector2(r.X + r.Width, r.Y), r.Max, new Vector2(r.X, r.Y + r.Height) })
        {
            // The corner's angle from the start becomes a fraction of a turn along the sweep,
            // wrapped into 0 to 1, and is kept if the sweep reaches it. For a square filled a
            // quarter clockwise from the top, the top-right corner gives 0.125, inside 0.25, so it
            // is added at progress 0.5; the bottom-right gives 0.375 and is dropped.
            var a = MathF.Atan2(corner.Y - centre.Y, corner.X - centre.X) - start;
            var t = (sweep > 0 ? a : -a) / MathF.Tau;
            t -= MathF.Floor(t);
            if (t * MathF.Tau < MathF.Abs(sweep)) _progress.Add(t * MathF.Tau / MathF.Abs(sweep));
        }
        // Corners were appended after the even steps; unsorted, the fan would double back over
        // itself.
        _progress.Sort();
        _fan.Clear();
        foreach (var t in _progress)
        {
            var a = start + sweep * t;
            _fan.Add(EdgePoint(r, centre, new Vector2(MathF.Cos(a), MathF.Sin(a))));
        }
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        for (var i = 0; i < _fan.Count - 1; i++)
        {
            Vertex(centre, r, texture, source);
            Vertex(_fan[i], r, texture, source);
            Vertex(_fan[i + 1], r, texture, source);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>
    /// Follows the ray from the centre to the nearer of the two sides it faces. With half sizes 20
    /// and 10 and direction (0.6, 0.8) the distances are 33.3 and 12.5, so the point lies (7.5, 10)
    /// from the centre. A component near zero counts as never meeting its side, which avoids
    /// dividing by it.
    /// </summary>
    private static Vector2 EdgePoint(Eng.Rect r, Vector2 centre, Vector2 dir)
    {
        var hx = r.Width * 0.5f;
        var hy = r.Height * 0.5f;
        var tx = MathF.Abs(dir.X) > 1e-6f ? hx / MathF.Abs(dir.X) : float.MaxValue;
        var ty = MathF.Abs(dir.Y) > 1e-6f ? hy / MathF.Abs(dir.Y) : float.MaxValue;
        return centre + dir * MathF.Min(tx, ty);
    }

    /// <summary>
    /// Maps a point's place in the rectangle to the same place in the source region, then to 0 to 1
    /// over the whole texture. The lower bounds keep an empty rectangle or texture from dividing by
    /// zero.
    /// </summary>
    private static void Vertex(Vector2 p, Eng.Rect r, Texture2D texture, Rectangle source)
    {
        var u = (source.X + (p.X - r.X) / Math.Max(r.Width, 1e-3f) * source.Width) / Math.Max(texture.Width, 1);
        var v = (source.Y + (p.Y - r.Y) / Math.Max(r.Height, 1e-3f) * source.Height) / Math.Max(texture.Height, 1);
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(p.X, p.Y);
    }

    private void DrawRaw(RawImage raw, Eng.Rect r, Eng.Color colour)
    {
        var texture = _assets.TextureOf(raw.Texture);
        var uv = raw.UvRect;
        var src = new Rectangle(uv.X * texture.Width, uv.Y * texture.Height, uv.Width * texture.Width, uv.Height * texture.Height);
        RL.DrawTexturePro(texture, src, ToRectangle(r), Vector2.Zero, 0f, Space.ToRaylib(colour));
    }

    private void DrawText(Shoreline.Engine.UI.Text label, Eng.Rect r, float scale, Eng.Color colour)
    {
        if (string.IsNullOrEmpty(label.Content)) return;
        var size = label.FontSize * scale;
        var tint = Space.ToRaylib(colour);
        // This fallback uses only position, size and tint; best fit, alignment, wrapping and bold
        // have no effect here.
        if (_text == null)
        {
            RL.DrawText(label.Content, (int)r.X, (int)r.Y, (int)size, tint);
            return;
        }
        if (label.BestFit)
        {
            var min = label.MinFontSize * scale;
            // Shrinks by a tenth until the measured text fits or the minimum is reached, which is
            // then used unmeasured: from 40 with minimum 20 it tries 40, 36, 32.4 and so on.
            while (size > min)
            {
                var m = _text.Measure(label.Content, size);
                if (m.X <= r.Width && m.Y <= r.Height) break;
                size = MathF.Max(min, size * 0.9f);
            }
        }
        var rect = ToRectangle(r);
        var alignment = label.Alignment;
        _text.DrawInRect(label.Content, rect, size, alignment, label.Wrap, label.LineSpacing, tint);
        // Bold is the same text drawn again, shifted right by a 24th of the size but at least one
        // pixel: 2 pixels at size 48, 1 at size 12.
        if (label.Bold)
            _text.DrawInRect(label.Content, rect with { X = rect.X + MathF.Max(1f, size / 24f) }, size, alignment, label.Wrap, label.LineSpacing, tint);
    }

    /// <summary>
    /// Largest rectangle of the given width-to-height ratio inside r, centred on the axis with room
    /// to spare: 200 by 100 at ratio 1 becomes 100 by 100, moved 50 right. The height must not be
    /// zero, which DrawImage checks first.
    /// </summary>
    private static Eng.Rect Fit(Eng.Rect r, float aspect)
    {
        if (r.Width / r.Height > aspect)
        {
            var w = r.Height * aspect;
            return new Eng.Rect(r.X + (r.Width - w) / 2, r.Y, w, r.Height);
        }
        var h = r.Width / aspect;
        return new Eng.Rect(r.X, r.Y + (r.Height - h) / 2, r.Width, h);
    }

    private static Rectangle ToRectangle(Eng.Rect r) => new(r.X, r.Y, r.Width, r.Height);
}
