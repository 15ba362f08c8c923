using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;
using Eng = Shoreline.Engine.Rendering;

namespace Shoreline.Raylib.Drawing;

/// <summary>
/// Owns every native drawing resource: meshes and textures uploaded once per engine object (textures again after
/// their pixels change) and the shaders. Everything it loads it unloads on <see cref="Dispose"/>; nothing per frame.
/// </summary>
internal sealed unsafe class AssetCache : IDisposable
{
    /// <summary>Frames a mesh or texture may go undrawn before it is unloaded (content of a scene left behind).</summary>
    private const long UnusedFrames = 600;
    private const int MinFilter = 0x2801;

    /// <summary>Frames into a new scene after which what only the scenes before it drew is unloaded.</summary>
    private const long SceneSettleFrames = 60;

    private readonly Dictionary<Eng.Mesh, (Mesh Mesh, long Used)> _meshes = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Eng.Texture2D, (Texture2D Texture, int Version, long Used)> _textures = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<SurfaceVariant, SurfaceShader> _surfaces = new();
    private readonly Action<string> _log;
    private readonly TextureFiles _files = new(Path.Combine(AppContext.BaseDirectory, "assets", "textures"));
    private long _frame;
    private long _sceneStart;
    private long _sceneSweepAt = -1;

    public AssetCache(Action<string> log)
    {
        this._log = log;
        White = Solid(Color.White);
        Black = Solid(Color.Black);
        var disc = RL.GenImageGradientRadial(32, 32, 0f, Color.White, new Color(255, 255, 255, 0));
        SoftDisc = RL.LoadTextureFromImage(disc);
        RL.UnloadImage(disc);
        RL.SetTextureFilter(SoftDisc, TextureFilter.Bilinear);
        Puff = PuffTexture();
    }

    /// <summary>The per-mesh instance buffers of the instanced surface draws.</summary>
    public InstanceBuffers Instances { get; } = new();

    /// <summary>The shared surface textures of the sky and the sea, loaded with the first scene that needs them.</summary>
    public Eng.Texture2D CloudMap { get; } = Eng.Texture2D.FromFile("assets/textures/clouds.png");
    public Eng.Texture2D RippleMap { get; } = Eng.Texture2D.FromFile("assets/textures/ripples.png");

    /// <summary>A 1 × 1 white texture for untextured surfaces.</summary>
    public Texture2D White { get; }

    /// <summary>A 1 × 1 black texture: a sea without a depth map reads as deep.</summary>
    public Texture2D Black { get; }

    /// <summary>The default particle: white fading to clear at the rim.</summary>
    public Texture2D SoftDisc { get; }

    /// <summary>A ragged soft puff for smoke, dust and spray.</summary>
    public Texture2D Puff { get; }

    /// <summary>The surface shader of a variant, compiled on first use; every program and variant is kept to the end.</summary>
    public SurfaceShader Surface(SurfaceVariant variant)
    {
        if (_surfaces.TryGetValue(variant, out var shader)) return shader;
        shader = new SurfaceShader(variant);
        if (!shader.IsValid) _log($"surface shader {variant} did not compile; its surfaces draw with raylib's default");
        _surfaces[variant] = shader;
        return shader;
    }

    public Mesh MeshOf(Eng.Mesh mesh)
    {
        var m = _meshes.TryGetValue(mesh, out var entry) ? entry.Mesh : Upload(mesh);
        _meshes[mesh] = (m, _frame);
        return m;
    }

    public Texture2D TextureOf(Eng.Texture2D? texture)
    {
        if (texture == null) return White;
        if (_textures.TryGetValue(texture, out var entry))
        {
            if (entry.Version != texture.Version && texture.Pixels != null && entry.Texture.Id != White.Id)
                fixed (Eng.Color32* p = texture.Pixels) RL.UpdateTexture(entry.Texture, p);
            _textures[texture] = (entry.Texture, texture.Version, _frame);
            return entry.Texture;
        }
        var loaded = Load(texture);
        _textures[texture] = (loaded, texture.Version, _frame);
        return loaded;
    }

