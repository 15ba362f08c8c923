/*
 * Decodes a screenshot into a flat byte array so that tests can compare colours without an imaging
 * library. Load walks the file's chunks, takes size and format from IHDR, joins the IDAT data and
 * inflates it; Unfilter then undoes the per-row prediction, with Paeth serving one of the filter
 * types. The finished object is immutable and is read through the indexer, on which Average and
 * Count are built.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Shoreline.EndToEnd.Tests;

/// <summary>A decoded PNG of 8-bit RGB or RGBA pixels, enough to read the game's screenshots.</summary>
public sealed class Png
{
    /// <summary>
    /// Rows from top to bottom without padding, _channels bytes per pixel, so the length is Width *
    /// Height * _channels.
    /// </summary>
    private readonly byte[] _pixels;
    private readonly int _channels;

    private Png(int width, int height, int channels, byte[] pixels)
    {
        Width = width;
        Height = height;
        this._channels = channels;
        this._pixels = pixels;
    }

    public int Width { get; }
    public int Height { get; }

    public (byte R, byte G, byte B) this[int x, int y]
    {
        get
        {
            // With width 1280 and 3 channels, pixel (2, 1) starts at (1280 + 2) * 3 = 3846. Keep x
            // below Width, or the index lands in the next row. Alpha, if present, is passed over.
            var at = (y * Width + x) * _channels;
            return (_pixels[at], _pixels[at + 1], _pixels[at + 2]);
        }
    }

    /// <summary>Mean colour of a rectangle of pixels.</summary>
    public (double R, double G, double B) Average(int x, int y, int width, int height)
    {
        double r = 0, g = 0, b = 0;
        for (var j = y; j < y + height; j++)
            for (var i = x; i < x + width; i++)
            {
                var p = this[i, j];
                r += p.R;
                g += p.G;
                b += p.B;
            }
        // An empty rectangle gives 0 / 0, so the means are NaN and comparisons such as G > R + 40
        // are false.
        var n = (double)(width * height);
        return (Math.Round(r / n, 1), Math.Round(g / n, 1), Math.Round(b / n, 1));
    }

    /// <summary>How many pixels of a rectangle match.</summary>
    public int Count(int x, int y, int width, int height, Func<(byte R, byte G, byte B), bool> match)
    {
        var n = 0;
        for (var j = y; j < y + height; j++)
            for (var i = x; i < x + width; i++)
                if (match(this[i, j])) n++;
        return n;
    }

    public static Png Load(string path)
    {
        var file = File.ReadAllBytes(path);
        if (file.Length < 8 || file[1] != 'P' || file[2] != 'N' || file[3] != 'G') throw new InvalidDataException("not a PNG");
        int width = 0, height = 0, channels = 0;
        using var idat = new MemoryStream();
        for (var at = 8; at + 8 <= file.Length;)
        {
            // A chunk is a 4-byte big-endian length, a 4-byte type, the body and a 4-byte
            // checksum; the length counts the body alone.
            var length = (int)BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(at));
            var type = System.Text.Encoding.ASCII.GetString(file, at + 4, 4);
            var body = file.AsSpan(at + 8, length);
            if (type == "IHDR")
            {
                width = (int)BinaryPrimitives.ReadUInt32BigEndian(body);
                height = (int)BinaryPrimitives.ReadUInt32BigEndian(body[4..]);
                // Bytes 8, 9 and 12 of IHDR are bit depth, colour type and interlace method. Other
                // formats are refused because the row arithmetic below assumes one byte per
                // channel and rows in plain order.
                if (body[8] != 8 || body[12] != 0) throw new InvalidDataException("only 8-bit, non-interlaced PNGs");
                channels = body[9] switch { 2 => 3, 6 => 4, _ => throw new InvalidDataException($"colour type {body[9]} is not RGB or RGBA") };
            }
            else if (type == "IDAT") idat.Write(body);
            else if (type == "IEND") break;
            // The 12 covers length, type and checksum, which is not verified. IHDR has a 13-byte
            // body, so the walk goes from 8 to 33.
            at += 12 + length;
        }
        // The IDAT bodies form one compressed stream, so they are inflated together, after
        // rewinding from the end where writing stopped.
        idat.Position = 0;
        using var inflate = new ZLibStream(idat, CompressionMode.Decompress);
        var stride = width * channels;
        // Each row carries one leading filter byte: 1280x720 RGB needs 3841 * 720 = 2765520 bytes.
        // ReadExactly throws if the data ends sooner.
        var raw = new byte[(stride + 1) * height];
        inflate.ReadExactly(raw);
        return new Png(width, height, channels, Unfilter(raw, width, height, channels));
    }

    private static byte[] Unfilter(byte[] raw, int width, int height, int bpp)
    {
        var stride = width * bpp;
        var output = new byte[stride * height];
        for (var y = 0; y < height; y++)
        {
            var filter = raw[y * (stride + 1)];
            var line = raw.AsSpan(y * (stride + 1) + 1, stride);
            var row = output.AsSpan(y * stride, stride);
            // The first row has no row above it and is predicted from zeros.
            var up = y > 0 ? output.AsSpan((y - 1) * stride, stride) : new byte[stride];
            for (var i = 0; i < stride; i++)
            {
                // The neighbours are left, above and above left, taken from decoded output. Rows
                // and bytes must therefore be processed in ascending order.
                int a = i >= bpp ? row[i - bpp] : 0, b = up[i], c = i >= bpp ? up[i - bpp] : 0;
                // The cast keeps the low 8 bits, as PNG filtering works modulo 256: 200 + 100 =
                // 300 is stored as 44.
                row[i] = (byte)(line[i] + filter switch
                {
                    0 => 0,
                    1 => a,
                    2 => b,
                    3 => (a + b) / 2,
                    4 => Paeth(a, b, c),
                    _ => throw new InvalidDataException($"unknown PNG filter {filter}"),
                });
            }
        }
        return output;
    }

    private static int Paeth(int a, int b, int c)
    {
        var p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        // Picks the neighbour closest to a + b - c, with ties going to a, then b. For a = 10, b =
        // 20, c = 12 the estimate is 18, the distances are 8, 2 and 6, and the result is 20.
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
