// What holds for every draw of one pass. FrameUniforms fills it, in this order.
layout(std140) uniform Frame
{
    mat4 ViewProjection;
    mat4 WorldToShadow;
    vec4 Eye;            // w is 1 for a position, 0 for a direction towards a camera without perspective
    vec3 ToSun;
    float Time;
    vec3 SunColor;
    float ShadowTexel;   // as a share of the map's width
    vec3 ShadeColor;
    float ShadowOffset;  // world units by which a surface steps out of its own shadow
    vec3 RimColor;
    float FogStart;
    vec3 FogColor;
    float FogDensity;    // 1 / the distance over which fog closes; 0 without fog
    float Opacity;       // of whatever hosts the pass, such as a fading window
};
