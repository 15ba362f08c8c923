/*
 * Builds random JSON settings documents and feeds them to SettingsFile.TryParse and SettingsStore.
 * GeneratedFile returns the bytes of a document together with a dictionary of its readable
 * entries, and AssertHolds looks each of those up in what was read. Bad entries are left out of
 * that dictionary, so nothing is expected of their values. xUnit creates a new instance for each
 * test, so each test has its own temporary folder and log, and Dispose removes the folder
 * afterwards.
 */
using System.Text;
using System.Text.Json;
using Shoreline.Engine.App;
using Shoreline.Engine.Storage;

namespace Shoreline.Engine.Tests.Storage;

/// <summary>Generated settings files, sound entries mixed with every kind of bad one: nothing throws and no sound entry is lost.</summary>
public sealed class SettingsFuzzTests : IDisposable
{
    private const int Files = 3000;
    private readonly string _dir = Directory.CreateTempSubdirectory("shoreline-fuzz-").FullName;
    private readonly DebugLog _log = new(null);

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    [Fact]
    public void Every_sound_entry_of_a_generated_file_is_read_and_survives_a_save()
    {
        // The fixed seed repeats the same sequence on each run, so the file number in a failure
        // message points to the same document next time.
        var random = new Random(20261225);
        for (var n = 0; n < Files; n++)
        {
            var (bytes, sound) = GeneratedFile(random);
            var read = SettingsFile.TryParse(bytes, out var problem);
            Assert.True(read != null, $"file {n}: {problem}");
            AssertHolds(sound, read!.Values, n);

            // every tenth goes through the store and its file, saved and read again
            if (n % 10 != 0) continue;
            var main = Path.Combine(_dir, SettingsStore.FileName);
            File.WriteAllBytes(main, bytes);
            var store = new SettingsStore(_dir, _log);
            AssertHolds(sound, store.Values, n);
            // The extra key makes the saved content differ from the file just written. It is not
            // in the sound dictionary, and AssertHolds ignores surplus entries.
            store.SetInt("fuzz_touched", n);
            store.Save();
            var again = new SettingsStore(_dir, _log);
            AssertHolds(sound, again.Values, n);
            // The main file now holds what Save wrote, so this compares the unreadable entries
            // before and after the save. Only their keys are compared, sorted because the order is
            // not part of the check.
            Assert.Equal(read.Unread.Keys.Order(), SettingsFile.TryParse(File.ReadAllBytes(main), out _)!.Unread.Keys.Order());
            // Removes the backup so that the next round's store cannot find one from this round.
            // The main file can stay, as the next round overwrites it.
            File.Delete(main + SettingsStore.BackupSuffix);
        }
    }

    [Fact]
    public void A_mangled_file_never_throws()
    {
        var random = new Random(7);
        for (var n = 0; n < Files; n++)
        {
            var bytes = GeneratedFile(random).Bytes;
            // Three kinds of damage take turns: a prefix that is always shorter than the document
            // and may be empty, a copy with about one byte in forty redrawn, and 0 to 199 bytes of
            // pure noise.
            var mangled = (n % 3) switch
            {
                0 => bytes[..random.Next(bytes.Length)],
                1 => bytes.Select(b => random.Next(40) == 0 ? (byte)random.Next(256) : b).ToArray(),
                _ => Enumerable.Range(0, random.Next(200)).Select(_ => (byte)random.Next(256)).ToArray(),
            };
            // The result is ignored because a damaged document may still parse; only an exception
            // fails the test.
            SettingsFile.TryParse(mangled, out _);
        }
        var main = Path.Combine(_dir, SettingsStore.FileName);
        // A byte order mark followed by 0xFF, which cannot occur in UTF-8, takes the unreadable
        // case through the store as well, which must open with no values.
        File.WriteAllBytes(main, [0xEF, 0xBB, 0xBF, 0xFF, 0x00, (byte)'{']);
        Assert.Empty(new SettingsStore(_dir, _log).Values);
    }

    private static void AssertHolds(Dictionary<string, object> sound, IReadOnlyDictionary<string, object> values, int file)
    {
        foreach (var (key, value) in sound)
        {
            Assert.True(values.TryGetValue(key, out var got), $"file {file}: entry {key} lost");
            // Equals on the boxed values compares type as well as value, so an int 5 read back as
            // a float 5 fails. Floats get no tolerance and must come back exactly.
            Assert.True(value.Equals(got), $"file {file}: entry {key} read as {got}, written as {value}");
        }
    }

