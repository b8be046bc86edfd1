// Cuts the picture to a mask, coats it with a texture and multiplies it by a colour.
#include "filters/mask.glsl"
#include "filters/tint.glsl"

uniform float _TintRatio = 1.0;

void main()
{
    vec4 masked = Masked();
    vec4 coat = texture(_TintTex, Placed(_TintTex_ST)) * _TintRatio;
    pixel = coat * masked.a + masked * (1.0 - coat.a);
    pixel *= vec4(_TintColor.rgb, 1.0) * _TintColor.a;
}
