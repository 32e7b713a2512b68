/*
 * Follows the game state and starts, resumes or pauses one background tune to match. It registers
 * with EventManager on its first frame, and each GameStateChanged event then leads to PlaySong or
 * StopSong.
 */
using Kestrove;

/// <summary>Plays the tune in the garage and on the mission map. Elsewhere it is paused, so it resumes where it was.</summary>
public sealed class MusicController : Component, IEventNotifiable
{
    public const string Tune = "Background_Music_01";

    public GameplayManager gameplayManager = null!;
    public bool isPaused;

    public void OnEventHappend(EventType eType)
    {
        if (eType != EventType.GameStateChanged)
            return;

        // The event carries no state, so the manager must have set gameState before raising it.
        if (gameplayManager.gameState is GameState.IN_GARAGE or GameState.IN_MISSION_SCREEN)
            PlaySong();
        else
            StopSong();
    }

    public void PlaySong()
    {
        if (AudioManager.instance is null)
            return;

        // Resuming continues from the paused position, while PlayMusic serves a tune that has not
        // been paused yet.
        if (isPaused)
            AudioManager.UnPauseMusic(Tune);
        else
            AudioManager.PlayMusic(Tune);
    }

    public void StopSong()
    {
        // Returning before the flag is set keeps it from recording a pause that never reached a
        // source.
        if (AudioManager.instance is null)
            return;

        AudioManager.PauseMusic(Tune);
        isPaused = true;
    }

    protected override void OnFirstFrame() => EventManager.Instance.AddListener(this);

    /// <summary>
    /// The event manager may already be gone when this is disabled, hence the null check.
    /// </summary>
    protected override void OnDisable() => EventManager.Instance?.RemoveListener(this);
}
