// Level water: slow swells of colour under a drifting net of light. It needs no texture and no fine mesh.
#include "surface.glsl"

uniform vec4 _FoamColor = vec4(0.9, 1.0, 1.0, 0.5);
uniform float _WaveSize = 2.5;   // world units across one mesh of the net
uniform vec2 _Flow;              // world units a second

// A sine's shape with a period of 1, for a fraction of its price.
vec3 Wave(vec3 phase)
{
    vec3 saw = fract(phase) * 2.0 - 1.0;
    return saw * (1.0 - abs(saw)) * 4.0;
}

void main()
{
    const mat2x3 threeWays = mat2x3(0.97, -0.28, -0.69, 0.24, 0.96, -0.72);
    vec2 point = (position.xz - _Flow * Time) / _WaveSize;
    vec3 swell = Wave(threeWays * point * vec3(0.17, 0.23, 0.29) + Time * vec3(0.07, 0.05, -0.06));
    vec3 ripple = Wave(threeWays * point.yx * vec3(0.61, 0.53, 0.71) + swell * 0.2 + Time * vec3(0.11, -0.09, 0.13));
    float height = ripple.x + ripple.y + ripple.z;
    float depth = swell.x + swell.y + swell.z;

    // Detail finer than a pixel would only shimmer.
    float blur = fwidth(height);
    float near = 1.0 - smoothstep(0.3, 1.4, blur);
    float width = 0.1 + 0.07 * depth;
    float crest = clamp((width - abs(height - 0.75)) / (blur + 0.02) + 0.5, 0.0, 1.0) * smoothstep(0.0, 0.08, width);
    float shallow = smoothstep(-blur - 0.05, blur + 0.05, height - 0.75);

    vec4 albedo = Albedo();
    vec3 rgb = albedo.rgb * (1.0 + vec3(0.05, 0.022, 0.008) * depth);
    rgb = mix(rgb, _FoamColor.rgb, max(crest, shallow * 0.2) * near * _FoamColor.a);
    float glancing = 1.0 - abs(ToEye().y);
    rgb = mix(rgb, FogColor, 0.3 * glancing * glancing * glancing * glancing);
    Finish(mix(mix(InShade(rgb), rgb, 0.35), rgb, Sunlight()), albedo.a);
}
