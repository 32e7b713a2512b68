using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Zephrad.Platform;

/// <summary>One member of a class record: its name, its declared type and its value.</summary>
readonly record struct NrbfMember(string Name, Type Type, object? Value);

/// <summary>
/// How objects look as MS-NRBF class records: ours field by field, the system's collections in their standard forms.
/// </summary>
static class NrbfShapes
{
    public const string EnumValue = "value__";
    public const string ListItems = "_items", ListCount = "_size";
    public const string DictionaryPairs = "KeyValuePairs", DictionarySize = "HashSize", PairKey = "key", PairValue = "value";

    /// <summary>The name under which every reader of the format knows the system's types.</summary>
    const string SystemLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    static readonly ConcurrentDictionary<Type, FieldInfo[]> fields = new();

    public static bool Is(Type type, Type generic) => type.IsGenericType && type.GetGenericTypeDefinition() == generic;

    public static bool IsSystem(Type type) => type.Assembly == typeof(object).Assembly;

    /// <summary>A record's fields in the order in which they are declared.</summary>
    public static FieldInfo[] FieldsOf(Type type) => fields.GetOrAdd(type, static type =>
        [.. type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .OrderBy(field => field.MetadataToken)]);

    public static string NameOf(Type type, string library)
    {
        if (type.IsArray)
            return NameOf(type.GetElementType()!, library) + "[]";
        if (!type.IsGenericType)
            return type.FullName!;

        var arguments =
            type.GenericTypeArguments.Select(item => $"[{NameOf(item, library)}, {(IsSystem(item) ? SystemLibrary : library)}]");
        return $"{type.GetGenericTypeDefinition().FullName}[{string.Join(',', arguments)}]";
    }

    public static NrbfMember[] MembersOf(object value) => value switch
    {
        Enum => [new(EnumValue, typeof(int), (int)value)],
        IList list => ListMembers(list),
        IDictionary map => DictionaryMembers(map),
        _ => [.. FieldsOf(value.GetType()).Select(field => new NrbfMember(field.Name, field.FieldType, field.GetValue(value)))],
    };

    static NrbfMember[] ListMembers(IList list)
    {
        var items = ToArray(list, list.GetType().GenericTypeArguments[0]);
        return [new(ListItems, items.GetType(), items), new(ListCount, typeof(int), list.Count), new("_version", typeof(int), 0)];
    }

    static NrbfMember[] DictionaryMembers(IDictionary map)
    {
        var arguments = map.GetType().GenericTypeArguments;
        object comparer = DefaultComparer(arguments[0]);
        var pairs = ToArray(map, typeof(KeyValuePair<,>).MakeGenericType(arguments));
        NrbfMember[] members =
        [
            new("Version", typeof(int), 0),
            new("Comparer", comparer.GetType(), comparer),
            new(DictionarySize, typeof(int), map.Count),
            new(DictionaryPairs, pairs.GetType(), pairs),
        ];

        // An empty dictionary is written without its pairs.
        return map.Count > 0 ? members : members[..^1];
    }

    /// <summary>The format's standard comparer of a key type, which is not always the one that the runtime itself uses.</summary>
    static object DefaultComparer(Type key) =>
        Activator.CreateInstance(Type.GetType("System.Collections.Generic.GenericEqualityComparer`1", true)!.MakeGenericType(key))!;

    static Array ToArray(ICollection items, Type element)
    {
        var array = Array.CreateInstance(element, items.Count);
        items.CopyTo(array, 0);
        return array;
    }
}
