using System.Buffers;

namespace Zephrad.Engine;

/// <summary>
/// A growing list kept in the shared array pool. The city's thousands of mesh builders otherwise leave every array they grew
/// through behind as garbage, and collecting that stops the frames while the city is being built.
/// </summary>
sealed class PooledList<T>
    where T : struct
{
    const int FirstCapacity = 64;

    T[] items = [];

    public int Count { get; private set; }

    public ReadOnlySpan<T> Items => items.AsSpan(0, Count);

    public void Add(T item)
    {
        if (Count == items.Length)
            Grow(Count + 1);
        items[Count++] = item;
    }

    public T[] ToArray() => Items.ToArray();

    /// <summary>Hands the array back to the pool and empties the list, which may then be filled again.</summary>
    public void Release()
    {
        if (items.Length > 0)
            ArrayPool<T>.Shared.Return(items);
        items = [];
        Count = 0;
    }

    void Grow(int needed)
    {
        var larger = ArrayPool<T>.Shared.Rent(Math.Max(needed, Math.Max(FirstCapacity, 2 * items.Length)));
        Items.CopyTo(larger);
        if (items.Length > 0)
            ArrayPool<T>.Shared.Return(items);
        items = larger;
    }
}
