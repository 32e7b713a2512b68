/// <summary>Deals out the indices of a short list in a random order, in a buffer that the caller lends.</summary>
ref struct RandomOrder
{
    Span<int> remaining;

    public RandomOrder(Span<int> buffer)
    {
        remaining = buffer;
        for (int i = 0; i < buffer.Length; i++)
            buffer[i] = i;
    }

    public int Current { get; private set; }

    public readonly RandomOrder GetEnumerator() => this;

    public bool MoveNext()
    {
        if (remaining.IsEmpty)
            return false;

        int pick = Rng.Range(0, remaining.Length);
        Current = remaining[pick];
        remaining[pick] = remaining[^1];
        remaining = remaining[..^1];
        return true;
    }
}
