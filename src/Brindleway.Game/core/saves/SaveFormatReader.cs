/*
 * Turns the bytes of a save into records by way of the NRBF decoder. Read finds the root's class
 * in SaveFormat, and ReadRecord fills its members through ReadValue, which calls back into
 * ReadRecord, ReadArray or ReadList for nested values. The declared type of the member or element
 * decides what is accepted at each step, and a mismatch ends the whole read with an
 * InvalidDataException.
 */
using System.Collections;
using System.Formats.Nrbf;
using System.Reflection;

/// <summary>
/// Reads a save file's object graph. It only ever makes the classes of <see cref="SaveFormat"/>, whatever library the
/// file names. Members it does not know are ignored, and members the file lacks keep a new record's value.
/// </summary>
internal static class SaveFormatReader
{
    /// <summary>A few bytes can claim an array of any length, so a longer one is taken for damage.</summary>
    private const int LongestArray = 1 << 16;

    public static object Read(byte[] graph)
    {
        ClassRecord root = NrbfDecoder.DecodeClassRecord(new MemoryStream(graph));
        return ReadRecord(root, SaveFormat.FindRecord(root.TypeName.FullName) ?? throw Unexpected("a save record"));
    }

    /// <summary>
    /// Types must match exactly: an int stored for a float member is refused, and so is null for a
    /// value type.
    /// </summary>
    private static object? ReadValue(object? stored, Type type) => stored switch
    {
        null when !type.IsValueType => null,
        bool or int or float or string when stored.GetType() == type => stored,
        ArrayRecord array when type.IsArray => ReadArray(array, type.GetElementType()!),
        ClassRecord list when SaveFormat.IsList(type) => ReadList(list, type),
        ClassRecord record when record.TypeName.FullName == type.FullName && SaveFormat.IsRecord(type) =>
            ReadRecord(record, type),
        _ => throw Unexpected(type.Name),
    };

    private static object ReadRecord(ClassRecord stored, Type type)
    {
        // Running the constructor, even a private one, supplies the values that absent members
        // keep.
        object record = Activator.CreateInstance(type, nonPublic: true)!;
        foreach (FieldInfo member in SaveFormat.MembersOf(type).Where(member => stored.HasMember(member.Name)))
        {
            member.SetValue(record, ReadValue(stored.GetRawValue(member.Name), member.FieldType));
        }

        return record;
    }

    private static Array ReadArray(ArrayRecord? stored, Type elementType)
    {
        // The length is tested before GetArray allocates anything; 65536 elements still pass. A
        // null array reaches the last arm and is refused.
        Array elements = stored switch
        {
            { Lengths: [> LongestArray] } => throw Unexpected("an array of a sane length"),
            SZArrayRecord<bool> flags => flags.GetArray(),
            SZArrayRecord<int> integers => integers.GetArray(),
            SZArrayRecord<float> floats => floats.GetArray(),
            SZArrayRecord<SerializationRecord> records => records.GetArray(),
            _ => throw Unexpected($"an array of {elementType.Name}"),
        };
        var array = Array.CreateInstance(elementType, elements.Length);
        for (int i = 0; i < array.Length; i++)
        {
            // Elements are checked and converted like members, so arrays of records work too.
            array.SetValue(ReadValue(elements.GetValue(i), elementType), i);
        }

        return array;
    }

    private static IList ReadList(ClassRecord stored, Type type)
    {
        Array items = ReadArray(stored.GetArrayRecord("_items"), type.GenericTypeArguments[0]);
        // A list's backing array often has spare room, such as 4 slots for 3 elements, so only the
        // first _size items are copied.
        int size = stored.GetInt32("_size");
        if (size < 0 || size > items.Length)
        {
            throw Unexpected("a list no longer than its items");
        }

        var list = (IList)Activator.CreateInstance(type)!;
        for (int i = 0; i < size; i++)
        {
            list.Add(items.GetValue(i));
        }

        return list;
    }

    private static InvalidDataException Unexpected(string expected) => new($"Expected {expected}.");
}
