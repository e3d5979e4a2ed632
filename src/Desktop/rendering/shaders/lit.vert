// Works out the finished colour twice, in the sun and in shadow, so that a pixel has only to choose between them.
// Light is linear and colours are sRGB; with a gamma of 2, lighting a colour is multiplying it by the light's root.
uniform vec3 Eye, ToSun, Sun, SkyAmbient, GroundAmbient;
uniform vec4 Haze, Tint;
uniform vec3 Emission;
uniform vec2 Shine; // glow, and how much haze there is

out vec4 shaded; // alpha in w
out vec4 sunlit; // haze in w
out vec4 glint;  // the way to the middle of the highlight, and its strength

#ifdef SHADOWED
uniform mat4 WorldToShadow;
out vec3 shadowPoint;
#endif
#ifdef TEXTURED
uniform vec2 TextureOffset;
out vec2 uv;
#endif
#ifdef DRAINED
uniform vec2 FillLine;
out float aboveFill;
#endif
#ifdef SPOTLIT
uniform mat4 WorldToCone;
uniform vec3 SpotDirection, SpotLight;
out vec3 conePoint, spotlit;
#endif

const float CoarseCasterClearance = 0.014;

void main()
{
    vec3 position, normal;
    pose(position, normal);
    gl_Position = WorldToClip * vec4(position, 1.0);

    vec4 color = inColor * Tint;
    float gloss = inBytes.x / 255.0;
    float glow = max(inBytes.y / 255.0, Shine.x);
    vec3 toEye = normalize(Eye - position);
    float facing = clamp(dot(normal, toEye), 0.0, 1.0);
    float upright = 1.0 - normal.y * normal.y;

    // A little light from the viewer keeps faces readable against the sun. Floors get none and no rim either:
    // their corners are too far apart for anything that depends on the view.
    vec3 ambient = mix(GroundAmbient, SkyAmbient, normal.y * 0.5 + 0.5) + Sun * (0.2 * facing * upright);
    float edge = (1.0 - facing) * (1.0 - facing);
    vec3 rim = SkyAmbient * (edge * edge * upright * (0.1 + 0.3 * gloss) * (1.0 - glow));

    // Light that has bounced about takes on the surface's hue, so shade is richer rather than greyer.
    vec3 hue = (color.rgb + 0.02) / (max(color.r, max(color.g, color.b)) + 0.02);
    float slant = dot(normal, ToSun);
    float sun = mix(smoothstep(-0.05, 0.45, slant), max(slant, 0.0), 0.45);
    vec3 bounced = ambient * (0.68 + 0.46 * hue * hue);
    vec3 direct = mix(bounced, ambient, sun) + Sun * sun;

    vec3 added = rim + Emission;
    shaded = vec4(color.rgb * mix(sqrt(bounced), vec3(1.0), glow) + added, color.a);
    sunlit.rgb = color.rgb * mix(sqrt(direct), vec3(1.0), glow) + added;
    sunlit.w = dot(Haze, vec4(position, 1.0)) * Shine.y;
    glint.xyz = (normal - normalize(toEye + ToSun)) * (1.5 + 2.2 * gloss);
    glint.w = gloss * (1.0 - glow) * sqrt(Sun.g) * 0.75;

#ifdef SHADOWED
    shadowPoint = (WorldToShadow * vec4(position + (normal + 0.5 * ToSun) * CoarseCasterClearance, 1.0)).xyz;
    shadowPoint.z = shadowPoint.z * 0.5 + 0.5;
#endif
#ifdef TEXTURED
    uv = inUv + TextureOffset;
#endif
#ifdef DRAINED
    aboveFill = inPosition.y * FillLine.x + FillLine.y;
#endif
#ifdef SPOTLIT
    conePoint = (WorldToCone * vec4(position, 1.0)).xyz;
    float spot = smoothstep(-0.5, 0.3, -dot(normal, SpotDirection));
    spotlit = mix(color.rgb, vec3(1.0), 0.2) * (sqrt(direct + SpotLight * spot) - sqrt(direct)) * (1.0 - glow);
#endif
}
