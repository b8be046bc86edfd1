/*
 * Derives the JSON form of a type from its fields by reflection. Creating the codec lists the
 * stored fields once, those of the base class first, and makes a Member for each. WriteValue walks
 * that list through compiled getters, while ReadValue fills a new record, matching JSON properties
 * to members by name; reading boxes its values, writing does not.
 */
using System.Linq.Expressions;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace GlintDash.Engine.Storage;

/// <summary>
/// Stores a record as a JSON object of its instance fields, public or not, except those marked
/// <see cref="NonSerializedAttribute"/>. A member that the JSON lacks keeps the value a new record has.
/// </summary>
internal sealed class RecordCodec<T> : JsonCodec<T>
{
    private const BindingFlags AnyAccess = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// No field's codec is looked up here, only at the first write or read, so a record type with a
    /// field of its own type does not recurse.
    /// </summary>
    private readonly Member[] _members = [.. StoredFields(typeof(T)).Select(Member.For)];
    private readonly ConstructorInfo? _constructor = typeof(T).GetConstructor(AnyAccess, []);

    protected override void WriteValue(Utf8JsonWriter writer, T value)
    {
        writer.WriteStartObject();
        foreach (Member member in _members)
        {
            member.Write(writer, value);
        }

        writer.WriteEndObject();
    }

    protected override T ReadValue(JsonElement json)
    {
        // Without a parameterless constructor, as in a struct that declares none, the fields start
        // as zero or null. The record stays boxed until the end, so that SetValue changes this one
        // struct and not a copy.
        object record = _constructor?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(typeof(T));
        foreach (JsonProperty stored in json.EnumerateObject())
        {
            // A property that matches no member is skipped, so JSON that still holds a removed
            // field can be read.
            Array.Find(_members, member => stored.NameEquals(member.Name))?.Read(stored.Value, record);
        }

        return (T)record;
    }

    /// <summary>
    /// GetFields omits the private fields of base classes, hence the walk up level by level;
    /// sorting by token keeps the written order steady.
    /// </summary>
    private static IEnumerable<FieldInfo> StoredFields(Type? type) => type == null
        ? []
        : StoredFields(type.BaseType).Concat(type
            .GetFields(AnyAccess | BindingFlags.DeclaredOnly)
            .Where(field => !field.IsDefined(typeof(NonSerializedAttribute)))
            .OrderBy(field => field.MetadataToken));

    private abstract class Member(FieldInfo field)
    {
        private readonly bool _neverNull =
            new NullabilityInfoContext().Create(field).ReadState == NullabilityState.NotNull;

        /// <summary>The field behind a property, "&lt;name&gt;k__BackingField", goes by the property's name.</summary>
        public string Name { get; } = field.Name.TrimStart('<').Split('>')[0];

        public static Member For(FieldInfo field) => (Member)Activator.CreateInstance(
            typeof(RecordCodec<>.Member<>).MakeGenericType(typeof(T), field.FieldType), field)!;

        public abstract void Write(Utf8JsonWriter writer, T record);

        public void Read(JsonElement json, object record)
        {
            object? value = JsonCodec.For(field.FieldType).ReadBoxed(json);
            // A null for a field declared as not nullable is ignored, and the field keeps its
            // starting value.
            if (value != null || !_neverNull)
            {
                field.SetValue(record, value);
            }
        }
    }

    private sealed class Member<TField> : Member
    {
        private readonly Func<T, TField> _get;

        public Member(FieldInfo field) : base(field)
        {
            ParameterExpression record = Expression.Parameter(typeof(T));
            _get = Expression.Lambda<Func<T, TField>>(Expression.Field(record, field), record).Compile();
        }

        public override void Write(Utf8JsonWriter writer, T record)
        {
            writer.WritePropertyName(Name);
            JsonCodec<TField>.Shared.Write(writer, _get(record));
        }
    }
}
