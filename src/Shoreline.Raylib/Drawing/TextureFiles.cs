using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Shoreline.Raylib.Drawing;

/// <summary>
/// The surface texture files, decoded with their mipmaps on a worker from the moment the renderer starts, so the first
/// frame that draws one only uploads it: decoding them there held the menu's first frame by a dozen milliseconds.
/// </summary>
internal sealed class TextureFiles : IDisposable
{
    private readonly Dictionary<string, Task<Image>> _ahead = new(StringComparer.Ordinal);

    public TextureFiles(string folder)
    {
        if (!Directory.Exists(folder)) return;
        // one worker decodes them in turn: a worker each kept a C heap of its own with what a decode frees, 2 MB in all
        var previous = Task.CompletedTask;
        foreach (var path in Directory.EnumerateFiles(folder, "*.png"))
        {
            var decoded = previous.ContinueWith(_ => Decode(path), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
            _ahead[Path.GetFullPath(path)] = decoded;
            previous = decoded;
        }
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
