namespace GlintDash.Runner;

/// <summary>A hole: a runner without a part that suits the buff falls for good. The buff should stop it.</summary>
public sealed class FallZoomBuffTrigger : ZoomBuffTrigger
{
    /// <summary>The follow camera stays where the fall began.</summary>
    public static void MakeFall(SceneObject runner)
    {
        runner.Add<FallingDown>();
        if (CamFollower.inst is { } camera && camera.player == runner.Transform)
        {
            camera.player = new SceneObject("FallPoint").Transform;
            camera.player.SetPose(runner.Transform.Position, runner.Transform.Rotation);
        }
    }
}
