// Smooths the stairs of a finished picture. At an edge it walks both ways to the ends of the stair that the pixel
// lies on, takes the true outline to run through those ends, and mixes in the neighbour across the edge to match.
uniform sampler2D _MainTex;

out vec4 pixel;

const float FaintestEdge = 0.003;   // as a squared distance between colours
const int LongestWalk = 10;

vec3 At(ivec2 point)
{
    return texelFetch(_MainTex, clamp(point, ivec2(0), textureSize(_MainTex, 0) - 1), 0).rgb;
}

float Squared(vec3 difference)
{
    return dot(difference, difference);
}

void main()
{
    ivec2 here = ivec2(gl_FragCoord.xy);
    vec4 ownAndMark = texelFetch(_MainTex, here, 0);
    vec3 own = ownAndMark.rgb;
    vec3 left = At(here - ivec2(1, 0)), right = At(here + ivec2(1, 0));
    vec3 above = At(here - ivec2(0, 1)), below = At(here + ivec2(0, 1));
    vec3 falling = At(here + ivec2(1, 1)) - At(here - ivec2(1, 1));
    vec3 rising = At(here + ivec2(1, -1)) - At(here - ivec2(1, -1));

    // The second term finds the way of a line one pixel thick, across which the slope cancels out.
    float changeInX = Squared(2.0 * (right - left) + falling + rising) + Squared(left + right - 2.0 * own);
    float changeInY = Squared(2.0 * (below - above) + falling - rising) + Squared(above + below - 2.0 * own);
    bool isLevel = changeInY >= changeInX;
    vec3 before = isLevel ? above : left;
    vec3 after = isLevel ? below : right;
    bool crossesAfter = Squared(after - own) >= Squared(before - own);
    vec3 other = crossesAfter ? after : before;
    ivec2 along = isLevel ? ivec2(1, 0) : ivec2(0, 1);
    ivec2 across = crossesAfter ? along.yx : -along.yx;
    vec3 contrast = other - own;
    float strength = Squared(contrast);

    // For each way: how far the stair runs, and whether it ends with the other colour taking over this row (+1),
    // with this colour taking over the other row (-1), or not yet (0).
    vec2 reach = vec2(0.5);
    vec2 ending = vec2(strength < FaintestEdge ? -1.0 : 0.0);
    // A faint pixel has ended both ways already, and walks no step.
    for (int steps = 1; steps <= LongestWalk && ending.x * ending.y == 0.0; steps++)
    {
        ivec2 back = here - along * steps, on = here + along * steps;
        vec2 shift = vec2(
            dot(At(back) + At(back + across) - own - other, contrast),
            dot(At(on) + At(on + across) - own - other, contrast));
        ending += (1.0 - abs(ending)) * sign(shift) * step(0.45 * strength, abs(shift));
        reach += 1.0 - abs(ending);
    }

    float nearerEnding = reach.x < reach.y ? ending.x : reach.y < reach.x ? ending.y : max(ending.x, ending.y);
    float share = nearerEnding > 0.0 ? 0.5 - min(reach.x, reach.y) / (reach.x + reach.y) : 0.0;

    // Stairs of a single pixel, and specks, stand out from their neighbours: they are softened by as much.
    vec3 around = (left + right + above + below) * 0.25;
    float alone = clamp(dot(around - own, contrast) / (strength + FaintestEdge), 0.0, 1.0);
    share = max(share, 0.5 * smoothstep(0.2, 0.8, alone));

    // Text and pictures have marked themselves, in the alpha, as needing none of this.
    float unmarked = ownAndMark.a;
    pixel = vec4(mix(own, other, share * unmarked * unmarked), 1.0);
}
