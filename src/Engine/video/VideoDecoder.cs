using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using GlintDash.Engine.Rendering;

namespace GlintDash.Engine.Video;

/// <summary>The frames of a video, round and round, from the system's ffmpeg. It decodes one frame ahead.</summary>
internal sealed class VideoDecoder : IDisposable
{
    public const int FramesPerSecond = 30;

    private readonly Process _process;
    private readonly SemaphoreSlim _room = new(1);
    private Bitmap? _frame;
    private volatile bool _isFrameReady;
    private volatile bool _isDisposed;
    private volatile string? _failure;

    /// <exception cref="System.ComponentModel.Win32Exception">The program is not installed.</exception>
    public VideoDecoder(string program, string url)
    {
        string[] arguments =
        [
            "-nostdin", "-loglevel", "error", "-stream_loop", "-1", .. InputArguments(url), "-an",
            "-vf", $"fps={FramesPerSecond}", "-pix_fmt", "rgba", "-c:v", "pam", "-f", "image2pipe", "pipe:1",
        ];
        _process = Process.Start(new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            CreateNoWindow = true,
        })!;
        new Thread(ReadFrames) { IsBackground = true, Name = "Video" }.Start();
    }

    /// <summary>Why no more frames will come, once that is so.</summary>
    public string? Failure => _failure;

    /// <summary>The frame that waits, if one does. It is good until <see cref="Advance"/>.</summary>
    public Bitmap? Frame => _isFrameReady ? _frame : null;

    public void Advance()
    {
        _isFrameReady = false;
        _room.Release();
    }

    public void Dispose()
    {
        _isDisposed = true;
        _process.Kill();
        _room.Release();
    }

    // Anything but a web address is a file, so that no name can pick another of ffmpeg's protocols or be an option.
    private static string[] InputArguments(string url)
    {
        Uri.TryCreate(url, UriKind.Absolute, out Uri? address);
        if (address?.Scheme is "http" or "https")
        {
            return ["-protocol_whitelist", "http,https,tcp,tls", "-i", address.AbsoluteUri];
        }

        string path = url.StartsWith("file:", StringComparison.Ordinal) ? address?.LocalPath ?? url : url;
        return ["-protocol_whitelist", "file", "-i", $"file:{path}"];
    }

    /// <summary>Reads the lines that open a picture, and returns its size; null at the stream's end.</summary>
    private static (int Width, int Height)? ReadHeader(Stream stream)
    {
        var header = new StringBuilder();
        for (int lines = 0; lines < 7;)
        {
            int next = stream.ReadByte();
            if (next < 0)
            {
                return null;
            }

            header.Append((char)next);
            lines += next == '\n' ? 1 : 0;
        }

        // "P7 WIDTH w HEIGHT h ..."
        string[] words = header.ToString().Split(' ', '\n');
        return (int.Parse(words[2], CultureInfo.InvariantCulture), int.Parse(words[4], CultureInfo.InvariantCulture));
    }

    private void ReadFrames()
    {
        Task<string> complaints = _process.StandardError.ReadToEndAsync();
        using Stream stream = _process.StandardOutput.BaseStream;
        while (ReadHeader(stream) is var (width, height))
        {
            _room.Wait();
            _frame = _frame?.Width == width && _frame.Height == height ? _frame : new Bitmap(width, height);
            Span<byte> bytes = MemoryMarshal.AsBytes(_frame.Pixels.AsSpan());
            if (_isDisposed || stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false) < bytes.Length)
            {
                break;
            }

            _isFrameReady = true;
        }

        _failure = complaints.Result.Trim();
    }
}
