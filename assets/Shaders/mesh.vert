// The vertex stage of every mesh. Bones and blend shapes have been applied already.
#include "frame.glsl"

layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec3 inNormal;
layout(location = 2) in vec4 inColor;
layout(location = 3) in vec2 inUv;
layout(location = 4) in mat3x4 inPlacement;
layout(location = 7) in vec4 inTint;

uniform vec4 _Color = vec4(1.0);
uniform vec4 _MainTex_ST = vec4(1.0, 1.0, 0.0, 0.0);
uniform vec2 _Scroll;   // texture widths and heights a second
uniform float _Scale;   // swells the surface along its normals, in world units

out vec4 color;
out vec3 normal;
out vec3 position;
out vec2 uv;
#ifdef SHADOWED
out vec3 shadowPoint;
#endif

void main()
{
    // The cofactors keep normals upright under uneven scale; the sign undoes their flip in a mirror.
    mat3 axes = mat3(inPlacement);
    mat3 cofactors = mat3(cross(axes[1], axes[2]), cross(axes[2], axes[0]), cross(axes[0], axes[1]));
    normal = inNormal * cofactors * sign(dot(axes[0], cofactors[0]));
    normal *= inversesqrt(max(dot(normal, normal), 1e-30));

    position = vec4(inPosition, 1.0) * inPlacement + normal * _Scale;
    color = inColor * inTint * _Color;
    uv = inUv * _MainTex_ST.xy + _MainTex_ST.zw + fract(_Scroll * Time);
#ifdef SHADOWED
    shadowPoint = (WorldToShadow * vec4(position + normal * ShadowOffset, 1.0)).xyz;
#endif
    gl_Position = ViewProjection * vec4(position, 1.0);
}
