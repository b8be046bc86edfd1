// A body part taking form: it flashes while it swells, and below full _Alpha it is eaten by holes with glowing rims.
#include "toon.glsl"
#include "dissolve.glsl"

uniform float _Scale;

const vec3 Glow = vec3(0.55, 1.0, 1.0);

void main()
{
#ifdef TEXTURED
    float solid = Solidity(uv * vec2(textureSize(_MainTex, 0)) / 260.0, _Alpha);
#else
    float solid = Solidity(uv, _Alpha);
#endif
    if (solid < 0.0)
    {
        discard;
    }

    vec3 rgb = mix(Toon(Albedo().rgb), vec3(1.0), clamp(_Scale * 7.0, 0.0, 0.6));
    Finish(mix(Glow, rgb, smoothstep(0.06, 0.14, solid)), 1.0);
}
