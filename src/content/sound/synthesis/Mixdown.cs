namespace Zephrad.Content;

/// <summary>Puts notes together. What rings past the end of a track comes round to its start, so a loop has no seam.</summary>
static class Mixdown
{
    /// <summary>In samples. They share no factor, so their echoes never line up.</summary>
    static readonly int[] Walls = [1499, 1889, 2381, 2791, 3301, 3823];

    public static int SampleAt(float seconds) => (int)MathF.Round(seconds * Sound.SampleRate);

    extension(float[] track)
    {
        public void Lay(float seconds, float[] note, float level)
        {
            int start = SampleAt(seconds);
            for (int i = 0; i < note.Length; i++)
                track[(start + i) % track.Length] += level * note[i];
        }

        /// <summary>Adds the ring of a soft-walled room to a loop.</summary>
        public void Reverberate(float level)
        {
            const float Feedback = 0.76f, Brightness = 0.35f, RunUpSeconds = 4;
            float[] dry = [.. track];
            int runUp = Math.Min(SampleAt(RunUpSeconds), dry.Length);
            foreach (int delay in Walls)
            {
                var line = new float[delay];
                float dulled = 0;

                // The run-up through the loop's end fills the room before the start is heard.
                for (int i = -runUp; i < dry.Length; i++)
                {
                    ref float echo = ref line[(i + runUp) % delay];
                    dulled += Brightness * (echo - dulled);
                    echo = dry[i < 0 ? i + dry.Length : i] + Feedback * dulled;
                    if (i >= 0)
                        track[i] += level * dulled / Walls.Length;
                }
            }
        }
    }
}
