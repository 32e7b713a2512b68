namespace Zephrad.Engine;

/// <summary>
/// Mono samples made in code. They are synthesised off the main thread when prepared or first heard, so a game without
/// speakers never makes them. A sound never changes and may be shared between games.
/// </summary>
/// <param name="synthesise">Fills a silent buffer of the sound's length with samples between -1 and 1.</param>
public sealed class Sound(string name, float seconds, Action<float[]> synthesise)
{
    public const int SampleRate = 44100;

    readonly Lazy<Task<float[]>> samples = new(() => Task.Run(() =>
    {
        var buffer = new float[(int)MathF.Round(seconds * SampleRate)];
        synthesise(buffer);
        return buffer;
    }));

    public string Name => name;
    public float Seconds => seconds;

    /// <summary>Asking starts the synthesis.</summary>
    public Task<float[]> Samples => samples.Value;
}
