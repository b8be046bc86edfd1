namespace GlintDash.Content.Runner;

/// <summary>The raised road, and the pieces of it that terrains share. All are modelled straight, from Z = 0.</summary>
internal static class Road
{
    public const float HalfWidth = 4;
    public const float Width = 2 * HalfWidth;

    /// <summary>Half the width of a terrain's platform, which has room for ornaments beside the way.</summary>
    public const float ApronHalfWidth = 6.2f;

    private const float KerbSide = HalfWidth + 0.25f;

    /// <summary>Where the side line starts, from the middle of the road, and how wide it is.</summary>
    private const float LineSide = 3.35f;

    private const float LineWidth = 0.14f;
    private const float BandLength = 2;
    private const float PierSpacing = 16;

    private static readonly Color Deck = Color.Mix(Palette.Lilac, Palette.White, 0.25f);
    private static readonly Color DeckBand = Color.Mix(Deck, Palette.Steel, 0.22f);
    private static readonly Color Underside = Palette.Lilac.Darker(0.14f);

    private static readonly Outline Kerb =
        Outline.Of((-0.3f, 0), (-0.24f, 0.22f), (0, 0.34f), (0.24f, 0.22f), (0.3f, 0));

    /// <summary>
    /// The road's side, from under the kerb, which hides its top, as far down as the camera ever sees: it always
    /// looks down on the road, and never sees the faces below that turn to the sea.
    /// </summary>
    private static readonly Outline Flank = Outline.Of((4.55f, 0), (4.7f, -0.3f), (4.6f, -0.9f));

    /// <summary>
    /// Ordinary road, to be paved with <see cref="Paving.Material"/>: a white line down each side a little inside
    /// the kerb, with a gutter of shaded slabs beyond it, so that even the near road has something to look at.
    /// </summary>
    public static Shape Plain(float length, Color kerb) =>
        Paving.Slabs(Carriageway(length))
        + Paving.Unpaved(Dashes(length) + (Line(length) + Edge(length, kerb)).Mirrored());

    public static Shape Surface(float length) =>
        Bands(length, (band, from, to) => Strip(Width, from, to).Paint(band / 2 % 2 == 0 ? Deck : DeckBand));

    /// <summary>The deck between the lines, and the gutters outside them.</summary>
    private static Shape Carriageway(float length) => Bands(length, (band, from, to) =>
    {
        // Each row of slabs a touch lighter or darker than the last, so that the bands never read as stripes.
        float shade = Scalar.Wrap(band * 0.618f, 1);
        Color colour = (band / 2 % 2 == 0 ? Deck : DeckBand).Darker(0.05f * shade).Lighter(0.2f * (1 - shade));
        return Strip(2 * LineSide, from, to).Paint(colour)
            + Strip(HalfWidth - LineSide - LineWidth, from, to).Move((HalfWidth + LineSide + LineWidth) / 2, 0, 0)
                .Mirrored().Paint(Gutter(colour));
    });

    private static Color Gutter(Color deck) => Color.Mix(deck, Palette.Slate, 0.22f);

    private static Shape Line(float length) =>
        Bands(length, (_, from, to) => Strip(LineWidth, from, to).Move(LineSide + (LineWidth / 2), 0, 0))
            .Paint(Palette.White);

    public static Shape Dashes(float length) => Bands(length, (band, from, to) =>
        band % 2 == 0 ? Strip(0.2f, from + 0.2f, to - 0.2f).Move(0, 0.02f, 0).Paint(Palette.White) : Shape.Empty);

    /// <summary>The right-hand kerb and the side of the road below it.</summary>
    public static Shape Edge(float length, Color kerb) =>
        Kerbstones(length, kerb, Palette.White)
            + Bands(length, (_, from, to) => Along(Flank, from, to)).Paint(Underside);

    /// <summary>The right-hand kerb alone.</summary>
    public static Shape Kerbstones(float length, Color first, Color second) =>
        Bands(length, (band, from, to) => Along(Kerb, from, to).Paint(band % 2 == 0 ? first : second))
            .Move(KerbSide, 0, 0);