    /// <summary>A new scene is shown: once it has settled, what it has not drawn goes with the old scenes.</summary>
    public void SceneChanged()
    {
        _sceneStart = _frame;
        // scenes changing faster than they settle must not put the sweep off for ever
        if (_sceneSweepAt < _frame) _sceneSweepAt = _frame + SceneSettleFrames;
    }

    /// <summary>Once a frame: after a scene change and every few seconds, unloads what has not been drawn for a while.</summary>
    public void EndFrame()
    {
        _frame++;
        if (_frame == _sceneSweepAt) UnloadUnusedSince(_sceneStart);
        if (_frame % 300 == 0) UnloadUnusedSince(_frame - UnusedFrames);
    }

    private void UnloadUnusedSince(long since)
    {
        foreach (var (key, entry) in _meshes.Where(kv => kv.Value.Used < since).ToList())
        {
            Instances.Forget(entry.Mesh);
            RL.UnloadMesh(entry.Mesh);
            _meshes.Remove(key);
        }
        foreach (var (key, entry) in _textures.Where(kv => kv.Value.Used < since).ToList())
        {
            Unload(entry.Texture);
            _textures.Remove(key);
        }
    }

    public void Dispose()
    {
        Instances.Dispose();
        foreach (var entry in _meshes.Values) RL.UnloadMesh(entry.Mesh);
        _meshes.Clear();
        foreach (var entry in _textures.Values) Unload(entry.Texture);
        _textures.Clear();
        RL.UnloadTexture(White);
        RL.UnloadTexture(Black);
        RL.UnloadTexture(SoftDisc);
        RL.UnloadTexture(Puff);
        foreach (var shader in _surfaces.Values) shader.Dispose();
        _surfaces.Clear();
        _files.Dispose();
    }

    private static Texture2D PuffTexture()
    {
        const int size = 64;
        var pixels = new Eng.Color32[size * size];
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                float dx = (x + 0.5f) / size * 2f - 1f, dy = (y + 0.5f) / size * 2f - 1f;
                var r = MathF.Sqrt(dx * dx + dy * dy);
                // lumps round the rim, so puffs do not read as discs
                var lumps = 0.5f + 0.25f * MathF.Sin(MathF.Atan2(dy, dx) * 5f + r * 7f) + 0.25f * MathF.Sin(dx * 9f + dy * 7f);
                var alpha = Math.Clamp((1f - r) * 1.6f - lumps * 0.35f, 0f, 1f);
                var shade = (byte)(215 + 40 * Math.Clamp(1f - r + dy * 0.3f, 0f, 1f));
                pixels[y * size + x] = new Eng.Color32(shade, shade, shade, (byte)(alpha * alpha * 255f));
            }
        fixed (Eng.Color32* p = pixels)
        {
            var id = Rlgl.LoadTexture(p, size, size, PixelFormat.UncompressedR8G8B8A8, 1);
            var texture = new Texture2D { Id = id, Width = size, Height = size, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            RL.SetTextureFilter(texture, TextureFilter.Bilinear);
            return texture;
        }
    }

    private static Texture2D Solid(Color colour)
    {
        var image = RL.GenImageColor(1, 1, colour);
        var texture = RL.LoadTextureFromImage(image);
        RL.UnloadImage(image);
        return texture;
    }

    private void Unload(Texture2D t)
    {
        // a file that failed to load shares the white texture, which is unloaded once, last
        if (t.Id != White.Id && t.Id != Black.Id && t.Id != 0) RL.UnloadTexture(t);
    }

