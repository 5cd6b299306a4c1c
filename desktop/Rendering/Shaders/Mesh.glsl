uniform sampler2D baseMap;
uniform sampler2D emissionMap;

// Applies the maps to a lit colour. Glow holds the light that the surface mirrors and, last, the strength of its emission.
vec4 finish(vec4 shade, vec4 glow, vec2 uv)
{
#ifdef BASE_MAP
    vec4 base = texture(baseMap, uv);
#else
    vec4 base = vec4(1);
#endif
    vec4 color = base * shade + vec4(glow.rgb * base.a, 0);
#ifdef EMISSION_MAP
    color.rgb += texture(emissionMap, uv).rgb * glow.a;
#endif
    return color;
}
