using System.Collections;
using System.Formats.Nrbf;
using System.Runtime.Serialization;
using System.Text;

namespace Zephrad.Platform;

/// <summary>
/// Fills one of the game's records from an MS-NRBF stream, which is treated as hostile. The record's own field types decide what is
/// made, never the names in the stream; a member that is missing, null or of another shape keeps its default, and unknown members
/// and library names are ignored.
/// </summary>
public sealed class NrbfReader
{
    const int LargestStream = 1 << 20;

    /// <summary>A few bytes can claim a run of billions of nulls, or refer to one large record over and over.</summary>
    const int MostElements = 100_000;

    int elementsLeft = MostElements;

    NrbfReader()
    {
    }

    /// <exception cref="SerializationException">The stream is damaged, or its root is another class.</exception>
    public static T Read<T>(Stream stream) where T : class
    {
        if (stream.Length > LargestStream)
            throw new SerializationException($"{stream.Length} bytes are too many for a {typeof(T).Name}.");

        try
        {
            return new NrbfReader().Read(NrbfDecoder.Decode(stream, leaveOpen: true), typeof(T)) as T
                ?? throw new SerializationException($"The stream holds no {typeof(T).Name}.");
        }
        catch (Exception failure) when (failure is EndOfStreamException or DecoderFallbackException or NotSupportedException
            or FormatException or ArgumentException or InvalidOperationException or InvalidCastException or KeyNotFoundException)
        {
            throw new SerializationException(failure.Message, failure);
        }
    }

    static object? Member(ClassRecord record, string name) => record.HasMember(name) ? record.GetRawValue(name) : null;

    object? Read(object? stored, Type type)
    {
        if (stored is PrimitiveTypeRecord boxed)
            stored = boxed.Value;

        return stored switch
        {
            _ when stored?.GetType() == type => stored,
            ArrayRecord array when type.IsArray => ReadArray(array, type),
            ClassRecord record when type.IsEnum => ReadEnumeration(record, type),
            ClassRecord record when NrbfShapes.Is(type, typeof(List<>)) => ReadList(record, type),
            ClassRecord record when NrbfShapes.Is(type, typeof(Dictionary<,>)) => ReadDictionary(record, type),
            ClassRecord record when !NrbfShapes.IsSystem(type) && record.TypeName.FullName == type.FullName =>
                ReadClass(record, type),
            _ => null,
        };
    }

    object ReadClass(ClassRecord record, Type type)
    {
        object target = Activator.CreateInstance(type, nonPublic: true)!;
        foreach (var field in NrbfShapes.FieldsOf(type))
        {
            if (Read(Member(record, field.Name), field.FieldType) is { } value)
                field.SetValue(target, value);
        }

        return target;
    }

    static object? ReadEnumeration(ClassRecord record, Type type) =>
        Member(record, NrbfShapes.EnumValue) is int value && Enum.IsDefined(type, value) ? Enum.ToObject(type, value) : null;

    Array ReadArray(ArrayRecord record, Type type)
    {
        var stored = Elements(record);
        var array = Array.CreateInstanceFromArrayType(type, stored.Length);
        for (int i = 0; i < stored.Length; i++)
            array.SetValue(Read(stored.GetValue(i), type.GetElementType()!), i);
        return array;
    }

    IList ReadList(ClassRecord record, Type type)
    {
        var list = (IList)Activator.CreateInstance(type)!;
        int count = Member(record, NrbfShapes.ListCount) as int? ?? 0;
        foreach (object? stored in Elements(Member(record, NrbfShapes.ListItems)).Cast<object?>().Take(count))
        {
            if (Read(stored, type.GenericTypeArguments[0]) is { } item)
                list.Add(item);
        }

        return list;
    }

    IDictionary ReadDictionary(ClassRecord record, Type type)
    {
        var map = (IDictionary)Activator.CreateInstance(type)!;
        foreach (var pair in Elements(Member(record, NrbfShapes.DictionaryPairs)).OfType<ClassRecord>())
        {
            if (Read(Member(pair, NrbfShapes.PairKey), type.GenericTypeArguments[0]) is { } key && !map.Contains(key)
                && Read(Member(pair, NrbfShapes.PairValue), type.GenericTypeArguments[1]) is { } value)
            {
                map.Add(key, value);
            }
        }

        return map;
    }

    Array Elements(object? stored)
    {
        if (stored is ArrayRecord { Rank: 1 } array && (elementsLeft -= Math.Min(array.Lengths[0], MostElements + 1)) < 0)
            throw new SerializationException($"The stream holds more than {MostElements} elements.");

        return stored switch
        {
            SZArrayRecord<int> numbers => numbers.GetArray(),
            SZArrayRecord<bool> flags => flags.GetArray(),
            SZArrayRecord<DateTime> dates => dates.GetArray(),
            SZArrayRecord<string> texts => texts.GetArray(),
            SZArrayRecord<SerializationRecord> records => records.GetArray(),
            _ => Array.Empty<object>(),
        };
    }
}
