/*
 * Turns one record and all it reaches into a byte array. WriteGraph writes the header and the
 * library, then drains a queue: each waiting value becomes an array record or an object record,
 * and writing its contents may queue more values. WriteValue hands out the ids, and the first
 * object of a class also carries the description that later ones point to. Ids and descriptions
 * hold within one stream only, so an instance serves a single graph.
 */
using System.Collections;
using System.Formats.Nrbf;
using System.Reflection;

/// <summary>
/// Writes a save record as an [MS-NRBF] object graph. Numbers and texts are written in place; arrays, lists and other
/// records are written as references to records that follow.
/// </summary>
internal sealed class SaveFormatWriter(BinaryWriter output)
{
    private const int RootId = 1;
    private const int LibraryId = 2;
    private const string SystemLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    /// <summary>
    /// Values that already have an id in the stream but are not yet written. Nothing recognises an
    /// object met before: one reached twice is written twice under two ids, so a record must not
    /// lead back to itself.
    /// </summary>
    private readonly Queue<(int Id, object Value)> m_Referenced = new();

    /// <summary>The object with which each class was described; later objects of the class point to it.</summary>
    private readonly Dictionary<Type, int> m_Described = [];
    /// <summary>
    /// The root and the library hold 1 and 2, so the first id handed out is 3. Texts and references
    /// draw on the same counter.
    /// </summary>
    private int m_LastId = LibraryId;

    /// <summary>
    /// These numbers go into the file as they stand and are the format's own codes, so they cannot
    /// be renumbered.
    /// </summary>
    private enum eMemberKind : byte
    {
        PRIMITIVE = 0,
        STRING = 1,
        SYSTEM_CLASS = 3,
        CLASS = 4,
        PRIMITIVE_ARRAY = 7,
    }

    private static string GameLibrary => Device.Current.Settings.SaveLibrary;

    /// <summary>
    /// The graph is complete in memory before anything is returned, so a type that cannot be
    /// written throws before SaveFile touches the disk.
    /// </summary>
    public static byte[] Write(object record)
    {
        var graph = new MemoryStream();
        using var output = new BinaryWriter(graph);
        new SaveFormatWriter(output).WriteGraph(record);
        return graph.ToArray();
    }

    /// <summary>
    /// The format's codes for primitive types. A class is described before its first value is
    /// written, so a long field, for example, fails here and never reaches WriteValue.
    /// </summary>
    private static byte PrimitiveCode(Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Boolean => 1,
        TypeCode.Int32 => 8,
        TypeCode.Single => 11,
        _ => throw new NotSupportedException($"A save file cannot hold a {type.Name}."),
    };

    /// <summary>
    /// A list of int becomes System.Collections.Generic.List`1[[System.Int32, mscorlib, ...]], with
    /// the element's library inside the brackets.
    /// </summary>
    private static string ListName(Type list)
    {
        Type element = list.GenericTypeArguments[0];
        string library = element.IsPrimitive ? SystemLibrary : GameLibrary;
        return $"System.Collections.Generic.List`1[[{element.FullName}, {library}]]";
    }

    /// <summary>
    /// Goes by the declared type and not by the value, because a member that is null has to be
    /// described too.
    /// </summary>
    private static eMemberKind KindOf(Type type) => type switch
    {
        { IsPrimitive: true } => eMemberKind.PRIMITIVE,
        { IsArray: true } when type.GetElementType()!.IsPrimitive => eMemberKind.PRIMITIVE_ARRAY,
        _ when type == typeof(string) => eMemberKind.STRING,
        _ => SaveFormat.IsList(type) ? eMemberKind.SYSTEM_CLASS : eMemberKind.CLASS,
    };

    private static Member[] MembersOf(object value)
    {
        // Arrays are lists too, but WriteGraph sends them to WriteArray, so only real lists pass
        // this test.
        if (value is not IList list)
        {
            return Array.ConvertAll(
                SaveFormat.MembersOf(value.GetType()),
                (FieldInfo field) => new Member(field.Name, field.FieldType, field.GetValue(value)));
        }

        // A list is written through the names of its own internal fields. The copy drops spare
        // capacity: three items in a list with room for four give an array of 3 and a _size of 3.
        var items = Array.CreateInstance(list.GetType().GenericTypeArguments[0], list.Count);
        list.CopyTo(items, 0);
        return
        [
            new("_items", items.GetType(), items),
            new("_size", typeof(int), list.Count),
            new("_version", typeof(int), 0),
        ];
    }

