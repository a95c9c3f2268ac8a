/*
 * Turns a list of rows into the bytes of a serialised .NET list, which NrbfListReader can read
 * back by member name. Write makes one instance per graph, because the ids and the described
 * classes kept in it hold for that graph alone. WriteGraph then emits the header, the library, the
 * list, the array and the rows, closed by an end mark. The list and the array point ahead by id to
 * objects written later, so WriteArray and WriteRows must number the rows alike.
 */
using System.Reflection;

namespace Kelvora.Game.Core.Catalogues;

/// <summary>Writes a list of flat records as one [MS-NRBF] object graph: the list, its array, then the rows.</summary>
internal sealed class NrbfListWriter(BinaryWriter output)
{
    /// <summary>
    /// Rows take consecutive ids from FirstRowId up, so it must stay the highest of these.
    /// </summary>
    private const int ListId = 1, ArrayId = 2, LibraryId = 3, FirstRowId = 4;

    /// <summary>For each class already described, the object that carried its description.</summary>
    private readonly Dictionary<Type, int> _described = [];
    /// <summary>
    /// Next free id for strings and enumerations; WriteRows sets it past the row ids before any
    /// value is written.
    /// </summary>
    private int _nextId;

    private enum RecordType : byte
    {
        SerializedStreamHeader = 0,
        ClassWithId = 1,
        SystemClassWithMembersAndTypes = 4,
        ClassWithMembersAndTypes = 5,
        BinaryObjectString = 6,
        BinaryArray = 7,
        MemberReference = 9,
        MessageEnd = 11,
        BinaryLibrary = 12,
    }

    private enum BinaryType : byte
    {
        Primitive = 0,
        String = 1,
        Class = 4,
    }

    /// <summary>
    /// WriteTypeDetails parses these names from the CLR type's name, so they must match it exactly.
    /// A member of another primitive type throws there until it is added here and in WriteValue.
    /// </summary>
    private enum PrimitiveType : byte
    {
        Boolean = 1,
        Int32 = 8,
        Int64 = 9,
    }

    public static byte[] Write<T>(IReadOnlyList<T> rows) where T : notnull
    {
        using var bytes = new MemoryStream();
        using var output = new BinaryWriter(bytes);
        new NrbfListWriter(output).WriteGraph(rows);
        return bytes.ToArray();
    }

    /// <summary>The stored members of a record class in file order: the base's first, each as declared.</summary>
    public static PropertyInfo[] MembersOf(Type record) =>
        [.. record.GetProperties().OrderBy(member => member.DeclaringType == record).ThenBy(member => member.MetadataToken)];

    private void WriteGraph<T>(IReadOnlyList<T> rows) where T : notnull
    {
        const int NoHeaderId = -1, MajorVersion = 1, MinorVersion = 0;
        var library = typeof(T).Assembly.FullName!;

        Begin(RecordType.SerializedStreamHeader, ListId, NoHeaderId, MajorVersion, MinorVersion);
        Begin(RecordType.BinaryLibrary, LibraryId);
        output.Write(library);

        Begin(RecordType.SystemClassWithMembersAndTypes, ListId);
        WriteClassInfo($"System.Collections.Generic.List`1[[{typeof(T).FullName}, {library}]]",
            [("_items", typeof(T[])), ("_size", typeof(int)), ("_version", typeof(int))]);
        // Values carry no names and must follow the order declared above: _items as a reference,
        // then _size, then _version.
        Begin(RecordType.MemberReference, ArrayId);
        output.Write(rows.Count);
        output.Write(0);

        WriteArray(typeof(T), rows.Count);
        WriteRows(rows);
        Begin(RecordType.MessageEnd);
    }

    private void WriteArray(Type element, int length)
    {
        const byte SingleDimension = 0;
        const int Rank = 1;

        Begin(RecordType.BinaryArray, ArrayId);
        output.Write(SingleDimension);
        output.Write(Rank);
        output.Write(length);
        output.Write((byte)BinaryType.Class);
        WriteTypeDetails(element);
        for (var row = 0; row < length; row++)
        {
            Begin(RecordType.MemberReference, FirstRowId + row);
        }
    }

    private void WriteRows<T>(IReadOnlyList<T> rows) where T : notnull
    {
        var members = MembersOf(typeof(T));
        var layout = Array.ConvertAll(members, member => (member.Name, member.PropertyType));
        // Three rows hold ids 4, 5 and 6, so the first string or enumeration gets 7.
        _nextId = FirstRowId + rows.Count;
        for (var row = 0; row < rows.Count; row++)
        {
            BeginObject(typeof(T), FirstRowId + row, layout);
            foreach (var member in members)
            {
                WriteValue(member.GetValue(rows[row]));
            }
        }
    }

    private void WriteValue(object? value)
    {
        switch (value)
        {
            case bool flag:
                output.Write(flag);
                break;
            case int number:
                output.Write(number);
                break;
            case long number:
                output.Write(number);
                break;
            case Enum choice:
                // A value type is written in place, under a negative id that nothing refers to.
                BeginObject(choice.GetType(), -_nextId++, [(NrbfListReader.EnumMember, typeof(int))]);
                output.Write(Convert.ToInt32(choice));
                break;
            default:
                // A null string is stored as empty text, and equal strings are each written out
                // under their own id. The cast throws for any unsupported type.
                Begin(RecordType.BinaryObjectString, _nextId++);
                output.Write((string?)value ?? "");
                break;
        }
    }

    private void BeginObject(Type type, int id, (string Name, Type Type)[] members)
    {
        // Only the first object of a class spells out its members; later ones name that object's
        // id. With two rows, row 4 carries the layout and row 5 writes just 5 and 4 before its
        // values.
        if (_described.TryAdd(type, id))
        {
            Begin(RecordType.ClassWithMembersAndTypes, id);
            WriteClassInfo(type.FullName!, members);
            output.Write(LibraryId);
        }
        else
        {
            Begin(RecordType.ClassWithId, id, _described[type]);
        }
    }

    private void WriteClassInfo(string name, (string Name, Type Type)[] members)
    {
        output.Write(name);
        output.Write(members.Length);
        // The format wants all names, then all kinds, then all details, so these passes can't be
        // merged into one loop.
        Array.ForEach(members, member => output.Write(member.Name));
        Array.ForEach(members, member => output.Write((byte)KindOf(member.Type)));
        Array.ForEach(members, member => WriteTypeDetails(member.Type));
    }

    /// <summary>
    /// A primitive adds one byte, a string nothing, and any other type its full name and library
    /// id.
    /// </summary>
    private void WriteTypeDetails(Type type)
    {
        if (type.IsPrimitive)
        {
            output.Write((byte)Enum.Parse<PrimitiveType>(type.Name));
        }
        else if (type != typeof(string))
        {
            output.Write(type.FullName!);
            output.Write(LibraryId);
        }
    }

    private void Begin(RecordType record, params ReadOnlySpan<int> fields)
    {
        output.Write((byte)record);
        foreach (var field in fields)
        {
            output.Write(field);
        }
    }

    /// <summary>
    /// An enumeration is not primitive to the runtime, so it counts as a class, matching the nested
    /// object that WriteValue emits.
    /// </summary>
    private static BinaryType KindOf(Type type) =>
        type.IsPrimitive ? BinaryType.Primitive : type == typeof(string) ? BinaryType.String : BinaryType.Class;
}
