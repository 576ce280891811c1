/*
 * Holds the GLSL text for drawing skinned models: one vertex shader and a set of fragment shaders
 * joined from shared pieces at compile time. Vertex hands over the skinned place and normal, the
 * vertex colour and finish, and the unskinned position and normal, which patterns use so that they
 * stay fixed to a moving body. Common must lead each joined shader, since Lighting and the main
 * functions read its inputs, and a helper must stand before the main that calls it. Shadowed puts
 * a define ahead of a finished source, which switches on the shadow lookup inside Lighting.
 */
namespace Curavo.Engine.Sdl.Models;

/// <summary>The source of the shaders for models. They work in the eye's space and write premultiplied colours.</summary>
/// <remarks>The content builder paints portraits with the same numbers; change both together.</remarks>
internal static class ModelShaders
{
    /// <summary>Skins a vertex. With <c>hull</c> above 0 it is pushed out along its normal, and back by <c>sink</c>.</summary>
    public const string Vertex = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 direction;
        layout(location = 2) in vec4 color;
        layout(location = 3) in vec4 surface;
        layout(location = 4) in uvec4 bones;
        layout(location = 5) in vec4 weights;
        uniform mat3x4 joints[64];
        uniform mat4 projection;
        uniform float hull;
        uniform float sink;
        out vec3 facing;
        out vec4 paint;
        out vec2 finish;
        out vec3 place;
        out vec3 resting;
        out vec3 restingFacing;
        invariant gl_Position;
        void main()
        {
            mat3x4 skin = joints[bones.x] * weights.x;
            if (weights.y > 0.0)
                skin += joints[bones.y] * weights.y;
            if (weights.z > 0.0)
                skin += joints[bones.z] * weights.z + joints[bones.w] * weights.w;

            vec3 turned = vec4(direction, 0.0) * skin;
            float scale = length(turned);
            place = vec4(position + direction * (hull * surface.z), 1.0) * skin;
            facing = turned / scale;
            paint = color;
            finish = surface.xy;
            resting = position;
            restingFacing = direction;

            gl_Position = projection * vec4(place, 1.0);
            vec4 sunk = projection * vec4(place.xy, place.z - sink * scale, 1.0);
            gl_Position.z = (2.0 * sunk.z / sunk.w - 1.0) * gl_Position.w;
        }
        """;

    /// <summary>
    /// Keyed by the string object and not its text, so a lookup never hashes a whole shader.
    /// Constants are interned, so each use of Toon finds the same entry, while an equal text built
    /// at run time would get an entry of its own.
    /// </summary>
    private static readonly Dictionary<string, string> ShadowedSources = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// Reads none of the vertex outputs and stands without Common, so it declares its own result.
    /// Depth comes from gl_Position alone; the zero colour only gives the shader an output.
    /// </summary>
    public const string DepthOnly = "out vec4 result; void main() { result = vec4(0.0); }";

    /// <summary>The same shader with the key light's shadows; one string for each, as the programs are found by it.</summary>
    public static string Shadowed(string source)
    {
        // The define has to come before the source, as the #ifdef in Lighting sees only what
        // stands above it. BleedingOrgan thus starts with two defines, SHADOWED and then BLEEDING.
        if (!ShadowedSources.TryGetValue(source, out var shadowed))
            ShadowedSources[source] = shadowed = "#define SHADOWED\n" + source;
        return shadowed;
    }

    /// <summary>
    /// Opacity comes from the tint alone: the vertex colour's alpha is no transparency but the
    /// openness to light that shade reads.
    /// </summary>
    public const string Unlit = Common + "void main() { result = tinted(paint.rgb); }";

    /// <summary>
    /// Emission is added after the shading, so shadow cannot darken it, but before the tint, which
    /// colours and fades it with the rest.
    /// </summary>
    public const string Toon = Common + Lighting + "void main() { result = tinted(toon(paint.rgb) + emission); }";

    /// <summary>
    /// Keeps a trace of the paint's hue in a dark violet: white paint gives (0.23, 0.14, 0.28) and
    /// black gives (0.03, 0.01, 0.06), both before the tint. Without Lighting, the line looks the
    /// same on the lit and the shaded side.
    /// </summary>
    public const string Outline = Common + """
        void main() { result = tinted(paint.rgb * vec3(0.2, 0.13, 0.22) + vec3(0.03, 0.01, 0.06)); }
        """;

    /// <summary>
    /// With BLEEDING undefined, wet stays 0: the three blood pictures are not sampled, and the
    /// gloss is that of the vertex.
    /// </summary>
    public const string Organ = Common + Lighting + Noise + OrganSurface;

    /// <summary>
    /// An organ with blood over it. A program of its own: the software rasteriser samples the pictures behind a branch
    /// for every pixel whichever way the branch goes, which made every clean organ pay for the blood.
    /// </summary>
    public const string BleedingOrgan = "#define BLEEDING\n" + Common + Lighting + Noise + OrganSurface;

    /// <summary>
    /// The numbers make both ends exact, given noise from 0 to 1. At dissolved 0, left is at least
    /// 0.1, so nothing is cut and no edge glows; at 1 it is at most -0.01, so all is gone. At 0.5,
    /// points with noise below 0.455 are cut, and the glow fades out from there up to 0.555.
    /// </summary>
    public const string Dissolve = Common + Lighting + Noise + """
        uniform float dissolved;
        uniform vec3 glowColor;
        void main()
        {
            float left = noise(resting * 14.0) + 0.1 - dissolved * 1.11;
            if (left < 0.0)
                discard;
            float edge = 1.0 - smoothstep(0.03, 0.1, left);
            result = tinted(mix(toon(paint.rgb) + emission * finish.y, glowColor * 1.4, edge));
        }
        """;

    /// <summary>
    /// Bypasses tinted because its alpha varies over the surface. With no sheen, a point facing the
    /// eye has strength 0.09 and cover 0.25, while the rim reaches 1 in both under a white tint.
    /// Cover follows the tint's brightest channel, so a dark tint makes the glass vanish instead of
    /// blacken. Intensity above 1 raises the colour but not the cover.
    /// </summary>
    public const string Fresnel = Common + """
        uniform float intensity;
        uniform float sheen;
        uniform vec3 glowColor;
        void main()
        {
            vec3 normal = normalize(facing);
            float lit = dot(normal, keyLight);
            float edge = pow(1.0 - clamp(normal.z, 0.0, 1.0), 1.7);
            float strength = min(1.0, 0.09 + 1.05 * edge + 0.2 * sheen * smoothstep(0.55, 1.0, lit));
            vec3 pale = min(glowColor + 0.47, 1.0);
            vec3 glass = mix(glowColor, pale, clamp(edge * 1.2 + 0.2 * lit, 0.0, 1.0)) * strength;
            float cover = min(1.0, strength + 0.16) * min(1.0, max(tint.r, max(tint.g, tint.b)));
            result = vec4(glass * tint.rgb * intensity, cover * min(1.0, intensity)) * tint.a;
        }
        """;

    /// <summary>
    /// Glass over the picture of what lies behind it, taken from the same place: looked up where the glass stands in the
    /// view, and pushed aside by its surface like a lens, most at the rim. With <c>bumped</c> the surface ripples.
    /// </summary>
    public const string Refraction = Common + """
        uniform sampler2D scene;
        uniform mat4 projection;
        uniform vec3 glowColor;
        uniform float bumped;
        void main()
        {
            vec3 normal = normalize(facing);
            if (bumped > 0.5)
                normal = normalize(normal + 0.2 * vec3(sin(resting.yzx * 17.0 + resting.zxy * 11.0)));
            float edge = pow(1.0 - clamp(normal.z, 0.0, 1.0), 2.2);
            vec4 clip = projection * vec4(place, 1.0);
            vec2 spot = clip.xy / clip.w * 0.5 + 0.5 - normal.xy * (0.03 + 0.07 * edge);
            vec4 behind = texture(scene, clamp(spot, vec2(0.0), vec2(1.0)));

            float rim = min(1.0, 0.08 + 0.95 * edge);
            float glint = 0.5 * smoothstep(0.965, 0.995, dot(normal, normalize(keyLight + vec3(0.0, 0.0, 1.0))));
            vec3 seen = behind.rgb * tint.rgb * (1.0 - 0.4 * rim) + glowColor * rim + vec3(glint);
            float cover = behind.a + min(1.0, rim + glint) * (1.0 - behind.a);
            result = vec4(min(seen, vec3(cover)), cover) * tint.a;
        }
        """;

    /// <summary>For the inside of a wide hull: clear at its own silhouette, and strong where it meets the model's.</summary>
    public const string Glow = Common + """
        void main()
        {
            result = tinted(vec3(1.0)) * smoothstep(0.0, 0.85, -normalize(facing).z);
        }
        """;

    /// <summary>
    /// The inputs must match the outputs of Vertex by name and type. The key light is fixed to the
    /// eye, coming from the upper left on the viewer's side. In tinted the cap comes before the
    /// fade, so a colour never exceeds its alpha: 0.8 with a tint of 1.5 and alpha 0.5 gives 1 and
    /// then 0.5, not 0.6.
    /// </summary>
    private const string Common = """
        in vec3 facing;
        in vec4 paint;
        in vec2 finish;
        in vec3 place;
        in vec3 resting;
        in vec3 restingFacing;
        uniform vec4 tint;
        out vec4 result;
        const vec3 keyLight = normalize(vec3(-0.5, 0.62, 0.62));
        vec4 tinted(vec3 color) { return vec4(min(color * tint.rgb, 1.0), 1.0) * tint.a; }

