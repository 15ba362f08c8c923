using System.Buffers.Binary;

namespace Shoreline.Engine.Audio;

/// <summary>Channels, rate and length of an Ogg Vorbis file, from its identification header and last page.</summary>
public static class OggVorbisInfo
{
    public static (int Channels, int Frequency, float Length) Read(ReadOnlySpan<byte> file)
    {
        // the identification packet sits in the first page: "\x01vorbis", version, channels, rate
        var id = file.IndexOf("\u0001vorbis"u8);
        if (file.Length < 27 || !file.StartsWith("OggS"u8) || id < 0 || id + 16 > file.Length)
            throw new InvalidDataException("not an Ogg Vorbis file");
        int channels = file[id + 11];
        var frequency = (int)BinaryPrimitives.ReadUInt32LittleEndian(file[(id + 12)..]);
        if (channels < 1 || frequency <= 0) throw new InvalidDataException("Ogg Vorbis header without channels or rate");
        var last = file.LastIndexOf("OggS"u8);
        var granule = last >= 0 && last + 14 <= file.Length ? BinaryPrimitives.ReadInt64LittleEndian(file[(last + 6)..]) : 0;
        return (channels, frequency, Math.Max(0, granule) / (float)frequency);
    }
}
