using System.Numerics;
using Shoreline.Engine.Rendering;

namespace Shoreline.Game.Menus.Tutorial;

/// <summary>The tutorial's pointers, painted once per run in white for the images to tint.</summary>
public static class TutorialSprites
{
    /// <summary>A rounded frame, sliced so it rings buttons of any size.</summary>
    public static readonly Sprite Ring = Sprite.Generate("hint_ring", 64, 64, (x, y) =>
    {
        var dx = MathF.Max(MathF.Abs(x + 0.5f - 32f) - 14f, 0f);
        var dy = MathF.Max(MathF.Abs(y + 0.5f - 32f) - 14f, 0f);
        var d = MathF.Sqrt(dx * dx + dy * dy);
        return White(Math.Clamp(1f - MathF.Abs(d - 12f) / 4f, 0f, 1f) * 1.6f);
    }, new Vector4(24f, 24f, 24f, 24f));

    public static readonly Sprite ArrowDown = Arrow("hint_arrow_down", pointsDown: true);
    public static readonly Sprite ArrowUp = Arrow("hint_arrow_up", pointsDown: false);

    // a stem and a wide head, drawn pointing down and flipped for the upward one
    private static Sprite Arrow(string name, bool pointsDown) => Sprite.Generate(name, 56, 64, (x, yy) =>
    {
        var y = pointsDown ? yy : 63 - yy;
        var cx = MathF.Abs(x + 0.5f - 28f);
        var stem = y < 34 && cx < 9f;
        var head = y >= 30 && cx < (62f - y) * 0.9f;
        return White(stem || head ? 1f : 0f);
    });

    private static Color32 White(float alpha) => new Color(1f, 1f, 1f, Math.Clamp(alpha, 0f, 1f)).ToColor32();
}
