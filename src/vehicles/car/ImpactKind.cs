namespace Zephrad.Vehicles;

/// <summary>The sounds of a blow, by what it met and how.</summary>
public enum ImpactKind
{
    /// <summary>Something light knocked flying.</summary>
    Knock,

    /// <summary>A glancing blow along something solid.</summary>
    Graze,

    Crash,
}
