using static GlintDash.Engine.Modelling.Shapes;

namespace GlintDash.Content.Creature;

/// <summary>
/// A round badge in the corner of a part's picture: a chunky body seen from behind, as the player sees his runner, dim
/// on a dark disc, with the place that the part takes lit in gold. The animal says whose part it is; the badge says
/// which part, in no words, and is bold enough to be read from where the player picks his door.
/// </summary>
internal static class PartBadge
{
    /// <summary>The badge's width, as a share of the picture's side.</summary>
    private const float Share = 0.5f;

    /// <summary>
    /// Where the badge's middle is, as shares of the picture's side from its top left: low on the right, yet inside the
    /// middle four fifths, which are all that a door's frame leaves in sight.
    /// </summary>
    private static readonly Vector2 Middle = new(0.67f, 0.71f);

    /// <summary>Where the animal's top left corner is, as a share of the picture's side.</summary>
    private static readonly Vector2 AnimalCorner = new(0.04f, 0.02f);

    /// <summary>The gold ring, and the ink edge outside it, as shares of the badge's radius.</summary>
    private const float Rim = 0.15f;
    private const float Edge = 0.06f;

    /// <summary>Dark, so that the lit place is the brightest thing on the door after the animal.</summary>
    private static readonly Color Ground = Palette.Ink.Lighter(0.12f);

    private static readonly Color Body = Color.Mix(Palette.Slate, Palette.Steel, 0.25f);
    private static readonly Color Lit = Palette.Gold.Lighter(0.25f);

    /// <summary>The animal's share of the picture: it keeps to the top left, and the badge to the bottom right.</summary>
    private const float AnimalShare = 0.74f;

    /// <summary>How large to draw the animal for a picture of this size.</summary>
    public static int AnimalSide(int size) => (int)(size * AnimalShare);

    /// <summary>
    /// Makes a picture of this size from the animal, drawn at <see cref="AnimalSide"/>, with the badge for a part of
    /// this kind low on its right.
    /// </summary>
    public static Bitmap Stamp(Bitmap animal, int size, MergePartType type, Func<Color, Color> recolor)
    {
        var picture = new Bitmap(size, size);
        int animalLeft = (int)(size * AnimalCorner.X), animalTop = (int)(size * AnimalCorner.Y);
        for (int y = 0; y < animal.Height; y++)
        {
            Array.Copy(animal.Pixels, y * animal.Width, picture.Pixels, (y + animalTop) * size + animalLeft, animal.Width);
        }

        int side = (int)(size * Share);
        float radius = side / 2f;
        int left = (int)(size * Middle.X - radius), top = (int)(size * Middle.Y - radius);
        var style = new Portrait(side)
        {
            Yaw = 180,
            Pitch = 0,
            OutlineWidth = 0.035f,
            OutlineColor = Palette.Ink.Darker(0.3f),
            Recolor = recolor,
        };
        Bitmap figure = style.Draw(Figure(type).ToMesh());
        for (int y = 0; y < side; y++)
        {
            for (int x = 0; x < side; x++)
            {
                float reach = new Vector2(x + 0.5f - radius, y + 0.5f - radius).Length() / radius;
                if (reach > 1)
                {
                    continue;
                }

                // The disc is smoothed over a pixel at its edge, so that it keeps a round outline at any size.
                float cover = Math.Clamp((1 - reach) * radius, 0, 1);
                Color ground = reach > 1 - Edge ? Palette.Ink : recolor(reach > 1 - Rim ? Palette.Gold : Ground);
                Color inside = Over(ground, Scaled(figure, x, y, side));
                picture[left + x, top + y] = Over(picture[left + x, top + y], inside.WithAlpha(cover));
            }
        }

        return picture;
    }

    /// <summary>The figure, drawn a little inside the disc so that its rim stays whole.</summary>
    private static Color Scaled(Bitmap figure, int x, int y, int side)
    {
        const float Inset = 0.09f;
        float u = ((x + 0.5f) / side - Inset) / (1 - 2 * Inset), v = ((y + 0.5f) / side - Inset) / (1 - 2 * Inset);
        if (u is < 0 or >= 1 || v is < 0 or >= 1)
        {
            return Color.White.WithAlpha(0);
        }

        return figure[(int)(u * figure.Width), (int)(v * figure.Height)];
    }

    private static Color Over(Color under, Color over)
    {
        float alpha = over.A + under.A * (1 - over.A);
        return alpha <= 0 ? under : Color.Mix(under, over, over.A / alpha).WithAlpha(alpha);
    }

    /// <summary>A plain toy body, its back to the viewer, in pale steel with one place in gold.</summary>
    private static Shape Figure(MergePartType type)
    {
        Color Of(MergePartType part) => part == type ? Lit : Body;

        // The lit place is drawn fatter than the rest, so that it is the first thing seen.
        float Girth(MergePartType part) => part == type ? 1.3f : 1;
        // Chunky, with a big head and fat limbs held out from the trunk, so that each place stands apart and the lit one
        // still shows when the badge is a few pixels across.
        Shape head = Sphere(0.38f * float.Lerp(1, Girth(MergePartType.HEAD), 0.5f), 12).Move(0, 1.52f, 0).Paint(Of(MergePartType.HEAD));
        Shape trunk = Ellipsoid(0.3f, 0.36f, 0.2f, 10).Move(0, 0.9f, 0).Paint(Body);
        Shape arm = Capsule(new(0.36f, 1.12f, 0), new(0.7f, 0.72f, 0), 0.14f * Girth(MergePartType.ARMS))
            .Paint(Of(MergePartType.ARMS));
        Shape leg = Capsule(new(0.15f, 0.58f, 0), new(0.26f, 0.1f, 0), 0.17f * Girth(MergePartType.LEGS))
            .Paint(Of(MergePartType.LEGS));
        Shape figure = head + trunk + (arm + leg).Mirrored();
        return type switch
        {
            // Behind the body, so that they are drawn over it from the back.
            MergePartType.WINGS => figure + Ellipsoid(0.5f, 0.2f, 0.05f, 10).Turn(0, 0, 24)
                .Move(0.5f, 1.18f, -0.26f).Paint(Lit).Mirrored(),
            MergePartType.TAIL => figure + Tube(
                [new(0, 0.66f, -0.18f, 0.2f), new(0.26f, 0.34f, -0.32f, 0.18f), new(0.6f, 0.28f, -0.32f, 0.14f),
                    new(0.84f, 0.52f, -0.32f, 0.1f)],
                8).Paint(Lit),
            MergePartType.ATTACHED => figure + Ellipsoid(0.4f, 0.44f, 0.14f, 10).Move(0, 0.96f, -0.24f).Paint(Lit),
            _ => figure,
        };
    }
}
