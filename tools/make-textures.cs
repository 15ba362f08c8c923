// Paints the game's surface textures into assets/textures as tileable 256 px PNGs, all from seeded noise.
// Run from the repository root: dotnet run tools/make-textures.cs
using System.IO.Compression;

// Width and height in pixels. The painters' periods of 64 and 128 divide it evenly, which lets
// those patterns meet at the edges.
const int size = 256;
var folder = Path.Combine("assets", "textures");
Directory.CreateDirectory(folder);

Write("sand", (x, y) =>
{
    // The sine repeats every 64 pixels, giving four dunes across the texture, and the noise pushes
    // their crests sideways by up to 60 pixels.
    var dunes = 0.5 + 0.5 * Math.Sin((x + Fbm(x, y, 4, 2, 11) * 60) * Math.PI * 2 / 64.0);
    var grain = Fbm(x, y, 64, 2, 12);
    var speck = Noise(x, y, 128, 13) > 0.93 ? -0.18 : 0.0;
    var v = 0.86 + dunes * 0.06 + (grain - 0.5) * 0.22 + speck + (Fbm(x, y, 8, 3, 14) - 0.5) * 0.12;
    return (0.93 * v, 0.84 * v, 0.64 * v);
});
Write("wet_sand", (x, y) =>
{
    // Slow change along x and fast change along y draw the noise out into streaks that run along
    // x.
    var streak = Fbm(x * 0.25, y * 2.0, 8, 3, 21);
    var grain = Fbm(x, y, 64, 2, 22);
    var v = 0.78 + (streak - 0.5) * 0.22 + (grain - 0.5) * 0.12;
    return (0.66 * v, 0.58 * v, 0.45 * v);
});
Write("mud", (x, y) =>
{
    var ruts = Fbm(x * 0.4, y * 1.6, 8, 3, 71);
    var clods = Fbm(x, y, 32, 3, 72);
    // No puddle up to a noise of 0.62, then a ramp that is full at about 0.79; at 0.7 it is 0.48.
    var puddle = Math.Clamp((Fbm(x, y, 4, 3, 73) - 0.62) * 6, 0, 1);
    var v = 0.7 + (ruts - 0.5) * 0.3 + (clods - 0.5) * 0.25 + (Noise(x, y, 128, 74) - 0.5) * 0.08;
    return Mix((0.5 * v, 0.4 * v, 0.28 * v), (0.26, 0.23, 0.18), puddle * 0.8);
});
Write("grass", (x, y) =>
{
    var blades = Fbm(x * 3.0, y * 0.6, 32, 2, 31);
    var patches = Fbm(x, y, 4, 3, 32);
    var dirt = Fbm(x, y, 16, 2, 33) > 0.72 ? 1.0 : 0.0;
    // Grass starts to dry above 0.45 and is fully dry from about 0.78.
    var dry = Math.Clamp((patches - 0.45) * 3, 0, 1);
    var v = 0.62 + (blades - 0.5) * 0.6;
    var (r, g, b) = Mix((0.36, 0.52, 0.2), (0.62, 0.6, 0.32), dry);
    (r, g, b) = Mix((r * v, g * v, b * v), (0.45, 0.38, 0.27), dirt * 0.7);
    return (r, g, b);
});
Write("rock", (x, y) =>
{
    var body = Fbm(x, y, 4, 5, 41);
    // Peaks at 1 where the noise crosses 0.5 and falls off to either side, which turns the
    // crossings into thin lines.
    var cracks = 1 - Math.Abs(Fbm(x, y, 8, 3, 42) - 0.5) * 2;
    // Darkening grows from 0 at 0.93 to 0.25 at 1, so cracks have soft edges.
    var crack = cracks > 0.93 ? -0.25 * (cracks - 0.93) / 0.07 : 0.0;
    var lichen = Fbm(x, y, 16, 2, 43) > 0.7 ? 1.0 : 0.0;
    var v = 0.62 + (body - 0.5) * 0.5 + crack + (Noise(x, y, 128, 44) - 0.5) * 0.08;
    var grey = (0.78 * v, 0.76 * v, 0.72 * v);
    return Mix(grey, (0.55 * v, 0.6 * v, 0.42 * v), lichen * 0.5);
});
Write("concrete", (x, y) =>
{
    var stain = Fbm(x, y, 4, 4, 51);
    var pores = Noise(x, y, 128, 52) > 0.95 ? -0.15 : 0.0;
    // Joints two pixels wide, at every 128th column and every 64th row.
    var seam = x % 128 < 2 || y % 64 < 2 ? -0.12 : 0.0;
    var streaks = (Fbm(x * 4.0, y * 0.25, 16, 2, 53) - 0.5) * 0.1;
    var v = 0.9 + (stain - 0.5) * 0.16 + (Fbm(x, y, 64, 2, 54) - 0.5) * 0.1 + pores + seam + streaks;
    return (v, v, v * 0.97);
});
Write("wood", (x, y) =>
{
    // Integer division gives four planks, numbered 0 to 3; the number is also added to the grain
    // seed so each has its own grain.
    var plank = y / 64;
    var shift = Noise(plank, 0, 4, 61) * 256;
    var grain = Fbm((x + shift) * 0.25, y * 3.0, 16, 3, 62 + plank);
    var rings = 0.5 + 0.5 * Math.Sin((y % 64 + grain * 30) * 0.6);
    var seam = y % 64 < 2 || (x + (int)shift) % 256 < 2 ? 0.55 : 1.0;
    var v = (0.78 + rings * 0.12 + (grain - 0.5) * 0.3) * seam * (0.9 + Noise(plank, 1, 4, 63) * 0.2);
    return (0.72 * v, 0.52 * v, 0.33 * v);
});
Write("painted_metal", (x, y) =>
{
    var wear = Fbm(x, y, 8, 4, 71);
    var scratch = Fbm(x * 6.0, y * 0.2, 32, 1, 72) > 0.8 ? 0.12 : 0.0;
    var rust = wear > 0.7 ? (wear - 0.7) * 2.5 : 0.0;
    var v = 0.88 + (Fbm(x, y, 32, 2, 73) - 0.5) * 0.08 + scratch;
    // Marks squares of 4 by 4 pixels, columns 5 to 8 of every 64 and rows 15 to 18 of every 32.
    var rivets = x % 64 is > 4 and < 9 && y % 32 is > 14 and < 19 ? -0.2 : 0.0;
    return Mix((v + rivets, v + rivets, v + rivets), (0.55, 0.36, 0.24), rust);
});
Write("camouflage", (x, y) =>
{
    var a = Fbm(x, y, 4, 4, 81);
    var b = Fbm(x, y, 6, 3, 82);
    // Adding 256 keeps x - y positive. The remainder of a negative number is negative in C# and
    // would always count as below 2.
    var weave = ((x + y) % 4 < 2 ? 1.0 : 0.94) * ((x - y + 256) % 4 < 2 ? 1.0 : 0.96);
    (double, double, double) c = a > 0.62 ? (0.2, 0.24, 0.15) : b > 0.6 ? (0.45, 0.37, 0.24) : a < 0.38 ? (0.12, 0.12, 0.1) : (0.36, 0.42, 0.26);
    return (c.Item1 * weave * 1.6, c.Item2 * weave * 1.6, c.Item3 * weave * 1.6);
});
Write("skin", (x, y) =>
{
    var mottle = Fbm(x, y, 8, 4, 91);
    var v = 0.95 + (mottle - 0.5) * 0.14 + (Noise(x, y, 128, 92) - 0.5) * 0.04;
    return (0.86 * v, 0.66 * v, 0.54 * v);
});
// the sky's clouds: red a broad layer, green its finer detail
Write("clouds", (x, y) => (Contrast(Fbm(x, y, 4, 5, 101), 1.6), Contrast(Fbm(x, y, 16, 4, 102), 1.3), 0.0));
// the sea's ripples: red and green the slope of a height noise, blue foam cells
Write("ripples", (x, y) =>
{
    const double step = 1;
    // The difference between the neighbours on either side gives the slope; Noise wraps
    // coordinates that fall outside the texture.
    var dx = Fbm(x + step, y, 8, 4, 111) - Fbm(x - step, y, 8, 4, 111);
    var dy = Fbm(x, y + step, 8, 4, 111) - Fbm(x, y - step, 8, 4, 111);
    var foam = Contrast(Fbm(x, y, 16, 3, 112), 2.2);
    // A flat spot is stored as 0.5 so that slopes of either sign fit a colour channel. A
    // difference beyond about 0.042 is cut off by Byte.
    return (0.5 + dx * 12, 0.5 + dy * 12, foam);
});

