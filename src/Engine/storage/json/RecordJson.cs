using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace GlintDash.Engine.Storage;

/// <summary>
/// JSON for stored values: numbers, strings, enumerations, arrays, lists, dictionaries, and records by field name.
/// Every failure, in either direction, is a <see cref="JsonException"/>. For the main thread only.
/// </summary>
public static class RecordJson
{
    // The texts go to files, never into a web page, so quotes and other scripts may stay readable.
    internal static readonly JsonWriterOptions Readable =
        new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private static readonly ArrayBufferWriter<byte> Buffer = new();
    private static readonly Utf8JsonWriter Writer = new(Buffer, Readable);

    public static string Write<T>(T? value) => Encoding.UTF8.GetString(WriteBytes(value));

    public static T? Read<T>(string text)
    {
        using var document = JsonDocument.Parse(text);
        return Read<T>(document.RootElement);
    }

    public static T? Read<T>(JsonElement json) => JsonCodec<T>.Shared.Read(json);

    /// <summary>Allocates nothing: the bytes are good until the next call.</summary>
    internal static ReadOnlySpan<byte> WriteBytes<T>(T? value)
    {
        Buffer.ResetWrittenCount();
        Writer.Reset();
        try
        {
            JsonCodec<T>.Shared.Write(Writer, value);
        }
        catch (Exception failure) when (failure is ArgumentException or InvalidOperationException)
        {
            // A number that is not finite, or a record that contains itself.
            throw new JsonException(failure.Message, failure);
        }

        Writer.Flush();
        return Buffer.WrittenSpan;
    }
}
