/*
 * Holds the fragment shaders that PostProcess loads by text and feeds by uniform name, so renaming
 * a uniform here means renaming it there. Bright lets colour through by luma, none at 0.86, half
 * at 0.92 and all from 0.98; Blur spreads the result in two passes. Composite smooths only pixels
 * whose local contrast exceeds both 0.03 and a tenth of the brightest sample, then adds bloom,
 * darkens towards the corners and tints, in that order. A vignette of 0 and a white tint leave the
 * colour as it is.
 */
namespace Shoreline.Raylib.Drawing;

/// <summary>GLSL 330 sources of the full-screen passes: the bright pass, the blur and the final composite.</summary>
internal static class PostSources
{
    /// <summary>
    /// GLSL wants #version ahead of all other code, so this goes in front of each body. The blank
    /// last line keeps a line break at the end, so the body starts on its own line.
    /// </summary>
    private const string Header = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        out vec4 finalColor;

        """;

    /// <summary>Keeps what is brighter than the threshold, averaged over the four pixels each bloom pixel covers.</summary>
    public const string Bright = Header + """
        uniform vec2 texel;
        void main()
        {
            vec3 c = texture(texture0, fragTexCoord + texel * vec2(-0.5, -0.5)).rgb + texture(texture0, fragTexCoord + texel * vec2(0.5, -0.5)).rgb
                + texture(texture0, fragTexCoord + texel * vec2(-0.5, 0.5)).rgb + texture(texture0, fragTexCoord + texel * vec2(0.5, 0.5)).rgb;
            c *= 0.25;
            float luma = dot(c, vec3(0.299, 0.587, 0.114));
            finalColor = vec4(c * smoothstep(0.86, 0.98, luma), 1.0);
        }
        """;

    /// <summary>
    /// One axis per run, chosen by direction, which is one texel along x or y. Offsets fall between
    /// texels so that bilinear filtering reads two at once: 1.385 mixes the first and second
    /// neighbours, 3.231 the third and fourth. The weights sum to 0.227 + 2 × 0.316 + 2 × 0.07 =
    /// 0.999, which keeps the brightness.
    /// </summary>
    public const string Blur = Header + """
        uniform vec2 direction;
        void main()
        {
            vec3 c = texture(texture0, fragTexCoord).rgb * 0.227;
            c += (texture(texture0, fragTexCoord + direction * 1.385).rgb + texture(texture0, fragTexCoord - direction * 1.385).rgb) * 0.316;
            c += (texture(texture0, fragTexCoord + direction * 3.231).rgb + texture(texture0, fragTexCoord - direction * 3.231).rgb) * 0.07;
            finalColor = vec4(c, 1.0);
        }
        """;

    /// <summary>FXAA along the strongest local edge, the bloom added, the lens's vignette and tint.</summary>
    public const string Composite = Header + """
        uniform sampler2D bloom;
        uniform vec2 texel;
        uniform float bloomStrength;
        uniform float vignette;
        uniform vec3 tint;
        float luma(vec3 c) { return dot(c, vec3(0.299, 0.587, 0.114)); }
        void main()
        {
            vec2 uv = fragTexCoord;
            vec3 m = texture(texture0, uv).rgb;
            float lm = luma(m);
            float nw = luma(texture(texture0, uv + vec2(-texel.x, -texel.y)).rgb);
            float ne = luma(texture(texture0, uv + vec2(texel.x, -texel.y)).rgb);
            float sw = luma(texture(texture0, uv + vec2(-texel.x, texel.y)).rgb);
            float se = luma(texture(texture0, uv + vec2(texel.x, texel.y)).rgb);
            float lo = min(lm, min(min(nw, ne), min(sw, se)));
            float hi = max(lm, max(max(nw, ne), max(sw, se)));
            vec3 colour = m;
            if (hi - lo > max(0.03, hi * 0.1))
            {
                // sample along the edge, across which the contrast runs
                vec2 dir = vec2(-((nw + ne) - (sw + se)), (nw + sw) - (ne + se));
                float reduce = max((nw + ne + sw + se) * 0.03125, 1.0 / 128.0);
                dir = clamp(dir / (min(abs(dir.x), abs(dir.y)) + reduce), vec2(-8.0), vec2(8.0)) * texel;
                vec3 a = 0.5 * (texture(texture0, uv - dir / 6.0).rgb + texture(texture0, uv + dir / 6.0).rgb);
                vec3 b = a * 0.5 + 0.25 * (texture(texture0, uv - dir * 0.5).rgb + texture(texture0, uv + dir * 0.5).rgb);
                float lb = luma(b);
                colour = lb < lo || lb > hi ? a : b;
            }
            colour += texture(bloom, uv).rgb * bloomStrength;
            vec2 centred = uv - 0.5;
            centred.x *= 1.777;
            colour *= 1.0 - vignette * smoothstep(0.25, 0.85, length(centred));
            finalColor = vec4(colour * tint, 1.0);
        }
        """;
}
