using System.Text.Json;

/// <summary>Reads the JSON resources, whose keys are the records' field names.</summary>
public static class GameData
{
    static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    public static T Parse<T>(string json) => JsonSerializer.Deserialize<T>(json, Options)
        ?? throw new JsonException($"The text holds no {typeof(T).Name}.");

    /// <summary>
    /// Reads a text and forgets it. The first read of each kind of record is slow while the reader learns its shape, so doing
    /// it on another thread at start-up spares the frame in which the game reads all its tables.
    /// </summary>
    public static void LearnShape<T>(string json) => _ = JsonSerializer.Deserialize<T>(json, Options);

    /// <summary>The resource's root record, or null when there is no such resource.</summary>
    public static T? Load<T>(string resource) where T : class =>
        Resources.Load<string>(resource) is { } json ? Parse<T>(json) : null;

    /// <summary>The value with exactly that name. Numbers and lists of names do not count.</summary>
    public static T? Named<T>(string? name) where T : struct, Enum =>
        name is not null && Enum.IsDefined(typeof(T), name) ? Enum.Parse<T>(name) : null;

    /// <summary>The value with that name, or the enumeration's first with an error in the log.</summary>
    public static T ParseName<T>(string? name, string kind) where T : struct, Enum =>
        IsKnownName<T>(name, kind) ? Enum.Parse<T>(name!) : default;

    /// <summary>Whether the name is one of the enumeration's, with an error in the log when it is not.</summary>
    public static bool IsKnownName<T>(string? name, string kind) where T : struct, Enum
    {
        if (Named<T>(name) is not null)
            return true;

        Log.Error($"Wrong {kind} type found in the mission data = {name}");
        return false;
    }

    /// <summary>A keyed list as a map, in the list's order.</summary>
    public static Dictionary<TKey, TValue> ToMap<TKey, TValue>(IEnumerable<(TKey Key, TValue Value)> entries) where TKey : notnull
    {
        Dictionary<TKey, TValue> map = [];
        foreach (var (key, value) in entries)
            AddOnce(map, key, value);
        return map;
    }

    /// <summary>Adds an entry unless the data has given that key before: the first value stands.</summary>
    public static void AddOnce<TKey, TValue>(Dictionary<TKey, TValue> map, TKey key, TValue value) where TKey : notnull
    {
        if (!map.TryAdd(key, value))
            Log.Error($"Repeated {typeof(TKey).Name} skipped in the mission data = {key}");
    }
}
