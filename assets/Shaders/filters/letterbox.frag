// Leaves clear whatever lies beyond the picture's edges.
#include "filters/filter.glsl"

void main()
{
    pixel = uv == clamp(uv, 0.0, 1.0) ? Painted(uv) : vec4(0.0);
}
