in vec4 shade;
#ifdef MAPS_BY_PIXEL
in vec4 glow;
in vec2 mapUv;
#endif

out vec4 result;

void main()
{
#ifdef MAPS_BY_PIXEL
    result = finish(shade, glow, mapUv);
#else
    result = shade;
#endif
}
