/*
 * Hands playing, stopping and disposal to its own wrapper, which draws into imgVideo.
 */
namespace GlintDash.UI;

/// <summary>A panel that loops a silent video.</summary>
public sealed class UIVideoPlayer : Panel
{
    public const string URL = "ui://Utils/VideoPlayer";

    public Picture imgVideo = null!;

    private readonly UIVideoPlayerWrapper _wrapper = new();

    public static UIVideoPlayer CreateInstance() => UIPackages.Create<UIVideoPlayer>(URL);

    public void PlayVideo(string url) => _wrapper.PlayVideo(url);

    public void Stop() => _wrapper.Stop();

    public override void Dispose()
    {
        _wrapper.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Binds the wrapper to the picture and this panel's size; before this, PlayVideo does nothing
    /// for want of a holder.
    /// </summary>
    protected override void ConstructFromResource() => _wrapper.InitWrapper(imgVideo, this);
}
