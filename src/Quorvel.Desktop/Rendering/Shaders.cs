/*
 * Holds the GLSL for a depth-only pass and a lit pass, joined from string pieces. Both vertex
 * shaders begin with Placement, so a mesh lands at the same world spot in either pass. LitVertex
 * splits the colour into what remains in shadow and what the sun adds; the fragment shader scales
 * the second part by sunShare, darkens what is near a floor, and blends towards the night colour.
 */
namespace Quorvel.Desktop.Rendering;

/// <summary>The GLSL sources. Light is worked out per vertex, because a software renderer pays dearly per pixel.</summary>
internal static class Shaders
{
    public const string DepthVertex = Placement + """
        void main()
        {
            gl_Position = toClip * vec4(worldPosition(), 1.0);
        }
        """;

    /// <summary>
    /// Writes no colour, since the pipeline stores depth by itself.
    /// </summary>
    public const string DepthFragment = """
        #version 330
        void main()
        {
        }
        """;

    /// <summary>
    /// Summing the squared rows gives the squared scale along each model axis. Dividing the normal
    /// by it before applying the rows leaves the inverse scale, which keeps normals perpendicular
    /// on stretched meshes: a scale of 2 gives 2 / 4 = 0.5. The slot arrives as a float, so it is
    /// compared at half steps: 0 takes no paint, 1 to 4 take paint1 to paint4. The shadow probe
    /// stands 0.035 off a wall, but only 0.035 * 0.05 = 0.00175 off a floor.
    /// </summary>
    public const string LitVertex = Placement + """
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 color;
        layout(location = 3) in vec2 paintSlotAndGlow;
        layout(location = 7) in vec4 tint;
        layout(location = 8) in vec4 paint1;
        layout(location = 9) in vec4 paint2;
        layout(location = 10) in vec4 paint3;
        layout(location = 11) in vec4 paint4;
        uniform mat4 toShadow;
        uniform vec4 toSun, toEye, sunColor, skyColor, bounceColor;
        out vec4 shaded;    // the colour in shadow, and opacity
        out vec4 sunlit;    // what the sun adds, and how much the floor darkens it
        out vec4 inShadowMap; // and glow
        out vec3 place;

        const float SHADOW_STAND_OFF = 0.035;

        void main()
        {
            place = worldPosition();
            gl_Position = toClip * vec4(place, 1.0);
            vec3 squaredScale = row0.xyz * row0.xyz + row1.xyz * row1.xyz + row2.xyz * row2.xyz;
            vec3 n = normal / squaredScale;
            n = normalize(vec3(dot(row0.xyz, n), dot(row1.xyz, n), dot(row2.xyz, n)));

            float slot = paintSlotAndGlow.x, glow = paintSlotAndGlow.y;
            vec4 paint = slot < 0.5 ? vec4(1.0) : slot < 1.5 ? paint1 : slot < 2.5 ? paint2 : slot < 3.5 ? paint3 : paint4;
            vec4 base = color * paint * tint;
            vec3 ambient = mix(bounceColor.rgb, skyColor.rgb, n.y * 0.5 + 0.5) + 0.09 * max(dot(n, toEye.xyz), 0.0);
            float sun = smoothstep(-0.05, 0.95, dot(n, toSun.xyz));
            float gloss = 0.16 * pow(max(dot(n, normalize(toSun.xyz + toEye.xyz)), 0.0), 28.0) * (1.0 - step(0.999, n.y));
            shaded = vec4(base.rgb * mix(ambient, vec3(1.0), glow), base.a);
            sunlit = vec4(base.rgb * sunColor.rgb * sun + gloss, 0.18 * (1.0 - max(n.y, 0.0))) * (1.0 - glow);
            // Floors get next to no stand-off, or light would leak in under whatever stands on them.
            vec3 probe = place + n * SHADOW_STAND_OFF * (1.0 - 0.95 * step(0.999, n.y));
            inShadowMap = vec4((toShadow * vec4(probe, 1.0)).xyz * 0.5 + 0.5, glow);
        }
        """;

