// Averages a spiral of samples. _BlurSize is the width of the blur, as a share of the picture.
#include "surface.glsl"

uniform float _BlurSize = 0.02;

const int Samples = 24;
const float GoldenAngle = 2.39996;

void main()
{
    vec4 sum = vec4(0.0);
#ifdef TEXTURED
    for (int i = 0; i < Samples; i++)
    {
        float reach = 0.5 * _BlurSize * (float(i) + 0.5) / float(Samples);
        sum += texture(_MainTex, uv + reach * vec2(cos(float(i) * GoldenAngle), sin(float(i) * GoldenAngle)));
    }
#endif
    Finish(sum.rgb / max(sum.a, 0.002), sum.a / float(Samples));
}
