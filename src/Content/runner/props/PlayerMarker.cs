namespace GlintDash.Content.Runner;

/// <summary>
/// Tells the player's runner from the rivals: an arrow that bobs over whatever head it has, wherever that head goes.
/// </summary>
internal sealed class PlayerMarker : Component
{
    /// <summary>Close over the crown, so that the arrow reads as this runner's and no rival's.</summary>
    private const float Clearance = 0.42f;
    private const float Bob = 0.07f;

    private Transform _arrow = null!;
    private Transform? _crown;

    public static void AddTo(SceneObject player)
    {
        SceneObject marker = player.Child("Marker");
        marker.Add<MarkerArrow>();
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
            // Over the crown itself, not the feet: a swimmer's or a climber's head is well ahead of them.
            _arrow.Position = _crown.Position + Vector3.Up * (Clearance + Bob * MathF.Sin(6 * Clock.Time));
        }
    }
}
