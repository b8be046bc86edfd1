/*
 * Lets a test body and its captured values run in another load context, where a type of the same
 * name is a different type. Copy walks the object graph and asks Twin for the matching type or
 * method in the destination. Fresh uses one instance to send the platform and body inward, and
 * Home to bring the result back.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace GlintDash.Tests;

/// <summary>
/// Carries objects into another load context. One whose type is ours is copied, field by field, into that context's
/// twin of the type; a delegate is bound to the twin of its method; anything else passes as it is.
/// </summary>
internal sealed class ContextCrossing(AssemblyLoadContext destination)
{
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Maps each object copied by CopyFields to its copy, by reference, so that equal but distinct
    /// objects stay distinct.
    /// </summary>
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);

    public static ContextCrossing Home => new(AssemblyLoadContext.GetLoadContext(typeof(Fresh).Assembly)!);

    /// <summary>
    /// The order of cases matters: a Type or Delegate needs its own handling before the comparison
    /// that lets values of unchanged type through. An int[] passes as the same instance, while a
    /// Stage[] is rebuilt item by item.
    /// </summary>
    public object? Copy(object? value) => value switch
    {
        null => null,
        _ when _copies.TryGetValue(value, out object? copy) => copy,
        Type type => Twin(type),
        Delegate callback => Twin(callback.Method).CreateDelegate(Twin(callback.GetType()), Copy(callback.Target)),
        _ when Twin(value.GetType()) == value.GetType() => value,
        Array array => CopyItems(array),
        _ => CopyFields(value),
    };

    private Array CopyItems(Array array)
    {
        var copy = Array.CreateInstanceFromArrayType(Twin(array.GetType()), array.Length);
        for (int i = 0; i < array.Length; i++)
        {
            copy.SetValue(Copy(array.GetValue(i)), i);
        }

        return copy;
    }

    private object CopyFields(object value)
    {
        // The copy is recorded before its fields are filled, so an object that refers back to
        // itself finds the copy instead of recursing without end. No constructor runs.
        object copy = _copies[value] = RuntimeHelpers.GetUninitializedObject(Twin(value.GetType()));
        // Reflection does not return a base class's private fields through the derived type, so
        // each level is visited by itself.
        for (Type? type = value.GetType(); type != null; type = type.BaseType)
        {
            foreach (FieldInfo field in type.GetFields(OwnMembers))
            {
                Twin(type).GetField(field.Name, OwnMembers)!.SetValue(copy, Copy(field.GetValue(value)));
            }
        }

        return copy;
    }

    private Type Twin(Type type) => type switch
    {
        { IsSZArray: true } => Twin(type.GetElementType()!).MakeArrayType(),
        { IsConstructedGenericType: true } =>
            Twin(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(Twin)]),
        _ when GameLoadContext.IsOurs(type.Assembly.GetName()) =>
            destination.LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!, throwOnError: true)!,
        _ => type,
    };

    private MethodInfo Twin(MethodInfo method)
    {
        // Both contexts load the same assembly file, so metadata tokens agree, and they tell
        // overloads apart where a name would not.
        MethodInfo twin = Twin(method.DeclaringType!)
            .GetMethods(OwnMembers | BindingFlags.Static)
            .Single(candidate => candidate.MetadataToken == method.MetadataToken);
        return method.IsGenericMethod ? twin.MakeGenericMethod([.. method.GetGenericArguments().Select(Twin)]) : twin;
    }
}
