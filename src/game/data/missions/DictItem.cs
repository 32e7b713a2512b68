/// <summary>One entry of a keyed list in the JSON data.</summary>
public record struct DictItem(string? key, float value);
