/*
 * Owns a video player and the render texture that it shares with the picture. InitWrapper comes
 * first, PlayVideo makes the player on first use, and InitControl is needed only to follow later
 * size changes.
 */
using GlintDash.Engine.Video;

namespace GlintDash.UI;

/// <summary>Shows a video in a picture, at the size of a holder.</summary>
public sealed class UIVideoPlayerWrapper : IDisposable
{
    private VideoPlayer? _player;

    public Picture? imgVideo { get; private set; }

    public Widget? holder { get; private set; }

    public void InitWrapper(Picture img4Video, Widget holder) => (imgVideo, this.holder) = (img4Video, holder);

    public void PlayVideo(string url)
    {
        if (holder is not null)
        {
            InitVideoPlayer(holder.Size);
            _player.Play(url);
        }
    }

    [MemberNotNull(nameof(_player))]
    public void InitVideoPlayer(Vector2 size)
    {
        _player ??= new VideoPlayer();
        // An existing target is kept, so a later play does not take up a new size.
        if (_player.Target is null)
        {
            Resize((int)size.X, (int)size.Y);
        }
    }

    public void Resize(int w, int h)
    {
        ReleasePlayer();
        // A side of zero becomes one pixel: 0 by 300 gives 1 by 300. Without a player no texture
        // is made.
        _player?.Target = new RenderTexture(Math.Max(w, 1), Math.Max(h, 1));
        imgVideo?.Texture = _player?.Target;
    }

    /// <summary>Follows the holder's size from now on.</summary>
    public void InitControl()
    {
        // Unsubscribing first keeps a second call from resizing twice.
        releaseControl();
        holder?.Resized += OnHolderResized;
    }

    public void releaseControl() => holder?.Resized -= OnHolderResized;

    public void Stop() => _player?.Stop();

    public void ReleasePlayer()
    {
        _player?.Target?.Release();
        _player?.Target = null;
        imgVideo?.Texture = null;
    }

    public void Dispose()
    {
        Stop();
        // Must come before holder is cleared, or the subscription would remain.
        releaseControl();
        ReleasePlayer();
        (imgVideo, holder) = (null, null);
    }

    private void OnHolderResized() => Resize((int)holder!.Width, (int)holder.Height);
}
