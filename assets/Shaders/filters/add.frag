// Adds what _OtherTex covers and the picture does not, so that a still picture never grows brighter or bolder.
#include "filters/filter.glsl"

uniform sampler2D _OtherTex;

void main()
{
    vec4 fresh = Painted(uv);
    vec4 old = texture(_OtherTex, uv);
    pixel = fresh + old * max(old.a - fresh.a, 0.0) / max(old.a, 0.002);
}