    private Texture2D Load(Eng.Texture2D texture)
    {
        Texture2D t;
        if (texture.Pixels is { } pixels)
        {
            fixed (Eng.Color32* p = pixels)
            {
                var id = Rlgl.LoadTexture(p, texture.Width, texture.Height, PixelFormat.UncompressedR8G8B8A8, 1);
                t = new Texture2D { Id = id, Width = texture.Width, Height = texture.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            }
        }
        else
        {
            var path = Path.IsPathRooted(texture.FilePath!) ? texture.FilePath! : Path.Combine(AppContext.BaseDirectory, texture.FilePath!);
            t = File.Exists(path) ? LoadFile(path, mipmaps: texture.Smooth) : default;
            if (t.Id == 0)
            {
                _log($"texture {texture.Name}: cannot load '{path}'; drawn white");
                return White;
            }
            texture.Width = t.Width;
            texture.Height = t.Height;
        }
        if (texture.Smooth && texture.FilePath != null)
        {
            // bilinear within the nearest mip level reads half the texels of blending two levels, and on a
            // software renderer the texels are the terrain's and the sky's cost
            RL.SetTextureFilter(t, TextureFilter.Bilinear);
            Rlgl.TextureParameters(t.Id, MinFilter, (int)TextureFilters.LinearMipNearest);
        }
        else RL.SetTextureFilter(t, texture.Smooth ? TextureFilter.Bilinear : TextureFilter.Point);
        RL.SetTextureWrap(t, TextureWrap.Repeat);
        return t;
    }

    // files are surface textures seen at a slant and from afar: mipmaps keep them from sparkling. They are made on the
    // CPU: the driver's own mipmap pass stalls the first frame that loads one (by 65 ms and more on llvmpipe)
    private Texture2D LoadFile(string path, bool mipmaps)
    {
        var image = mipmaps ? _files.Take(path) : RL.LoadImage(path);
        var texture = RL.LoadTextureFromImage(image);
        RL.UnloadImage(image);
        return texture;
    }

    private static Mesh Upload(Eng.Mesh source)
    {
        var n = source.Vertices.Length;
        var mesh = new Mesh { VertexCount = n, TriangleCount = source.TriangleCount };
        mesh.Vertices = RL.New<float>((uint)(n * 3));
        mesh.Normals = RL.New<float>((uint)(n * 3));
        mesh.TexCoords = RL.New<float>((uint)(n * 2));
        mesh.Indices = RL.New<ushort>((uint)source.Triangles.Length);
        for (var i = 0; i < n; i++)
        {
            var v = source.Vertices[i];
            var nn = source.Normals[i];
            var uv = source.Uvs?[i] ?? Vector2.Zero;
            mesh.Vertices[i * 3] = v.X; mesh.Vertices[i * 3 + 1] = v.Y; mesh.Vertices[i * 3 + 2] = v.Z;
            mesh.Normals[i * 3] = nn.X; mesh.Normals[i * 3 + 1] = nn.Y; mesh.Normals[i * 3 + 2] = nn.Z;
            mesh.TexCoords[i * 2] = uv.X; mesh.TexCoords[i * 2 + 1] = uv.Y;
        }
        // every mesh carries colours (white when it has none): the instanced draw has no default to fall back on
        mesh.Colors = RL.New<byte>((uint)(n * 4));
        for (var i = 0; i < n; i++)
        {
            var c = source.Colors?[i] ?? Eng.Color32.White;
            mesh.Colors[i * 4] = c.R; mesh.Colors[i * 4 + 1] = c.G;
            mesh.Colors[i * 4 + 2] = c.B; mesh.Colors[i * 4 + 3] = c.A;
        }
        // the mirror to GL space keeps the picture, so fronts stay clockwise on screen; OpenGL wants them counter-clockwise
        var t = source.Triangles;
        for (var i = 0; i < t.Length; i += 3)
        {
            mesh.Indices[i] = (ushort)t[i];
            mesh.Indices[i + 1] = (ushort)t[i + 2];
            mesh.Indices[i + 2] = (ushort)t[i + 1];
        }
        RL.UploadMesh(ref mesh, false);
        // the driver has its own copy of the vertices now and nothing reads raylib's again; the indices stay, as
        // raylib's DrawMesh (the sky's) draws them unindexed without; unloading frees what is left
        RL.MemFree(mesh.Vertices);
        RL.MemFree(mesh.Normals);
        RL.MemFree(mesh.TexCoords);
        RL.MemFree(mesh.Colors);
        mesh.Vertices = mesh.Normals = mesh.TexCoords = null;
        mesh.Colors = null;
        return mesh;
    }
}
