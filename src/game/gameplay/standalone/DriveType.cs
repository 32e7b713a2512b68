/// <summary>Which wheels the engine turns: the rear ones, the front ones or all.</summary>
public enum DriveType { RWD, FWD, AWD }
