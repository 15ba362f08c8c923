namespace Shoreline.Raylib.Drawing;

/// <summary>What a surface shader variant draws: the kind of surface and the preset's features.</summary>
internal readonly record struct SurfaceVariant(SurfaceKind Kind, bool Instanced, bool Shadows, bool SoftShadows, bool ToneMap)
{
    public string Defines =>
        (Instanced ? "#define INSTANCED\n" : "") +
        (Shadows ? "#define SHADOWS\n" : "") +
        (SoftShadows ? "#define SOFT_SHADOWS\n" : "") +
        (ToneMap ? "#define TONE_MAP\n" : "") +
        Kind switch
        {
            SurfaceKind.Terrain => "#define TERRAIN\n",
            SurfaceKind.TerrainOneGrain => "#define TERRAIN\n#define ONE_GRAIN\n",
            SurfaceKind.TerrainLow => "#define TERRAIN_LOW\n",
            SurfaceKind.Water => "#define WATER\n",
            SurfaceKind.WaterLow => "#define WATER_LOW\n",
            _ => "",
        };
}

internal enum SurfaceKind
{
    Standard,
    /// <summary>Layers blended by height and slope, each with its own fine tiling.</summary>
    Terrain,
    /// <summary>The same blend over one fine grain shared by the layers: two reads fewer a pixel for each layer.</summary>
    TerrainOneGrain,
    /// <summary>Vertex colours over one detail texture, as cheap as a standard surface.</summary>
    TerrainLow,
    Water,
    /// <summary>Colour by depth and a shore band, without waves.</summary>
    WaterLow,
}

/// <summary>GLSL 330 sources: the lit, shadowed and fogged surface shader in its variants, the shadow depth pass and the sky.</summary>
internal static class ShaderSources
{
    private const string Version = "#version 330\n";

    public static string SurfaceVertex(SurfaceVariant v) => Version + v.Defines + """
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        #ifdef INSTANCED
        layout(location = 12) in mat4 instanceTransform;
        uniform mat4 viewProjection;
        #else
        uniform mat4 mvp;
        uniform mat4 matModel;
        #endif
        #ifdef SHADOWS
        uniform mat4 lightViewProjection;
        uniform float normalOffset;
        out vec4 fragLightSpace;
        #endif
        out vec3 fragPosition;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        out vec3 fragNormal;
        void main()
        {
        #ifdef INSTANCED
            mat4 model = instanceTransform;
        #else
            mat4 model = matModel;
        #endif
            vec4 world = model * vec4(vertexPosition, 1.0);
            // the inverse transpose of a rotation and scale is the matrix itself over the squared scales
            mat3 m = mat3(model);
            vec3 squares = vec3(dot(m[0], m[0]), dot(m[1], m[1]), dot(m[2], m[2]));
            fragNormal = normalize(m * (vertexNormal / max(squares, vec3(1e-8))));
            fragPosition = world.xyz;
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
        #ifdef SHADOWS
            fragLightSpace = lightViewProjection * vec4(world.xyz + fragNormal * normalOffset, 1.0);
        #endif
        #ifdef INSTANCED
            gl_Position = viewProjection * world;
        #else
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        #endif
        }
        """;

    // shared by the surfaces and the sky, so the fog's haze and the horizon stay one colour
    private const string ToneMapFunction = """

        vec3 toneMap(vec3 c)
        {
        #ifdef TONE_MAP
            // a filmic shoulder: what the sun and sky light stays under 0.92, leaving the top of the range to flashes and fire,
            // which the bloom picks out; a touch of contrast below
            vec3 over = max(c - 0.6, 0.0);
            c = min(c, 0.6) + 0.32 * (1.0 - exp(-over / 0.32));
            return clamp(mix(c, c * c * (3.0 - 2.0 * c), 0.2), 0.0, 1.0);
        #else
            return c;
        #endif
        }

        """;

