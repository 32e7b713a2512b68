namespace Zephrad.Content;

public enum District
{
    Downtown,
    Midtown,
    OldTown,
    Harbour,
    Seafront,
    Park,
    Suburbs,

    /// <summary>The meadows between the last houses and the highway.</summary>
    Greenbelt,

    /// <summary>The white villas by the lighthouse, which missions reach only from the fourth tier on.</summary>
    Cape,
}
