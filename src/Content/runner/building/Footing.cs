namespace GlintDash.Content.Runner;

/// <summary>The plainest road triggers: they give a buff, and say how high above the route the runner goes.</summary>
internal static class Footing
{
    private const float UsualSeconds = 0.18f;

    public static TweenPosZoomTrigger At(ZoomBuff buff, float height = 0, float seconds = UsualSeconds) =>
        new() { buffZoom = buff, offsetY = height, _durFixed = seconds };

    /// <summary>Takes the runner to the middle of the road and keeps it there.</summary>
    public static TweenPosZoomTrigger SingleFile(ZoomBuff buff) =>
        new() { buffZoom = buff, isFiexdX = true, isResetOffX = true, isResetOffY = true, lockDirection = true };
}
