namespace GlintDash.Engine.Desktop;

/// <summary>What holds for every draw of one pass, laid out as the block in frame.glsl.</summary>
internal struct FrameUniforms
{
    // Shaders get a time that starts over now and then, because a float grows too coarse to animate with.
    private const float TimeCycle = 3600;

    private static readonly Lighting Studio = new() { ShadeColor = Color.Hex(0xBEBEE8) };
    private static readonly Vector3 StudioSun = Vector3.Normalize(new Vector3(0.5f, -0.6f, 0.62f));

    public Matrix4x4 ViewProjection;
    public Matrix4x4 WorldToShadow;
    public Vector4 Eye;
    public Vector3 ToSun;
    public float Time;
    public Vector3 SunColor;
    public float ShadowTexel;
    public Vector3 ShadeColor;
    public float ShadowOffset;
    public Vector3 RimColor;
    public float FogStart;
    public Vector3 FogColor;
    public float FogDensity;
    public Vector4 Opacity;

    public FrameUniforms(in Matrix4x4 viewProjection, Vector4 eye, Lighting lighting)
    {
        ViewProjection = RenderState.ToClip(viewProjection);
        Eye = eye;
        ToSun = -lighting.SunDirection.Normalized;
        Time = Clock.Time % TimeCycle;
        SunColor = lighting.SunColor.Vector.AsVector3();
        ShadeColor = lighting.ShadeColor.Vector.AsVector3();
        RimColor = lighting.RimColor.Vector.AsVector3();
        FogStart = lighting.FogStart;
        FogColor = lighting.FogColor.Vector.AsVector3();
        FogDensity = lighting.HasFog ? 1 / Math.Max(lighting.FogEnd - lighting.FogStart, 0.01f) : 0;
        Opacity = Vector4.One;
    }

    public readonly bool HasShadows => ShadowTexel > 0;

    public readonly bool HasFog => FogDensity > 0;

    /// <summary>
    /// Light from over the viewer's shoulder, so that a portrait is the same in whichever scene it is taken.
    /// </summary>
    public static FrameUniforms InStudio(in Matrix4x4 viewProjection, Vector4 eye, Quaternion viewRotation) =>
        new(viewProjection, eye, Studio) { ToSun = viewRotation * -StudioSun };
}
