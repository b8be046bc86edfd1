using GlintDash.Engine.Rendering;

namespace GlintDash.Engine.UI;

/// <summary>
/// A panel that stands in the scene, centred on its object. A UI unit is one of the object's, so scale the object down.
/// It takes no touches.
/// </summary>
public sealed class WorldPanel : CanvasRenderer
{
    private readonly WidgetTicker _ticker = new();
    private Panel? _content;

    /// <summary>The item that it shows; it is built when first needed.</summary>
    public string ItemAddress { get; set; } = "";

    /// <summary>Built from <see cref="ItemAddress"/> unless it is set. It is disposed with the component.</summary>
    public Panel Content
    {
        get => _content ??= UIPackages.Create(ItemAddress);
        set => _content = value;
    }

    /// <summary>
    /// The pixels that its text and art get for a UI unit, as a multiple of what the screen's UI gets.
    /// </summary>
    public float Sharpness { get; set; } = 1;

    public override Rect Area => new(-Content.Size / 2, Content.Size);

    public override void Draw(ICanvas canvas) =>
        Content.Draw(new Pen(canvas, Matrix3x2.CreateTranslation(Area.Min), UIRoot.PixelScale * Sharpness));

    protected override void OnLateFrame() => _ticker.Tick(Content);

    protected override void OnDestroy() => _content?.Dispose();
}
