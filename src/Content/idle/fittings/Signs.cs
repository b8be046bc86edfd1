namespace GlintDash.Content.Idle;

/// <summary>Pictures, numbers and bars in the world: afloat and facing the camera, or painted on the floor.</summary>
internal static class Signs
{
    public static readonly Vector3 FacingUp = new(90, 0, 0);

    /// <summary>The camera never turns, so whatever is tilted like it faces it.</summary>
    public static readonly Vector3 FacingCamera = new(IdleCameras.Pitch, 0, 0);

    /// <summary>The dark rounded plate behind a word, which makes it read over the busy things behind.</summary>
    private static readonly Texture Plate = new VectorTexture(196, 80, $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 196 80">
          <rect x="3" y="3" width="190" height="74" rx="37" fill="{Palette.Ink}" fill-opacity="0.62" stroke="{Palette.White}" stroke-opacity="0.8" stroke-width="5"/>
        </svg>
        """);

    private static Texture? _winnings;

    /// <summary>A gene with a cup on it: genes won in races, not yet taken.</summary>
    public static Texture Winnings => _winnings ??= new VectorTexture(128, 128, $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 96 96">
          <g transform="translate(-14 -4) scale(0.92)">{IconBody("gene")}</g>
          <g transform="translate(36 34) scale(0.66)">{IconBody("trophy")}</g>
        </svg>
        """);

    /// <summary>
    /// An empty sign that floats over its parent, and stays inside the picture. On it, X runs to the right and Y up.
    /// </summary>
    public static SceneObject Sign(this SceneObject parent, float height, float x = 0, float z = 0)
    {
        SceneObject sign = parent.Child("Sign", new Vector3(x, height, z), FacingCamera);
        sign.Add<InFrame>();
        sign.Add<SignVeil>();
        return sign;
    }

    public static TextRenderer Text(this SceneObject sign, float x, float y, float size, float maxWidth = 3) =>
        sign.Child("Text", new Vector3(x, y, -0.03f)).Add(new TextRenderer { Size = size, MaxWidth = maxWidth });

    public static SpriteRenderer Picture(this SceneObject sign, Texture? picture, float x, float y, float height) =>
        sign.Child("Picture", new Vector3(x, y, -0.02f)).Add(new SpriteRenderer { Texture = picture, Height = height });

    public static BarRenderer Bar(this SceneObject sign, float y, float width = 1.3f) =>
        sign.Child("Bar", new Vector3(0, y, -0.02f))
            .Add(new BarRenderer { Size = new(width, 0.2f), TrackColor = Palette.Ink.WithAlpha(0.55f) });

    /// <summary>A short bar that shows a machine's cycle.</summary>
    public static T CycleBar<T>(this SceneObject sign, T follower) where T : TimerBar
    {
        follower._slider = sign.Bar(0, width: 1.1f);
        return sign.Add(follower);
    }

    /// <summary>
    /// A picture with a number beside it, on a plate. Given how far above the top of what it counts the sign floats,
    /// it hangs from the plate by a stem that ends on it.
    /// </summary>
    public static ShowTip Counter(this SceneObject sign, Texture picture, float drop = 0) =>
        sign.Add(new ShowTip { tipText = sign.Plated(picture, drop) });

    /// <returns>The number, which its owner sets.</returns>
    public static TextRenderer Plated(this SceneObject sign, Texture picture, float drop = 0)
    {
        SpriteRenderer plate = sign.Picture(null, 0, 0, CounterPlate.Height);
        SpriteRenderer shown = sign.Picture(picture, 0, 0, CounterPlate.PictureHeight);
        TextRenderer number = sign.Text(0, 0, 0.52f);
        sign.Add(new CounterPlate
        {
            _plate = plate,
            _picture = shown,
            _number = number,
            _stem = CounterPlate.Stem(drop),
        });
        return number;
    }

    /// <summary>
    /// The word that says that a stack can take no more, on a plate, so that it reads over the busy things behind.
    /// </summary>
    /// <param name="height">The plate's height; the word keeps its share of it.</param>
    public static SceneObject Full(this SceneObject sign, float height = 0.7f)
    {
        sign.Picture(Plate, 0, 0, height).Transform.SetLocalZ(-0.01f);
        TextRenderer word = sign.Text(0, 0, height * 0.5f / 0.7f);
        (word.Text, word.Color) = (GameText.STACK_FULL, Palette.Gold);
        return sign;
    }

    /// <summary>
    /// Paints on the top of a tray or mat, at a place in its parent's space, what is set down on it or where that goes, so
    /// that it is never a bare pad while empty. What lies on it hides the pictures.
    /// </summary>
    public static SceneObject MarkTray(SceneObject parent, Vector3 place, params Texture[] pictures) =>
        MarkTray(parent, place, YardPlan.TrayHeight + 0.01f, 0.95f, pictures);

    /// <returns>The painted top.</returns>
    public static SceneObject MarkTray(
        SceneObject parent, Vector3 place, float height, float size, params Texture[] pictures)
    {
        SceneObject top = parent.Child("Top", place + Vector3.Up * height, FacingUp);
        for (int i = 0; i < pictures.Length; i++)
        {
            top.Picture(pictures[i], (i - (pictures.Length - 1) / 2f) * size * 1.15f, 0, size).Tint =
                Color.White.WithAlpha(0.8f);
        }

        return top;
    }

    /// <summary>Outlines a patch of floor, and paints on it what may be dropped there.</summary>
    public static void MarkZone(SceneObject zone, Plot plot, Texture[] pictures)
    {
        zone.Child("Paint").Show(FurnitureModel.Zone(plot)).CastsShadow = false;
        SceneObject floor = zone.Child("Face", Vector3.Up * 0.04f, FacingUp);
        float size = Math.Min(1.1f, (plot.Width - 0.3f) / pictures.Length);
        for (int i = 0; i < pictures.Length; i++)
        {
            floor.Picture(pictures[i], (i - (pictures.Length - 1) / 2f) * size, -0.18f, size);
        }
    }

    /// <summary>What a kit icon draws, without its frame, to draw it inside another picture.</summary>
    private static string IconBody(string name)
    {
        string svg = Resources.Load<string>($"UI/Kit/icons/{name}")!;
        int start = svg.IndexOf('>', svg.IndexOf("<svg", StringComparison.Ordinal)) + 1;
        return svg[start..svg.LastIndexOf("</svg>", StringComparison.Ordinal)];
    }
}
