namespace Fairground.Desktop;

/// <summary>How much of a piece's look is worked out pixel by pixel. Each costs about half as much again as the last.</summary>
enum Care
{
    /// <summary>Nothing: its triangles are small in the picture.</summary>
    Fine,

    /// <summary>Its shadows.</summary>
    Near,

    /// <summary>Its shadows, their fading with distance, and fog.</summary>
    Hazy,
}

/// <summary>
/// The look of every model: sun, coloured shade, soft shadow, a little sheen and rim light, and fog. Light is worked
/// out at the vertices. Shadow and fog are too for a fine piece, whose triangles are small in the picture: without a
/// graphics card even the smallest triangle costs as much as dozens of pixels.
/// </summary>
sealed class ModelShader(Care care) : IDisposable
{
    /// <summary>The inputs of a <see cref="GpuMesh"/> and its instances.</summary>
    public const string InputsGlsl = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec4 normalAndSlot;
        layout(location = 2) in vec4 ownColour;
        layout(location = 3) in vec3 right;
        layout(location = 4) in vec3 up;
        layout(location = 5) in vec3 forward;
        layout(location = 6) in vec3 origin;
        layout(location = 7) in uvec4 materials;
        layout(location = 8) in uvec2 tintAndFlags;
        vec3 inWorld() { return origin + right * position.x + up * position.y + forward * position.z; }

        """;

    const string FinishGlsl = """
        uniform sampler2DShadow shadowMap, overheadMap;
        uniform vec4 shadowSteps, overheadSteps, fogRange, shadowFade;

        float saturated(float value) { return clamp(value, 0.0, 1.0); }

        float sunlightAt(vec3 at, float x, float y) {
            return textureLod(shadowMap, at + vec3(x, y, 0.0) * shadowSteps.y, 0.0);
        }

        // Whatever is just over a point shades it a little, whichever way the sun shines, so that things stand apart
        // from the ground they stand on. The map from below holds the undersides of things: what lies under the point
        // is the point's own, and what lies higher than reach is too far. The w of where the point is seen from below
        // says how much it may lose.
        float openness(vec4 below) {
            float under = textureLod(overheadMap, below.xyz - vec3(0.0, 0.0, overheadSteps.x), 0.0);
            float beyondReach = textureLod(overheadMap, below.xyz + vec3(0.0, 0.0, overheadSteps.y), 0.0);
            return 1.0 - below.w * (under - beyondReach);
        }

        // The last of the fog takes the sky's colour at that very height, so that far ground has no edge.
        vec4 finished(vec4 lit, vec3 shaded, float sunlight, float open, float depth, float height) {
            float faded = saturated(depth * shadowFade.x + shadowFade.y);
            vec3 shown = mix(shaded, lit.rgb, max(sunlight, faded)) * mix(open, 1.0, faded);
            float fog = saturated(depth * fogRange.x + fogRange.y);
            return vec4(mix(shown, mix(horizon.rgb, skyAt(height), fog * fog), fog), 1.0) * lit.a;
        }

        """;

    const string VertexGlsl = """
        uniform mat4 toClip, toShadow, toOverhead;
        uniform vec4 sun, skyAmbient, groundAmbient, toSun, toEye, halfway, contactShade;
        #ifdef Fine
        out vec4 colour;
        #else
        out vec4 lit, below;
        out vec3 shaded, inShadow;
        #endif

        vec4 unpacked(uint bytes) { return vec4((uvec4(bytes) >> uvec4(0u, 8u, 16u, 24u)) & 255u) / 255.0; }

        vec4 paint() {
            int slot = int(normalAndSlot.w);
            uint material = slot < 2 ? (slot == 0 ? materials.x : materials.y) : (slot == 2 ? materials.z : materials.w);
            bool isRecoloured = slot >= 0 && (tintAndFlags.y >> uint(slot & 3) & 1u) != 0u;
            return (isRecoloured ? unpacked(material) : ownColour) * unpacked(tintAndFlags.x);
        }

        // Cofactors keep normals true under any scale, even one that is uneven, zero or negative.
        vec3 normalInWorld() {
            vec3 across = cross(up, forward);
            vec3 normal = mat3(across, cross(forward, right), cross(right, up)) * normalAndSlot.xyz;
            return normal * inversesqrt(max(dot(normal, normal), 1e-30)) * (dot(right, across) < 0.0 ? -1.0 : 1.0);
        }

        // The light of the sky from above and of the ground from below, mixed by the way a face looks.
        vec3 ambientOn(vec3 normal) { return mix(groundAmbient.rgb, skyAmbient.rgb, normal.y * 0.5 + 0.5); }

        // Shade lends its hue to a pale colour and deepens a strong one: a warm one toward red, any other toward blue.
        vec3 inShade(vec3 own, vec3 normal) {
            float brightest = max(max(own.r, own.g), max(own.b, 0.01));
            float strength = 1.0 - min(min(own.r, own.g), own.b) / brightest;
            float warmth = saturated((own.r - own.b) * 1.5) * saturated((own.r - own.g) * 6.0 + 1.0);
            vec3 ambient = ambientOn(normal);
            ambient = mix(ambient, vec3(dot(ambient, vec3(0.3, 0.45, 0.25))), max(strength * 0.5, warmth * 0.8));
            vec3 deepened = own * mix(vec3(1.0), own / brightest, 0.3);
            deepened *= mix(vec3(1.0), mix(vec3(0.96, 1.04, 1.06), vec3(1.17, 0.98, 1.0), warmth), strength * (2.0 - strength));
            return (deepened + vec3(0.0, 0.0, 0.07 * strength)) * ambient * (0.8 + 0.08 * dot(normal, toEye.xyz));
        }

