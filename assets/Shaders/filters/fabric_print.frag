// Prints the picture on a cloth, whose threads and dye show through the ink.
#include "filters/filter.glsl"
#include "filters/tint.glsl"

void main()
{
    vec3 cloth = Over(texture(_TintTex, Placed(_TintTex_ST)), vec4(1.0)).rgb;
    pixel = Painted(uv) * vec4(cloth * _TintColor.rgb, 1.0) * _TintColor.a;
}
