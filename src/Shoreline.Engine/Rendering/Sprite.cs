using System.Numerics;

namespace Shoreline.Engine.Rendering;

/// <summary>
/// A named picture for UI images: a region of a texture (in texture pixels, from the top-left) and an optional
/// border (left, top, right, bottom, in pixels) that stays unstretched when the image is sliced.
/// </summary>
public sealed class Sprite
{
    public Sprite(string name, Texture2D texture, Rect? region = null, Vector4 border = default)
    {
        Name = name;
        Texture = texture;
        Region = region;
        Border = border;
    }

    public string Name { get; }
    public Texture2D Texture { get; }

    /// <summary>Null means the whole texture.</summary>
    public Rect? Region { get; }

    /// <summary>Left, top, right, bottom.</summary>
    public Vector4 Border { get; }

    public bool HasBorder => Border != Vector4.Zero;

    /// <summary>A sprite over a picture painted in code, as the game makes its icons.</summary>
    public static Sprite Generate(string name, int width, int height, Func<int, int, Color32> paint, Vector4 border = default) =>
        new(name, Texture2D.Generate(name, width, height, paint), null, border);

    public override string ToString() => $"Sprite {Name}";
}
