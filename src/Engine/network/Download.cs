using System.Text;

namespace GlintDash.Engine.Network;

/// <summary>One HTTP GET, running in the background from its creation. Ask it each frame whether it is done.</summary>
public sealed class Download
{
    private const int ChunkSize = 16 * 1024;

    private static readonly TimeSpan LongestSilence = TimeSpan.FromSeconds(30);
    private static readonly HttpClient Client = new();

    // A redirect would carry the caller's headers, which may be credentials, to wherever it points.
    private static readonly HttpClient DirectClient = new(new SocketsHttpHandler { AllowAutoRedirect = false });

    private readonly Task _transfer;
    private volatile float _progress;

    public Download(string url, IReadOnlyDictionary<string, string>? headers = null) =>
        _transfer = Task.Run(() => Transfer(url, headers));

    public bool IsDone => _transfer.IsCompleted;

    /// <summary>From 0 to 1. It stays 0 until the end when the server does not say how much will come.</summary>
    public float Progress => IsDone ? 1 : _progress;

    /// <summary>Why it failed; null until then, and after a success.</summary>
    public string? Error => _transfer.IsCanceled ? "No answer in time." : _transfer.Exception?.InnerException?.Message;

    /// <summary>The whole body; null unless the download has succeeded.</summary>
    public byte[]? Bytes { get; private set; }

    /// <summary>The body read as UTF-8; empty unless the download has succeeded.</summary>
    public string Text => Encoding.UTF8.GetString(Bytes ?? []);

    // Headers such as Content-Type can only be sent with a body, so they get an empty one.
    private static bool TryAddHeader(HttpRequestMessage request, string name, string value) =>
        request.Headers.TryAddWithoutValidation(name, value)
        || (request.Content ??= new ByteArrayContent([])).Headers.TryAddWithoutValidation(name, value);

    private async Task Transfer(string url, IReadOnlyDictionary<string, string>? headers)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, url);
        foreach ((string name, string value) in headers ?? new Dictionary<string, string>())
        {
            // Signed headers are sent to the letter, so only what would start a header of its own is refused.
            if (value.AsSpan().ContainsAny('\r', '\n') || !TryAddHeader(request, name, value))
            {
                throw new FormatException($"The header {name} cannot be sent.");
            }
        }

        using var patience = new CancellationTokenSource(LongestSilence);
        HttpClient client = headers is null ? Client : DirectClient;
        using HttpResponseMessage response =
            await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, patience.Token);
        Bytes = await ReadBody(response.EnsureSuccessStatusCode().Content, patience);
    }

    private async Task<byte[]> ReadBody(HttpContent content, CancellationTokenSource patience)
    {
        using Stream stream = await content.ReadAsStreamAsync(patience.Token);
        using var body = new MemoryStream();
        byte[] chunk = new byte[ChunkSize];
        while (await stream.ReadAsync(chunk, patience.Token) is > 0 and int length)
        {
            body.Write(chunk, 0, length);
            _progress = (float)body.Length / content.Headers.ContentLength ?? 0;
            patience.CancelAfter(LongestSilence);
        }

        return body.ToArray();
    }
}
