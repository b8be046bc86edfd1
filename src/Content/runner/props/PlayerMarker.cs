namespace GlintDash.Content.Runner;

/// <summary>Tells the player's runner from the rivals: an arrow that bobs over whatever head it has.</summary>
internal sealed class PlayerMarker : Component
{
    private const float Clearance = 1.1f;

    private static readonly Material Bright = new(Material.Unlit);

    private static readonly Outline Arrowhead = Outline.Of((0, -0.2f), (0.26f, 0.14f), (-0.26f, 0.14f)).Rounded(0.06f);

    private Transform _arrow = null!;
    private Transform? _crown;

    public static void AddTo(SceneObject player)
    {
        Shape arrow = Shapes.Flat(Arrowhead).Scale(1.35f).Paint(Palette.Ink)
            + Shapes.Flat(Arrowhead).Move(0, 0, -0.01f).Paint(Palette.Gold, Palette.Cream);
        SceneObject marker = player.Child("Marker");
        marker.Show(arrow.Scale(0.8f), Bright).CastsShadow = false;
        marker.Add<FacingCamera>();
        player.Add(new PlayerMarker { _arrow = marker.Transform });
    }

    protected override void OnCreate() => Object.Require<Frankenstein>().PartChanged += () => _crown = null;

    protected override void OnLateFrame()
    {
        _crown ??= Object.GetAllInChildren<PartBase>()
            .Find(static part => part is { typePart: MergePartType.HEAD, isCombined: true })?.Transform.Walk2Find(
                HatJoint.HAT_NAME);
        if (_crown is not null)
        {
            _arrow.Position =
                Transform.Position with { Y = _crown.Position.Y + Clearance + 0.1f * MathF.Sin(6 * Clock.Time) };
        }
    }
}
