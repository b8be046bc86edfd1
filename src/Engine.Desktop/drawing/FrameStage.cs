namespace GlintDash.Engine.Desktop;

/// <summary>The steps of drawing a frame, in their order, for measuring where its time goes.</summary>
public enum FrameStage
{
    /// <summary>Gathering what the camera sees, on this thread, before the driver is asked for anything.</summary>
    Gathering,
    Shadows,
    Opaque,
    Blended,
    Edges,
    Overlays,
    Presenting,
}
