namespace Zephrad.Vehicles;

/// <summary>How the player steers: with the on-screen arrows, or by leaning the phone.</summary>
public enum InputMode { Touch, Tilt }