    public static string SurfaceFragment(SurfaceVariant v) => Version + v.Defines + ToneMapFunction + """
        in vec3 fragPosition;
        in vec2 fragTexCoord;
        in vec4 fragColor;
        in vec3 fragNormal;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 lightDirection;
        uniform vec3 lightColor;
        uniform vec3 ambientColor;
        uniform vec3 groundAmbient;
        uniform vec3 emissionColor;
        uniform vec3 viewPosition;
        uniform vec3 fogColor;
        uniform float fogDensity;
        uniform float unlit;
        uniform vec2 uvScale;
        uniform float worldMapped;
        uniform float time;
        uniform int pointCount;
        uniform vec4 pointLights[4];
        uniform vec3 pointColors[4];
        #ifdef SHADOWS
        in vec4 fragLightSpace;
        uniform sampler2DShadow shadowMap;
        uniform float shadowTexel;
        #endif
        #if defined(TERRAIN) || defined(TERRAIN_LOW)
        uniform sampler2D layerWet;
        uniform sampler2D layerSand;
        uniform sampler2D layerGrass;
        uniform sampler2D layerRock;
        uniform vec4 terrainHeights;
        uniform float terrainTile;
        #endif
        #if defined(WATER) || defined(WATER_LOW)
        uniform sampler2D depthMap;
        uniform vec4 waterArea;
        uniform vec3 shallowColor;
        uniform vec3 deepColor;
        uniform vec3 foamColor;
        uniform vec3 waterParams;
        uniform vec3 skyTop;
        uniform vec3 skyHorizon;
        uniform sampler2D ripples;
        #endif
        out vec4 finalColor;

        #ifdef SHADOWS
        float sunVisibility()
        {
            vec3 p = fragLightSpace.xyz / fragLightSpace.w * 0.5 + 0.5;
            if (p.x <= 0.0 || p.y <= 0.0 || p.x >= 1.0 || p.y >= 1.0 || p.z >= 1.0) return 1.0;
            // the map compares and filters between its four nearest texels in one lookup
        #ifdef SOFT_SHADOWS
            float r = shadowTexel * 1.2;
            float s = texture(shadowMap, vec3(p.xy + vec2(-r, -r * 0.4), p.z)) + texture(shadowMap, vec3(p.xy + vec2(r, r * 0.4), p.z))
                + texture(shadowMap, vec3(p.xy + vec2(r * 0.4, -r), p.z)) + texture(shadowMap, vec3(p.xy + vec2(-r * 0.4, r), p.z));
            return s * 0.25;
        #else
            return texture(shadowMap, p);
        #endif
        }
        #else
        float sunVisibility() { return 1.0; }
        #endif

        vec3 pointLighting(vec3 n)
        {
            vec3 sum = vec3(0.0);
            for (int i = 0; i < pointCount; i++)
            {
                vec3 d = pointLights[i].xyz - fragPosition;
                float dist = length(d);
                float fall = clamp(1.0 - dist / pointLights[i].w, 0.0, 1.0);
                sum += pointColors[i] * fall * fall * (0.35 + 0.65 * max(dot(n, d / max(dist, 1e-3)), 0.0));
            }
            return sum;
        }

        vec4 surfaceTexture(vec3 n)
        {
            vec2 uv = fragTexCoord;
            if (worldMapped > 0.5)
            {
                // box mapping: each face takes the world plane it faces most
                vec3 a = abs(n);
                uv = a.y > a.x && a.y > a.z ? fragPosition.xz : (a.x > a.z ? fragPosition.zy : fragPosition.xy);
            }
            // one read after the choice: a read inside each branch would cost both on a software renderer
            return texture(texture0, uv * uvScale);
        }

        vec3 fogged(vec3 colour)
        {
            float visibility = clamp(exp(-fogDensity * length(viewPosition - fragPosition)), 0.0, 1.0);
            return mix(fogColor, colour, visibility);
        }

        #ifdef WATER
        // x to the 176th by squaring: a power through exp and log costs several times more on a software renderer
        float sharpGlint(float x)
        {
            float x2 = x * x;
            float x4 = x2 * x2;
            float x8 = x4 * x4;
            float x16 = x8 * x8;
            float x32 = x16 * x16;
            float x64 = x32 * x32;
            float x128 = x64 * x64;
            return x128 * x32 * x16;
        }

        // a sum of travelling waves gives the surface's slope; fine ripples scroll over it
        vec3 waveNormal(vec2 p, float chop)
        {
            vec2 slope = vec2(0.0);
            vec2 dirs[4] = vec2[4](vec2(0.8, 0.6), vec2(-0.45, 0.9), vec2(0.97, -0.24), vec2(-0.7, -0.71));
            float freqs[4] = float[4](0.11, 0.19, 0.37, 0.61);
            float speeds[4] = float[4](0.9, 1.3, 1.8, 2.5);
            for (int i = 0; i < 4; i++)
            {
                float phase = dot(dirs[i], p) * freqs[i] + time * speeds[i];
                slope += dirs[i] * cos(phase) * (0.45 / (1.0 + float(i))) * chop;
            }
            vec2 r1 = texture(ripples, p * 0.045 + vec2(time * 0.013, time * 0.007)).rg - 0.5;
            vec2 r2 = texture(ripples, p * 0.11 - vec2(time * 0.009, -time * 0.017)).rg - 0.5;
            slope += (r1 + r2 * 0.6) * (0.35 + chop * 0.4);
            return normalize(vec3(-slope.x, 1.0, -slope.y));
        }
        #endif

        void main()
        {
            vec3 n = normalize(fragNormal);
            if (!gl_FrontFacing) n = -n;
            vec3 toLight = -lightDirection;
            float sun = sunVisibility();
            vec3 ambient = mix(groundAmbient, ambientColor, n.y * 0.5 + 0.5);
            vec4 base;
        #if defined(TERRAIN)
            vec2 uv = fragPosition.xz / terrainTile;
            // a coarse and a fine tiling of each layer: the grain holds up in the scope without the repeat showing from afar
        #ifdef ONE_GRAIN
            // the sand's fine tiling over its coarse one, as a brightness, grains every layer; each coarse layer
            // is squared to keep the colour a layer times itself at another tiling gives
            const vec3 luma = vec3(0.3, 0.55, 0.15);
            vec3 sandCoarse = texture(layerSand, uv).rgb;
            float grain = clamp(dot(texture(layerSand, uv * 5.3).rgb, luma) / max(dot(sandCoarse, luma), 0.2), 0.6, 1.6) * 2.0;
            vec3 wet = texture(layerWet, uv).rgb;
            vec3 grass = texture(layerGrass, uv).rgb;
            vec3 rock = texture(layerRock, uv * 0.7).rgb;
            wet *= wet * grain;
            vec3 sand = sandCoarse * sandCoarse * grain;
            grass *= grass * grain;
            rock *= rock * grain;
        #else
            vec3 wet = texture(layerWet, uv).rgb * texture(layerWet, uv * 5.3).rgb * 2.0;
            vec3 sand = texture(layerSand, uv).rgb * texture(layerSand, uv * 5.3).rgb * 2.0;
            vec3 grass = texture(layerGrass, uv).rgb * texture(layerGrass, uv * 4.1).rgb * 2.0;
            vec3 rock = texture(layerRock, uv * 0.7).rgb * texture(layerRock, uv * 3.7).rgb * 2.0;
        #endif
            float ragged = texture(layerRock, uv * 0.13).g - 0.5;
            float h = fragPosition.y + ragged * 0.8;
            vec3 ground = mix(wet, sand, smoothstep(terrainHeights.x - 0.15, terrainHeights.x + 0.25, h));
            ground = mix(ground, grass, smoothstep(terrainHeights.y - 0.1, terrainHeights.y + 0.35, h));
            float steep = smoothstep(terrainHeights.w - 0.08, terrainHeights.w + 0.08, 1.0 - n.y + ragged * 0.1);
            ground = mix(ground, rock, max(steep, smoothstep(terrainHeights.z - 0.5, terrainHeights.z + 1.0, h)));
            base = vec4(ground, 1.0) * colDiffuse;
        #elif defined(TERRAIN_LOW)
            base = vec4(fragColor.rgb * texture(layerSand, fragPosition.xz / terrainTile * 2.0).r * 1.7, 1.0) * colDiffuse;
        #elif defined(WATER) || defined(WATER_LOW)
            vec2 dUv = (vec2(fragPosition.x, -fragPosition.z) - waterArea.xy) / waterArea.zw;
            float depth = dUv == clamp(dUv, 0.0, 1.0) ? texture(depthMap, dUv).r * waterParams.x : waterParams.x;
            vec3 body = mix(shallowColor, deepColor, 1.0 - exp(-depth * 0.45));
        #ifdef WATER
            vec3 wn = waveNormal(fragPosition.xz, waterParams.z);
            vec3 toEye = normalize(viewPosition - fragPosition);
            float facing = max(dot(wn, toEye), 0.0);
            float rim = 1.0 - facing;
            float rim2 = rim * rim;
            float fresnel = 0.02 + 0.98 * rim2 * rim2 * rim;
            vec3 r = reflect(-toEye, wn);
            vec3 sky = mix(skyHorizon, skyTop, sqrt(clamp(r.y, 0.0, 1.0)));
            vec3 lit = body * (ambient + lightColor * max(dot(wn, toLight), 0.0) * sun * 0.6);
            float glint = sharpGlint(max(dot(r, toLight), 0.0)) * 6.0 * sun;
            float foamNoise = texture(ripples, fragPosition.xz * 0.21 + vec2(time * 0.02, 0.0)).b;
            float shore = 1.0 - smoothstep(0.0, waterParams.y, depth + (foamNoise - 0.5) * 0.5);
            float crest = smoothstep(0.7, 0.95, foamNoise) * (1.0 - smoothstep(0.0, waterParams.y * 2.5, depth)) * 0.45;
            vec3 colour = mix(lit, sky, fresnel) + lightColor * glint;
            colour = mix(colour, foamColor * (ambient + lightColor * 0.7), clamp(shore + crest, 0.0, 1.0) * 0.85);
        #else
            float shore = 1.0 - smoothstep(0.0, waterParams.y, depth);
            vec3 lit = body * (ambient + lightColor * max(dot(n, toLight), 0.0));
            vec3 colour = mix(lit, foamColor * (ambient + lightColor * 0.6), shore * 0.7);
        #endif
            finalColor = vec4(toneMap(fogged(colour)), 1.0);
            return;
        #else
            base = surfaceTexture(n) * colDiffuse * fragColor;
        #endif
        #if !defined(WATER) && !defined(WATER_LOW)
            float diffuse = max(dot(n, toLight), 0.0) * sun;
            vec3 lit = base.rgb * (ambient + lightColor * diffuse + pointLighting(n)) + emissionColor;
            vec3 colour = mix(lit, base.rgb, unlit);
            finalColor = vec4(toneMap(fogged(colour)), base.a);
        #endif
        }
        """;

