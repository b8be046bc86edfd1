// The game's lighting: two soft bands, a bright rim and a small highlight.
#include "surface.glsl"

uniform float _Gloss = 0.25;
uniform float _Rim = 1.0;

vec3 Toon(vec3 albedo)
{
    vec3 n = normalize(gl_FrontFacing ? normal : -normal);
    vec3 toEye = ToEye();
    float facing = dot(n, ToSun);
    float sun = smoothstep(0.06, 0.28, facing) * Sunlight();

    // Each band keeps a gentle slope, so that forms stay round and the faces of a box stay apart.
    float towardsEye = max(dot(n, toEye), 0.0);
    vec3 shade = InShade(albedo) * (0.96 + 0.07 * n.y + 0.05 * facing + 0.04 * towardsEye);
    vec3 lit = albedo * SunColor * (0.91 + 0.13 * facing);
    vec3 rgb = mix(shade, lit, sun);

    // Only what curves has a rim or a highlight: a floor seen at a low angle would be washed out by them.
    float curved = min(dot(fwidth(n), vec3(400.0)), 1.0);
    float rim = smoothstep(0.42, 0.16, towardsEye) * (0.7 + 0.3 * n.y) * _Rim;
    float highlight = smoothstep(0.972, 0.99, dot(n, normalize(ToSun + toEye))) * sun * _Gloss;
    return rgb + (RimColor * (0.12 + 0.2 * albedo) * rim + SunColor * highlight * (1.15 - 0.6 * rgb)) * curved;
}
