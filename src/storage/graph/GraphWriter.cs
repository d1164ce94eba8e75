/*
 * Turns an object graph into an NRBF stream that GraphReader can read back. WriteStream gives the
 * root the first id, then empties a queue: writing one object puts the objects it refers to at the
 * back, and the stream ends when none are left. Objects, strings and libraries share one id
 * counter, so no id is used twice. Libraries must be declared between records, before the first
 * record that names them. Each reference queues its object afresh, so an object reached twice is
 * written twice and the graph must have no cycles.
 */
using System.Collections;
using System.Formats.Nrbf;

namespace Tarnvox.Storage;

/// <summary>Writes a graph breadth first: an object's members refer to other objects, which follow it in the stream.</summary>
internal sealed class GraphWriter(BinaryWriter output)
{
    private readonly Queue<(int Id, object Value)> _pending = new();
    /// <summary>
    /// Library name to the id it was declared under; WriteTypeDetails and DescribeClass look ids up
    /// here and throw if DeclareLibrary has not run first.
    /// </summary>
    private readonly Dictionary<string, int> _libraries = [];
    /// <summary>
    /// Class name to the id of the first object written with it, whose record carries the member
    /// names and types that later objects point back to.
    /// </summary>
    private readonly Dictionary<string, int> _describedClasses = [];
    private int _lastId;

    /// <summary>
    /// The numbers go into the stream as they are, so they belong to the format and cannot be
    /// renumbered.
    /// </summary>
    private enum MemberKind : byte
    {
        Primitive = 0,
        String = 1,
        Object = 2,
        SystemClass = 3,
        Class = 4,
        PrimitiveArray = 7,
    }

    public static byte[] Write(object root)
    {
        using var stream = new MemoryStream();
        using var output = new BinaryWriter(stream);
        new GraphWriter(output).WriteStream(root);
        return stream.ToArray();
    }

    private void WriteStream(object root)
    {
        const int NoHeaders = -1, MajorVersion = 1, MinorVersion = 0;
        // Schedule runs before Begin writes anything, so the header names id 1 and the root is
        // already queued when the loop starts.
        Begin(SerializationRecordType.SerializedStreamHeader, Schedule(root));
        output.Write(NoHeaders);
        output.Write(MajorVersion);
        output.Write(MinorVersion);
        while (_pending.TryDequeue(out var next))
        {
            WriteObject(next.Id, next.Value);
        }

        output.Write((byte)SerializationRecordType.MessageEnd);
    }

    private void WriteObject(int id, object value)
    {
        // Must come before the Array test, which a byte array would also pass; WriteArray handles
        // only elements that are marked classes.
        if (value is byte[] bytes)
        {
            Begin(SerializationRecordType.ArraySinglePrimitive, id);
            output.Write(bytes.Length);
            output.Write(GraphPrimitive.Byte.Code);
            output.Write(bytes);
        }
        else if (value is Array array)
        {
            WriteArray(id, array);
        }
        else if (GraphClass.ListElement(value.GetType()) is { } element)
        {
            // The copy has exactly Count slots, so _items carries no spare capacity and _size
            // equals its length. The copy is queued as an object of its own and follows later as
            // an array record.
            var list = (IList)value;
            var items = Array.CreateInstance(element, list.Count);
            list.CopyTo(items, 0);
            WriteClass(id, GraphClass.Of(element).ListName, library: null,
                [("_items", items.GetType(), items), ("_size", typeof(int), list.Count), ("_version", typeof(int), 0)]);
        }
        else
        {
            var shape = GraphClass.Of(value.GetType());
            WriteClass(id, shape.Name, shape.Library,
                [.. shape.Members.Select(member => (member.Field.Name, member.Field.FieldType, member.Field.GetValue(value)))]);
        }
    }

    private void WriteArray(int id, Array array)
    {
        const byte SingleDimension = 0;
        var element = array.GetType().GetElementType()!;
        // Has to precede Begin: a library record cannot stand inside the array record, and
        // WriteTypeDetails needs the id.
        DeclareLibrary(GraphClass.Of(element).Library);
        Begin(SerializationRecordType.BinaryArray, id);
        output.Write(SingleDimension);
        output.Write(array.Rank);
        output.Write(array.Length);
        output.Write((byte)MemberKind.Class);
        WriteTypeDetails(element);
        foreach (object? item in array)
        {
            WriteValue(element, item);
        }
    }

