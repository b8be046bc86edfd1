#include "toon.glsl"

uniform float _UseEmission = 1.0;
uniform vec4 _EmissionColor = vec4(0.0);
#ifdef EMISSION_MAPPED
uniform sampler2D _EmissionMap;
#endif

void main()
{
    vec3 glow = _EmissionColor.rgb * _UseEmission;
#ifdef EMISSION_MAPPED
    glow *= texture(_EmissionMap, uv).rgb;
#endif
    vec4 albedo = Albedo();
    Finish(Toon(albedo.rgb) + glow, albedo.a);
}
