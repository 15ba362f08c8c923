using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Unicode;
using Shoreline.Engine.App;

namespace Shoreline.Engine.Storage;

/// <summary>
/// The settings file's format: a JSON object whose "values" map each key to its type ("int", "float", "string")
/// and value, so a key reads back with the type it was written with. An entry this version cannot read is kept as
/// it was, raw, and written back unchanged, so a newer version's entries survive an older version's saves.
/// </summary>
internal static class SettingsFile
{
    public const int FormatVersion = 1;
    private static readonly byte[] ByteOrderMark = [0xEF, 0xBB, 0xBF];

    /// <summary>What a file held: the entries read, the raw ones kept unread, and a line for each entry left unread.</summary>
    public sealed record Contents(Dictionary<string, object> Values, Dictionary<string, string> Unread, List<string> Notes);

    public static byte[] Serialize(IReadOnlyDictionary<string, object> values, IReadOnlyDictionary<string, string> unread)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteNumber("format", FormatVersion);
            json.WriteStartObject("values");
            foreach (var (key, raw) in unread.OrderBy(p => p.Key, StringComparer.Ordinal))
            {
                if (values.ContainsKey(key)) continue;
                json.WritePropertyName(key);
                json.WriteRawValue(raw, skipInputValidation: true);
            }
            foreach (var (key, value) in values.OrderBy(p => p.Key, StringComparer.Ordinal))
            {
                json.WriteStartObject(key);
                switch (value)
                {
                    case int i:
                        json.WriteString("type", "int");
                        json.WriteNumber("value", i);
                        break;
                    case float f:
                        json.WriteString("type", "float");
                        // JSON has no NaN or infinities; those go as text
                        if (float.IsFinite(f)) json.WriteNumber("value", f);
                        else json.WriteString("value", f.ToString(CultureInfo.InvariantCulture));
                        break;
                    case string s:
                        json.WriteString("type", "string");
                        json.WriteString("value", s);
                        break;
                }
                json.WriteEndObject();
            }
            json.WriteEndObject();
            json.WriteEndObject();
        }
        return buffer.ToArray();
    }

    /// <summary>
    /// The entries of a file, or null with the reason when the file as a whole cannot be trusted (not JSON, no
    /// values). A bad entry is left unread alone; a newer format is read as far as this version understands it.
    /// </summary>
    public static Contents? TryParse(ReadOnlyMemory<byte> bytes, out string? problem)
    {
        problem = null;
        // editors on some systems start a UTF-8 file with a byte-order mark, which JSON does not allow
        if (bytes.Span.StartsWith(ByteOrderMark)) bytes = bytes[ByteOrderMark.Length..];
        // a flipped bit must not cost the whole file: bytes that are not UTF-8 are read as U+FFFD, the rest as written
        var validText = Utf8.IsValid(bytes.Span);
        try
        {
            using var doc = validText ? JsonDocument.Parse(bytes) : JsonDocument.Parse(Encoding.UTF8.GetString(bytes.Span));
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object) return Reject("not a JSON object", out problem);
            if (!root.TryGetProperty("format", out var format) || !format.TryGetInt32(out var version) || version < FormatVersion)
                return Reject("unknown format", out problem);
            if (!root.TryGetProperty("values", out var entries) || entries.ValueKind != JsonValueKind.Object)
                return Reject("no values", out problem);
            var contents = new Contents(new(StringComparer.Ordinal), new(StringComparer.Ordinal), new());
            if (!validText) contents.Notes.Add("bytes that are not UTF-8 were read as U+FFFD");
            if (version > FormatVersion)
                contents.Notes.Add($"the file is of a newer format ({version}); read as far as this version knows it");
            foreach (var entry in entries.EnumerateObject())
            {
                if (ReadEntry(entry.Value, out var why) is { } value)
                {
                    contents.Values[entry.Name] = value;
                    contents.Unread.Remove(entry.Name);
                    continue;
                }
                contents.Values.Remove(entry.Name);
                contents.Unread[entry.Name] = entry.Value.GetRawText();
                contents.Notes.Add($"entry {LogText.Quote(entry.Name)} left unread and kept as it is: {why}");
            }
            return contents;
        }
        catch (JsonException e)
        {
            return Reject(e.Message, out problem);
        }
    }

    private static object? ReadEntry(JsonElement entry, out string? why)
    {
        why = null;
        if (entry.ValueKind != JsonValueKind.Object
            || !entry.TryGetProperty("type", out var type)
            || !entry.TryGetProperty("value", out var value))
            return Fail("not a typed value", out why);
        var typeName = type.ValueKind == JsonValueKind.String ? type.GetString() : null;
        switch (typeName)
        {
            case "int":
                return value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var i) ? i : Fail("not a 32-bit whole number", out why);
            case "float":
                if (value.ValueKind == JsonValueKind.Number && value.TryGetSingle(out var f) && float.IsFinite(f)) return f;
                if (value.ValueKind == JsonValueKind.String
                    && float.TryParse(value.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var g)
                    && !float.IsFinite(g))
                    return g;
                return Fail("not a number", out why);
            case "string":
                return value.ValueKind == JsonValueKind.String ? value.GetString() : Fail("not a string", out why);
            default:
                return Fail($"unknown type {LogText.Quote(typeName ?? type.GetRawText())}", out why);
        }
    }

    private static object? Fail(string reason, out string? why)
    {
        why = reason;
        return null;
    }

    private static Contents? Reject(string reason, out string? problem)
    {
        problem = reason;
        return null;
    }
}
