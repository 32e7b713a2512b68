/*
 * Loads the trophy bands and the arenas from JSON resources and hands them out through one shared
 * instance. OnCreate claims that instance and keeps it across scenes; OnFirstFrame then fills both
 * tables and logs each breach that ArenaDataLimits finds. Until then the tables are empty, not
 * null. OpponentCarProfileManager draws its opponents from them, and the selection screen fills
 * its cards from them.
 */
using System.Text.Json;
using MultiPlayer.OpponentProfileMatching;

namespace MultiPlayer;

/// <summary>
/// Owns the arena tables. It must come before the interface root in its scene, which reads them on its first frame.
/// </summary>
public sealed class ArenaDataReader : Component
{
    public const string ArenasResource = "MultiPlayer/ArenaInfo", BandsResource = "MultiPlayer/ArenaBossProfilePercentage";

    static readonly RuntimeLocal<ArenaDataReader?> current = new();
    /// <summary>
    /// The records keep their data in public fields, which the serializer skips unless
    /// IncludeFields is set. RespectNullableAnnotations rejects a null given for a non-nullable
    /// field, but not a null inside an array; IsWhole covers that.
    /// </summary>
    static readonly JsonSerializerOptions Format = new() { IncludeFields = true, RespectNullableAnnotations = true };

    public ArenaBossProfilePercentage arenaBossProfilePercentage = new();
    public ArenaInfos arenaInfos = new();

    public static ArenaDataReader Instance => current.Value!;

    protected override void OnCreate()
    {
        if (current.Value.IsAlive())
        {
            // The first instance stays current with its tables; the throw keeps this one from
            // replacing it.
            Remove();
            throw new InvalidOperationException("An instance of this singleton already exists.");
        }

        current.Value = this;
        Object.KeepAcrossScenes();
    }

    protected override void OnFirstFrame()
    {
        arenaBossProfilePercentage = Read<ArenaBossProfilePercentage>(BandsResource, IsWhole);
        arenaInfos = Read<ArenaInfos>(ArenasResource, IsWhole);
        // Breaches are only logged and the tables stay in use, since GetArenaBossProfile checks
        // CanRace again at each draw. The check looks up cars, so CarDataManager must have loaded
        // its catalogue by now.
        foreach (string problem in ArenaDataLimits.Breaches(arenaInfos, arenaBossProfilePercentage))
            Log.Error(problem);
    }

    /// <inheritdoc cref="GameData.LearnShape"/>
    public static void LearnShapes(string arenas, string bands)
    {
        // The serializer caches what it learns in the options object, so this must use the same
        // Format as Read to spare it any work. A malformed text throws to the caller here.
        _ = JsonSerializer.Deserialize<ArenaInfos>(arenas, Format);
        _ = JsonSerializer.Deserialize<ArenaBossProfilePercentage>(bands, Format);
    }

    /// <summary>
    /// A resource that is missing or unreadable gives an empty table: the rest of the game plays on without arenas.
    /// </summary>
    static T Read<T>(string resource, Predicate<T> isWhole) where T : class, new()
    {
        try
        {
            // A missing resource is turned into a JsonException so that the one catch below
            // handles it like malformed text.
            string text = Resources.Load<string>(resource) ?? throw new JsonException("It is missing.");
            return JsonSerializer.Deserialize<T>(text, Format) is { } table && isWhole(table)
                ? table
                : throw new JsonException("It holds null where a record belongs.");
        }
        catch (JsonException failure)
        {
            Log.Error($"The resource '{resource}' could not be read: {failure.Message}");
            return new T();
        }
    }

    /// <summary>
    /// A null arena makes the whole expression null, which counts as false. An empty array passes,
    /// so a table without arenas is valid.
    /// </summary>
    static bool IsWhole(ArenaInfos table) =>
        table.ArenaItems.All(arena => arena?.BossProfiles.All(profile => profile is not null) ?? false);

    static bool IsWhole(ArenaBossProfilePercentage table) =>
        table.ArenaPercentages.All(arena => arena?.ArenaPercentageInfos.All(band => band is not null) ?? false);
}
