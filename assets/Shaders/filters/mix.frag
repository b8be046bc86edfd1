// Lays _OverlayTex over the picture, and lets _OtherTex, an earlier picture, fade away behind it.
#include "filters/filter.glsl"

uniform sampler2D _OverlayTex;
uniform vec4 _OverlayTex_ST = vec4(1.0, 1.0, 0.0, 0.0);
uniform float _ratio = 1.0;
uniform sampler2D _OtherTex;

const float Persistence = 0.8;

void main()
{
    // Without the subtraction, rounding to bytes would keep the faintest trace for ever.
    vec4 ghost = max(texture(_OtherTex, uv) * Persistence - 1.0 / 255.0, 0.0);
    pixel = Over(texture(_OverlayTex, Placed(_OverlayTex_ST)) * _ratio, Over(Painted(uv), ghost));
}
