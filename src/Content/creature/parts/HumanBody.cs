using static GlintDash.Content.Creature.Markings;
using static GlintDash.Engine.Modelling.Shapes;

namespace GlintDash.Content.Creature;

/// <summary>
/// A round tummy in a racing vest with a stitched hem, and front and back the player's star or everyone else's diamond,
/// so that the player is never taken for one of the pack.
/// </summary>
internal static class HumanBody
{
    public static PartDesign Design { get; } = new(MergePartName.Human_Body, MergePartType.BODY, Model)
    {
        TexelsPerUnit = 200,
    };

    private static Shape Model()
    {
        Outline profile = Outline.Of(
            (0, 0.6f), (0.21f, 0.585f), (0.24f, 0.61f), (0.248f, 0.7f), (0.245f, 0.78f), (0.235f, 0.87f),
            (0.22f, 0.96f), (0.19f, 1.04f), (0.12f, 1.095f), (0, 1.11f));
        Shape vest = Lathe(profile, 16).Scale(1, 1, 0.84f).Coat([.. Look.All.Select(Vest)]);
        Shape collar = Torus(0.115f, 0.032f, 12, 5).Move(0, 1.09f, 0).Paint(Palette.White);
        return (vest + collar).BindTorso();
    }

    private static Pattern Vest(Look look, int index) => Plain(look.Vest)
        .Mark(Palette.White, p => p.Y - 0.665f)
        .Stitches(Palette.Ink.Lighter(0.15f), 0.665f)
        .Mark(Palette.White, p => index == Look.Player
            ? Star(new Vector2(p.X, p.Y - 0.86f), 0.11f)
            : (0.85f * MathF.Abs(p.X) + 0.6f * MathF.Abs(p.Y - 0.86f)) - 0.06f);

    private static float Star(Vector2 point, float radius)
    {
        (float sin, float cos) = MathF.SinCos(FromLine(MathF.Atan2(point.X, point.Y), MathF.Tau / 5));
        return point.Length() * (0.45f * cos + 0.89f * sin) - 0.45f * radius;
    }
}