    /// <param name="comparedShadows">Whether the texture unit compares and blends the sun's picture itself.</param>
    public static string LitFragment(bool comparedShadows) => LitFragmentStart + (comparedShadows ? ComparedSunShare : FetchedSunShare) + LitFragmentEnd;

    /// <summary>
    /// Must come first, because of #version and because the sunShare pieces read inShadowMap and
    /// settings.
    /// </summary>
    private const string LitFragmentStart = """
        #version 330
        in vec4 shaded;
        in vec4 sunlit;
        in vec4 inShadowMap;
        in vec3 place;
        uniform vec4 settings; // shadow map size, shadow strength, height of the upper floor
        uniform vec4 night;
        uniform vec4 indoors[4];
        out vec4 result;

        const float FLOOR_SHADE_HEIGHT = 0.55;
        const float LIGHT_SPILL = 2.4;

        """;

    // The four texels around the spot, each lit or not, blended by nearness.
    private const string ComparedSunShare = """
        uniform sampler2DShadow shadowMap;

        float sunShare()
        {
            return mix(1.0, texture(shadowMap, inShadowMap.xyz), settings.y);
        }

        """;

    // The same, worked out in the shader where the driver cannot be asked to.
    private const string FetchedSunShare = """
        uniform sampler2D shadowMap;

        float sunShare()
        {
            vec2 texel = clamp(inShadowMap.xy * settings.x - 0.5, 0.0, settings.x - 2.0);
            ivec2 corner = ivec2(texel);
            vec4 lit = step(inShadowMap.z, vec4(
                texelFetch(shadowMap, corner, 0).r, texelFetch(shadowMap, corner + ivec2(1, 0), 0).r,
                texelFetch(shadowMap, corner + ivec2(0, 1), 0).r, texelFetch(shadowMap, corner + ivec2(1, 1), 0).r));
            vec2 share = fract(texel);
            vec2 columns = mix(lit.xy, lit.zw, share.y);
            return mix(1.0, mix(columns.x, columns.y, share.x), settings.y);
        }

        """;

    /// <summary>
    /// A room is packed as least x, least z, greatest x, greatest z, and outside is 0 within it.
    /// Height restarts at the upper floor, with 0.01 of tolerance: if that floor is at 3, a point
    /// at 3.11 has height 0.11 and nearFloor 0.8, so it darkens by 0.64 * sunlit.a. The night
    /// weights add up to 1: without glow, a spot inside a room takes 0.07 of night.a, and one 2.4
    /// or more from all four takes it whole.
    /// </summary>
    private const string LitFragmentEnd = """
        float outside(vec4 room)
        {
            return length(max(max(room.xy - place.xz, place.xz - room.zw), 0.0));
        }

        void main()
        {
            float height = place.y - settings.z * step(settings.z - 0.01, place.y);
            float nearFloor = clamp(1.0 - height / FLOOR_SHADE_HEIGHT, 0.0, 1.0);
            vec3 color = (shaded.rgb + sunlit.rgb * sunShare()) * (1.0 - sunlit.a * nearFloor * nearFloor);
            if (night.a > 0.0)
            {
                float away = min(min(outside(indoors[0]), outside(indoors[1])), min(outside(indoors[2]), outside(indoors[3])));
                float dark = night.a * (1.0 - inShadowMap.a) * (0.07 + 0.4 * smoothstep(0.0, 0.2, away) + 0.53 * smoothstep(0.0, LIGHT_SPILL, away));
                color *= mix(vec3(1.0), night.rgb, dark);
            }

            result = vec4(color, shaded.a);
        }
        """;

    /// <summary>
    /// Each row dotted with (position, 1) gives one world coordinate, so the w parts hold the
    /// translation. It carries #version and must open any shader that uses it.
    /// </summary>
    private const string Placement = """
        #version 330
        layout(location = 0) in vec3 position;
        layout(location = 4) in vec4 row0;
        layout(location = 5) in vec4 row1;
        layout(location = 6) in vec4 row2;
        uniform mat4 toClip;

        vec3 worldPosition()
        {
            vec4 p = vec4(position, 1.0);
            return vec3(dot(row0, p), dot(row1, p), dot(row2, p));
        }

        """;
}
