/*
 * Gathers the light, fog and sky values of a camera pass and feeds them, with each material's own
 * values, to one compiled surface shader. SceneLighting.Of builds the shared values from the
 * world, and SetScene uploads them to a variant; uniforms stay in the shader program, so each
 * variant needs that once per pass. BindSceneTextures then fills the shared texture units, and
 * SetSurface runs before each change of material. Sampler units are fixed in the constructor and
 * must agree with the slots the Bind calls use.
 */
using System.Numerics;
using Raylib_cs;
using Material = Raylib_cs.Material;
using Texture2D = Raylib_cs.Texture2D;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using RL = Raylib_cs.Raylib;
using Eng = Shoreline.Engine.Rendering;

namespace Shoreline.Raylib.Drawing;

/// <summary>The values every surface of one camera pass shares; directions and positions in GL space.</summary>
internal struct SceneLighting
{
    public Vector3 ToLight, LightColor, Ambient, GroundAmbient, Eye, FogColor, SkyTop, SkyHorizon;
    public float FogDensity, Time;
    public Matrix4x4 LightViewProjection;
    public float ShadowTexel, NormalOffset;
    /// <summary>
    /// A ShadowTexture of 0 means there is no shadow map to bind.
    /// </summary>
    public uint ShadowTexture, Ripples;
    /// <summary>
    /// Only the first PointCount entries of the two arrays are valid; later ones may hold lights of
    /// an earlier pass.
    /// </summary>
    public int PointCount;
    public Vector4[] PointLights;
    public Vector3[] PointColors;

    /// <summary>The scene's sun, ambient and fog for one camera, keeping the shadow values and the arrays of <paramref name="previous"/>.</summary>
    public static SceneLighting Of(World world, RenderSettings settings, in CameraView view, AssetCache assets, in SceneLighting previous)
    {
        // The struct is copied but its arrays are shared, so filling the lights below also
        // overwrites those seen through the previous value. A default value has null arrays, which
        // are allocated once here.
        var l = previous;
        l.PointLights ??= new Vector4[4];
        l.PointColors ??= new Vector3[4];
        var sun = Light.Sun(world);
        // Direction is the way the light travels, so it is negated to point at the sun and then
        // mirrored: (0, -1, 1) becomes (0, 1, -1), then (0, 1, 1), and normalizes to (0, 0.707,
        // 0.707). Without a sun the vector is straight up, a valid direction, and the light colour
        // is black.
        l.ToLight = sun != null ? Vector3.Normalize(Space.ToGl(-sun.Direction)) : Vector3.UnitY;
        l.LightColor = sun != null ? Space.Rgb(sun.Color) * sun.Intensity : Vector3.Zero;
        l.Ambient = Space.Rgb(settings.AmbientLight);
        l.GroundAmbient = Space.Rgb(settings.EffectiveGroundAmbient);
        l.Eye = view.EyeGl;
        l.FogColor = Space.Rgb(settings.FogColor);
        l.FogDensity = settings.Fog ? settings.FogDensity : 0f;
        l.Time = world.Time.Time;
        l.Ripples = assets.TextureOf(assets.RippleMap).Id;
        // Without a sky material both sky colours fall back to the fog's colour.
        l.SkyTop = Space.Rgb(settings.SkyMaterial?.Top ?? settings.FogColor);
        l.SkyHorizon = Space.Rgb(settings.SkyMaterial?.Horizon ?? settings.FogColor);
        l.PointCount = 0;
        foreach (var light in VisualEffects.Of(world).Lights)
        {
            var strength = light.Strength(l.Time);
            // Lights that give nothing do not use up a slot. Once the array is full the rest are
            // skipped in list order, not by distance or strength.
            if (strength <= 0f || l.PointCount == l.PointLights.Length) continue;
            var at = Space.ToGl(light.Position);
            l.PointLights[l.PointCount] = new Vector4(at.X, at.Y, at.Z, light.Range);
            // The index moves on only in this second write, so position and colour of a light
            // share the same slot.
            l.PointColors[l.PointCount++] = Space.Rgb(light.Color) * strength;
        }
        return l;
    }
}

/// <summary>
/// One compiled variant of the surface shader, with its uniform locations and the raylib material that carries the
/// plain (not instanced) variant to DrawMesh. Texture units: 0 the surface's own, 1–4 terrain layers or the sea's
/// depth, 5 ripples, 6 the shadow map.
/// </summary>
internal sealed unsafe class SurfaceShader : IDisposable
{
    public const int ShadowSlot = 6;
    private const int RippleSlot = 5;

