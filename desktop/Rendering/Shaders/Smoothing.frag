uniform sampler2D map;
uniform vec2 size;

in vec2 uv;

out vec4 result;

// Four samples between the pixels tell which way an edge runs. Blending along it removes the steps and keeps it crisp.
void main()
{
    const vec3 weights = vec3(0.3, 0.59, 0.11);
    vec2 pixel = 1 / size;
    float rising = dot(texture(map, uv + pixel * 0.5).rgb - texture(map, uv - pixel * 0.5).rgb, weights);
    vec2 across = pixel * vec2(0.5, -0.5);
    float falling = dot(texture(map, uv + across).rgb - texture(map, uv - across).rgb, weights);
    vec2 along = vec2(falling - rising, rising + falling);
    vec2 reach = along / (length(along) + 0.04) * 0.7 * pixel;
    result = vec4((texture(map, uv + reach).rgb + texture(map, uv - reach).rgb) * 0.5, 1);
}
