namespace Zephrad.Tests;

/// <summary>
/// Tests that time a share of a frame run by themselves, so that a collection stopping the process for another test's city
/// does not stop their clock as well.
/// </summary>
[CollectionDefinition(nameof(TimedAlone), DisableParallelization = true)]
public sealed class TimedAlone;
