// What every mesh's fragment stage starts from. Colours are straight until Finish multiplies alpha in.
#include "frame.glsl"

in vec4 color;
in vec3 normal;
in vec3 position;
in vec2 uv;
out vec4 pixel;

uniform float _Alpha = 1.0;
uniform float _Fog = 1.0;

#ifdef TEXTURED
uniform sampler2D _MainTex;
#endif

// The vertex and material colour, times the main texture if there is one.
vec4 Albedo()
{
#ifdef TEXTURED
    vec4 texel = texture(_MainTex, uv);
    return color * vec4(texel.rgb / max(texel.a, 0.002), texel.a);
#else
    return color;
#endif
}

vec3 ToEye()
{
    return normalize(Eye.xyz - position * Eye.w);
}

#ifdef SHADOWED
in vec3 shadowPoint;
uniform sampler2DShadow ShadowMap;
#endif

// 1 in full sun, 0 in a cast shadow.
float Sunlight()
{
#ifdef SHADOWED
    vec3 along = vec3(1.0, 0.45, 0.0) * ShadowTexel;
    vec3 across = vec3(-along.y, along.x, 0.0);
    float open = textureLod(ShadowMap, shadowPoint + along, 0.0) + textureLod(ShadowMap, shadowPoint - along, 0.0)
        + textureLod(ShadowMap, shadowPoint + across, 0.0) + textureLod(ShadowMap, shadowPoint - across, 0.0);

    // Shadows thin out towards the rim of the map, so that none ends in a line.
    vec2 outward = abs(shadowPoint.xy * 2.0 - 1.0);
    return mix(open * 0.25, 1.0, smoothstep(0.88, 0.99, max(outward.x, outward.y)));
#else
    return 1.0;
#endif
}

// A colour as it looks out of the sun: deeper and cooler, except that warm colours lean to red, where the
// shade's blue would turn them to mud.
vec3 InShade(vec3 albedo)
{
    float warmth = clamp(albedo.r - albedo.b, 0.0, 1.0);
    return albedo * mix(vec3(1.0), albedo, 0.2) * ShadeColor * (1.0 + warmth * vec3(0.17, 0.0, -0.15));
}

// Writes the pixel, fogged and blended as the material asks.
void Finish(vec3 rgb, float alpha)
{
#ifdef FOGGED
    float fog = clamp((distance(position, Eye.xyz) - FogStart) * FogDensity, 0.0, 1.0);
    fog = fog * (2.0 - fog) * fog * _Fog;
#else
    // A scene without fog need not work out each pixel's distance.
    const float fog = 0.0;
#endif
    rgb = min(rgb, 1.0);
    alpha *= _Alpha;
#if defined(ADDITIVE)
    pixel = vec4(rgb * alpha * (1.0 - fog), 0.0) * Opacity;
#elif defined(TRANSPARENT)
    pixel = vec4(mix(rgb, FogColor, fog), 1.0) * alpha * Opacity;
#else
    pixel = vec4(mix(rgb, FogColor, fog), 1.0) * Opacity;
#endif
}
