layout(location = 0) in vec2 inPosition;
layout(location = 1) in vec2 inUv;
layout(location = 2) in vec4 inColor;   // premultiplied; an alpha of 0 adds light

uniform mat4 CanvasToClip;

out vec2 uv;
out vec4 color;

void main()
{
    uv = inUv;
    color = inColor;
    gl_Position = CanvasToClip * vec4(inPosition, 0.0, 1.0);
}
