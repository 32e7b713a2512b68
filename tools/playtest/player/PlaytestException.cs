namespace Zephrad.Playtest;

/// <summary>The player could not do what the story asked.</summary>
public sealed class PlaytestException(string message) : Exception(message);
