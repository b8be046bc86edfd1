namespace GlintDash.Engine.UI;

public enum Alignment
{
    Start,
    Centre,
    End,
}

/// <summary>How a label sets its text. Sizes are UI units.</summary>
public sealed record TextStyle
{
    public float FontSize { get; init; } = 30;

    public Color Color { get; init; } = Color.White;

    /// <summary>When set, the letters shade into this colour toward their feet.</summary>
    public Color? BottomColor { get; init; }

    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>How far the outline is drawn out downward.</summary>
    public float Shadow { get; init; }

    public Alignment Align { get; init; } = Alignment.Centre;

    public Alignment VerticalAlign { get; init; } = Alignment.Centre;

    public bool Wraps { get; init; }
}
