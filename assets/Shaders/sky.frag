uniform vec4 Horizon;
uniform vec4 Zenith;

in float elevation;
out vec4 pixel;

void main()
{
    float height = clamp(elevation, 0.0, 1.0);
    vec4 sky = mix(Horizon, Zenith, mix(smoothstep(0.0, 1.0, height), height * (2.0 - height), 0.5));
    pixel = vec4(sky.rgb * sky.a, sky.a);
}