    private void WriteGraph(object root)
    {
        Begin(SerializationRecordType.SerializedStreamHeader, RootId);
        output.Write(-1); // No headers.
        output.Write(1); // Version 1.0.
        output.Write(0);
        // Class descriptions name the library by its id, so it has to come before the first of
        // them.
        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        output.Write(GameLibrary);

        m_Referenced.Enqueue((RootId, root));
        // First in, first out. Writing a value can add to the queue, so the loop ends only when
        // the whole graph is out.
        while (m_Referenced.TryDequeue(out (int Id, object Value) next))
        {
            if (next.Value is Array array)
            {
                WriteArray(next.Id, array);
            }
            else
            {
                WriteObject(next.Id, next.Value);
            }
        }

        output.Write((byte)SerializationRecordType.MessageEnd);
    }

    private void WriteObject(int id, object value)
    {
        Member[] members = MembersOf(value);
        // TryAdd both asks and registers: the first object of a class is described in full, and a
        // later one holds only its own id, the first one's id and its values.
        if (m_Described.TryAdd(value.GetType(), id))
        {
            DescribeClass(id, value.GetType(), members);
        }
        else
        {
            Begin(SerializationRecordType.ClassWithId, id);
            output.Write(m_Described[value.GetType()]);
        }

        // Values carry no names, so they must follow in the very order in which the class was
        // described.
        Array.ForEach(members, member => WriteValue(member.Value));
    }

    private void DescribeClass(int id, Type type, Member[] members)
    {
        bool isList = SaveFormat.IsList(type);
        Begin(
            isList
                ? SerializationRecordType.SystemClassWithMembersAndTypes
                : SerializationRecordType.ClassWithMembersAndTypes,
            id);
        output.Write(isList ? ListName(type) : type.FullName!);
        output.Write(members.Length);
        // The format wants all names, then all kinds, then all details, so these three passes
        // cannot be merged into one.
        Array.ForEach(members, member => output.Write(member.Name));
        Array.ForEach(members, member => output.Write((byte)KindOf(member.Type)));
        Array.ForEach(members, member => DescribeType(member.Type));
        if (!isList)
        {
            output.Write(LibraryId);
        }
    }

    private void DescribeType(Type type)
    {
        // A text has no case because its kind already says everything.
        switch (KindOf(type))
        {
            case eMemberKind.PRIMITIVE or eMemberKind.PRIMITIVE_ARRAY:
                // GetElementType is null for a plain value, so int and int[] both end up as code
                // 8.
                output.Write(PrimitiveCode(type.GetElementType() ?? type));
                break;
            case eMemberKind.SYSTEM_CLASS:
                output.Write(ListName(type));
                break;
            case eMemberKind.CLASS:
                output.Write(type.FullName!);
                output.Write(LibraryId);
                break;
        }
    }

    private void WriteArray(int id, Array array)
    {
        Type element = array.GetType().GetElementType()!;
        if (element.IsPrimitive)
        {
            Begin(SerializationRecordType.ArraySinglePrimitive, id);
            output.Write(array.Length);
        }
        else
        {
            Begin(SerializationRecordType.BinaryArray, id);
            output.Write((byte)0); // A plain array
            output.Write(1); // of one dimension.
            output.Write(array.Length);
            output.Write((byte)eMemberKind.CLASS);
        }

        // Completes either header: one code byte for primitives, or a class name and library id to
        // go with the CLASS kind above.
        DescribeType(element);
        foreach (object? value in array)
        {
            WriteValue(value);
        }
    }

    private void WriteValue(object? value)
    {
        // Primitives go out bare, since the description has given their type; the other cases
        // start with a byte that tells the reader what follows.
        switch (value)
        {
            case null:
                output.Write((byte)SerializationRecordType.ObjectNull);
                break;
            case bool flag:
                output.Write(flag);
                break;
            case int integer:
                output.Write(integer);
                break;
            case float number:
                output.Write(number);
                break;
            case string text:
                Begin(SerializationRecordType.BinaryObjectString, ++m_LastId);
                output.Write(text);
                break;
            default:
                // Only the id is written here; the value itself follows once the queue reaches it.
                Begin(SerializationRecordType.MemberReference, ++m_LastId);
                m_Referenced.Enqueue((m_LastId, value));
                break;
        }
    }

    /// <summary>
    /// The opening shared by these records. For a MemberReference the id is that of the value
    /// pointed to, and for the stream header that of the root.
    /// </summary>
    private void Begin(SerializationRecordType record, int id)
    {
        output.Write((byte)record);
        output.Write(id);
    }

    private readonly record struct Member(string Name, Type Type, object? Value);
}
