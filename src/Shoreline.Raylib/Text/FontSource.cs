using System.IO.MemoryMappedFiles;

namespace Shoreline.Raylib.Text;

/// <summary>
/// A font file, mapped rather than read: only the tables and glyphs actually used come into memory, where reading
/// the CJK fallback whole kept 4 MB of it on the heap. Also the codepoints it has glyphs for and how far each advances.
/// </summary>
public sealed unsafe class FontSource : IDisposable
{
    private readonly MemoryMappedFile? _file;
    private readonly MemoryMappedViewAccessor? _view;
    private readonly int _length;
    private byte* _start;

    private FontSource(string path)
    {
        Path = path;
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        _length = checked((int)stream.Length);
        if (_length > 0)
        {
            _file = MemoryMappedFile.CreateFromFile(stream, null, 0, MemoryMappedFileAccess.Read, HandleInheritability.None, leaveOpen: true);
            _view = _file.CreateViewAccessor(0, _length, MemoryMappedFileAccess.Read);
            _view.SafeMemoryMappedViewHandle.AcquirePointer(ref _start);
            _start += _view.PointerOffset;
        }
        CharacterMap = TrueTypeCharacterMap.Read(Data);
        Advances = TrueTypeAdvances.Read(Data);
    }

    public string Path { get; }

    /// <summary>The file's bytes; valid until the source is disposed.</summary>
    public ReadOnlySpan<byte> Data => _start == null ? default : new ReadOnlySpan<byte>(_start, _length);

    public TrueTypeCharacterMap CharacterMap { get; }
    public TrueTypeAdvances Advances { get; }

    /// <summary>
    /// The bundled fonts in fallback order (Latin, Cyrillic, Vietnamese and Arabic first, then CJK), or the same files
    /// from the system's font packages when the bundle is missing.
    /// </summary>
    public static List<FontSource> LoadBundled(string assetsFontDirectory, Action<string> log)
    {
        string[][] candidates =
        {
            new[] { System.IO.Path.Combine(assetsFontDirectory, "DejaVuSans.ttf"), "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf" },
            new[] { System.IO.Path.Combine(assetsFontDirectory, "DroidSansFallbackFull.ttf"), "/usr/share/fonts/truetype/droid/DroidSansFallbackFull.ttf" },
        };
        var sources = new List<FontSource>();
        foreach (var paths in candidates)
        {
            var found = paths.FirstOrDefault(File.Exists);
            if (found == null)
            {
                log($"font missing: {paths[0]}");
                continue;
            }
            sources.Add(new FontSource(found));
        }
        return sources;
    }

    public void Dispose()
    {
        if (_start == null) return;
        _start = null;
        _view!.SafeMemoryMappedViewHandle.ReleasePointer();
        _view.Dispose();
        _file!.Dispose();
    }
}