        """;

    /// <summary>
    /// Each lamp takes two entries, so lampCount may be at most 4: first a position with w 1, or a
    /// direction with w 0, then a colour with the inverse of its reach. At distance 2 with 0.25
    /// there, half the light arrives. In shade, paint.a is openness, finish.x gloss and finish.y
    /// the share left flat. Where sunlight is 0, lit cannot rise above 0, so the surface takes the
    /// shadow colour. The shadow lookup does not divide by w, so toShadow must be affine; its 0.003
    /// keeps a surface from shadowing itself.
    /// </summary>
    private const string Lighting = """
        uniform vec3 emission;
        uniform int lampCount;
        uniform vec4 lamps[8];
        vec3 lamplight(vec3 normal)
        {
            vec3 sum = vec3(0.0);
            for (int lamp = 0; lamp < lampCount; lamp++)
            {
                vec4 source = lamps[lamp * 2], light = lamps[lamp * 2 + 1];
                vec3 towards = source.xyz - place * source.w;
                float reach = max(0.0, 1.0 - length(towards) * light.w);
                sum += light.rgb * (reach * smoothstep(0.0, 0.6, dot(normal, normalize(towards))));
            }
            return sum;
        }
        #ifdef SHADOWED
        uniform sampler2DShadow shadowMap;
        uniform mat4 toShadow;
        float sunlight()
        {
            vec4 spot = toShadow * vec4(place, 1.0);
            return texture(shadowMap, vec3(spot.xy, spot.z - 0.003));
        }
        #else
        float sunlight() { return 1.0; }
        #endif
        vec3 shade(vec3 base, vec3 normal, float gloss)
        {
            float sun = sunlight();
            float open = paint.a, lit = mix(min(0.0, dot(normal, keyLight)), dot(normal, keyLight), sun);
            vec3 shadow = base * mix(base, vec3(1.0), 0.6) * vec3(0.72, 0.62, 0.82) * (0.68 + 0.32 * open);
            vec3 sunlit = base * vec3(1.02, 1.0, 0.96) * (0.86 + 0.15 * lit);
            vec3 shaded = mix(shadow, sunlit, smoothstep(0.08, 0.3, lit) * smoothstep(0.15, 0.7, open));

            float rim = (1.0 - smoothstep(0.25, 0.5, normal.z)) * smoothstep(0.1, 0.7, dot(normal.xy, vec2(0.92, 0.35)));
            float mirror = max(0.0, dot(normal, normalize(keyLight + vec3(0.0, 0.0, 1.0))));
            float cubed = mirror * mirror * mirror, sixth = cubed * cubed, glint = smoothstep(0.955, 0.975, mirror) * sun;
            shaded += (vec3(0.18, 0.37, 0.48) * rim + gloss * (glint * 0.42 + sixth * sixth * 0.1)) * open;
            shaded += (1.15 - shaded) * (base * 0.5 + 0.3) * lamplight(normal) * open;
            return mix(shaded, base * (1.0 + gloss * 0.25 * glint), finish.y);
        }
        vec3 toon(vec3 base) { return shade(base, normalize(facing), finish.x); }

