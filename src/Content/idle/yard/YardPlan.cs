namespace GlintDash.Content.Idle;

/// <summary>
/// Where everything stands in the yard: the south end of the laboratory, which both maps share. Each map lays its own
/// floor under <see cref="Area"/> and keeps it clear. The camera looks north, along +Z; east is +X.
/// </summary>
internal static class YardPlan
{
    /// <summary>The side of every pay pad and property pad.</summary>
    public const float PadSide = 1.9f;

    /// <summary>The height of the top of every table and tray that goods lie on.</summary>
    public const float TrayHeight = 0.45f;

    public static readonly Plot Area = Plot.Between(-10, -15, 2.8f, -6);
    public static readonly Vector3 DoctorStart = new(-0.6f, 0, -10.2f);
    public static readonly Plot RewardTable = new(-0.6f, -6.9f, 2.6f, 1.4f);
    public static readonly Plot LaunchZone = Plot.Square(0.9f, -13.1f, 2.8f);
    public static readonly Plot DoctorPad = Plot.Square(-2.6f, -13.3f, PadSide);

    public static readonly Plot GeneCreator = Plot.Square(-8.4f, -7.6f, 2.4f);
    public static readonly Plot GeneCreatorTray = new(-5.8f, -7.6f, 2.6f, 1.4f);
    public static readonly Plot GeneCreatorUnlockPad = Plot.Square(-5.1f, -9.7f, PadSide);
    public static readonly Plot GeneCreatorUpgradePad = Plot.Square(-8.4f, -10.3f, PadSide);

    /// <summary>Off the beaten paths, since stepping on a pickup opens a window.</summary>
    public static readonly Vector3[] PickupPoints =
    [
        new(-5.2f, 0, -13.6f), new(-7, 0, -12.6f), new(-8.8f, 0, -13.6f), new(-3.4f, 0, -10.8f),
    ];
}
