/*
 * Stores arrays, lists and dictionaries by handing each element to the shared codec of its type,
 * so a list of arrays needs no code of its own. JsonCodec.For creates these codecs by reflection,
 * and the base class deals with null before WriteValue or ReadValue runs. Arrays and lists share
 * the loops of SequenceCodec, while a dictionary also turns its keys into property names and back.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.Json;

namespace GlintDash.Engine.Storage;

/// <summary>Stores a row of items as a JSON array.</summary>
internal abstract class SequenceCodec<TSequence, TItem> : JsonCodec<TSequence>
{
    protected static void WriteItems(Utf8JsonWriter writer, ReadOnlySpan<TItem> items)
    {
        writer.WriteStartArray();
        foreach (TItem item in items)
        {
            JsonCodec<TItem>.Shared.Write(writer, item);
        }

        writer.WriteEndArray();
    }

    /// <summary>
    /// The query is lazy: a misfit item throws while the caller's collection expression gathers the
    /// items, still inside ReadValue, where JsonCodec.Read can translate it.
    /// </summary>
    protected static IEnumerable<TItem> ReadItems(JsonElement json) =>
        json.EnumerateArray().Select(item => JsonCodec<TItem>.Shared.Read(item)!);
}

internal sealed class ArrayCodec<T> : SequenceCodec<T[], T>
{
    protected override void WriteValue(Utf8JsonWriter writer, T[] value) => WriteItems(writer, value);

    protected override T[] ReadValue(JsonElement json) => [.. ReadItems(json)];
}

internal sealed class ListCodec<T> : SequenceCodec<List<T>, T>
{
    /// <summary>
    /// The span views the list's own storage, so nothing is copied, and the list must not change
    /// size during the write.
    /// </summary>
    protected override void WriteValue(Utf8JsonWriter writer, List<T> value) =>
        WriteItems(writer, CollectionsMarshal.AsSpan(value));

    protected override List<T> ReadValue(JsonElement json) => [.. ReadItems(json)];
}

/// <summary>Stores a dictionary keyed by strings, integers or enumeration numbers as a JSON object.</summary>
internal sealed class MapCodec<TKey, TValue> : JsonCodec<Dictionary<TKey, TValue>> where TKey : notnull
{
    // Spelling a number or an enumeration value allocates, so it is done once a key.
    private readonly Dictionary<TKey, string> _keyNames = [];

    protected override void WriteValue(Utf8JsonWriter writer, Dictionary<TKey, TValue> value)
    {
        writer.WriteStartObject();
        foreach ((TKey key, TValue item) in value)
        {
            writer.WritePropertyName(NameOfKey(key));
            JsonCodec<TValue>.Shared.Write(writer, item);
        }

        writer.WriteEndObject();
    }

    protected override Dictionary<TKey, TValue> ReadValue(JsonElement json)
    {
        Dictionary<TKey, TValue> map = [];
        foreach (JsonProperty member in json.EnumerateObject())
        {
            // Assigning instead of adding lets the later of two equal keys win, as with "1" and
            // "01" for an int key.
            map[KeyNamed(member.Name)] = JsonCodec<TValue>.Shared.Read(member.Value)!;
        }

        return map;
    }

    private string NameOfKey(TKey key)
    {
        // One lookup finds or adds the slot, and the reference fills it in place; it holds only
        // while nothing else is added to the dictionary.
        ref string? name = ref CollectionsMarshal.GetValueRefOrAddDefault(_keyNames, key, out _);
        return name ??= key is Enum value ? value.ToString("D") : Convert.ToString(key, CultureInfo.InvariantCulture)!;
    }

    private static TKey KeyNamed(string name)
    {
        if (!typeof(TKey).IsEnum)
        {
            return (TKey)Convert.ChangeType(name, typeof(TKey), CultureInfo.InvariantCulture);
        }

        // TryParse accepts numbers that no member has, so IsDefined must turn those away.
        return Enum.TryParse(typeof(TKey), name, out object? key) && Enum.IsDefined(typeof(TKey), key)
            ? (TKey)key
            : throw new FormatException($"No value has the number {name}.");
    }
}