        """;

    /// <summary>
    /// Needs no picture and gives the same value for the same point, so patterns hold still. The
    /// dot product can lie between -3 and 3, or -0.49 to 1.49 after scaling, hence the clamp;
    /// Dissolve relies on the range 0 to 1.
    /// </summary>
    private const string Noise = """
        float noise(vec3 point)
        {
            vec3 warped = point + 1.3 * sin(point.yzx * 0.73 + 1.7);
            return clamp(0.5 + 0.33 * dot(sin(warped), cos(warped.zxy * 1.17)), 0.0, 1.0);
        }

        """;

    /// <summary>
    /// Expects damage from 0 to 1. At 0.5 the blotches are full where the noise is below 0.25 and
    /// absent from 0.6 up; the factor damage * 6 fades them in until damage reaches one sixth. For
    /// blood, the fourth power favours the side faced most, and dividing by the sum keeps the three
    /// weights at 1 together, so the stain's brightness does not change with the angle. Wet also
    /// serves as gloss.
    /// </summary>
    private const string OrganSurface = """
        uniform float intensity;
        uniform float damage;
        uniform sampler2D bloodMain;
        uniform sampler2D bloodBump;
        uniform sampler2D bloodMask;

        // The stain is laid over the organ from its three sides, each in the measure of the side it faces most.
        vec4 stained(sampler2D picture, vec3 weight, vec3 spot)
        {
            return texture(picture, spot.zy) * weight.x + texture(picture, spot.xz) * weight.y
                + texture(picture, spot.xy) * weight.z;
        }

