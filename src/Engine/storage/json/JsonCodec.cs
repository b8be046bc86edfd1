using System.Text.Json;

namespace GlintDash.Engine.Storage;

/// <summary>
/// Turns values of one type into JSON and back. Reading is strict: JSON that does not fit the type throws a
/// <see cref="JsonException"/>.
/// </summary>
internal abstract class JsonCodec
{
    private static readonly Dictionary<Type, JsonCodec> Known = [];

    /// <summary>What a save file calls the type: its name without namespaces, so that code can move.</summary>
    public abstract string TypeName { get; }

    public static JsonCodec For(Type type) =>
        Known.TryGetValue(type, out JsonCodec? codec) ? codec : Known[type] = Create(type);

    public abstract object? ReadBoxed(JsonElement json);

    protected static string NameOf(Type type) => type.IsGenericType
        ? $"{type.Name.Split('`')[0]}<{string.Join(',', type.GenericTypeArguments.Select(NameOf))}>"
        : type.Name;

    private static JsonCodec Create(Type type)
    {
        Type? generic = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        return ScalarCodecs.For(type) ?? (JsonCodec)Activator.CreateInstance(type switch
        {
            { IsEnum: true } => typeof(EnumCodec<>).MakeGenericType(type),
            { IsSZArray: true } => typeof(ArrayCodec<>).MakeGenericType(type.GetElementType()!),
            _ when generic == typeof(List<>) => typeof(ListCodec<>).MakeGenericType(type.GenericTypeArguments),
            _ when generic == typeof(Dictionary<,>) => typeof(MapCodec<,>).MakeGenericType(type.GenericTypeArguments),
            _ when IsRecord(type) => typeof(RecordCodec<>).MakeGenericType(type),
            _ => throw new NotSupportedException($"A {type} cannot be stored."),
        })!;
    }

    private static bool IsRecord(Type type) =>
        (!type.IsAbstract && type.Assembly != typeof(object).Assembly) || type.Namespace == typeof(Vector3).Namespace;
}

/// <summary>The typed half of a codec, through which writing neither boxes nor allocates.</summary>
internal abstract class JsonCodec<T> : JsonCodec
{
    private static JsonCodec<T>? _shared;

    public static JsonCodec<T> Shared => _shared ??= (JsonCodec<T>)For(typeof(T));

    public override string TypeName { get; } = NameOf(typeof(T));

    public void Write(Utf8JsonWriter writer, T? value)
    {
        // The first test keeps unoptimised code from boxing a number for the second.
        if (!typeof(T).IsValueType && value is null)
        {
            writer.WriteNullValue();
        }
        else
        {
            WriteValue(writer, value!);
        }
    }

    public T? Read(JsonElement json)
    {
        if (json.ValueKind == JsonValueKind.Null && !typeof(T).IsValueType)
        {
            return default;
        }

        try
        {
            return ReadValue(json);
        }
        catch (Exception misfit) when (misfit is InvalidOperationException or FormatException or OverflowException)
        {
            throw new JsonException($"A JSON {json.ValueKind} is no {TypeName}: {misfit.Message}", misfit);
        }
    }

    public override object? ReadBoxed(JsonElement json) => Read(json);

    protected abstract void WriteValue(Utf8JsonWriter writer, T value);

    protected abstract T ReadValue(JsonElement json);
}
