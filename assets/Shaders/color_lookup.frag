// Grades a picture by a table of 8 x 4 tiles: blue picks the tile, red the column and green the row.
#include "surface.glsl"

uniform sampler2D _LUtTex;
uniform float _Intensity;
uniform float _FlipIdx;   // 1 mirrors the picture, 2 turns it upside down, 3 does both

const float Levels = 32.0;
const vec2 Tiles = vec2(8.0, 4.0);

vec3 LookUp(vec2 level, float tile)
{
    vec2 corner = vec2(mod(tile, Tiles.x), floor(tile / Tiles.x));
    return textureLod(_LUtTex, (corner + (level + 0.5) / Levels) / Tiles, 0.0).rgb;
}

void main()
{
    vec4 plain = color;
#ifdef TEXTURED
    vec2 flip = vec2(int(_FlipIdx) & 1, int(_FlipIdx) >> 1);
    vec4 texel = texture(_MainTex, mix(uv, 1.0 - uv, flip));
    plain *= vec4(texel.rgb / max(texel.a, 0.002), texel.a);
#endif
    vec3 level = clamp(plain.rgb, 0.0, 1.0) * (Levels - 1.0);
    vec3 graded = mix(LookUp(level.rg, floor(level.b)), LookUp(level.rg, ceil(level.b)), fract(level.b));
    Finish(mix(plain.rgb, graded, clamp(_Intensity, 0.0, 1.0)), plain.a);
}
