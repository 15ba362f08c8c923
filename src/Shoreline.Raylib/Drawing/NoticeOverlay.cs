using System.Numerics;
using Raylib_cs;
using Shoreline.Raylib.Text;
using RL = Raylib_cs.Raylib;

namespace Shoreline.Raylib.Drawing;

/// <summary>A line the engine needs the player to see (progress not saved, a crash report), on a band at the top or in the middle of the window.</summary>
public sealed class NoticeOverlay(TextRenderer? text)
{
    private const float ReferenceHeight = 720f;
    private const float FontSize = 20f;
    private static readonly Color Band = new(20, 20, 24, 215);
    private static readonly Color Ink = new(255, 214, 120, 255);

    public void Draw(string notice, int width, int height, bool centred = false)
    {
        var size = MathF.Max(12f, FontSize * height / ReferenceHeight);
        var measured = text?.Measure(notice, size) ?? new Vector2(RL.MeasureText(notice, (int)size), size);
        var pad = size * 0.5f;
        var bandWidth = MathF.Min(width, measured.X + 2f * pad);
        var x = (width - bandWidth) / 2f;
        var y = centred ? (height - measured.Y) / 2f - pad : pad;
        RL.DrawRectangleRec(new Rectangle(x, y, bandWidth, measured.Y + pad), Band);
        var at = new Vector2(x + pad, y + pad * 0.5f);
        if (text != null) text.Draw(notice, at, size, Ink);
        else RL.DrawText(notice, (int)at.X, (int)at.Y, (int)size, Ink);
    }
}