void Write(string name, Func<int, int, (double R, double G, double B)> paint)
{
    // PNG rows start with a filter byte, so a row takes 769 bytes. That byte stays 0, meaning
    // unfiltered, and the pixels start one byte later.
    var raw = new byte[size * (size * 3 + 1)];
    for (var y = 0; y < size; y++)
    {
        var row = y * (size * 3 + 1);
        for (var x = 0; x < size; x++)
        {
            var (r, g, b) = paint(x, y);
            raw[row + 1 + x * 3] = Byte(r);
            raw[row + 2 + x * 3] = Byte(g);
            raw[row + 3 + x * 3] = Byte(b);
        }
    }
    var path = Path.Combine(folder, name + ".png");
    File.WriteAllBytes(path, Png(raw));
    Console.WriteLine($"{path}: {new FileInfo(path).Length / 1024} kB");
}

// Painters may return values outside 0 to 1: 1.2 becomes 255 and -0.1 becomes 0.
static byte Byte(double v) => (byte)Math.Clamp(Math.Round(v * 255), 0, 255);

// Spreads values away from 0.5: 0.7 with a factor of 1.6 becomes 0.82.
static double Contrast(double v, double k) => Math.Clamp(0.5 + (v - 0.5) * k, 0, 1);

static (double, double, double) Mix((double, double, double) a, (double, double, double) b, double t) =>
    (a.Item1 + (b.Item1 - a.Item1) * t, a.Item2 + (b.Item2 - a.Item2) * t, a.Item3 + (b.Item3 - a.Item3) * t);

