using Raylib_cs;

namespace Shoreline.Raylib.Text;

/// <summary>
/// The textures baked glyphs live on: square grey-and-alpha pages filled shelf by shelf, a new page when the
/// last is full. Needs the window's graphics context.
/// </summary>
public sealed unsafe class GlyphPages : IDisposable
{
    public const int PageSize = 1024;

    private readonly List<(Texture2D Texture, ShelfPacker Packer)> _pages = new();

    public int Count => _pages.Count;

    public Texture2D Texture(int page) => _pages[page].Texture;

    /// <summary>Copies a glyph's coverage (one byte a pixel) onto a page; the page and the area it went to.</summary>
    public (int Page, Rectangle Area) Add(int width, int height, ReadOnlySpan<byte> coverage, int padding)
    {
        var w = Math.Min(width + 2 * padding, PageSize);
        var h = Math.Min(height + 2 * padding, PageSize);
        (int X, int Y)? spot = _pages.Count > 0 ? _pages[^1].Packer.Place(w, h) : null;
        if (spot == null)
        {
            _pages.Add((NewPage(), new ShelfPacker(PageSize)));
            spot = _pages[^1].Packer.Place(w, h);
        }
        var (x, y) = spot!.Value;
        // white everywhere, the coverage in alpha, so the tint colours the glyph and its edges blend
        var pixels = new byte[w * h * 2];
        for (var i = 0; i < pixels.Length; i += 2) pixels[i] = 255;
        for (var row = 0; row < Math.Min(height, h - 2 * padding); row++)
            for (var col = 0; col < Math.Min(width, w - 2 * padding); col++)
                pixels[((row + padding) * w + col + padding) * 2 + 1] = coverage[row * width + col];
        var texture = _pages[^1].Texture;
        fixed (byte* data = pixels)
            Raylib_cs.Raylib.UpdateTextureRec(texture, new Rectangle(x, y, w, h), data);
        return (_pages.Count - 1, new Rectangle(x, y, w, h));
    }

    /// <summary>Drops every page; what was drawn from them this frame must have been flushed first.</summary>
    public void Clear()
    {
        foreach (var (texture, _) in _pages) Raylib_cs.Raylib.UnloadTexture(texture);
        _pages.Clear();
    }

    public void Dispose() => Clear();

    // left unfilled: every glyph is uploaded with its clear padding, and nothing outside that is ever sampled
    private static Texture2D NewPage()
    {
        var image = new Image { Data = null, Width = PageSize, Height = PageSize, Mipmaps = 1, Format = PixelFormat.UncompressedGrayAlpha };
        var texture = Raylib_cs.Raylib.LoadTextureFromImage(image);
        Raylib_cs.Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }
}
