using System.Text.Json;

namespace Shoreline.Game.Words;

/// <summary>One language's file: a JSON object of text keys and texts.</summary>
internal static class WordFile
{
    /// <summary>The file's texts, or null and the reason when it cannot be read as such an object.</summary>
    public static (Dictionary<string, string>? Texts, string? Problem) Read(string path)
    {
        if (!File.Exists(path)) return (null, "is missing");
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            if (document.RootElement.ValueKind != JsonValueKind.Object) return (null, "is not an object of texts");
            var texts = new Dictionary<string, string>();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                // a text that is not a string counts as missing and is reported with the others
                if (entry.Value.ValueKind == JsonValueKind.String) texts[entry.Name] = entry.Value.GetString()!;
            }
            return (texts, null);
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            return (null, "is damaged (" + e.Message + ")");
        }
    }
}
