// What every filter starts from. Colours have their alpha multiplied in throughout.
#include "surface.glsl"

vec4 Painted(vec2 point)
{
#ifdef TEXTURED
    return texture(_MainTex, point);
#else
    return vec4(0.0);
#endif
}

// Where this pixel lies in a texture with a scale (xy) and an offset (zw), both counted from the bottom left.
vec2 Placed(vec4 placement)
{
    vec2 point = vec2(uv.x, 1.0 - uv.y) * placement.xy + placement.zw;
    return vec2(point.x, 1.0 - point.y);
}

vec4 Over(vec4 front, vec4 back)
{
    return front + back * (1.0 - front.a);
}
