using System.Formats.Nrbf;
using System.Reflection;

namespace Kelvora.Game.Core.Catalogues;

/// <summary>Reads a list of flat records from an [MS-NRBF] object graph. No type that the file names is ever loaded.</summary>
internal static class NrbfListReader
{
    /// <summary>The one member under which an enumeration's number is stored.</summary>
    public const string EnumMember = "value__";

    /// <summary>A few bytes can claim an array of billions of nulls.</summary>
    private const int MaxRows = 10_000;

    /// <summary>The rows, or null when the bytes are anything but a whole list of <typeparamref name="T"/>.</summary>
    public static List<T>? Read<T>(byte[] bytes) where T : class, new()
    {
        try
        {
            var list = NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes));
            if (!list.TypeNameMatches(typeof(List<T>))
                || list.GetArrayRecord("_items") is not SZArrayRecord<SerializationRecord> { Length: <= MaxRows } items)
            {
                return null;
            }

            var members = NrbfListWriter.MembersOf(typeof(T));
            return [.. items.GetArray()[..list.GetInt32("_size")].Select(row => ReadRow<T>(row, members))];
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            // Damaged bytes fail in many ways, from a short stream to a member of the wrong type, and all mean the same.
            return null;
        }
    }

    private static T ReadRow<T>(SerializationRecord? record, PropertyInfo[] members) where T : class, new()
    {
        if (record is not ClassRecord stored || !stored.TypeNameMatches(typeof(T)))
        {
            throw new InvalidDataException($"A row is not a {typeof(T).Name}.");
        }

        var row = new T();
        foreach (var member in members)
        {
            member.SetValue(row, ReadValue(stored, member.Name, member.PropertyType));
        }

        return row;
    }

    private static object? ReadValue(ClassRecord stored, string name, Type type)
    {
        if (type.IsEnum)
        {
            var choice = Enum.ToObject(type, stored.GetClassRecord(name)?.GetInt32(EnumMember) ?? -1);
            return Enum.IsDefined(type, choice) ? choice : throw new InvalidDataException($"{name} is no {type.Name}.");
        }

        return type == typeof(string) ? stored.GetString(name) ?? "" : stored.GetRawValue(name);
    }
}
