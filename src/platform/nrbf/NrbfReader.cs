/*
 * Turns decoded records into an object of the type that the caller names. The static Read checks
 * the size and decodes the stream; the instance's Read then goes through it recursively, pairs
 * each stored value with the type expected in its place and hands it to the method for that kind
 * of type. A null answer means that the value does not fit, and the caller decides what becomes of
 * its place. One instance serves one stream, because the dropped list and the element budget run
 * through the whole reading.
 */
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
    /// <summary>
    /// In bytes: 1,048,576, which itself still passes.
    /// </summary>
    const int LargestStream = 1 << 20;

    /// <summary>A few bytes can claim a run of billions of nulls, or refer to one large record over and over.</summary>
    const int MostElements = 100_000;

    readonly List<string> dropped = [];
    int elementsLeft = MostElements;

    NrbfReader()
    {
    }

    /// <exception cref="SerializationException">The stream is damaged, or its root is another class.</exception>
    public static T Read<T>(Stream stream) where T : class => Read<T>(stream, out _);

    /// <param name="dropped">What the record could not take from the stream, and what the stream lacks.</param>
    /// <exception cref="SerializationException">The stream is damaged, or its root is another class.</exception>
    public static T Read<T>(Stream stream, out IReadOnlyList<string> dropped) where T : class
    {
        if (stream.Length > LargestStream)
            throw new SerializationException($"{stream.Length} bytes are too many for a {typeof(T).Name}.");

        try
        {
            var reader = new NrbfReader();
            // Hands out the list itself, which the reading below goes on filling.
            dropped = reader.dropped;
            return reader.Read(NrbfDecoder.Decode(stream, leaveOpen: true), typeof(T)) as T
                ?? throw new SerializationException($"The stream holds no {typeof(T).Name}.");
        }
        catch (Exception failure) when (failure is EndOfStreamException or DecoderFallbackException or NotSupportedException
            or FormatException or ArgumentException or InvalidOperationException or InvalidCastException or KeyNotFoundException)
        {
            // Bad data can fail in many ways inside the decoder and the conversions; callers have
            // only this one type to handle.
            throw new SerializationException(failure.Message, failure);
        }
    }

    /// <summary>
    /// A missing member and a stored null look the same here, so callers that must tell them apart
    /// also ask HasMember.
    /// </summary>
    static object? Member(ClassRecord record, string name) => record.HasMember(name) ? record.GetRawValue(name) : null;

    object? Read(object? stored, Type type)
    {
        if (stored is PrimitiveTypeRecord boxed)
            stored = boxed.Value;

        // The first arm wants the exact type and converts nothing, so an int stored for a long
        // field gives null. Enumerations, lists and dictionaries are taken by the wanted type
        // alone, whatever the record calls itself; only a plain class must also match by full
        // name.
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
        // The type needs a parameterless constructor, public or not, and running it sets the
        // defaults that unread fields keep. The object type keeps a struct boxed, so that SetValue
        // changes this very copy.
        object target = Activator.CreateInstance(type, nonPublic: true)!;
        var fields = NrbfShapes.FieldsOf(type);
        foreach (var field in fields)
        {
            object? stored = Member(record, field.Name);
            // A stored null goes unreported if the field's default is null too, since nothing is
            // lost; over a default such as an empty list it is reported, and the list stays.
            if (Read(stored, field.FieldType) is { } value)
                field.SetValue(target, value);
            else if (!record.HasMember(field.Name))
                dropped.Add($"{type.Name}.{field.Name} is missing");
            else if (stored is not null || field.GetValue(target) is not null)
                dropped.Add($"{type.Name}.{field.Name} could not be read");
        }

        foreach (string unknown in record.MemberNames.Except(fields.Select(field => field.Name)))
            dropped.Add($"{type.Name}.{unknown} is unknown");
        return target;
    }

    /// <summary>
    /// Only an int that equals a defined member is taken; a combination of flags without a member
    /// of its own gives null.
    /// </summary>
    static object? ReadEnumeration(ClassRecord record, Type type) =>
        Member(record, NrbfShapes.EnumValue) is int value && Enum.IsDefined(type, value) ? Enum.ToObject(type, value) : null;

    Array ReadArray(ArrayRecord record, Type type)
    {
        var stored = Elements(record);
        var array = Array.CreateInstanceFromArrayType(type, stored.Length);
        for (int i = 0; i < stored.Length; i++)
        {
            object? item = Read(stored.GetValue(i), type.GetElementType()!);
            // An item that does not fit leaves null, or the zero value of a value type, so the
            // others keep their positions.
            array.SetValue(item, i);
            if (item is null && stored.GetValue(i) is not null)
                dropped.Add($"item {i} of a {type.Name} could not be read");
        }

        return array;
    }

    IList ReadList(ClassRecord record, Type type)
    {
        var list = (IList)Activator.CreateInstance(type)!;
        // The stored array can be longer than the list: with a size of 3 and 4 slots, the last
        // slot is not read. Without a size nothing is taken.
        int count = Member(record, NrbfShapes.ListCount) as int? ?? 0;
        foreach (object? stored in Elements(Member(record, NrbfShapes.ListItems)).Cast<object?>().Take(count))
        {
            // Unlike an array, a list closes up over a null or unreadable item, so later items
            // move forward.
            if (Read(stored, type.GenericTypeArguments[0]) is { } item)
                list.Add(item);
        }

        if (list.Count < count || !record.HasMember(NrbfShapes.ListCount) || !record.HasMember(NrbfShapes.ListItems))
            dropped.Add($"{Math.Max(count - list.Count, 0)} of {count} items of a list of {type.GenericTypeArguments[0].Name}");
        return list;
    }

    IDictionary ReadDictionary(ClassRecord record, Type type)
    {
        var map = (IDictionary)Activator.CreateInstance(type)!;
        var pairs = Elements(Member(record, NrbfShapes.DictionaryPairs));
        foreach (object? pair in pairs)
        {
            // The first of two equal keys wins, and the check keeps Add from throwing. A null key
            // or value costs the whole pair.
            if (pair is ClassRecord stored
                && Read(Member(stored, NrbfShapes.PairKey), type.GenericTypeArguments[0]) is { } key && !map.Contains(key)
                && Read(Member(stored, NrbfShapes.PairValue), type.GenericTypeArguments[1]) is { } value)
            {
                map.Add(key, value);
            }
        }

        // An empty map is stored without its pairs, and with a size of 0.
        bool lacksPairs = !record.HasMember(NrbfShapes.DictionaryPairs) && Member(record, NrbfShapes.DictionarySize) is not 0;
        // With 5 stored pairs, of which one repeats a key and one has a null value, the map holds
        // 3 and 2 are reported.
        if (map.Count < pairs.Length || lacksPairs)
            dropped.Add($"{(lacksPairs ? "all" : pairs.Length - map.Count)} pairs of a map");
        return map;
    }

    Array Elements(object? stored)
    {
        // Charged before GetArray makes the array, and again each time the same array is reached.
        // After 60,000 elements 40,000 are left, so a further array of 50,000 throws.
        if (stored is ArrayRecord { Rank: 1 } array && (elementsLeft -= Math.Min(array.Lengths[0], MostElements + 1)) < 0)
            throw new SerializationException($"The stream holds more than {MostElements} elements.");

        // Anything else, a missing value included, counts as an array of no elements, so callers
        // need no null check.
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
