// Lays a mark over the bottom left corner of a picture that is _RatioU marks wide and _RatioV marks high.
#include "surface.glsl"

uniform sampler2D _MarkTex;
uniform float _RatioU = 1.0;
uniform float _RatioV = 1.0;

void main()
{
    vec2 place = vec2(uv.x * _RatioU, (1.0 - uv.y) * _RatioV);
    vec4 mark = texture(_MarkTex, vec2(place.x, 1.0 - place.y)) * step(max(place.x, place.y), 1.0);
    vec4 back = Albedo();
    vec4 both = mark + vec4(back.rgb, 1.0) * back.a * (1.0 - mark.a);
    Finish(both.rgb / max(both.a, 0.002), both.a);
}
