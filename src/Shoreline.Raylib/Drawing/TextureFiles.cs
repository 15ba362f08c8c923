using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Shoreline.Raylib.Drawing;

/// <summary>
/// The surface texture files, decoded with their mipmaps on workers from the moment the renderer starts, so the first
/// frame that draws one only uploads it: decoding them there held the menu's first frame by a dozen milliseconds.
/// </summary>
internal sealed class TextureFiles : IDisposable
{
    private readonly Dictionary<string, Task<Image>> _ahead = new(StringComparer.Ordinal);

    public TextureFiles(string folder)
    {
        if (!Directory.Exists(folder)) return;
        foreach (var path in Directory.EnumerateFiles(folder, "*.png"))
            _ahead[Path.GetFullPath(path)] = Task.Run(() => Decode(path));
    }

    /// <summary>The file's image with its mipmaps, decoded ahead or now; the caller unloads it.</summary>
    public Image Take(string path) =>
        _ahead.Remove(Path.GetFullPath(path), out var decoded) ? decoded.GetAwaiter().GetResult() : Decode(path);

    public void Dispose()
    {
        foreach (var decoded in _ahead.Values) RL.UnloadImage(decoded.GetAwaiter().GetResult());
        _ahead.Clear();
    }

    private static Image Decode(string path)
    {
        var image = RL.LoadImage(path);
        if (RL.IsImageValid(image)) RL.ImageMipmaps(ref image);
        return image;
    }
}
