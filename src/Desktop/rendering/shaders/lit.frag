uniform vec3 Horizon;

in vec4 shaded, sunlit, glint;
out vec4 result;

#ifdef SHADOWED
uniform sampler2DShadow ShadowMap; // the near map on the left, the wide one on the right
uniform vec3 NearToWide;           // offset and scale
in vec3 shadowPoint;

float sunlight()
{
    bool near = max(abs(shadowPoint.x), abs(shadowPoint.y)) < 0.99;
    vec2 wide = shadowPoint.xy * NearToWide.z + NearToWide.xy;
    vec2 at = (near ? shadowPoint.xy : wide) * vec2(0.25, 0.5) + vec2(near ? 0.25 : 0.75, 0.5);

#ifdef SOFTSHADOWS
    const vec2 texel = 1.0 / vec2(2.0 * SHADOW_RESOLUTION, SHADOW_RESOLUTION);
    float light = texture(ShadowMap, vec3(at + texel * vec2(-0.5, -0.5), shadowPoint.z))
        + texture(ShadowMap, vec3(at + texel * vec2(0.5, -0.5), shadowPoint.z))
        + texture(ShadowMap, vec3(at + texel * vec2(-0.5, 0.5), shadowPoint.z))
        + texture(ShadowMap, vec3(at + texel * vec2(0.5, 0.5), shadowPoint.z));
#else
    float light = 4.0 * texture(ShadowMap, vec3(at, shadowPoint.z));
#endif

    // Shadows fade out before the wide map ends.
    return min(light * 0.25 + max(max(abs(wide.x), abs(wide.y)) * 10.0 - 8.9, 0.0), 1.0);
}
#else
float sunlight() { return 1.0; }
#endif

#ifdef TEXTURED
uniform sampler2D Picture;
in vec2 uv;
#endif
#ifdef DRAINED
uniform float Grey;
in float aboveFill;
#endif
#ifdef SPOTLIT
uniform float SpotSharpness;
in vec3 conePoint, spotlit;
#endif

void main()
{
    float sun = sunlight();
    vec3 color = mix(shaded.rgb, sunlit.rgb, sun);
#ifdef BLENDED
    float alpha = clamp(shaded.a, 0.0, 1.0);
#else
    float alpha = 1.0;
#endif

#ifdef SPOTLIT
    float inside = 1.0 - length(conePoint.xy) / max(conePoint.z, 1e-6);
    color += spotlit * smoothstep(0.0, 1.0, inside * SpotSharpness) * clamp(8.0 - 8.0 * conePoint.z, 0.0, 1.0);
#endif

#ifdef TEXTURED
    vec4 texel = texture(Picture, uv);
#ifdef BLENDED
    color *= texel.rgb / max(texel.a, 1e-3);
    alpha *= texel.a;
#else
    color *= texel.rgb + (1.0 - texel.a);
#endif
#endif

#ifdef DRAINED
    float grey = 0.16 + 0.8 * dot(color, vec3(0.3, 0.59, 0.11));
    color = mix(color, grey * vec3(0.97, 0.99, 1.04), max(Grey, clamp(aboveFill, 0.0, 1.0)));
#endif

    float highlight = max(1.0 - dot(glint.xyz, glint.xyz), 0.0);
    color += highlight * highlight * glint.w * sun;
    result = vec4(mix(color, Horizon, clamp(sunlit.w, 0.0, 1.0)) * alpha, alpha);
}
