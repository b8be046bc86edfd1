namespace GlintDash.Content.Idle;

/// <summary>
/// A tinkering bench with a pad before it: the doctor who waits on the pad is drawn up to the bench and works at it
/// until he walks on.
/// </summary>
internal static class WorkBench
{
    public const string WorkFlag = "IsWork";

    private const float StandSeconds = 1.2f;

    public static QuickenTimer Build(SceneObject root)
    {
        SceneObject bench = root.At("Bench", ConveyorPlan.WorkBench);
        bench.Show(Model());
        root.Block(ConveyorPlan.WorkBench);
        bench.Shadow(ConveyorPlan.WorkBench);
        bench.KeepWhole(ConveyorPlan.WorkBench, 1);

        SceneObject pad = root.At("Pad", ConveyorPlan.WorkPad);
        Plot plot = ConveyorPlan.WorkPad;
        pad.Sensing(plot.Width * 0.62f, plot.Depth * 0.62f).Show(FurnitureModel.Pad(plot, Palette.Teal)).CastsShadow =
            false;
        SceneObject face = pad.Child("Face", Vector3.Up * 0.08f, Signs.FacingUp);
        // A hand, which says that the doctor works here, at the bench just beyond: a picture of the bench said only
        // what stands there.
        face.Picture(KitPictures.Icon("hand"), 0, 0.2f, 1);

        // He stands at the pad's north edge, facing the bench.
        float edge = (ConveyorPlan.WorkBench.Centre.Z - ConveyorPlan.WorkBench.Depth / 2) - 0.45f;
        SceneObject pose = root.At("Pose", ConveyorPlan.WorkPad.Centre with { Z = edge });
        return pad.Add(new QuickenTimer
        {
            _timerTrigger = pad.Timer(StandSeconds),
            _slider = face.Bar(-0.71f, 1.4f),
            _alignPoint = pose.Transform,
            _doctorAnimName = WorkFlag,
            _tweenParam = new(0.25f, Ease.QuadOut),
        });
    }

    /// <summary>A wooden table with a half-built gadget, a cog and a red tool box on it. Its top is 0.8 high.</summary>
    private static Shape Model()
    {
        Plot plot = ConveyorPlan.WorkBench;
        (float x, float z) = ((plot.Width / 2) - 0.12f, (plot.Depth / 2) - 0.1f);
        Shape leg = Shapes.Box(0.1f, 0.74f, 0.1f, 0.03f).StandOn().Paint(Palette.Bark);
        return Shapes.Box(plot.Width, 0.1f, plot.Depth, 0.04f).StandOn(0.7f).Paint(Palette.Wood)
            + leg.Move(x, 0, z).Mirrored() + leg.Move(x, 0, -z).Mirrored()
            + Machinery.Housing(0.5f, 0.42f, 0.4f, Palette.Teal).Move(-0.25f, 0.8f, 0.05f)
            + Machinery.Lamp(Palette.Gold).Move(-0.25f, 1.22f, 0.05f)
            + Machinery.Cog(0.17f, Palette.Gold).Move(0.2f, 0.87f, -0.12f)
            + Shapes.Box(0.42f, 0.18f, 0.24f, 0.04f).StandOn(0.8f).Paint(Palette.Red).Move(0.5f, 0, 0.12f)
            + Shapes.Box(0.05f, 0.05f, 0.3f, 0.02f).Turn(0, 25, 0).Move(0.08f, 0.83f, 0.16f).Paint(Palette.Steel);
    }
}
