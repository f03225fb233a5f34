namespace Fairground.Desktop;

/// <summary>The look of every model: sun, coloured shade, soft shadow, a little sheen and rim light, and fog.</summary>
sealed class ModelShader : IDisposable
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

    const string VertexGlsl = """
        uniform mat4 toClip, toShadow;
        uniform vec4 shadowSteps;
        out vec4 colour, normalAndGlow, shadowAndDepth;

        vec4 unpacked(uint bytes) { return vec4((uvec4(bytes) >> uvec4(0u, 8u, 16u, 24u)) & 255u) / 255.0; }

        void main() {
            int slot = int(normalAndSlot.w);
            uint material = slot < 2 ? (slot == 0 ? materials.x : materials.y) : (slot == 2 ? materials.z : materials.w);
            bool isRecoloured = slot >= 0 && (tintAndFlags.y >> uint(slot & 3) & 1u) != 0u;
            colour = (isRecoloured ? unpacked(material) : ownColour) * unpacked(tintAndFlags.x);

            // Cofactors keep normals true under any scale, even one that is uneven, zero or negative.
            vec3 across = cross(up, forward);
            vec3 normal = mat3(across, cross(forward, right), cross(right, up)) * normalAndSlot.xyz;
            normal *= inversesqrt(max(dot(normal, normal), 1e-30)) * (dot(right, across) < 0.0 ? -1.0 : 1.0);
            normalAndGlow = vec4(normal, float(tintAndFlags.y >> 4u));

            vec3 point = inWorld();
            gl_Position = toClip * vec4(point, 1.0);
            vec3 inShadow = (toShadow * vec4(point + normal * shadowSteps.x, 1.0)).xyz * 0.5 + 0.5;
            shadowAndDepth = vec4(inShadow, gl_Position.w);
        }
        """;

    const string FragmentGlsl = """
        uniform sampler2DShadow shadowMap;
        uniform vec4 sun, skyAmbient, groundAmbient, toSun, toEye, halfway, shadowSteps, ranges;
        in vec4 colour, normalAndGlow, shadowAndDepth;
        out vec4 pixel;

        float saturated(float value) { return clamp(value, 0.0, 1.0); }

        float sunlight() {
            vec3 at = vec3(shadowAndDepth.xy, min(shadowAndDepth.z, 1.0));
            vec3 a = vec3(shadowSteps.yz, 0.0), b = vec3(-shadowSteps.z, shadowSteps.y, 0.0);
            float open = (texture(shadowMap, at + a) + texture(shadowMap, at - a)
                + texture(shadowMap, at + b) + texture(shadowMap, at - b)) * 0.25;
            vec2 offCentre = abs(at.xy - 0.5);
            float beyond = max(step(0.497, max(offCentre.x, offCentre.y)), saturated(shadowAndDepth.w * ranges.z - 5.0));
            return mix(open, 1.0, beyond);
        }

        void main() {
            vec3 normal = normalAndGlow.xyz * inversesqrt(dot(normalAndGlow.xyz, normalAndGlow.xyz) + 1e-9);
            vec3 own = colour.rgb;
            float facing = dot(normal, toEye.xyz);

            // Shade deepens a strong colour instead of greying it, and lends its own hue to a pale one.
            float brightest = max(max(own.r, own.g), max(own.b, 0.01));
            float strength = 1.0 - min(min(own.r, own.g), own.b) / brightest;
            vec3 ambient = mix(groundAmbient.rgb, skyAmbient.rgb, normal.y * 0.35 + 0.65);
            ambient = mix(ambient, vec3(dot(ambient, vec3(0.3, 0.45, 0.25))), saturated(strength * 1.1) * 0.7);
            vec3 shaded = own * mix(vec3(1.0), own / brightest, 0.3) * ambient * (0.8 + 0.08 * facing);

            float slant = saturated(dot(normal, toSun.xyz) * 1.1);
            float lit = slant * (2.0 - slant) * sunlight();
            vec3 shown = mix(shaded, own * (sun.rgb * 0.82 + skyAmbient.rgb * 0.24), lit);

            float sheen = saturated(dot(normal, halfway.xyz) * 12.0 - 11.0);
            float rim = saturated(1.0 - facing * 1.8);
            shown += sun.rgb * (sheen * sheen * lit * 0.09) + skyAmbient.rgb * (rim * rim * (1.0 - normal.y * normal.y) * 0.09);
            shown = mix(shown, own, normalAndGlow.w);

            // The last of the fog takes the sky's colour at this very spot, so that far ground has no edge.
            float fog = saturated((shadowAndDepth.w - ranges.x) * ranges.y);
            shown = mix(shown, mix(horizon.rgb, skyAt(gl_FragCoord.y * ranges.w), fog * fog), fog);
            pixel = vec4(min(shown, 1.0) * colour.a, colour.a);
        }
        """;

    /// <summary>Shadows fade out over the last of this many equal stretches of their reach, as the shader assumes.</summary>
    const float ReachStretches = 6;
    const float ThinnestFog = 0.001f;

    readonly Shader shader = new(InputsGlsl + VertexGlsl, Film.SkyGlsl + FragmentGlsl);

    public void Use() => shader.Use();

    public void Light(in Shot shot, in Eye eye, ShadowMap shadows)
    {
        var lighting = shot.World.Lighting;
        var toSun = -lighting.SunDirection.Unit();
        var fogRate = 1 / MathF.Max(lighting.FogEnd - lighting.FogStart, ThinnestFog);
        var fadeRate = ReachStretches / MathF.Max(lighting.ShadowReach, eye.Near);
        Use();
        Film.SetSky(shader, lighting);
        shader.Set("toClip", eye.ToClip);
        shader.Set("toShadow", shadows.ToClip);
        shader.Set("shadowSteps", shadows.Steps);
        shader.Set("sun", lighting.Sun);
        shader.Set("skyAmbient", lighting.SkyAmbient);
        shader.Set("groundAmbient", lighting.GroundAmbient);
        shader.Set("toSun", new Vector4(toSun, 0));
        shader.Set("toEye", new Vector4(-eye.Forward, 0));
        shader.Set("halfway", new Vector4((toSun - eye.Forward).Unit(), 0));
        shader.Set("ranges", new Vector4(lighting.FogStart, fogRate, fadeRate, 1 / shot.Pixels.Y));
    }

    public void Dispose() => shader.Dispose();
}
