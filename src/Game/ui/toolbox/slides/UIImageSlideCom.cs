/*
 * Fetches a picture by name and shows it still or adrift. FadeIn starts with Pan or Zoom, and each
 * starts the other when done, until Dispose stops the tween. OnAddedToStage sets the picture size
 * that Pan measures. AdaptSize is static, so all slides share it.
 */
namespace GlintDash.UI.Preload;

/// <summary>A blurred picture that fills the screen and drifts, panning and zooming in turn.</summary>
public sealed class UIImageSlideCom : Panel
{
    public const string URL = "ui://q1gudxmwhzuq4";

    private const string PictureFolder = "Brief/";
    private const float BlurSize = 0.08002f;
    private const float PanSpeed = 20;
    private const float ShortestPan = 2;
    private const float ZoomScale = 1.3f;
    private const float ZoomSeconds = 10;

    public Picture imgSlide = null!;
    public Transition tlFadeOut = null!;
    public Transition tlFadeIn = null!;

    private readonly bool _useBlur = true;
    private string? _pictureName;
    private Tween _drift;

    /// <summary>
    /// The size the picture is shown at; it grows to the root's height when a slide first reaches the stage.
    /// </summary>
    public static Vector2 AdaptSize { get; private set; } = new(720, 510);

    public static UIImageSlideCom CreateInstance() => UIPackages.Create<UIImageSlideCom>(URL);

    public void ShowIdle(string name) => Fetch(name, imgSlide.Centre);

    /// <param name="name">The picture.</param>
    /// <param name="fadeType">True to begin with a pan, false with a zoom.</param>
    /// <param name="imdtly">Whether to skip the fade.</param>
    public void FadeIn(string name, bool fadeType, bool imdtly)
    {
        Fetch(name, onShown: null);
        if (!imdtly)
        {
            tlFadeIn.Play();
        }

        if (fadeType)
        {
            Pan();
        }
        else
        {
            Zoom();
        }
    }

    public void FadeOut() => tlFadeOut.Play();

    public override void Dispose()
    {
        _drift.Stop();
        DropPicture();
        base.Dispose();
    }

    protected override void OnAddedToStage()
    {
        // One factor for both sides keeps the proportions: a root 1020 high turns 720 by 510 into
        // 1440 by 1020. At the same root height, the next slide multiplies by 1.
        AdaptSize *= UIRoot.Current.Height / AdaptSize.Y;
        if (_useBlur)
        {
            imgSlide.Filter = new Material("blur");
            imgSlide.Filter.Set("_BlurSize", BlurSize);
        }

        imgSlide.Size = AdaptSize;
        imgSlide.Centre();
    }

    private void Fetch(string name, Action? onShown)
    {
        DropPicture();
        // Set before the fetch, so that even a callback that comes at once finds its name.
        _pictureName = name;
        PelkinAssetUtil.FetchTexFromLocal(PictureFolder + name, texture => OnFetched(name, texture, onShown));
    }

    private void OnFetched(string name, Texture? texture, Action? onShown)
    {
        // An answer that comes after another name was asked for, or after Dispose, is not shown.
        if (_pictureName == name)
        {
            imgSlide.Texture = texture;
            onShown?.Invoke();
        }
    }

    private void DropPicture()
    {
        imgSlide.Texture?.Release();
        imgSlide.Texture = null;
        _pictureName = null;
    }

    private void Pan()
    {
        Restart(scale: 1);
        // Negative where the picture is larger than the panel. A panel of 720 by 1020 with a
        // picture of 1440 by 1020 gives -720 across, which takes 36 seconds.
        Vector2 spare = Size - imgSlide.Size;
        bool isAcross = Math.Abs(spare.X) > Math.Abs(spare.Y);
        float end = isAcross ? spare.X : spare.Y;
        float seconds = Math.Max(Math.Abs(end) / PanSpeed, ShortestPan);
        // Zeroes the coordinate that will move and keeps the other centred, so the pan starts at
        // the panel's left or top edge.
        imgSlide.Position *= isAcross ? Vector2.UnitY : Vector2.UnitX;
        _drift = (isAcross ? imgSlide.TweenX(end, seconds) : imgSlide.TweenY(end, seconds)).Eased(Ease.Linear)
            .WhenDone(Zoom);
    }

    private void Zoom()
    {
        Restart(ZoomScale);
        _drift = imgSlide.TweenScale(Vector2.One, ZoomSeconds).Eased(Ease.Linear).WhenDone(Pan);
    }

    private void Restart(float scale)
    {
        // An unfinished drift would go on moving the picture against the next one.
        _drift.Stop();
        imgSlide.Scale = new Vector2(scale);
        imgSlide.Centre();
    }
}
