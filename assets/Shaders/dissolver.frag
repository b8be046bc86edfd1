// One step of a texture dissolve: the main texture spreads in blots over _Skin, behind a white seam. On clear textures
// only the seam is left, which makes the emission map.
#include "surface.glsl"
#include "dissolve.glsl"

uniform sampler2D _Skin;

void main()
{
    float solid = Solidity(uv, _Alpha);
    vec4 surface = mix(texture(_Skin, uv), Albedo(), step(0.0, solid));
    pixel = mix(vec4(1.0), surface * vec4(vec3(surface.a), 1.0), smoothstep(0.06, 0.14, abs(solid)));
}