    public const string DepthVertex = """
        #version 330
        in vec3 vertexPosition;
        layout(location = 12) in mat4 instanceTransform;
        uniform mat4 viewProjection;
        void main()
        {
            gl_Position = viewProjection * (instanceTransform * vec4(vertexPosition, 1.0));
        }
        """;

    public const string DepthFragment = """
        #version 330
        out vec4 finalColor;
        void main()
        {
            finalColor = vec4(1.0);
        }
        """;

    public const string SkyVertex = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 mvp;
        out vec3 direction;
        void main()
        {
            direction = vertexPosition;
            // on the far plane, behind everything, whatever the dome's size
            gl_Position = (mvp * vec4(vertexPosition, 1.0)).xyww;
        }
        """;

    /// <param name="detailed">
    /// The sun's disc and glow, clouds, stars and the horizon's haze: the sky covers the whole picture, and on a
    /// software renderer Low cannot pay for more than its gradient.
    /// </param>
    public static string SkyFragment(bool toneMap, bool detailed) => Version + (toneMap ? "#define TONE_MAP\n" : "") + (detailed ? "#define DETAILED\n" : "") + ToneMapFunction + """
        in vec3 direction;
        uniform vec3 topColor;
        uniform vec3 horizonColor;
        uniform vec3 bottomColor;
        uniform float exponent;
        uniform vec3 sunDirection;
        uniform vec3 sunColor;
        uniform float sunSize;
        uniform vec4 clouds;
        uniform vec3 cloudColor;
        uniform vec3 hazeColor;
        uniform float haze;
        uniform float time;
        uniform sampler2D cloudMap;
        out vec4 finalColor;
        float glowOf(float t)
        {
            float t2 = t * t;
            return t2 * t2 * t2;
        }
        void main()
        {
            vec3 d = normalize(direction);
            float y = d.y;
            float t = pow(abs(y), 1.0 / max(exponent, 0.01));
            vec3 colour = y >= 0.0 ? mix(horizonColor, topColor, t) : mix(horizonColor, bottomColor, t);
        #ifdef DETAILED
            float towardSun = max(dot(d, sunDirection), 0.0);
            if (sunSize > 0.0)
            {
                // a wide glow round the sun, then its disc with a soft rim
                float glow = towardSun * towardSun;
                glow *= glow;
                glow *= glow;
                float core = glow * glow;
                core *= core;
                colour += sunColor * (glow * 0.25 + core * core * 0.35);
                // the cosine of the disc's small angle as 1 - a²/2, which is exact to a millionth here
                float a = radians(sunSize);
                float disc = smoothstep(1.0 - a * a * 0.78125, 1.0 - a * a * 0.5, towardSun);
                colour = mix(colour, sunColor * 1.6 + vec3(0.25), disc * step(0.0, y));
            }
            if (y > 0.0 && clouds.x > 0.0)
            {
                // clouds on a plane overhead: thinner and hazier towards the horizon
                vec2 p = d.xz / (y + 0.12);
                float a = texture(cloudMap, p * 0.18 + vec2(time * clouds.z, time * clouds.z * 0.4)).r;
                float b = texture(cloudMap, p * 0.47 - vec2(time * clouds.z * 0.6, 0.0)).g;
                float density = a * 0.7 + b * 0.3;
                float cover = smoothstep(1.0 - clouds.x, 1.0 - clouds.x + 0.35, density) * smoothstep(0.0, 0.25, y);
                vec3 shaded = cloudColor * mix(0.55, 1.0, b) + sunColor * glowOf(towardSun) * 0.35;
                colour = mix(colour, shaded, cover * 0.92);
                if (clouds.y > 0.0)
                {
                    // stars only where the sky is clear
                    vec3 cell = floor(d * 260.0);
                    float star = fract(sin(dot(cell, vec3(12.9898, 78.233, 37.719))) * 43758.5453);
                    colour += vec3(step(0.9975, star) * clouds.y * (1.0 - cover) * smoothstep(0.05, 0.3, y));
                }
            }
            // the haze along the horizon is the scene's fog, so distant ground melts into the sky
            colour = mix(colour, hazeColor, haze * exp(-abs(y) * 9.0));
        #endif
            finalColor = vec4(toneMap(colour), 1.0);
        }
        """;
}