        void main() {
            vec4 own = paint();
            vec3 normal = normalInWorld(), point = inWorld();
            float rim = saturated(1.0 - dot(normal, toEye.xyz) * 1.8);
            float sheen = saturated(dot(normal, halfway.xyz) * 9.0 - 8.0);
            float slant = saturated(dot(normal, toSun.xyz) * 1.1), glow = float(tintAndFlags.y >> 4u);
            vec3 rimLight = skyAmbient.rgb * (rim * rim * (1.0 - normal.y * normal.y) * 0.07);
            vec3 shade = inShade(own.rgb, normal);
            vec3 full = own.rgb * (sun.rgb * 0.82 + ambientOn(normal) * 0.24) + sun.rgb * (sheen * sheen * 0.08);
            vec4 sunny = vec4(mix(min(mix(shade, full, slant * (2.0 - slant)) + rimLight, 1.0), own.rgb, glow), own.a);
            shade = mix(shade + rimLight, own.rgb, glow);

            gl_Position = toClip * vec4(point, 1.0);
            vec3 at = (toShadow * vec4(point + normal * shadowSteps.x, 1.0)).xyz * 0.5 + 0.5;
            vec4 seenBelow = vec4((toOverhead * vec4(point, 1.0)).xyz * 0.5 + 0.5,
                saturated(normal.y * 1.5 - 0.5) * contactShade.x * (1.0 - glow));
            #ifdef Fine
            float height = saturated(gl_Position.y / max(gl_Position.w, 0.001) * 0.5 + 0.5);
            colour = finished(sunny, shade, sunlightAt(at, 0.0, 0.0), openness(seenBelow), gl_Position.w, height);
            #else
            lit = sunny;
            shaded = shade;
            inShadow = at;
            below = seenBelow;
            #endif
        }
        """;

    const string FineFragmentGlsl = """
        in vec4 colour;
        out vec4 pixel;
        void main() { pixel = colour; }
        """;

    const string FragmentGlsl = """
        in vec4 lit, below;
        in vec3 shaded, inShadow;
        out vec4 pixel;
        void main() {
            float sunlight = (sunlightAt(inShadow, 0.7, 0.5) + sunlightAt(inShadow, -0.7, -0.5)) * 0.5;
            #ifdef Near
            pixel = vec4(mix(shaded, lit.rgb, sunlight) * openness(below), 1.0);
            #else
            pixel = finished(lit, shaded, sunlight, openness(below), 1.0 / gl_FragCoord.w, gl_FragCoord.y * fogRange.z);
            #endif
        }
        """;

    /// <summary>The texture unit of the map from below; the sun's shadow map is on the first.</summary>
    public const int OverheadUnit = 1;

    /// <summary>How much of the light a face that looks up loses when something stands right over it.</summary>
    const float ContactShade = 0.45f;

    /// <summary>Higher than this over a point, in world units, a thing shades it no more.</summary>
    const float ContactHeight = 0.8f;

    /// <summary>
    /// A thing sunk this far into the ground, in world units, still shades the ground round it; a floor thicker than
    /// this does not shade its own top.
    /// </summary>
    const float ContactSink = 0.06f;

    /// <summary>The share of their reach at which shadows begin to fade.</summary>
    const float FadeStart = 0.82f;
    const float ShortestRamp = 0.001f;

    readonly Shader shader = Built(care);

    /// <summary>The depth up to which there is no fog and shadows are whole.</summary>
    public static float ClearDepth(Lighting lighting) => MathF.Min(lighting.FogStart, lighting.ShadowReach * FadeStart);

    public void Use() => shader.Use();

    public void Light(in Shot shot, in Eye eye, ShadowMap shadows, ShadowMap overhead)
    {
        var lighting = shot.World.Lighting;
        var toSun = -lighting.SunDirection.Unit();
        Use();
        Film.SetSky(shader, lighting);
        shader.Set("toClip", eye.ToClip);
        shader.Set("toShadow", shadows.ToClip);
        shader.Set("shadowSteps", shadows.Steps);
        shader.Set("toOverhead", overhead.ToClip);
        // As shares of the depth of the map from below: how far under a point an underside still counts as over it,
        // and the reach.
        shader.Set("overheadSteps", new Vector4(ContactSink, ContactHeight, 0, 0) / overhead.Steps.Z);
        shader.Set("contactShade", new Vector4(ContactShade, 0, 0, 0));
        shader.Set("sun", lighting.Sun);
        shader.Set("skyAmbient", lighting.SkyAmbient);
        shader.Set("groundAmbient", lighting.GroundAmbient);
        shader.Set("toSun", new Vector4(toSun, 0));
        shader.Set("toEye", new Vector4(-eye.Forward, 0));
        shader.Set("halfway", new Vector4((toSun - eye.Forward).Unit(), 0));
        shader.Set("fogRange", Ramp(lighting.FogStart, lighting.FogEnd) with { Z = 1 / shot.Pixels.Y });
        shader.Set("shadowFade", Ramp(lighting.ShadowReach * FadeStart, lighting.ShadowReach));
    }

    public void Dispose() => shader.Dispose();

    static Shader Built(Care care)
    {
        var shader = new Shader(
            $"#define {care}\n" + Film.SkyGlsl + FinishGlsl + InputsGlsl + VertexGlsl,
            care == Care.Fine ? FineFragmentGlsl : $"#define {care}\n" + Film.SkyGlsl + FinishGlsl + FragmentGlsl
        );
        shader.SetUnit("overheadMap", OverheadUnit);
        return shader;
    }

    /// <summary>The factor and the addend that take depths from a start to an end to 0 to 1.</summary>
    static Vector4 Ramp(float start, float end) =>
        float.IsFinite(start) ? new Vector4(1, -start, 0, 0) / MathF.Max(end - start, ShortestRamp) : Vector4.Zero;
}
