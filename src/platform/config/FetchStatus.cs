/*
 * Tells how the latest fetch stands and why it failed.
 */
namespace Zephrad.Platform;

public enum FetchStatus { Pending, Success, Failure }

public enum FetchFailureReason { None, Throttled, Error }
