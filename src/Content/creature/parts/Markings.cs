namespace GlintDash.Content.Creature;

/// <summary>The patterns that hides are painted with. Each is laid over another; sizes are in model units.</summary>
internal static class Markings
{
    /// <summary>Half the width of the soft edge of every mark: about a texel.</summary>
    private const float Edge = 0.004f;

    public static Pattern Plain(Color color) => (_, _) => color;

    /// <summary>Paints where <paramref name="distance"/> is below 0.</summary>
    public static Pattern Mark(this Pattern under, Color color, Func<Vector3, float> distance) =>
        (p, n) => Color.Mix(under(p, n), color, Scalar.SmoothStep(Edge, -Edge, distance(p)));

    /// <summary>Shades softly into a colour where the surface faces a direction: a belly, a dark back.</summary>
    public static Pattern Facing(this Pattern under, Vector3 direction, Color color, float from = 0.3f) =>
        (p, n) => Color.Mix(under(p, n), color, Scalar.SmoothStep(from, from + 0.4f, Vector3.Dot(n, direction)));

    /// <summary>A soft round blush on both sides of the model.</summary>
    public static Pattern Cheeks(this Pattern under, Vector3 centre, float radius) => (p, n) => Color.Mix(
        under(p, n),
        Color.Hex(0xFF7F8F),
        0.55f * Scalar.SmoothStep(radius, radius * 0.5f, Vector3.Distance(p with { X = MathF.Abs(p.X) }, centre)));

    /// <summary>An open smile with a tongue and a row of teeth, on the front of a face.</summary>
    public static Pattern Smile(this Pattern under, float y, float width, float depth)
    {
        return under
            .Mark(Color.Hex(0x7C2140), Mouth)
            .Mark(Color.Hex(0xFF7B8E), p => MathF.Max(Mouth(p) + Edge, Oval(p, y - depth, width * 0.6f, depth * 0.5f)))
            .Mark(Palette.White, p => MathF.Max(Mouth(p) + Edge, y - depth * 0.26f - p.Y));

        float Mouth(Vector3 p) =>
            p.Z < 0 ? 1 : MathF.Max(Oval(p, y, width, depth), p.Y - y - 0.035f * (p.X * p.X / (width * width)));
    }

    /// <summary>A seam of stitches along a level line around the model.</summary>
    public static Pattern Stitches(this Pattern under, Color thread, float y, float spacing = 0.07f) =>
        under.Mark(thread, p =>
        {
            float around = p.Heading * Scalar.ToRadians * 0.2f, off = MathF.Abs(p.Y - y);
            return MathF.Min(off - 0.004f, MathF.Max(FromLine(around, spacing) - 0.006f, off - 0.022f));
        });

    public static Pattern Spots(this Pattern under, Color color, float spacing, float radius) =>
        under.Mark(color, p => Cell.At(p, spacing).Nearest - radius);

    /// <summary>Broken rings around a tinted heart.</summary>
    public static Pattern Rosettes(this Pattern under, Color ring, Color heart, float spacing) => under
        .Mark(ring, p => Cell.At(p, spacing).Nearest - spacing * 0.44f + 0.012f * Ripple(p, 70))
        .Mark(heart, p => Cell.At(p, spacing).Nearest - spacing * 0.29f);

    /// <summary>Many-sided patches with channels between them.</summary>
    public static Pattern Patches(this Pattern under, Color color, float spacing, float gap) =>
        under.Mark(color, p => gap - Cell.At(p, spacing).FromBorder);

    /// <summary>
    /// Bands across a direction, half as wide as they are spaced, pushed about by <paramref name="sway"/>.
    /// </summary>
    public static Pattern Stripes(
        this Pattern under, Color color, Vector3 across, float spacing, Func<Vector3, float>? sway = null) =>
        under.Mark(color, p => FromLine(Vector3.Dot(p, across) + (sway?.Invoke(p) ?? 0), spacing) - spacing / 4);

    /// <summary>How far a value is from the nearest multiple of the spacing; also a zigzag.</summary>
    public static float FromLine(float value, float spacing) =>
        MathF.Abs(value - MathF.Round(value / spacing) * spacing);

    /// <summary>A smooth wobble between about -1 and 1.</summary>
    public static float Ripple(Vector3 p, float rate) =>
        (MathF.Sin(rate * (p.X + 0.6f * p.Z)) + MathF.Sin(rate * (0.8f * p.Y - p.Z))) / 2;

    private static float Oval(Vector3 p, float y, float width, float height) =>
        (new Vector2(p.X / width, (p.Y - y) / height).Length() - 1) * MathF.Min(width, height);

    /// <summary>Where a point lies among seeds scattered through space, one to each cube of a grid.</summary>
    private readonly record struct Cell(float Nearest, float FromBorder)
    {
        private const int Period = 8;

        private static readonly Vector3[] Scatter = MakeScatter();

        public static Cell At(Vector3 point, float spacing)
        {
            point /= spacing;
            int left = (int)MathF.Floor(point.X - 0.5f), low = (int)MathF.Floor(point.Y - 0.5f);
            int near = (int)MathF.Floor(point.Z - 0.5f);
            float first = float.MaxValue, second = float.MaxValue;
            for (int corner = 0; corner < 8; corner++)
            {
                int x = left + corner % 2, y = low + corner / 2 % 2, z = near + corner / 4;
                Vector3 seed = new Vector3(x, y, z) + Scatter[(Wrap(x) * Period + Wrap(y)) * Period + Wrap(z)];
                float distance = Vector3.Distance(point, seed);
                second = MathF.Min(second, MathF.Max(first, distance));
                first = MathF.Min(first, distance);
            }

            return new Cell(first * spacing, (second - first) * spacing / 2);
        }

        private static int Wrap(int index) => index & (Period - 1);

        private static Vector3[] MakeScatter()
        {
            var dice = new Dice(7);
            return [.. Enumerable.Range(0, Period * Period * Period)
                .Select(_ => new Vector3(0.5f) + 0.28f * dice.Direction())];
        }
    }
}