        void main()
        {
            // Blotches spread from a few spots to the whole organ, which also pales and stops glowing.
            float sick = smoothstep(0.0, 0.35, damage * 1.2 - noise(resting * 45.0)) * min(1.0, damage * 6.0);
            float grey = dot(paint.rgb, vec3(0.3, 0.5, 0.2));
            vec3 pale = mix(paint.rgb, vec3(grey), damage * 0.4);
            vec3 base =
                mix(pale, vec3(0.3, 0.2, 0.34) * (0.55 + grey) + vec3(0.1, 0.14, 0.0) * noise(resting * 130.0), sick * 0.9);
            vec3 normal = normalize(facing);
            float wet = 0.0;
        #ifdef BLEEDING
            {
                vec3 weight = pow(abs(normalize(restingFacing)), vec3(4.0));
                weight /= weight.x + weight.y + weight.z;
                vec3 spot = resting * 5.0;
                wet = stained(bloodMask, weight, spot).r;
                base = mix(base, stained(bloodMain, weight, spot).rgb, wet * 0.92);
                normal = normalize(normal + vec3(stained(bloodBump, weight, spot).xy * 2.0 - 1.0, 0.0) * (wet * 0.8));
            }
        #endif
            result = tinted(shade(base, normal, max(finish.x, wet)) + base * (0.12 * intensity * (1.0 - damage)) + emission);
        }
        """;
}
