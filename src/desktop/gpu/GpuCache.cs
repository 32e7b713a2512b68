using System.Runtime.InteropServices;

namespace Zephrad.Desktop;

/// <summary>Makes things on the graphics card when they are first wanted and frees them when they no longer are.</summary>
sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> create) where TKey : notnull where TValue : IDisposable
{
    readonly Dictionary<TKey, (TValue Value, bool WasUsed)> entries = [];

    public int Count => entries.Count;

    public IEnumerable<TKey> Keys => entries.Keys;

    public TValue this[TKey key]
    {
        get
        {
            if (!entries.ContainsKey(key))
                entries[key] = (create(key), true);

            ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, key);
            entry.WasUsed = true;
            return entry.Value;
        }
    }

    public bool Contains(TKey key) => entries.ContainsKey(key);

    /// <summary>Takes in something made elsewhere.</summary>
    public TValue Add(TKey key, TValue value)
    {
        entries[key] = (value, true);
        return value;
    }

    /// <summary>Spares something from the next sweep, if it has been made at all.</summary>
    public void Keep(TKey key)
    {
        if (entries.ContainsKey(key))
            _ = this[key];
    }

    /// <summary>Frees whatever nobody has asked for since the last sweep.</summary>
    public void Sweep()
    {
        foreach (var (key, entry) in entries)
        {
            if (entry.WasUsed)
            {
                CollectionsMarshal.GetValueRefOrNullRef(entries, key).WasUsed = false;
            }
            else
            {
                entry.Value.Dispose();
                entries.Remove(key);
            }
        }
    }
}