// value noise on a lattice of `cells` across the texture, wrapping at its edges so the texture tiles
static double Noise(double x, double y, int cells, int seed)
{
    // Converts pixels to lattice cells: with 4 cells, x = 96 gives 1.5, halfway between corners 1
    // and 2.
    var fx = x * cells / size;
    var fy = y * cells / size;
    int ix = (int)Math.Floor(fx), iy = (int)Math.Floor(fy);
    double tx = fx - ix, ty = fy - iy;
    // Eases the blend so it is level at both corners, which avoids visible creases along cell
    // borders; 0.25 becomes about 0.16.
    tx = tx * tx * (3 - 2 * tx);
    ty = ty * ty * (3 - 2 * ty);
    // The remainder is taken twice so negative corners wrap too: with 4 cells, -1 becomes 3 and 4
    // becomes 0.
    double Corner(int cx, int cy) => Hash(((cx % cells) + cells) % cells, ((cy % cells) + cells) % cells, seed);
    var top = Corner(ix, iy) + (Corner(ix + 1, iy) - Corner(ix, iy)) * tx;
    var bottom = Corner(ix, iy + 1) + (Corner(ix + 1, iy + 1) - Corner(ix, iy + 1)) * tx;
    return top + (bottom - top) * ty;
}

// Sums layers of noise, each with twice the cells and half the weight of the one before, then
// divides by the total weight to stay within 0 to 1. Layers finer than one cell per pixel are
// skipped. At least one layer must run, so cells may not exceed size and octaves must be at least
// 1; otherwise 0 / 0 gives NaN.
static double Fbm(double x, double y, int cells, int octaves, int seed)
{
    double sum = 0, weight = 0, amplitude = 1;
    for (var o = 0; o < octaves && cells << o <= size; o++)
    {
        sum += Noise(x, y, cells << o, seed + o * 7) * amplitude;
        weight += amplitude;
        amplitude *= 0.5;
    }
    return sum / weight;
}

static double Hash(int x, int y, int seed)
{
    // The products overflow int on purpose of mixing and rely on unchecked arithmetic, which
    // wraps; the same inputs give the same value on each run.
    var h = (uint)(x * 374761393 + y * 668265263 + seed * 1442695041);
    h = (h ^ (h >> 13)) * 1274126177;
    h ^= h >> 16;
    // Keeps the low 24 bits and scales them to 0 to 1, both ends included.
    return (h & 0xFFFFFF) / (double)0xFFFFFF;
}

static byte[] Png(byte[] raw)
{
    using var png = new MemoryStream();
    png.Write([0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A]);
    var header = new byte[13];
    BigEndian(header, 0, size);
    BigEndian(header, 4, size);
    // Eight bits per channel, and colour type 2 below means plain RGB. The three bytes left at 0
    // select standard compression, standard filtering and no interlacing.
    header[8] = 8;
    header[9] = 2;
    Chunk(png, "IHDR", header);
    using (var packed = new MemoryStream())
    {
        // The compressor must be disposed before ToArray, since that writes out its last bytes;
        // the true argument keeps the memory stream open for reading.
        using (var z = new ZLibStream(packed, CompressionLevel.SmallestSize, true)) z.Write(raw);
        Chunk(png, "IDAT", packed.ToArray());
    }
    Chunk(png, "IEND", []);
    return png.ToArray();
}

// Writes length, type, data and checksum. The length counts the data alone, while the checksum
// covers type and data, so an empty IEND still gets a checksum over its four letters.
static void Chunk(Stream s, string type, byte[] data)
{
    var length = new byte[4];
    BigEndian(length, 0, data.Length);
    s.Write(length);
    var body = new byte[4 + data.Length];
    for (var i = 0; i < 4; i++) body[i] = (byte)type[i];
    data.CopyTo(body, 4);
    s.Write(body);
    var crc = new byte[4];
    BigEndian(crc, 0, (int)Crc(body));
    s.Write(crc);
}

// PNG stores numbers with the highest byte first, so 256 is written as 0, 0, 1, 0.
static void BigEndian(byte[] b, int at, int v)
{
    b[at] = (byte)(v >> 24);
    b[at + 1] = (byte)(v >> 16);
    b[at + 2] = (byte)(v >> 8);
    b[at + 3] = (byte)v;
}

// The CRC-32 that PNG requires, worked out bit by bit; the register starts with all bits set and
// is inverted at the end.
static uint Crc(byte[] data)
{
    var c = 0xFFFFFFFFu;
    foreach (var d in data)
    {
        c ^= d;
        for (var k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
    }
    return c ^ 0xFFFFFFFFu;
}