    /// <summary>
    /// A uniform that the variant's source lacks has location -1. The setters below write to it
    /// regardless, because OpenGL ignores a write to -1.
    /// </summary>
    private readonly int _lightDirection, _lightColor, _ambientColor, _groundAmbient, _emissionColor, _viewPosition, _fogColor, _fogDensity,
        _unlit, _uvScale, _worldMapped, _time, _pointCount, _pointLights, _pointColors, _lightViewProjection, _normalOffset, _shadowTexel,
        _viewProjection, _colDiffuse, _terrainHeights, _terrainTile, _waterArea, _shallowColor, _deepColor, _foamColor, _waterParams, _skyTop, _skyHorizon;
    private readonly int[] _layers = new int[4];

    public SurfaceShader(SurfaceVariant variant)
    {
        Variant = variant;
        Shader = RL.LoadShaderFromMemory(ShaderSources.SurfaceVertex(variant), ShaderSources.SurfaceFragment(variant));
        var locs = Shader.Locs;
        // These two slots are what DrawMesh fills by itself. Instanced variants leave them unset
        // and get their camera through SetViewProjection.
        if (!variant.Instanced)
        {
            locs[(int)ShaderLocationIndex.MatrixMvp] = Loc("mvp");
            locs[(int)ShaderLocationIndex.MatrixModel] = Loc("matModel");
        }
        _viewProjection = Loc("viewProjection");
        _colDiffuse = Loc("colDiffuse");
        _lightDirection = Loc("lightDirection");
        _lightColor = Loc("lightColor");
        _ambientColor = Loc("ambientColor");
        _groundAmbient = Loc("groundAmbient");
        _emissionColor = Loc("emissionColor");
        _viewPosition = Loc("viewPosition");
        _fogColor = Loc("fogColor");
        _fogDensity = Loc("fogDensity");
        _unlit = Loc("unlit");
        _uvScale = Loc("uvScale");
        _worldMapped = Loc("worldMapped");
        _time = Loc("time");
        _pointCount = Loc("pointCount");
        _pointLights = Loc("pointLights");
        _pointColors = Loc("pointColors");
        _lightViewProjection = Loc("lightViewProjection");
        _normalOffset = Loc("normalOffset");
        _shadowTexel = Loc("shadowTexel");
        _terrainHeights = Loc("terrainHeights");
        _terrainTile = Loc("terrainTile");
        _waterArea = Loc("waterArea");
        _shallowColor = Loc("shallowColor");
        _deepColor = Loc("deepColor");
        _foamColor = Loc("foamColor");
        _waterParams = Loc("waterParams");
        _skyTop = Loc("skyTop");
        _skyHorizon = Loc("skyHorizon");
        Sampler("texture0", 0);
        // The sea's depth map takes unit 1, the same unit as the first terrain layer, so the empty
        // names only keep the array four long.
        var layerNames = variant.Kind is SurfaceKind.Water or SurfaceKind.WaterLow
            ? new[] { "depthMap", "", "", "" }
            : new[] { "layerWet", "layerSand", "layerGrass", "layerRock" };
        // Layer i reads unit 1 + i: "layerGrass" has i = 2 and so unit 3, where SetSurface binds
        // Grass. Reordering the names means reordering those Bind calls.
        for (var i = 0; i < 4; i++) _layers[i] = layerNames[i] == "" ? -1 : Sampler(layerNames[i], 1 + i);
        Sampler("ripples", RippleSlot);
        Sampler("shadowMap", ShadowSlot);
        Material = RL.LoadMaterialDefault();
        Material.Shader = Shader;
    }

    public SurfaceVariant Variant { get; }
    public Shader Shader { get; }
    /// <summary>
    /// A field and not a property, because Material is a struct and its members are assigned in
    /// place.
    /// </summary>
    public Material Material;

    public bool IsValid => Shader.Id != 0;

    public void SetScene(in SceneLighting s)
    {
        // The shader takes the direction the light travels, the reverse of the stored vector
        // towards the light.
        Set(_lightDirection, -s.ToLight);
        Set(_lightColor, s.LightColor);
        Set(_ambientColor, s.Ambient);
        Set(_groundAmbient, s.GroundAmbient);
        Set(_viewPosition, s.Eye);
        Set(_fogColor, s.FogColor);
        Set(_fogDensity, s.FogDensity);
        Set(_time, s.Time);
        Set(_skyTop, s.SkyTop);
        Set(_skyHorizon, s.SkyHorizon);
        RL.SetShaderValue(Shader, _pointCount, s.PointCount, ShaderUniformDataType.Int);
        // With no lights the count of 0 is still uploaded above, which retires the lights left
        // from an earlier pass; there is just no array data to send.
        if (s.PointCount > 0)
        {
            RL.SetShaderValueV(Shader, _pointLights, s.PointLights, ShaderUniformDataType.Vec4, s.PointCount);
            RL.SetShaderValueV(Shader, _pointColors, s.PointColors, ShaderUniformDataType.Vec3, s.PointCount);
        }
        // The shadow values are not computed by SceneLighting.Of, which only carries them over, so
        // they must be filled in before this call.
        if (Variant.Shadows)
        {
            RL.SetShaderValueMatrix(Shader, _lightViewProjection, s.LightViewProjection);
            Set(_shadowTexel, s.ShadowTexel);
            Set(_normalOffset, s.NormalOffset);
        }
    }

