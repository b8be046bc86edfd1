#include "frame.glsl"

layout(location = 0) in vec3 inPosition;
layout(location = 4) in mat3x4 inPlacement;

void main()
{
    gl_Position = ViewProjection * vec4(vec4(inPosition, 1.0) * inPlacement, 1.0);
}
