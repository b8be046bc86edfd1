/*
 * Supplies the codecs at which nested values end: a pair of lambdas for each basic type and one
 * generic codec for enumerations. JsonCodec.For asks here first, and a null answer sends it on to
 * enumerations, collections and records. Misfits surface as exceptions that JsonCodec.Read turns
 * into a JsonException.
 */
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace GlintDash.Engine.Storage;

/// <summary>The codecs of numbers, truth values and strings.</summary>
internal static class ScalarCodecs
{
    /// <summary>
    /// GetTypeCode answers for an enumeration with its underlying type, so without the first test
    /// an int-based one would get the int codec and fail the cast in Shared.
    /// </summary>
    public static JsonCodec? For(Type type) => type.IsEnum ? null : Type.GetTypeCode(type) switch
    {
        TypeCode.Boolean => new Scalar<bool>((to, value) => to.WriteBooleanValue(value), json => json.GetBoolean()),
        TypeCode.Int32 => new Scalar<int>((to, value) => to.WriteNumberValue(value), json => json.GetInt32()),
        TypeCode.UInt32 => new Scalar<uint>((to, value) => to.WriteNumberValue(value), json => json.GetUInt32()),
        TypeCode.Int64 => new Scalar<long>((to, value) => to.WriteNumberValue(value), json => json.GetInt64()),
        TypeCode.Single => new Scalar<float>((to, value) => to.WriteNumberValue(value), j => Finite(j.GetSingle())),
        TypeCode.Double => new Scalar<double>((to, value) => to.WriteNumberValue(value), j => Finite(j.GetDouble())),
        TypeCode.String => new Scalar<string>((to, value) => to.WriteStringValue(value), json => json.GetString()!),
        _ => null,
    };

    /// <summary>
    /// Parsing 1e60 as a float gives infinity rather than an error, and the JSON writer would later
    /// refuse to write that.
    /// </summary>
    private static T Finite<T>(T number) where T : INumberBase<T> =>
        T.IsFinite(number) ? number : throw new OverflowException("The number is too large.");

    private sealed class Scalar<T>(Action<Utf8JsonWriter, T> write, Func<JsonElement, T> read) : JsonCodec<T>
    {
        protected override void WriteValue(Utf8JsonWriter writer, T value) => write(writer, value);

        protected override T ReadValue(JsonElement json) => read(json);
    }
}

/// <summary>Stores a value of a 32-bit enumeration as its number.</summary>
internal sealed class EnumCodec<T> : JsonCodec<T> where T : struct, Enum
{
    /// <summary>
    /// BitCast does not box, but it throws unless the enumeration is exactly four bytes wide.
    /// </summary>
    protected override void WriteValue(Utf8JsonWriter writer, T value) =>
        writer.WriteNumberValue(Unsafe.BitCast<T, int>(value));

    protected override T ReadValue(JsonElement json)
    {
        T value = Unsafe.BitCast<int, T>(json.GetInt32());
        return Enum.IsDefined(value) ? value : throw new FormatException($"No value has the number {value}.");
    }
}
