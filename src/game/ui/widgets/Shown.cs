/// <summary>What a live display shows now, so that it builds a new text only when there is something new to say.</summary>
public struct Shown<T> where T : struct, IEquatable<T>
{
    T? last;

    public bool ChangesTo(T value)
    {
        bool changes = last is not { } before || !before.Equals(value);
        last = value;
        return changes;
    }
}
