// One triangle that covers the screen, as far away as anything can be.
uniform vec2 Elevations;   // at the top and the bottom of the screen: 0 is the horizon, 1 the full zenith colour

out float elevation;

void main()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    elevation = mix(Elevations.x, Elevations.y, corner.y);
    gl_Position = vec4(corner * 2.0 - 1.0, 1.0, 1.0);
}
