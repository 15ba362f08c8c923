/*
 * Splits a binary glTF file into its JSON root and binary buffer, and reads numbers out of that
 * buffer. Parse checks the header, walks the chunks and is the way to get an instance. Floats and
 * Ints both ask Locate to turn an accessor number into a checked byte range and stride, then
 * convert value by value. The instance does not change after construction.
 */
using System.Buffers.Binary;
using System.Text.Json;

namespace Shoreline.Engine.Models;

/// <summary>
/// The two chunks of a binary glTF file: its JSON document and its binary buffer, with typed reads of accessors.
/// Only what our own model files use is read: one embedded buffer, float, unsigned byte and unsigned short data.
/// </summary>
internal sealed class GlbFile
{
    private const uint Magic = 0x46546C67;
    private const uint JsonChunk = 0x4E4F534A;
    private const uint BinChunk = 0x004E4942;
    private const int Float = 5126, UnsignedByte = 5121, UnsignedShort = 5123;

    private readonly byte[] _bin;

    private GlbFile(JsonElement root, byte[] bin)
    {
        Root = root;
        this._bin = bin;
    }

    public JsonElement Root { get; }

    public static GlbFile Parse(byte[] data, string name)
    {
        // 20 bytes are the 12-byte file header plus the 8-byte header of a first chunk.
        if (data.Length < 20 || BinaryPrimitives.ReadUInt32LittleEndian(data) != Magic)
            throw new InvalidDataException($"model {name}: not a binary glTF file");
        var version = BinaryPrimitives.ReadUInt32LittleEndian(data.AsSpan(4));
        if (version != 2) throw new InvalidDataException($"model {name}: glTF version {version}, expected 2");
        // Skips magic, version and the declared total length; the loop is bounded by the real
        // array length instead.
        var offset = 12;
        JsonElement? json = null;
        var bin = System.Array.Empty<byte>();
        while (offset + 8 <= data.Length)
        {
            // A length of 2^31 or more turns negative in this cast, which the next check catches.
            var length = (int)BinaryPrimitives.ReadUInt32LittleEndian(data.AsSpan(offset));
            var type = BinaryPrimitives.ReadUInt32LittleEndian(data.AsSpan(offset + 4));
            if (length < 0 || offset + 8 + length > data.Length) throw new InvalidDataException($"model {name}: chunk runs past the end of the file");
            var body = data.AsSpan(offset + 8, length);
            // Other chunk types are passed over, and a repeated type replaces the earlier one. The
            // JsonDocument is not disposed because the root element keeps reading from it.
            if (type == JsonChunk) json = JsonDocument.Parse(body.ToArray()).RootElement;
            else if (type == BinChunk) bin = body.ToArray();
            offset += 8 + length;
        }
        // A missing binary chunk is accepted and leaves an empty buffer; Locate then refuses
        // accessors that need bytes from it.
        if (json is not { } root) throw new InvalidDataException($"model {name}: no JSON chunk");
        return new GlbFile(root, bin);
    }

    private static readonly JsonElement Empty = JsonDocument.Parse("[]").RootElement;

    /// <summary>
    /// A missing property yields an empty array, so callers can loop without a check; indexing into
    /// it, as Locate does, throws.
    /// </summary>
    public JsonElement List(string name) =>
        Root.TryGetProperty(name, out var a) ? a : Empty;

    /// <summary>An accessor's values as floats, <paramref name="width"/> to an element; normalised integers become 0..1.</summary>
    public float[] Floats(int accessor, int width)
    {
        var (start, count, component, stride, normalized) = Locate(accessor, width);
        var span = _bin.AsSpan(start);
        var result = new float[count * width];
        for (var i = 0; i < count; i++)
            for (var c = 0; c < width; c++)
            {
                // Stride steps between elements, component size within one. With stride 32 and
                // three floats, component 1 of element 2 is at 2 * 32 + 1 * 4 = 68 from start.
                var at = i * stride + c * Size(component);
                result[i * width + c] = component switch
                {
                    Float => BinaryPrimitives.ReadSingleLittleEndian(span[at..]),
                    UnsignedByte => normalized ? span[at] / 255f : span[at],
                    UnsignedShort => normalized ? BinaryPrimitives.ReadUInt16LittleEndian(span[at..]) / 65535f : BinaryPrimitives.ReadUInt16LittleEndian(span[at..]),
                    _ => throw new InvalidDataException($"accessor {accessor}: component type {component}"),
                };
            }
        return result;
    }

    /// <summary>An accessor's values as integers (indices, joint numbers).</summary>
    public int[] Ints(int accessor, int width)
    {
        var (start, count, component, stride, _) = Locate(accessor, width);
        var span = _bin.AsSpan(start);
        var result = new int[count * width];
        for (var i = 0; i < count; i++)
            for (var c = 0; c < width; c++)
            {
                var at = i * stride + c * Size(component);
                // Floats are refused rather than truncated, and the normalized flag is ignored, so
                // raw integers come back.
                result[i * width + c] = component switch
                {
                    UnsignedByte => span[at],
                    UnsignedShort => BinaryPrimitives.ReadUInt16LittleEndian(span[at..]),
                    5125 => (int)BinaryPrimitives.ReadUInt32LittleEndian(span[at..]),
                    _ => throw new InvalidDataException($"accessor {accessor}: component type {component} is not an integer"),
                };
            }
        return result;
    }

    /// <summary>
    /// Width comes from the caller and is not compared with the accessor's own type, so it must
    /// match the data: 3 for a vector, 4 for a quaternion.
    /// </summary>
    private (int Start, int Count, int Component, int Stride, bool Normalized) Locate(int accessor, int width)
    {
        var a = List("accessors")[accessor];
        var count = a.GetProperty("count").GetInt32();
        var component = a.GetProperty("componentType").GetInt32();
        var normalized = a.TryGetProperty("normalized", out var n) && n.GetBoolean();
        var view = List("bufferViews")[a.GetProperty("bufferView").GetInt32()];
        // Both offsets are optional and add up: the view's place in the buffer plus the accessor's
        // place in the view.
        var start = (view.TryGetProperty("byteOffset", out var vo) ? vo.GetInt32() : 0) + (a.TryGetProperty("byteOffset", out var ao) ? ao.GetInt32() : 0);
        // Without byteStride the elements are packed tightly: three floats give 12.
        var stride = view.TryGetProperty("byteStride", out var s) ? s.GetInt32() : Size(component) * width;
        // The last element needs its own bytes but not a full stride. Ten elements of three floats
        // at stride 32 need 9 * 32 + 12 = 300 bytes, not 320, so interleaved data ending at the
        // buffer's end passes.
        var needed = count == 0 ? 0 : (count - 1) * stride + Size(component) * width;
        if (start < 0 || start + needed > _bin.Length) throw new InvalidDataException($"accessor {accessor} runs past the binary chunk");
        return (start, count, component, stride, normalized);
    }

    /// <summary>
    /// Every unlisted type counts as 4 bytes, which covers floats and 32-bit indices; types the
    /// readers do not support are refused in their own switches.
    /// </summary>
    private static int Size(int component) => component switch
    {
        UnsignedByte => 1,
        UnsignedShort => 2,
        _ => 4,
    };
}
