/*
 * Measures how loud the game's mix is while the player drives, pauses, mutes and restarts. Listen
 * advances the game and pulls sound frame by frame, and the tests compare the peak it returns with
 * two thresholds or with an earlier peak. The tune's own source tells whether it plays and how far
 * it has come.
 */
using Zephrad.Content;
using Zephrad.Playtest;

namespace Zephrad.Tests;

/// <summary>Listens to the real game's mix.</summary>
public sealed class ListeningTests : GameTest
{
    const float Silence = 0.001f, Audible = 0.03f;

    public ListeningTests()
    {
        // Every sound's samples are awaited first, so no peak is measured while one is still being
        // prepared.
        Task.WaitAll(SoundTable.EverySound.Select(sound => sound.Samples));
        Player.GoToGarage();
        KVGameManager.Instance.showAds = false;
    }

    static AudioSource Tune => AudioManager.instance!.audioFiles.Single(file => file.audioName == MusicController.Tune).source;

    [Fact]
    public void The_tune_waits_out_a_drive_and_a_pause_silences_the_car()
    {
        Assert.InRange(Listen(3), Audible, 1);
        Assert.True(Tune.IsPlaying);

        // The speakers play on while the game is held up, as it is by loading.
        Audio.Mix(new float[2 * Sound.SampleRate * 10]);
        Player.StartPickup();
        Player.Hold(Key.W);
        Assert.InRange(Listen(1), Audible, 1);
        Assert.False(Tune.IsPlaying);
        float leftAt = Tune.Time;

        // W is still held here, so it is the pause that quiets the car and not a released key.
        Player.Press(Key.Escape);
        Assert.InRange(Listen(1), 0, Silence);

        Player.Release(Key.W);
        Player.Press(Key.Q);
        Player.WaitUntil(() => Tune.IsPlaying);
        Assert.InRange(Tune.Time, leftAt, leftAt + 0.5f);
        // The 3 seconds listened to and the 10 mixed at once make 13; the tune may run on only
        // briefly after the drive begins.
        Assert.InRange(leftAt, 13, 15);
    }

    [Fact]
    public void The_tune_eases_out_and_back_in_instead_of_cutting()
    {
        var music = Stage.FindAll<MusicController>().Single();
        float playing = Listen(1);
        music.StopSong();
        float leaving = Listen(0.15f);
        // Shortly after the stop the tune must still be heard at 0.3 of its level or more, which
        // an abrupt cut would fail.
        Assert.InRange(leaving, 0.3f * playing, 1);
        Assert.InRange(Listen(1), 0, Silence);

        music.PlaySong();
        Assert.InRange(Listen(0.15f), Silence, 0.7f * playing);
        Assert.InRange(Listen(1), Audible, 1);
    }

    [Fact]
    public void Mute_silences_the_garage_and_the_road_and_lasts_over_a_restart()
    {
        Player.Press(Key.S);
        Player.Click("MUTE");
        Assert.InRange(Listen(0.5f), 0, Silence);

        Player.Restart();
        Player.GoToGarage();
        Assert.InRange(Listen(0.5f), 0, Silence);
        Player.StartPickup();
        Player.Hold(Key.W);
        Assert.InRange(Listen(1), 0, Silence);
    }

    /// <summary>Pulls the mix as a sound card would, and answers the peak of the last frame.</summary>
    float Listen(float seconds)
    {
        const int FramesASecond = 30;
        var stereo = new float[2 * Sound.SampleRate / FramesASecond];
        // A part of a frame counts as a whole one: 0.15 seconds is 4.5 frames, so five are run.
        for (int frame = 0; frame < seconds * FramesASecond; frame++)
        {
            Player.WaitFrames();
            Audio.Mix(stereo);
        }

        return stereo.Max(MathF.Abs);
    }
}
