uniform sampler2D _MainTex;

in vec2 uv;
in vec4 color;
out vec4 pixel;

void main()
{
#ifdef TEXTURED
    const float sharpening = -0.6;
    pixel = color * texture(_MainTex, uv, sharpening);
#else
    pixel = color;
#endif
}
