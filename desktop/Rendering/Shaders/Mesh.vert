layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;

// One set for each instance; see MeshInstance.
layout(location = 4) in vec4 toViewX;
layout(location = 5) in vec4 toViewY;
layout(location = 6) in vec4 toViewZ;
layout(location = 7) in vec4 tint;
layout(location = 8) in vec4 surface;

uniform vec3 viewScale;
uniform vec3 toKey;
uniform vec3 toFill;
uniform vec3 toHighlight;
uniform vec3 keyColor;
uniform vec3 fillColor;
uniform vec3 ambientColor;
uniform float coverage;

out vec4 shade;
#ifdef MAPS_BY_PIXEL
out vec4 glow;
out vec2 mapUv;
#endif

// The view is orthographic and the models are faceted, so light by the vertex looks like light by the pixel.
void main()
{
    vec4 point = vec4(position, 1);
    gl_Position = vec4(vec3(dot(toViewX, point), dot(toViewY, point), dot(toViewZ, point)) * viewScale - vec3(0, 0, 1), 1);

    vec3 x = toViewX.xyz, y = toViewY.xyz, z = toViewZ.xyz;
    vec3 unstretched = normal / max(x * x + y * y + z * z, 1e-12);
    vec3 facing = vec3(dot(x, unstretched), dot(y, unstretched), dot(z, unstretched));
    facing *= inversesqrt(max(dot(facing, facing), 1e-20));

    // The key wraps a little round the form, and there is more sky above than below.
    float key = max(dot(facing, toKey) * 0.88 + 0.12, 0);
    vec3 light = ambientColor * (1 + 0.16 * facing.y) + keyColor * key + fillColor * max(dot(facing, toFill), 0);
    float highlight = max(dot(facing, toHighlight), 0);
    highlight *= highlight;
    highlight *= highlight;
    highlight *= highlight;
    highlight *= highlight;
    highlight *= highlight;
    float edge = 1 - abs(facing.z);
    float rim = edge * edge * edge * max(facing.y * 0.6 + 0.4, 0);

    float lit = surface.w;
    vec4 paint = color * tint;
    float alpha = clamp(paint.a, 0, 1);
    shade = vec4(paint.rgb * mix(vec3(1), light, lit) * alpha, alpha * coverage);
    vec4 added = vec4((keyColor * highlight * 0.22 + ambientColor * rim * 0.25) * lit, surface.z) * alpha;
#ifdef MAPS_BY_PIXEL
    glow = added;
    mapUv = uv + surface.xy;
#else
    shade = finish(shade, added, uv + surface.xy);
#endif
}
