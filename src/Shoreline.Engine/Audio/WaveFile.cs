/*
 * Turns WAVE bytes into interleaved 16-bit samples and back. Decode walks the chunks after the
 * 12-byte header, remembers the layout from the fmt chunk, and returns at the first data chunk,
 * whose bytes ToPcm16 converts. The fmt chunk must therefore come before the data; other chunks
 * are stepped over. Encode writes the plain 44-byte header and 16-bit samples, which Decode can
 * read again. Input that can't be used ends in InvalidDataException.
 */
using System.Buffers.Binary;

namespace Shoreline.Engine.Audio;

/// <summary>Decodes RIFF WAVE files: PCM of 8, 16, 24 or 32 bits, or 32-bit float.</summary>
public static class WaveFile
{
    public readonly record struct Wave(short[] Samples, int Channels, int Frequency);

    public static Wave Decode(ReadOnlySpan<byte> file)
    {
        if (file.Length < 12 || !Tag(file, 0, "RIFF") || !Tag(file, 8, "WAVE")) throw new InvalidDataException("not a WAVE file");
        int format = 0, channels = 0, frequency = 0, bits = 0;
        var at = 12;
        while (at + 8 <= file.Length)
        {
            // A chunk claiming more than the file holds is cut to what is left, so the slice stays
            // in range: in a 100-byte file, a chunk at 36 gets at most 56 bytes.
            var size = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(file[(at + 4)..]), (uint)(file.Length - at - 8));
            var body = file.Slice(at + 8, size);
            if (Tag(file, at, "fmt ") && size >= 16)
            {
                format = BinaryPrimitives.ReadUInt16LittleEndian(body);
                channels = BinaryPrimitives.ReadUInt16LittleEndian(body[2..]);
                frequency = (int)BinaryPrimitives.ReadUInt32LittleEndian(body[4..]);
                bits = BinaryPrimitives.ReadUInt16LittleEndian(body[14..]);
                // extensible format: the real format is the first two bytes of the sub-format GUID
                if (format == 0xFFFE && size >= 26) format = BinaryPrimitives.ReadUInt16LittleEndian(body[24..]);
            }
            else if (Tag(file, at, "data"))
            {
                // Both stay 0 until a fmt chunk is read, so data that comes first fails here.
                // AudioClip.Load divides by both values.
                if (channels is < 1 or > 2 || frequency <= 0) throw new InvalidDataException("WAVE data before a usable fmt chunk");
                return new Wave(ToPcm16(body, format, bits), channels, frequency);
            }
            // Chunks are padded to even length and the size omits the pad byte: size 5 advances 8
            // + 5 + 1 = 14.
            at += 8 + size + (size & 1);
        }
        throw new InvalidDataException("WAVE file without data");
    }

    /// <summary>16-bit PCM WAVE bytes of interleaved samples (tools and the backend's stream loader use it).</summary>
    public static byte[] Encode(ReadOnlySpan<short> samples, int channels, int frequency)
    {
        var data = samples.Length * 2;
        var bytes = new byte[44 + data];
        var span = bytes.AsSpan();
        "RIFF"u8.CopyTo(span);
        // The RIFF size leaves out its own tag and size field: 44 header bytes less 8, plus the
        // data.
        BinaryPrimitives.WriteUInt32LittleEndian(span[4..], (uint)(36 + data));
        "WAVEfmt "u8.CopyTo(span[8..]);
        BinaryPrimitives.WriteUInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteUInt16LittleEndian(span[20..], 1);
        BinaryPrimitives.WriteUInt16LittleEndian(span[22..], (ushort)channels);
        BinaryPrimitives.WriteUInt32LittleEndian(span[24..], (uint)frequency);
        // Bytes per second, then bytes per frame below: 44100 Hz stereo gives 176400 and 4.
        BinaryPrimitives.WriteUInt32LittleEndian(span[28..], (uint)(frequency * channels * 2));
        BinaryPrimitives.WriteUInt16LittleEndian(span[32..], (ushort)(channels * 2));
        BinaryPrimitives.WriteUInt16LittleEndian(span[34..], 16);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteUInt32LittleEndian(span[40..], (uint)data);
        for (var i = 0; i < samples.Length; i++)
            BinaryPrimitives.WriteInt16LittleEndian(span[(44 + 2 * i)..], samples[i]);
        return bytes;
    }

    private static short[] ToPcm16(ReadOnlySpan<byte> data, int format, int bits)
    {
        var width = bits / 8;
        if (width == 0 || !(format == 1 && bits is 8 or 16 or 24 or 32 || format == 3 && bits == 32))
            throw new InvalidDataException($"unsupported WAVE encoding (format {format}, {bits} bits)");
        // The division drops an incomplete last sample: 7 bytes of 16-bit data give 3.
        var samples = new short[data.Length / width];
        for (var i = 0; i < samples.Length; i++)
        {
            var s = data.Slice(i * width, width);
            // 8-bit samples are unsigned around 128, so 0 becomes -32768 and 255 becomes 32512.
            // Wider integers keep their top 16 bits, without rounding; floats are clamped to -1 to
            // 1 first.
            samples[i] = (format, bits) switch
            {
                (3, _) => Pcm16.From(BinaryPrimitives.ReadSingleLittleEndian(s)),
                (_, 8) => (short)((s[0] - 128) << 8),
                (_, 16) => BinaryPrimitives.ReadInt16LittleEndian(s),
                (_, 24) => (short)(s[2] << 8 | s[1]),
                _ => (short)(BinaryPrimitives.ReadInt32LittleEndian(s) >> 16),
            };
        }
        return samples;
    }

    /// <summary>
    /// Callers make sure four bytes exist at the offset.
    /// </summary>
    private static bool Tag(ReadOnlySpan<byte> file, int at, string tag) =>
        file[at] == tag[0] && file[at + 1] == tag[1] && file[at + 2] == tag[2] && file[at + 3] == tag[3];
}
