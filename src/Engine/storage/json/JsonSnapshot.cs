using System.Buffers;
using System.Text;

namespace GlintDash.Engine.Storage;

/// <summary>
/// The JSON of a value as it was when last captured. Capturing allocates nothing, so it can be done every frame; a
/// string is made only when someone asks for it.
/// </summary>
public sealed class JsonSnapshot
{
    private readonly ArrayBufferWriter<byte> _bytes = new();
    private string? _text;

    public JsonSnapshot(string text = "")
    {
        _bytes.Write(Encoding.UTF8.GetBytes(text));
        _text = text;
    }

    /// <summary>The same string object for as long as the value stays the same.</summary>
    public string Text => _text ??= Encoding.UTF8.GetString(_bytes.WrittenSpan);

    internal ReadOnlyMemory<byte> Bytes => _bytes.WrittenMemory;

    /// <summary>Answers whether the JSON changed. Throws, and stays as it was, if the value has no JSON form.</summary>
    public bool Capture<T>(T? value)
    {
        ReadOnlySpan<byte> json = RecordJson.WriteBytes(value);
        if (json.SequenceEqual(_bytes.WrittenSpan))
        {
            return false;
        }

        _bytes.ResetWrittenCount();
        _bytes.Write(json);
        _text = null;
        return true;
    }
}
