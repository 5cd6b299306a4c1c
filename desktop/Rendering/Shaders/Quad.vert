layout(location = 0) in vec2 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 light;
layout(location = 3) in vec3 dark;

uniform vec2 screenSize;

out vec2 pixel;
out vec2 mapUv;
flat out vec4 lightColor;
flat out vec3 darkColor;

void main()
{
    gl_Position = vec4(position / screenSize * 2 - 1, 0, 1);
    pixel = position;
    mapUv = uv;
    lightColor = vec4(light.rgb * light.a, light.a);
    darkColor = dark * light.a;
}
