namespace GlintDash.UI.Idle;

/// <summary>An arrow at the screen's edge that points at the guide's target while the camera cannot see it.</summary>
public sealed class UIGuideArrowComp : Panel
{
    public const string URL = "ui://mgodttwmjxcz2wla";

    public Picture loaderArrow = null!;

    private Collider? _target;

    public static UIGuideArrowComp CreateInstance() => UIPackages.Create<UIGuideArrowComp>(URL);

    public override void Dispose()
    {
        Message.RemoveListener(MsgType.GAME_IDLE_GUIDE_ARROW, OnGuideArrow);
        base.Dispose();
    }

    protected override void ConstructFromResource() => Message.AddListener(MsgType.GAME_IDLE_GUIDE_ARROW, OnGuideArrow);

    protected override void OnUpdate()
    {
        _target = _target.IsAlive() && _target.Object.IsActiveInScene ? _target : null;
        if (_target is null || Camera.Main is not { } camera)
        {
            Alpha = 0;
            return;
        }

        // What lies behind the camera is projected through the screen's centre to the opposite side.
        Vector2 screen = Device.Current.ScreenSize;
        Vector3 seen = camera.WorldToScreen(_target.Transform.Position);
        Vector2 point = seen.Z < 0 ? screen - seen.AsVector2() : seen.AsVector2();

        // A target under the banner along the foot is as good as out of sight: the arrow points at it from above.
        float foot = UIRoot.RootToScreen(new Vector2(0, UIRoot.Current.Size.Y - OcclusionFullWinExtend.FixBottomHeight)).Y;
        if (seen.Z >= 0 && point.Y > foot && HandyTools.IsVisibleInCamera(_target))
        {
            Alpha = 0;
            return;
        }

        Vector2 edge = HandyTools.CalculateIntersectionBetter(point.X, point.Y - foot, screen.X, screen.Y - foot);
        Position = UIRoot.ScreenToRoot(edge + new Vector2(0, foot));

        Vector2 inward = UIRoot.Current.Size / 2 - Position;
        Rotation = Scalar.Wrap(MathF.Atan2(-inward.X, inward.Y) * Scalar.ToDegrees, 360);
        Alpha = 1;
    }

    private void OnGuideArrow(object? payload) => _target = payload as Collider;
}
