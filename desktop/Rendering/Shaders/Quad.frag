uniform sampler2D map;
uniform vec2 clipCenter;
uniform vec2 clipReach;
uniform float clipRadius;

in vec2 pixel;
in vec2 mapUv;
flat in vec4 lightColor;
flat in vec3 darkColor;

out vec4 result;

void main()
{
#ifdef MAP
    vec4 texel = texture(map, mapUv);
    result = texel * lightColor + vec4((texel.a - texel.rgb) * darkColor, 0);
#else
    result = lightColor;
#endif
#ifdef ROUND_CLIP
    result *= clamp(clipRadius + 0.5 - length(max(abs(pixel - clipCenter) - clipReach, 0)), 0, 1);
#endif
}