    /// <summary>Binds the textures shared by the pass (ripples, shadow map); again after anything else used those units.</summary>
    public static void BindSceneTextures(in SceneLighting s)
    {
        Bind(RippleSlot, s.Ripples);
        if (s.ShadowTexture != 0) Bind(ShadowSlot, s.ShadowTexture);
    }

    public void SetViewProjection(in Matrix4x4 vp) => RL.SetShaderValueMatrix(Shader, _viewProjection, vp);

    /// <summary>Per material: colour, texture and the switches; the terrain's layers or the sea's look when it has them.</summary>
    public void SetSurface(Eng.Material m, Texture2D texture, AssetCache assets)
    {
        var c = m.EffectiveColor;
        // DrawMesh takes colour and texture from the material, other draws from the uniform and
        // unit 0, so both are set. The material's colour is bytes and clamps at 255, while the
        // vector keeps a component of 1.5 as it is.
        Material.Maps[(int)MaterialMapIndex.Albedo].Color = Space.ToRaylib(c);
        Material.Maps[(int)MaterialMapIndex.Albedo].Texture = texture;
        RL.SetShaderValue(Shader, _colDiffuse, new Vector4(c.R, c.G, c.B, c.A), ShaderUniformDataType.Vec4);
        Set(_emissionColor, Space.Rgb(m.Emission));
        Set(_unlit, m.Unlit ? 1f : 0f);
        Set(_worldMapped, m.WorldMapped ? 1f : 0f);
        RL.SetShaderValue(Shader, _uvScale, m.TextureScale, ShaderUniformDataType.Vec2);
        Bind(0, texture.Id);
        if (m.Terrain is { } t)
        {
            Bind(1, assets.TextureOf(t.WetSand).Id);
            Bind(2, assets.TextureOf(t.Sand).Id);
            Bind(3, assets.TextureOf(t.Grass).Id);
            Bind(4, assets.TextureOf(t.Rock).Id);
            RL.SetShaderValue(Shader, _terrainHeights, new Vector4(t.ShoreHeight, t.GrassHeight, t.RockHeight, t.RockSlope), ShaderUniformDataType.Vec4);
            Set(_terrainTile, t.TileMetres);
        }
        if (m.Water is { } w)
        {
            // Without a depth map a black texture is bound, so that unit 1 does not keep a terrain
            // layer from the surface before.
            Bind(1, w.Depth != null ? assets.TextureOf(w.Depth).Id : assets.Black.Id);
            RL.SetShaderValue(Shader, _waterArea, new Vector4(w.Area.X, w.Area.Y, w.Area.Width, w.Area.Height), ShaderUniformDataType.Vec4);
            Set(_shallowColor, Space.Rgb(w.Shallow));
            Set(_deepColor, Space.Rgb(w.Deep));
            Set(_foamColor, Space.Rgb(w.Foam));
            Set(_waterParams, new Vector3(w.MaxDepth, w.FoamDepth, w.Choppiness));
        }
    }

    /// <summary>
    /// UnloadMaterial deletes the textures in the material's maps, and the albedo one is whatever
    /// SetSurface was last handed, which this class did not load; it is therefore cleared first.
    /// The shader goes with the material and must not be used afterwards.
    /// </summary>
    public void Dispose()
    {
        // the default material's texture is raylib's own; unloading the material frees its maps and our shader
        Material.Maps[(int)MaterialMapIndex.Albedo].Texture = default;
        RL.UnloadMaterial(Material);
    }

    /// <summary>
    /// Leaves unit 0 active again, because raylib's own texture calls work on the active unit and
    /// would otherwise replace the one just bound.
    /// </summary>
    private static void Bind(int slot, uint id)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(id);
        Rlgl.ActiveTextureSlot(0);
    }

    private int Loc(string name) => RL.GetShaderLocation(Shader, name);

    /// <summary>
    /// Ties a sampler to its texture unit once; the program remembers it, so later only textures
    /// are bound. Returns -1 when the variant has no such sampler.
    /// </summary>
    private int Sampler(string name, int slot)
    {
        var loc = Loc(name);
        if (loc >= 0) RL.SetShaderValue(Shader, loc, slot, ShaderUniformDataType.Int);
        return loc;
    }

    private void Set(int loc, float v) => RL.SetShaderValue(Shader, loc, v, ShaderUniformDataType.Float);
    private void Set(int loc, Vector3 v) => RL.SetShaderValue(Shader, loc, v, ShaderUniformDataType.Vec3);
}
