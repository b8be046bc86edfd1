// Shows squares of one colour each, measured as if the picture were _TexSize large.
#include "filters/filter.glsl"

uniform vec4 _TexSize = vec4(256.0, 256.0, 0.0, 0.0);
uniform float _SquareWidth = 16.0;

void main()
{
    vec2 square = max(_SquareWidth, 0.001) / _TexSize.xy;
    pixel = Painted((floor(uv / square) + 0.5) * square);
}
