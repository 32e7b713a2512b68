/// <summary>One named sound of the <see cref="AudioManager"/>. Without a clip it is silent.</summary>
public sealed class AudioFile
{
    public string audioName = "";
    public Sound? audioClip;
    public float volume = 1;
    public AudioSource source = null!;
    public bool isLooping;
    public bool playOnAwake;
}
