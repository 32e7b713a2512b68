namespace Kestrove;

public static class IListExtensions
{
    public static void Shuffle<T>(this IList<T> list)
    {
        for (int i = 0; i < list.Count - 1; i++)
        {
            int j = Rng.Range(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    /// <summary>The last element, or the type's default for an empty list.</summary>
    public static T? Last<T>(this IList<T> list) => list.Count > 0 ? list[^1] : default;

    /// <summary>Takes an element out; an index past the end gives the type's default.</summary>
    public static T? PopAt<T>(this IList<T> list, int index)
    {
        if (index >= list.Count)
            return default;

        var item = list[index];
        list.RemoveAt(index);
        return item;
    }

    public static T Pop<T>(this IList<T> list) => list.PopAt(list.Count - 1)!;

    public static List<T> Copy<T>(this IList<T> list) => [.. list];
}
