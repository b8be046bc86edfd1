#include "surface.glsl"

void main()
{
    vec4 albedo = Albedo();
    Finish(albedo.rgb, albedo.a);
}
