namespace GlintDash.Content.Idle;

/// <summary>
/// Where everything stands in the yard: the south end of the laboratory, which both maps share. Each map lays its own
/// floor under <see cref="Area"/> and keeps it clear. The camera looks north, along +Z; east is +X. From the gene
/// creator in the west to the launch zone in the east it is no wider than the picture at its nearest rows, so that
/// the camera can frame all of it whole while the doctor works there.
/// </summary>
internal static class YardPlan
{
    /// <summary>The side of every pay pad and property pad.</summary>
    public const float PadSide = 1.9f;

    /// <summary>The height of the top of every table and tray that goods lie on.</summary>
    public const float TrayHeight = 0.45f;

    public static readonly Plot Area = Plot.Between(-10, -15, 2.8f, -6);
    public static readonly Vector3 DoctorStart = new(-2.2f, 0, -10.2f);
    public static readonly Plot RewardTable = new(-1.2f, -6.9f, 2.6f, 1.4f);
    public static readonly Plot LaunchZone = Plot.Square(-1.4f, -13.1f, 2.8f);
    public static readonly Plot DoctorPad = Plot.Square(-4.9f, -13.3f, PadSide);

    public static readonly Plot GeneCreator = Plot.Square(-6.9f, -7.6f, 2.4f);
    public static readonly Plot GeneCreatorTray = new(-4.45f, -7.6f, 2.35f, 1.4f);
    public static readonly Plot GeneCreatorUnlockPad = Plot.Square(-6.9f, -10.3f, PadSide);
    /// <summary>It takes the unlock pad's place, in front of the machine, once that has gone.</summary>
    public static readonly Plot GeneCreatorUpgradePad = GeneCreatorUnlockPad;

    /// <summary>Off the beaten paths, since stepping on a pickup opens a window.</summary>
    public static readonly Vector3[] PickupPoints =
    [
        new(-6.9f, 0, -13.8f), new(-8.4f, 0, -12.4f), new(-9, 0, -10.8f), new(-9, 0, -8.2f),
    ];
}
