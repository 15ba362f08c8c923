using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Shoreline.Raylib.Drawing;

/// <summary>The surface shader with its uniform locations and the raylib material that carries it to DrawMesh.</summary>
internal sealed unsafe class LitShader : IDisposable
{
    private readonly int lightDirection, lightColor, ambientColor, emissionColor, viewPosition, fogColor, fogDensity, unlit, uvScale;

    public LitShader(string vertex, bool instanced)
    {
        Shader = RL.LoadShaderFromMemory(vertex, ShaderSources.LitFragment);
        var locs = Shader.Locs;
        locs[(int)ShaderLocationIndex.MatrixMvp] = RL.GetShaderLocation(Shader, "mvp");
        if (instanced) locs[(int)ShaderLocationIndex.MatrixModel] = RL.GetShaderLocationAttrib(Shader, "instanceTransform");
        else
        {
            locs[(int)ShaderLocationIndex.MatrixModel] = RL.GetShaderLocation(Shader, "matModel");
            locs[(int)ShaderLocationIndex.MatrixNormal] = RL.GetShaderLocation(Shader, "matNormal");
        }
        lightDirection = RL.GetShaderLocation(Shader, "lightDirection");
        lightColor = RL.GetShaderLocation(Shader, "lightColor");
        ambientColor = RL.GetShaderLocation(Shader, "ambientColor");
        emissionColor = RL.GetShaderLocation(Shader, "emissionColor");
        viewPosition = RL.GetShaderLocation(Shader, "viewPosition");
        fogColor = RL.GetShaderLocation(Shader, "fogColor");
        fogDensity = RL.GetShaderLocation(Shader, "fogDensity");
        unlit = RL.GetShaderLocation(Shader, "unlit");
        uvScale = RL.GetShaderLocation(Shader, "uvScale");
        Material = RL.LoadMaterialDefault();
        Material.Shader = Shader;
    }

    public Shader Shader { get; }
    public Material Material;

    public bool IsValid => Shader.Id != 0;

    /// <summary>Values shared by every surface of one camera pass; directions and positions already in GL space.</summary>
    public void SetScene(Vector3 toLight, Vector3 light, Vector3 ambient, Vector3 eye, Vector3 fog, float density)
    {
        Set(lightDirection, toLight);
        Set(lightColor, light);
        Set(ambientColor, ambient);
        Set(viewPosition, eye);
        Set(fogColor, fog);
        RL.SetShaderValue(Shader, fogDensity, density, ShaderUniformDataType.Float);
    }

    /// <summary>Per material: colour, texture and the switches DrawMesh does not carry itself.</summary>
    public void SetSurface(Color colour, Texture2D texture, Vector3 emission, bool isUnlit, Vector2 textureScale)
    {
        Material.Maps[(int)MaterialMapIndex.Albedo].Color = colour;
        Material.Maps[(int)MaterialMapIndex.Albedo].Texture = texture;
        Set(emissionColor, emission);
        RL.SetShaderValue(Shader, unlit, isUnlit ? 1f : 0f, ShaderUniformDataType.Float);
        RL.SetShaderValue(Shader, uvScale, textureScale, ShaderUniformDataType.Vec2);
    }

    public void Dispose()
    {
        // the default material's texture is raylib's own; unloading the material frees its maps and our shader
        Material.Maps[(int)MaterialMapIndex.Albedo].Texture = default;
        RL.UnloadMaterial(Material);
    }

    private void Set(int loc, Vector3 v) => RL.SetShaderValue(Shader, loc, v, ShaderUniformDataType.Vec3);
}
