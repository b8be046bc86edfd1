#include "filters/filter.glsl"

uniform sampler2D _AlphaTex;
uniform vec4 _AlphaTex_ST = vec4(1.0, 1.0, 0.0, 0.0);
uniform float _Reverse = 1.0;   // 1 keeps what the mask covers, 0 what it leaves open

vec4 Masked()
{
    float cover = texture(_AlphaTex, Placed(_AlphaTex_ST)).a;
    return Painted(uv) * mix(1.0 - cover, cover, _Reverse);
}
