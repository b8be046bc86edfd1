// Cuts the picture to the shape of a mask.
#include "filters/mask.glsl"

void main()
{
    pixel = Masked();
}
