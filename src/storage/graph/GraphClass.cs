/*
 * Works out by reflection how a marked class is laid out in an object-graph file: its name, its
 * library and its ordered fields. Of is the way in, and runs Describe for a type that the shared
 * cache does not hold yet.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tarnvox.Storage;

/// <summary>What a marked class looks like in a file.</summary>
internal sealed record GraphClass(string Name, string Library, GraphMember[] Members)
{
    private const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<Type, GraphClass> Known = new();

    /// <summary>The name of the platform's list of this class.</summary>
    public string ListName => $"System.Collections.Generic.List`1[[{Name}, {Library}]]";

    /// <summary>
    /// Threads that ask for a new type together may each run Describe, but one result is kept for
    /// all. An unmarked type throws and is not cached.
    /// </summary>
    public static GraphClass Of(Type type) => Known.GetOrAdd(type, Describe);

    /// <summary>The element type, when the type is a list.</summary>
    public static Type? ListElement(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GenericTypeArguments[0] : null;

    private static GraphClass Describe(Type type)
    {
        var mark = type.GetCustomAttribute<GraphClassAttribute>()
            ?? throw new NotSupportedException($"{type} is not marked as a class of object-graph files.");
        var nullability = new NullabilityInfoContext();
        var members = type.GetFields(InstanceFields)
            .Where(field => !field.IsDefined(typeof(NonSerializedAttribute)))
            .Where(field => !field.IsDefined(typeof(CompilerGeneratedAttribute)))
            .OrderBy(field => field.MetadataToken)
            .Select(field => new GraphMember(field, nullability.Create(field).ReadState != NullabilityState.NotNull));
        return new GraphClass(mark.Name, mark.Library, [.. members]);
    }
}

internal readonly record struct GraphMember(FieldInfo Field, bool IsNullable);
