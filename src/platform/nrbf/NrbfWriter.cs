/*
 * Flattens a tree of objects into a sequence of records. WriteStream writes the header and the
 * library, then works through a queue in which each object becomes a class or array record.
 * WriteValue puts primitives, texts and structs in place, but writes only a reference for other
 * objects and queues them. Primitives carry no type of their own, so the types written before them
 * must match them in number and order. The tree must hold no cycle, because an object met again is
 * queued again and the queue would never empty.
 */
using System.Formats.Nrbf;

namespace Zephrad.Platform;

/// <summary>
/// Writes a tree of records as MS-NRBF. It knows what the save needs: whole numbers, flags, dates, texts, enumerations, arrays,
/// lists, dictionaries and plain classes. An object that is reached twice is written twice.
/// </summary>
public sealed class NrbfWriter
{
    const int RootId = 1, LibraryId = 2;

    /// <summary>
    /// The format's own type codes. A type added here also needs its case in WriteValue, or it
    /// would be written as a class record there.
    /// </summary>
    static readonly Dictionary<Type, byte> PrimitiveCodes =
        new() { [typeof(bool)] = 1, [typeof(int)] = 8, [typeof(DateTime)] = 13 };

    readonly BinaryWriter output;
    readonly string library;

    /// <summary>Objects that have been referred to and whose records are still to come.</summary>
    readonly Queue<(int Id, object Value)> pending = [];

    /// <summary>The first record of each layout, which later ones name instead of repeating its members.</summary>
    readonly Dictionary<(Type Type, int Members), int> layouts = [];

    /// <summary>
    /// Ids 1 and 2 are taken, so the first one given out is 3.
    /// </summary>
    int lastId = LibraryId;

    NrbfWriter(Stream stream, string library) => (output, this.library) = (new BinaryWriter(stream), library);

    /// <summary>
    /// The positions, 0 to 7, are the bytes written, so no member may be moved or removed, not even
    /// one that Classify does not answer.
    /// </summary>
    enum BinaryType : byte { Primitive, String, Object, SystemClass, Class, ObjectArray, StringArray, PrimitiveArray }

    public static byte[] Write(object root, string library)
    {
        using var stream = new MemoryStream();
        new NrbfWriter(stream, library).WriteStream(root);
        return stream.ToArray();
    }

    /// <summary>
    /// Primitives and texts are system types as well, so they must be sorted out before the last
    /// arm. A list of the game's own class counts as a system class, because List itself is one.
    /// </summary>
    static BinaryType Classify(Type type) => type switch
    {
        _ when PrimitiveCodes.ContainsKey(type) => BinaryType.Primitive,
        _ when type == typeof(string) => BinaryType.String,
        _ when type.IsArray && PrimitiveCodes.ContainsKey(type.GetElementType()!) => BinaryType.PrimitiveArray,
        _ => NrbfShapes.IsSystem(type) ? BinaryType.SystemClass : BinaryType.Class,
    };

    void WriteStream(object root)
    {
        const int NoHeaders = -1, MajorVersion = 1, MinorVersion = 0;
        Begin(SerializationRecordType.SerializedStreamHeader, RootId, NoHeaders, MajorVersion, MinorVersion);
        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        output.Write(library);

        // The root must have the id that the header names. Writing it queues what it refers to,
        // and so on until nothing is left.
        pending.Enqueue((RootId, root));
        while (pending.TryDequeue(out var next))
        {
            if (next.Value is Array array)
                WriteArray(next.Id, array);
            else
                WriteClass(next.Id, next.Value);
        }

        Begin(SerializationRecordType.MessageEnd);
    }

    void WriteClass(int id, object value)
    {
        var members = NrbfShapes.MembersOf(value);
        // The member count is part of the key because an empty dictionary has 3 members and a
        // filled one 4, so one type can need two layouts. Only the first record of each stores its
        // id here.
        if (layouts.TryAdd((value.GetType(), members.Length), id))
            WriteLayout(id, value.GetType(), members);
        else
            Begin(SerializationRecordType.ClassWithId, id, layouts[(value.GetType(), members.Length)]);

        foreach (var member in members)
            WriteValue(member.Value);
    }

    void WriteLayout(int id, Type type, NrbfMember[] members)
    {
        bool isSystem = NrbfShapes.IsSystem(type);
        Begin(isSystem ? SerializationRecordType.SystemClassWithMembersAndTypes : SerializationRecordType.ClassWithMembersAndTypes,
            id);
        output.Write(NrbfShapes.NameOf(type, library));
        output.Write(members.Length);
        // Names, kinds and type details stand in three separate runs, each in the order of the
        // members.
        foreach (var member in members)
            output.Write(member.Name);
        foreach (var member in members)
            output.Write((byte)Classify(member.Type));
        foreach (var member in members)
            WriteTypeDetails(member.Type);
        // A system class names no library.
        if (!isSystem)
            output.Write(LibraryId);
    }

    void WriteArray(int id, Array array)
    {
        var element = array.GetType().GetElementType()!;
        if (PrimitiveCodes.ContainsKey(element))
        {
            Begin(SerializationRecordType.ArraySinglePrimitive, id, array.Length);
        }
        else
        {
            // Only one length is written, so the array must have one dimension.
            const byte SingleDimension = 0;
            Begin(SerializationRecordType.BinaryArray, id);
            output.Write(SingleDimension);
            output.Write(array.Rank);
            output.Write(array.Length);
            output.Write((byte)Classify(element));
        }

        // Follows the length in both forms: a code for a primitive, a name for a class and nothing
        // for a text.
        WriteTypeDetails(element);
        foreach (object? item in array)
            WriteValue(item);
    }

    void WriteTypeDetails(Type type)
    {
        var kind = Classify(type);
        // For int[] this looks up int; int itself has no element type and is looked up directly.
        if (kind is BinaryType.Primitive or BinaryType.PrimitiveArray)
            output.Write(PrimitiveCodes[type.GetElementType() ?? type]);
        if (kind is BinaryType.SystemClass or BinaryType.Class)
            output.Write(NrbfShapes.NameOf(type, library));
        if (kind is BinaryType.Class)
            output.Write(LibraryId);
    }

    void WriteValue(object? value)
    {
        const int DateKindShift = 62;
        // The order matters: bool, int and DateTime are value types too and must come before that
        // case, which is left with enumerations and structs.
        switch (value)
        {
            case null:
                Begin(SerializationRecordType.ObjectNull);
                break;
            case bool flag:
                output.Write(flag);
                break;
            case int number:
                output.Write(number);
                break;
            case DateTime date:
                // The ticks fill the lower 62 bits and the kind the upper two, so Utc, which is 1,
                // sets bit 62.
                output.Write(date.Ticks | (long)date.Kind << DateKindShift);
                break;
            case string text:
                // A text has an id but is written out in full each time.
                Begin(SerializationRecordType.BinaryObjectString, ++lastId);
                output.Write(text);
                break;
            case ValueType:
                // Nothing refers to a value, so it stands in place under a negative id.
                WriteClass(-++lastId, value);
                break;
            default:
                // Must come before the reference, which uses the id that this line has just made.
                pending.Enqueue((++lastId, value));
                Begin(SerializationRecordType.MemberReference, lastId);
                break;
        }
    }

    void Begin(SerializationRecordType record, params ReadOnlySpan<int> numbers)
    {
        output.Write((byte)record);
        foreach (int number in numbers)
            output.Write(number);
    }
}
