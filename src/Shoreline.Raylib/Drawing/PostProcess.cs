using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Shoreline.Raylib.Drawing;

/// <summary>
/// The scene drawn into a picture of the window's size, then onto the window through the composite: FXAA, a gentle
/// bloom of what is brightest (blurred at a quarter of the size) and the lens's vignette and tint. The UI is drawn
/// after, untouched.
/// </summary>
internal sealed class PostProcess : IDisposable
{
    private readonly Shader _bright, _blur, _composite;
    private readonly int _brightTexel, _blurDirection, _compositeTexel, _bloomStrength, _vignette, _tint, _bloomSampler;
    private RenderTexture2D _scene, _bloomA, _bloomB;
    private int _width, _height;

    public PostProcess()
    {
        _bright = RL.LoadShaderFromMemory(null, PostSources.Bright);
        _blur = RL.LoadShaderFromMemory(null, PostSources.Blur);
        _composite = RL.LoadShaderFromMemory(null, PostSources.Composite);
        _brightTexel = RL.GetShaderLocation(_bright, "texel");
        _blurDirection = RL.GetShaderLocation(_blur, "direction");
        _compositeTexel = RL.GetShaderLocation(_composite, "texel");
        _bloomStrength = RL.GetShaderLocation(_composite, "bloomStrength");
        _vignette = RL.GetShaderLocation(_composite, "vignette");
        _tint = RL.GetShaderLocation(_composite, "tint");
        _bloomSampler = RL.GetShaderLocation(_composite, "bloom");
    }

    public bool IsValid => _bright.Id != 0 && _blur.Id != 0 && _composite.Id != 0;

    /// <summary>Starts drawing the scene into the picture, made again when the window changed size.</summary>
    public void Begin(int w, int h)
    {
        if (w != _width || h != _height)
        {
            Release();
            _width = w;
            _height = h;
            _scene = RL.LoadRenderTexture(w, h);
            _bloomA = RL.LoadRenderTexture(Math.Max(1, w / 4), Math.Max(1, h / 4));
            _bloomB = RL.LoadRenderTexture(Math.Max(1, w / 4), Math.Max(1, h / 4));
            foreach (var t in new[] { _scene.Texture, _bloomA.Texture, _bloomB.Texture }) RL.SetTextureFilter(t, TextureFilter.Bilinear);
            RL.SetTextureWrap(_scene.Texture, TextureWrap.Clamp);
        }
        RL.BeginTextureMode(_scene);
    }

    /// <summary>Ends the scene and draws it onto the window.</summary>
    public void End(bool withBloom, float lensVignette, Vector3 lensTint)
    {
        RL.EndTextureMode();
        if (withBloom)
        {
            var small = new Vector2(_bloomA.Texture.Width, _bloomA.Texture.Height);
            RL.SetShaderValue(_bright, _brightTexel, new Vector2(1f / _width, 1f / _height), ShaderUniformDataType.Vec2);
            Pass(_bloomA, _bright, _scene.Texture);
            RL.SetShaderValue(_blur, _blurDirection, new Vector2(1f / small.X, 0f), ShaderUniformDataType.Vec2);
            Pass(_bloomB, _blur, _bloomA.Texture);
            RL.SetShaderValue(_blur, _blurDirection, new Vector2(0f, 1f / small.Y), ShaderUniformDataType.Vec2);
            Pass(_bloomA, _blur, _bloomB.Texture);
        }
        RL.SetShaderValue(_composite, _compositeTexel, new Vector2(1f / _width, 1f / _height), ShaderUniformDataType.Vec2);
        RL.SetShaderValue(_composite, _bloomStrength, withBloom ? 0.6f : 0f, ShaderUniformDataType.Float);
        RL.SetShaderValue(_composite, _vignette, lensVignette, ShaderUniformDataType.Float);
        RL.SetShaderValue(_composite, _tint, lensTint, ShaderUniformDataType.Vec3);
        RL.BeginShaderMode(_composite);
        RL.SetShaderValueTexture(_composite, _bloomSampler, _bloomA.Texture);
        Blit(_scene.Texture, _width, _height);
        RL.EndShaderMode();
    }

    public void Dispose()
    {
        Release();
        RL.UnloadShader(_bright);
        RL.UnloadShader(_blur);
        RL.UnloadShader(_composite);
    }

    private static void Pass(RenderTexture2D target, Shader shader, Texture2D source)
    {
        RL.BeginTextureMode(target);
        RL.BeginShaderMode(shader);
        Blit(source, target.Texture.Width, target.Texture.Height);
        RL.EndShaderMode();
        RL.EndTextureMode();
    }

    // render textures are stored bottom-up: a negative source height turns them the right way up
    private static void Blit(Texture2D source, int w, int h) =>
        RL.DrawTexturePro(source, new Rectangle(0, 0, source.Width, -source.Height), new Rectangle(0, 0, w, h), Vector2.Zero, 0f, Color.White);

    private void Release()
    {
        if (_width == 0) return;
        RL.UnloadRenderTexture(_scene);
        RL.UnloadRenderTexture(_bloomA);
        RL.UnloadRenderTexture(_bloomB);
        _width = _height = 0;
    }
}
