namespace Shoreline.Engine.Rendering;

/// <summary>
/// A picture: pixels made in code (rows from the top, RGBA bytes), or a file under assets/ that the backend loads.
/// The backend uploads it once and again only after <see cref="Apply"/>.
/// </summary>
public sealed class Texture2D
{
    private Texture2D(string name, int width, int height, Color32[]? pixels, string? filePath)
    {
        Name = name;
        Width = width;
        Height = height;
        Pixels = pixels;
        FilePath = filePath;
    }

    public string Name { get; }

    /// <summary>0 for a file texture until the backend has read it.</summary>
    public int Width { get; internal set; }
    public int Height { get; internal set; }

    /// <summary>Width × Height pixels, row by row from the top; null for a file texture.</summary>
    public Color32[]? Pixels { get; }

    /// <summary>A path relative to the application's folder, or absolute; null for code-made pixels.</summary>
    public string? FilePath { get; }

    /// <summary>Bilinear filtering; off for pixel art and crisp UI icons.</summary>
    public bool Smooth { get; set; } = true;

    /// <summary>Raised by <see cref="Apply"/>; the backend re-uploads when it changes.</summary>
    public int Version { get; private set; }

    public static Texture2D FromPixels(string name, int width, int height, Color32[] pixels)
    {
        if (width <= 0 || height <= 0) throw new ArgumentException($"texture {name}: size {width}x{height}");
        if (pixels.Length != width * height) throw new ArgumentException($"texture {name}: {pixels.Length} pixels for {width}x{height}");
        return new Texture2D(name, width, height, pixels, null);
    }

    /// <summary>A texture whose pixels come from <paramref name="paint"/>(x, y), y from the top.</summary>
    public static Texture2D Generate(string name, int width, int height, Func<int, int, Color32> paint)
    {
        var pixels = new Color32[width * height];
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
                pixels[y * width + x] = paint(x, y);
        return FromPixels(name, width, height, pixels);
    }

    public static Texture2D FromFile(string path) => new(Path.GetFileNameWithoutExtension(path), 0, 0, null, path);

    public Color32 GetPixel(int x, int y) =>
        Pixels is { } p ? p[Math.Clamp(y, 0, Height - 1) * Width + Math.Clamp(x, 0, Width - 1)] : Color32.White;

    public void SetPixel(int x, int y, Color32 color)
    {
        if (Pixels == null || x < 0 || y < 0 || x >= Width || y >= Height) return;
        Pixels[y * Width + x] = color;
    }

    /// <summary>Call after changing pixels so the backend uploads them again.</summary>
    public void Apply() => Version++;

    public override string ToString() => $"Texture2D {Name} {Width}x{Height}";
}
