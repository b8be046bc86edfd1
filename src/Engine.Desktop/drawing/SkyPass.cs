namespace GlintDash.Engine.Desktop;

/// <summary>Shades a camera's background from the horizon to the zenith, wherever nothing opaque was drawn.</summary>
internal sealed unsafe class SkyPass(ShaderLibrary shaders)
{
    // A camera that looks down sees only a strip of sky. The whole gradient goes into that strip, down to this
    // share of the picture's height.
    private const float ThinnestGradient = 0.15f;
    private const float SteepestPitch = 0.99f;

    private readonly uint _emptyLayout = GlNames.Make(Gl.GenVertexArrays);

    public void Draw(Camera camera)
    {
        if (camera.Zenith is not { } zenith)
        {
            return;
        }

        float pitch = MathF.Asin(Math.Clamp(camera.Transform.Forward.Y, -SteepestPitch, SteepestPitch));
        float horizonFromTop = 0.5f + MathF.Tan(pitch) / camera.HeightAt(1);
        var elevations = new Vector4(horizonFromTop, horizonFromTop - 1, 0, 0);

        ShaderProgram program = shaders.Use("sky");
        program.Find("Elevations")?.Set(elevations / Math.Max(horizonFromTop, ThinnestGradient));
        program.Find("Horizon")?.Set(camera.Background.Vector);
        program.Find("Zenith")?.Set(zenith.Vector);
        RenderState.Set(blends: false, DepthUse.Test);
        Gl.BindVertexArray(_emptyLayout);
        Gl.DrawArrays(Gl.Triangles, 0, 3);
    }
}
