public enum GamePlayControls
{
    /// <summary>On-screen steering arrows.</summary>
    Keys,

    /// <summary>Tilt steering.</summary>
    Gyro,
}
