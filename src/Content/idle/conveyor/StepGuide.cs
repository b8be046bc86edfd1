using GlintDash.Engine.Cameras;

namespace GlintDash.Content.Idle;

/// <summary>Where each of the guide's fourteen steps points, and which pads wait for it.</summary>
internal static class StepGuide
{
    private const int FirstPartStep = 5;
    private const int BallStationStep = 7;
    private const int JuiceStationStep = 10;
    private const int SecondPartStep = 11;

    /// <summary>A place out of sight of the step before is shown with a camera shot.</summary>
    private static readonly (string Id, Plot Place, bool IsShot)[] Steps =
    [
        ("take_genes", YardPlan.RewardTable, false),
        ("drop_genes", ConveyorPlan.GeneDrop, true),
        ("take_boxes", ConveyorPlan.BoxTray, false),
        ("sell_boxes", ConveyorPlan.TruckDrop, true),
        ("take_money", ConveyorPlan.MoneyDesk, false),
        ("first_part", ConveyorPlan.TankPad, true),
        ("second_run", YardPlan.LaunchZone, true),
        ("ball_station", ConveyorPlan.BallLine.Pad(0), true),
        ("take_balls", ConveyorPlan.BallLine.Tray, true),
        ("sell_balls", ConveyorPlan.TruckDrop, false),
        ("juice_station", ConveyorPlan.JuiceLine.Pad(0), true),
        ("second_part", ConveyorPlan.TankPad, true),
        ("second_ball_station", ConveyorPlan.BallLine.Pad(1), true),
        ("gene_creator", YardPlan.GeneCreatorUnlockPad, true),
    ];

    public static void Build(SceneObject root, Doctor doctor, Pad part, Pad ballStation, Pad juiceStation)
    {
        root.Add(new GuideSystem
        {
            _doctor = doctor,
            _arrow = GuideArrowModel.Build(root),
            _customBlend = new BlendTable(new BlendRule(BlendRule.Any, BlendRule.Any, 0.8f)),
            _lstGuideItem = [.. Steps.Select(step => Item(root.At(step.Id, step.Place), step.IsShot))],
        });
        root.Add(new HideButton { _button = ballStation.Holder, _buttonShow = BallStationStep - 1 });
        root.Add(new HideButton { _button = juiceStation.Holder, _buttonShow = JuiceStationStep - 1 });
        root.Add(new TankHideButton { _button = part.Holder, hideCount = FirstPartStep, showCount = SecondPartStep });
    }

    private static GuideItem Item(SceneObject place, bool isShot) => new()
    {
        guideData = new GuideData { guideID = $"guide_{place.Name}" },
        guidePoint = place.Transform,
        guideCamera = isShot ? IdleCameras.Shot(place) : null,
    };
}
