namespace Zephrad.Tests;

/// <summary>
/// Tests that time a share of a frame, or that wait in frames for work done on other threads, run by themselves, so that a
/// collection stopping the process for another test's city does not stop their clock as well, and other tests' work does not
/// hold up theirs.
/// </summary>
[CollectionDefinition(nameof(TimedAlone), DisableParallelization = true)]
public sealed class TimedAlone;
