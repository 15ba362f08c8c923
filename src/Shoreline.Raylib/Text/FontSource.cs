namespace Shoreline.Raylib.Text;

/// <summary>A font file's bytes, the codepoints it has glyphs for and how far each glyph advances.</summary>
public sealed class FontSource
{
    public FontSource(string path, byte[] data)
    {
        Path = path;
        Data = data;
        CharacterMap = TrueTypeCharacterMap.Read(data);
        Advances = TrueTypeAdvances.Read(data);
    }

    public string Path { get; }
    public byte[] Data { get; }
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
            sources.Add(new FontSource(found, File.ReadAllBytes(found)));
        }
        return sources;
    }
}
