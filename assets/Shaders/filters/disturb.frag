// A heat haze: two sheets of noise drift across each other and push the pixels about.
#include "filters/filter.glsl"

uniform sampler2D _NoiseTex;
uniform float _DistortTimeFactor = 0.1;   // sheets a second
uniform float _DistortStrength = 0.008;   // as a share of the picture

void main()
{
    float drift = Time * _DistortTimeFactor;
    vec2 push = texture(_NoiseTex, uv + drift).rg + texture(_NoiseTex, uv.yx - drift).gr - 1.0;
    pixel = Painted(uv + 2.0 * push * _DistortStrength);
}
