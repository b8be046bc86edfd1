uniform sampler2D _TintTex;
uniform vec4 _TintTex_ST = vec4(1.0, 1.0, 0.0, 0.0);
uniform vec4 _TintColor = vec4(1.0);
