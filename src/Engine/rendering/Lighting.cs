namespace GlintDash.Engine.Rendering;

/// <summary>The world's one sun, its shade and its fog. Each scene sets what it needs.</summary>
public sealed class Lighting
{
    public static Lighting Current => World.Current.Get<Lighting>();

    /// <summary>The way the light travels.</summary>
    public Vector3 SunDirection { get; set; } = Vector3.Normalize(new Vector3(0.52f, -0.75f, 0.41f));

    public Color SunColor { get; set; } = Color.Hex(0xFFFCF5);

    /// <summary>What a colour is multiplied by where the sun does not reach.</summary>
    public Color ShadeColor { get; set; } = Color.Hex(0xB6BCEE);

    /// <summary>The light that catches the outline of round things.</summary>
    public Color RimColor { get; set; } = Color.Hex(0xE8F4FF);

    /// <summary>How far from the camera shadows are drawn.</summary>
    public float ShadowDistance { get; set; } = 40;

    public bool HasFog { get; set; }

    public Color FogColor { get; set; } = Color.White;

    public float FogStart { get; set; } = 50;

    public float FogEnd { get; set; } = 140;
}