    private static (byte[] Bytes, Dictionary<string, object> Sound) GeneratedFile(Random random)
    {
        var sound = new Dictionary<string, object>(StringComparer.Ordinal);
        using var buffer = new MemoryStream();
        // One document in eight starts with a UTF-8 byte order mark. It goes straight into the
        // buffer, before the writer has put anything there.
        if (random.Next(8) == 0) buffer.Write([0xEF, 0xBB, 0xBF]);
        // The writer holds output back until it is flushed, so its block has to end before the
        // buffer is copied; otherwise the bytes could be incomplete.
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            if (random.Next(4) == 0) json.WriteString("written_by", Text(random, 12));
            // About one document in six carries a format from 2 to 8, and its sound entries are
            // expected to be read just the same.
            json.WriteNumber("format", random.Next(6) == 0 ? random.Next(2, 9) : 1);
            json.WriteStartObject("values");
            // Holds the keys of sound and bad entries alike. A repeated key is skipped, since two
            // entries under one name would leave it unclear which value to expect.
            var keys = new HashSet<string>(StringComparer.Ordinal);
            for (int e = 0, count = random.Next(30); e < count; e++)
            {
                var key = random.Next(5) == 0 ? Text(random, 20) : $"key_{random.Next(1000)}";
                if (!keys.Add(key)) continue;
                json.WritePropertyName(key);
                if (random.Next(3) == 0) WriteBadEntry(json, random);
                else sound[key] = WriteSoundEntry(json, random);
            }
            json.WriteEndObject();
            json.WriteEndObject();
        }
        return (buffer.ToArray(), sound);
    }

    /// <summary>
    /// Returns the value boxed in the type that was written, which AssertHolds relies on when it
    /// compares.
    /// </summary>
    private static object WriteSoundEntry(Utf8JsonWriter json, Random random)
    {
        json.WriteStartObject();
        object value;
        switch (random.Next(3))
        {
            case 0:
                // One int in four is an extreme of the type, where a range check that is off by
                // one would show.
                var i = random.Next(4) == 0 ? (random.Next(2) == 0 ? int.MinValue : int.MaxValue) : random.Next(-100000, 100000);
                json.WriteString("type", "int");
                json.WriteNumber("value", i);
                value = i;
                break;
            case 1:
                // The factor is at most 10^29, so the result stays far below the float limit of
                // about 3.4 × 10^38. An infinity would make WriteNumber throw.
                var f = (float)(random.NextDouble() * Math.Pow(10, random.Next(-8, 30)) * (random.Next(2) == 0 ? -1 : 1));
                json.WriteString("type", "float");
                json.WriteNumber("value", f);
                value = f;
                break;
            default:
                var s = Text(random, 60);
                json.WriteString("type", "string");
                json.WriteString("value", s);
                value = s;
                break;
        }
        json.WriteEndObject();
        return value;
    }

    /// <summary>
    /// Each case is well-formed JSON, so the document around it stays parseable and only the entry
    /// itself is wrong.
    /// </summary>
    private static void WriteBadEntry(Utf8JsonWriter json, Random random)
    {
        switch (random.Next(8))
        {
            case 0: json.WriteNumberValue(random.Next()); break;
            case 1: json.WriteStartArray(); json.WriteStringValue("int"); json.WriteEndArray(); break;
            case 2: Typed(json, "bool", w => w.WriteBooleanValue(true)); break;
            // Even the smallest product, 99,999,999,999, exceeds int.MaxValue (2,147,483,647),
            // while the largest still fits a long.
            case 3: Typed(json, "int", w => w.WriteNumberValue(99999999999L * random.Next(1, 9))); break;
            // Adding 0.5 to a whole number of this size is exact in a double, so the value always
            // has a fraction.
            case 4: Typed(json, "int", w => w.WriteNumberValue(random.Next() + 0.5)); break;
            case 5: Typed(json, "float", w => w.WriteStringValue(Text(random, 8))); break;
            case 6: Typed(json, "string", w => { w.WriteStartObject(); w.WriteNull("deep"); w.WriteEndObject(); }); break;
            default: json.WriteStartObject(); json.WriteString("type", "int"); json.WriteEndObject(); break;
        }
    }

    /// <summary>
    /// The callback must write exactly one JSON value, because the property name is already out and
    /// the object is closed straight after it.
    /// </summary>
    private static void Typed(Utf8JsonWriter json, string type, Action<Utf8JsonWriter> value)
    {
        json.WriteStartObject();
        json.WriteString("type", type);
        json.WritePropertyName("value");
        value(json);
        json.WriteEndObject();
    }

    // any characters, control characters, quotes and non-Latin letters included (no lone surrogates: JSON text is UTF-8)
    private static string Text(Random random, int longest)
    {
        var text = new StringBuilder();
        // The upper bound is excluded, so a longest of 60 gives 1 to 59 characters and the text is
        // never empty.
        for (int i = 0, length = random.Next(1, longest); i < length; i++)
            text.Append(random.Next(6) switch
            {
                0 => (char)random.Next(0, 32),
                1 => "\"\\/"[random.Next(3)],
                2 => (char)random.Next(0x400, 0x4FF),
                3 => (char)random.Next(0x4E00, 0x9FFF),
                _ => (char)random.Next(32, 127),
            });
        return text.ToString();
    }
}
