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
    private readonly Shader bright, blur, composite;
    private readonly int brightTexel, blurDirection, compositeTexel, bloomStrength, vignette, tint, bloomSampler;
    private RenderTexture2D scene, bloomA, bloomB;
    private int width, height;

    public PostProcess()
    {
        bright = RL.LoadShaderFromMemory(null, PostSources.Bright);
        blur = RL.LoadShaderFromMemory(null, PostSources.Blur);
        composite = RL.LoadShaderFromMemory(null, PostSources.Composite);
        brightTexel = RL.GetShaderLocation(bright, "texel");
        blurDirection = RL.GetShaderLocation(blur, "direction");
        compositeTexel = RL.GetShaderLocation(composite, "texel");
        bloomStrength = RL.GetShaderLocation(composite, "bloomStrength");
        vignette = RL.GetShaderLocation(composite, "vignette");
        tint = RL.GetShaderLocation(composite, "tint");
        bloomSampler = RL.GetShaderLocation(composite, "bloom");
    }

    public bool IsValid => bright.Id != 0 && blur.Id != 0 && composite.Id != 0;

    /// <summary>Starts drawing the scene into the picture, made again when the window changed size.</summary>
    public void Begin(int w, int h)
    {
        if (w != width || h != height)
        {
            Release();
            width = w;
            height = h;
            scene = RL.LoadRenderTexture(w, h);
            bloomA = RL.LoadRenderTexture(Math.Max(1, w / 4), Math.Max(1, h / 4));
            bloomB = RL.LoadRenderTexture(Math.Max(1, w / 4), Math.Max(1, h / 4));
            foreach (var t in new[] { scene.Texture, bloomA.Texture, bloomB.Texture }) RL.SetTextureFilter(t, TextureFilter.Bilinear);
            RL.SetTextureWrap(scene.Texture, TextureWrap.Clamp);
        }
        RL.BeginTextureMode(scene);
    }

    /// <summary>Ends the scene and draws it onto the window.</summary>
    public void End(bool withBloom, float lensVignette, Vector3 lensTint)
    {
        RL.EndTextureMode();
        if (withBloom)
        {
            var small = new Vector2(bloomA.Texture.Width, bloomA.Texture.Height);
            RL.SetShaderValue(bright, brightTexel, new Vector2(1f / width, 1f / height), ShaderUniformDataType.Vec2);
            Pass(bloomA, bright, scene.Texture);
            RL.SetShaderValue(blur, blurDirection, new Vector2(1f / small.X, 0f), ShaderUniformDataType.Vec2);
            Pass(bloomB, blur, bloomA.Texture);
            RL.SetShaderValue(blur, blurDirection, new Vector2(0f, 1f / small.Y), ShaderUniformDataType.Vec2);
            Pass(bloomA, blur, bloomB.Texture);
        }
        RL.SetShaderValue(composite, compositeTexel, new Vector2(1f / width, 1f / height), ShaderUniformDataType.Vec2);
        RL.SetShaderValue(composite, bloomStrength, withBloom ? 0.6f : 0f, ShaderUniformDataType.Float);
        RL.SetShaderValue(composite, vignette, lensVignette, ShaderUniformDataType.Float);
        RL.SetShaderValue(composite, tint, lensTint, ShaderUniformDataType.Vec3);
        RL.BeginShaderMode(composite);
        RL.SetShaderValueTexture(composite, bloomSampler, bloomA.Texture);
        Blit(scene.Texture, width, height);
        RL.EndShaderMode();
    }

    public void Dispose()
    {
        Release();
        RL.UnloadShader(bright);
        RL.UnloadShader(blur);
        RL.UnloadShader(composite);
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
        if (width == 0) return;
        RL.UnloadRenderTexture(scene);
        RL.UnloadRenderTexture(bloomA);
        RL.UnloadRenderTexture(bloomB);
        width = height = 0;
    }
}
