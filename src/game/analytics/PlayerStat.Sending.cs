/*
 * Turns one filled PlayerStat into the differing forms that the analytics services take. SendEvent
 * serialises the whole record to JSON for the attribution client, builds one dictionary with
 * blanks for the general service and another without absent values for the engine's service, and
 * passes the design service little more than a name or a level. The forms are built separately, so
 * a new field reaches the JSON by itself but the dictionaries only when it is added to them.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;
using Zephrad.Platform;

namespace Assets.Scripts;

public sealed partial class PlayerStat
{
    /// <summary>
    /// The record's data are public fields, which the serialiser skips unless told otherwise, and a
    /// NaN or infinite number would throw without the named literals. LearnShape must use this same
    /// instance, because the serialiser caches what it learns per options object.
    /// </summary>
    static readonly JsonSerializerOptions PayloadOptions = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new AbsentAsEmpty() },
    };

    /// <summary>Delivers the record to all four services.</summary>
    public void SendEvent(string eventName)
    {
        Log.Info("Sending In Game Event: " + eventName);
        string payload = JsonSerializer.Serialize(this, PayloadOptions);
        Log.Info("Event Payload: " + payload);

        GeneralAnalyticsClient.Instance.LogEvent(AnalyticsEventName.GetAnalyticsEventFromStandardEvent(eventName), Parameters());
        AttributionClient.Instance.SendEvent(eventName, payload);
        EngineAnalyticsClient.Instance.CustomEvent(eventName, PresentValues());
        SendDesignEvent(eventName);
    }

    public void SendAdEvent(string eventName) => SendEvent(eventName);

    /// <summary>
    /// Writes a blank record and forgets it. The writer's first record of a kind is slow while it learns the shape, and the
    /// first is sent in the frame in which the game wakes, so this is done on another thread at start-up. The record is made
    /// without its initialisers, which ask the running game.
    /// </summary>
    public static void LearnShape() =>
        _ = JsonSerializer.Serialize((PlayerStat)RuntimeHelpers.GetUninitializedObject(typeof(PlayerStat)), PayloadOptions);

    /// <summary>
    /// Every key is present in every record: missing text becomes "" and numbers are widened to
    /// long or double.
    /// </summary>
    OrderedDictionary<string, object> Parameters() => new()
    {
        ["brevin_local_device_id"] = AttributionClient.Instance.DeviceId,
        ["counter"] = counter ?? "",
        ["type"] = type ?? "",
        ["game_mode"] = game_mode ?? "",
        ["end_state"] = end_state ?? "",
        ["currentLevel"] = (long)currentLevel,
        ["price"] = (double)price,
        ["score"] = (double)score,
        ["kingdom"] = kingdom ?? "",
        ["currentBalance"] = (long)currentBalance,
        ["ad_type"] = ad_type ?? "",
        ["app_version"] = app_version ?? "",
    };

    /// <summary>
    /// Only null text is dropped. A number is never null, so a level or price of 0 is still sent.
    /// The car code in game_mode travels here under the key "ad_msg".
    /// </summary>
    OrderedDictionary<string, object> PresentValues()
    {
        (string Key, object? Value)[] values =
        [
            ("currentLevel", currentLevel), ("price", price), ("type", type), ("end_state", end_state), ("counter", counter),
            ("ad_msg", game_mode), ("ad_type", ad_type), ("ad_error", ad_error), ("ad_unit_id", ad_unit_id),
            ("ad_action", ad_action), ("ad_ready", ad_ready), ("language", language), ("score", score),
            ("app_version", app_version), ("levels_version", levels_version),
        ];
        return new(values.Where(entry => entry.Value is not null).Select(entry => KeyValuePair.Create(entry.Key, entry.Value!)));
    }

    /// <summary>
    /// A "game" record of type "new_game" starts a level. A "game_completion" record completes it
    /// if end_state is "success" and otherwise sends nothing here. All other names, including
    /// "game" with another type, go out as plain design events.
    /// </summary>
    void SendDesignEvent(string eventName)
    {
        var service = DesignAnalyticsClient.Instance;
        string level = currentLevel.ToString(CultureInfo.InvariantCulture);
        if (eventName == "game" && type == "new_game")
            service.ProgressionEvent(ProgressionStatus.Start, "level", level);
        else if (eventName != "game_completion")
            service.DesignEvent(eventName);
        else if (end_state == "success")
            service.ProgressionEvent(ProgressionStatus.Complete, "level", level);
    }

    sealed class AbsentAsEmpty : JsonConverter<string>
    {
        /// <summary>
        /// Without this the serialiser would write null by itself and not call Write, so absent
        /// text would not become "".
        /// </summary>
        public override bool HandleNull => true;

        public override string? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => reader.GetString();

        public override void Write(Utf8JsonWriter writer, string? value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value ?? "");
    }
}