    private void WriteClass(int id, string name, string? library, (string Name, Type Type, object? Value)[] members)
    {
        // For three objects of one class with ids 4, 5 and 6, the first record describes the
        // class, and the other two hold their own id and then 4. This works only while a name
        // stands for the same members in the same order.
        if (_describedClasses.TryAdd(name, id))
        {
            DescribeClass(id, name, library, members);
        }
        else
        {
            Begin(SerializationRecordType.ClassWithId, id);
            output.Write(_describedClasses[name]);
        }

        Array.ForEach(members, member => WriteValue(member.Type, member.Value));
    }

    private void DescribeClass(int id, string name, string? library, (string Name, Type Type, object? Value)[] members)
    {
        DeclareLibrary(library);
        // An array member names its element's library. Lists are left out because they are written
        // as system classes, which have no library.
        foreach (var member in members.Where(member => KindOf(member.Type) == MemberKind.Class))
        {
            DeclareLibrary(GraphClass.Of(member.Type.GetElementType() ?? member.Type).Library);
        }

        Begin(library is null
            ? SerializationRecordType.SystemClassWithMembersAndTypes
            : SerializationRecordType.ClassWithMembersAndTypes, id);
        output.Write(name);
        output.Write(members.Length);
        Array.ForEach(members, member => output.Write(member.Name));
        // The format wants all names, then all kinds, then all details, so these passes cannot be
        // merged into one loop over the members.
        Array.ForEach(members, member => output.Write((byte)KindOf(member.Type)));
        Array.ForEach(members, member => WriteTypeDetails(member.Type));
        if (library is not null)
        {
            output.Write(_libraries[library]);
        }
    }

    private void WriteTypeDetails(Type type)
    {
        // String and Object members have no details, so they fall through and write nothing.
        switch (KindOf(type))
        {
            case MemberKind.Primitive or MemberKind.PrimitiveArray:
                output.Write(GraphPrimitive.Of(type.GetElementType() ?? type)!.Code);
                break;
            case MemberKind.SystemClass:
                output.Write(GraphClass.Of(GraphClass.ListElement(type)!).ListName);
                break;
            case MemberKind.Class:
                var shape = GraphClass.Of(type.GetElementType() ?? type);
                output.Write(type.IsArray ? shape.Name + "[]" : shape.Name);
                output.Write(_libraries[shape.Library]);
                break;
        }
    }

    private void WriteValue(Type type, object? value)
    {
        // A member typed object loses its value here, which matches GraphReader reading such a
        // member as null.
        if (value is null || type == typeof(object))
        {
            output.Write((byte)SerializationRecordType.ObjectNull);
        }
        else if (GraphPrimitive.Of(type) is { } primitive)
        {
            // A primitive goes out bare, without record byte or id; the reader knows its width
            // from the class description.
            primitive.Write(output, value);
        }
        else if (value is string text)
        {
            // Strings are written in place and not queued. Equal texts are not shared: each gets
            // its own id.
            Begin(SerializationRecordType.BinaryObjectString, ++_lastId);
            output.Write(text);
        }
        else
        {
            Begin(SerializationRecordType.MemberReference, Schedule(value));
        }
    }

    /// <summary>
    /// The byte array test must precede the last case, because any other array counts as Class and
    /// is described by its element type.
    /// </summary>
    private static MemberKind KindOf(Type type) =>
        GraphPrimitive.Of(type) is not null ? MemberKind.Primitive
        : type == typeof(string) ? MemberKind.String
        : type == typeof(object) ? MemberKind.Object
        : type == typeof(byte[]) ? MemberKind.PrimitiveArray
        : GraphClass.ListElement(type) is not null ? MemberKind.SystemClass
        : MemberKind.Class;

    private void DeclareLibrary(string? library)
    {
        if (library is not null && !_libraries.ContainsKey(library))
        {
            _libraries[library] = ++_lastId;
            Begin(SerializationRecordType.BinaryLibrary, _lastId);
            output.Write(library);
        }
    }

    private int Schedule(object value)
    {
        _pending.Enqueue((++_lastId, value));
        return _lastId;
    }

    /// <summary>
    /// Suits every record whose first field is an int, whether that is its own id or, for a
    /// reference, the id it points to. MessageEnd has no such field and is written directly.
    /// </summary>
    private void Begin(SerializationRecordType record, int id)
    {
        output.Write((byte)record);
        output.Write(id);
    }
}