    /// <summary>A wide platform whose top lies just below the road's level.</summary>
    public static Shape Apron(float length, Color top, float depth = 0.03f) =>
        Shapes.Box(2 * ApronHalfWidth, 0.8f, length, 0.3f).Paint(top).Move(0, -0.4f - depth, length / 2)
        + Shapes.Box(2 * ApronHalfWidth - 0.6f, 1.6f, length - 0.3f, 0.5f).Paint(Underside).Move(0, -1.3f, length / 2);

    /// <summary>A striped lip across the road where it stops short, or begins again.</summary>
    public static Shape Brink(float along, Color stripe) =>
        (Shapes.Box(Width + 1.6f, 1.7f, 1.4f, 0.25f).Paint(Underside).Move(0, -0.9f, 0)
            + Shapes.Many(8, i => Shapes.Box(1.2f, 0.3f, 1.5f, 0.08f).Paint(i % 2 == 0 ? stripe : Palette.White)
                .Move(1.2f * (i - 3.5f), -0.1f, 0))).Move(0, 0, along);

    /// <summary>A level rectangle down the middle of the road.</summary>
    public static Shape Strip(float width, float from, float to) =>
        Shapes.Floor(width, to - from).Move(0, 0, (from + to) / 2);

    /// <summary>A chequered floor across the road.</summary>
    public static Shape Tiles(float length, int columns, Color first, Color second)
    {
        float size = Width / columns;
        int rows = Math.Max((int)MathF.Round(length / size), 1);
        return Shapes.Many(
            rows * columns, i => Strip(size, length * (i / columns) / rows, length * (i / columns + 1) / rows)
            .Move(size * (i % columns + 0.5f) - HalfWidth, 0, 0)
            .Paint((i / columns + i % columns) % 2 == 0 ? first : second));
    }

    /// <summary>An arrowhead painted on the ground, pointing the way.</summary>
    public static Shape Chevron(float width) =>
        Shapes.Flat(Outline.Of((0, 0.5f), (0.5f, 0), (0.5f, -0.32f), (0, 0.18f), (-0.5f, -0.32f), (-0.5f, 0)))
            .Turn(90, 0, 0).Scale(width).Move(0, 0.04f, 0);

    /// <summary>Copies at even distances, the first and last half a gap from the ends.</summary>
    public static Shape Spaced(float length, float gap, Func<int, Shape> make)
    {
        int count = Math.Max((int)MathF.Round(length / gap), 1);
        return Shapes.Many(count, i => make(i).Move(0, 0, length * (i + 0.5f) / count));
    }

    /// <summary>Stands a stretch on piers that reach down into the sea.</summary>
    public static void Support(Stretch stretch)
    {
        int count = Math.Max((int)(stretch.Length / PierSpacing), 1);
        Shape piers = Shapes.Many(count, i =>
        {
            float along = stretch.Length * (i + 0.5f) / count;
            return Pier(stretch, along, -3, -1) + Pier(stretch, along, 3, -1);
        });
        stretch.Root.Child("Piers").Show(piers).CastsShadow = false;
    }

    /// <summary>A column from the sea up to a place, in the space of the stretch's root.</summary>
    public static Shape Pier(Stretch stretch, float along, float side, float up, float radius = 0.7f)
    {
        float height = stretch.InWorld(along, side, up).Y - Scenery.SeaLevel + 1;
        return Shapes.Cylinder(radius, height, 0, 8).Paint(Underside, Palette.White).Move(0, -height / 2, 0)
            .Move(stretch.At(along, side, up));
    }

    private static Shape Along(Outline profile, float from, float to) =>
        Shapes.Sweep(profile, [new Vector3(0, 0, from), new Vector3(0, 0, to)]);

    // Always an even number, so that stripes carry on from one stretch into the next.
    private static Shape Bands(float length, Func<int, float, float, Shape> make)
    {
        int count = 2 * Math.Max((int)MathF.Round(length / BandLength / 2), 1);
        return Shapes.Many(count, band => make(band, length * band / count, length * (band + 1) / count));
    }
}
