namespace GlintDash.UI;

/// <summary>A texture to lay over another: where it lies and how strongly it shows.</summary>
public sealed class QorBluskBlendLayer
{
    public Texture? tex { get; set; }

    public Vector2 tilling { get; set; } = Vector2.One;

    public Vector2 offset { get; set; }

    public float alpha { get; set; } = 1;

    public float ratio { get; set; } = 1;
}
