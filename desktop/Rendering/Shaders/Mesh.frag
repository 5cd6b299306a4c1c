uniform sampler2D baseMap;
uniform sampler2D emissionMap;

in vec4 shade;
in vec3 gloss;
in vec2 mapUv;
in float emission;

out vec4 result;

void main()
{
#ifdef BASE_MAP
    vec4 base = texture(baseMap, mapUv);
#else
    vec4 base = vec4(1);
#endif
    result = base * shade + vec4(gloss * base.a, 0);
#ifdef EMISSION_MAP
    result.rgb += texture(emissionMap, mapUv).rgb * emission;
#endif
}
