namespace GlintDash.Content.Idle;

/// <summary>A straight conveyor belt whose chevrons run along with the goods.</summary>
internal static class BeltModel
{
    public const float Speed = 2.8f;

    private const float Pitch = 0.65f;

    private static readonly Material Rubber = new()
    {
        Texture = new PixelTexture(32, 32, Tread) { Repeats = true },
        Scroll = new Vector2(0, -Speed / Pitch / 2),
    };

    /// <summary>Lays it on the floor between two points of the world.</summary>
    public static void Lay(SceneObject parent, Vector3 from, Vector3 to)
    {
        const float Width = LinePlan.BeltWidth, Height = LinePlan.BeltHeight;
        float length = Vector3.Distance(from, to);
        SceneObject belt = parent.At("Belt", (from + to) / 2);
        belt.Transform.Forward = to - from;
        belt.Show(Shapes.Box(Width - 0.3f, 0.2f, length - 0.2f, 0).StandOn().Paint(Palette.Slate)
            + Shapes.Box(Width, 0.26f, length, 0.06f).StandOn(Height - 0.28f).Paint(Palette.Gold));
        belt.Child("Band").Show(
            Shapes.Floor(Width - 0.24f, length - 0.02f).Move(0, Height - 0.01f, 0)
                .MapUVs(point => new Vector2(point.X / (Width - 0.24f) + 0.5f, point.Z / Pitch)),
            Rubber).CastsShadow = false;
    }

    private static Color Tread(Vector2 uv)
    {
        float along = Scalar.Wrap(uv.Y + MathF.Abs(uv.X - 0.5f) * 0.7f, 1);
        return Color.Mix(Palette.Slate.Darker(0.3f), Palette.Slate.Lighter(0.12f), Scalar.SmoothStep(0.17f, 0.11f, MathF.Abs(along - 0.5f)));
    }
}
