// Bends the picture by a sheet of noise. Moved in steps, the sheet makes outlines wobble as if drawn by hand.
#include "filters/filter.glsl"

uniform sampler2D _AlphaTex;
uniform vec4 _AlphaTex_ST = vec4(1.0, 1.0, 0.0, 0.0);
uniform vec4 _DistortOffset;
uniform float _DistortStrength = 0.005;   // as a share of the picture

void main()
{
    vec2 push = texture(_AlphaTex, Placed(_AlphaTex_ST) + _DistortOffset.xy).rg * 2.0 - 1.0;
    pixel = Painted(uv + 2.0 * push * _DistortStrength);
}
