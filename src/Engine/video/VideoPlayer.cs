using System.ComponentModel;
using GlintDash.Engine.Rendering;
using GlintDash.Engine.UI;

namespace GlintDash.Engine.Video;

/// <summary>Loops a video, without its sound and on real time, fitted inside a render texture.</summary>
/// <param name="program">The name or the path of ffmpeg.</param>
public sealed class VideoPlayer(string program = "ffmpeg")
{
    private readonly Material _letterbox = new("filters/letterbox");
    private VideoDecoder? _decoder;

    public RenderTexture? Target { get; set; }

    /// <summary>The last frame shown, at the video's own size.</summary>
    public PixelTexture? Frame { get; private set; }

    public bool IsPlaying => _decoder is not null;

    /// <summary>Plays a file or a web address. A failure is a warning, and leaves the target empty.</summary>
    public void Play(string url)
    {
        Stop();
        if (Target is not null)
        {
            World.Current.Platform.Graphics.Clear(Target, Color.Clear);
        }

        try
        {
            _decoder = new VideoDecoder(program, url);
            UITimers.Every(1f / VideoDecoder.FramesPerSecond, ShowNextFrame);
        }
        catch (Win32Exception)
        {
            Log.Warning($"@VideoPlayer cannot show videos: install {program} and put it on the PATH");
        }
    }

    public void Stop()
    {
        UITimers.Cancel(ShowNextFrame);
        _decoder?.Dispose();
        _decoder = null;
    }

    private void ShowNextFrame()
    {
        if (_decoder!.Frame is { } frame)
        {
            Show(frame);
            _decoder.Advance();
        }
        else if (_decoder.Failure is { } failure)
        {
            Log.Warning($"@VideoPlayer cannot play the video: {failure}");
            Stop();
        }
    }

    private void Show(Bitmap decoded)
    {
        if (Frame?.Width != decoded.Width || Frame.Height != decoded.Height)
        {
            Frame?.Release();
            Frame = new PixelTexture(new Bitmap(decoded.Width, decoded.Height));
        }

        decoded.Pixels.CopyTo(Frame.Bitmap.Pixels, 0);
        Frame.Changed();
        if (Target is not null)
        {
            Vector2 room = Target.Size / Frame.Size;
            _letterbox.TextureScale = room / Math.Min(room.X, room.Y);
            _letterbox.TextureOffset = (Vector2.One - _letterbox.TextureScale) / 2;
            World.Current.Platform.Graphics.Blit(Frame, Target, _letterbox);
        }
    }
}
