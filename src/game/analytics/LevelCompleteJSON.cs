using System.Text.Json;

namespace Assets.Scripts;

/// <summary>A mission's targets beside what the player achieved.</summary>
public sealed record LevelCompleteJSON(
    string timeTarget, string timeResult, string speedTarget, string speedResult, string distanceTarget, string distanceResult)
{
    public override string ToString() => JsonSerializer.Serialize(this);
}
