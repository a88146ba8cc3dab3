/*
 * Checks the mixer by pulling samples from it directly and measuring their peak, with no need to
 * listen. Pull moves the mix forward, while game.Wait moves the engine's clock, and a voice's
 * IsPlaying goes by that clock. Each test runs in a game of its own through Play.Empty, except the
 * one for truncated files, which only builds sounds from bytes.
 */
namespace Quoxvale.Tests.EngineTests;

public class AudioTests
{
    const string Music = "BingoVantor/Sound/bg_1";
    const string Effect = "BingoVantor/Sound/rocket";

    static float[] Pull(float seconds)
    {
        // Cut to whole frames before multiplying, so that the buffer never ends between two
        // channels.
        var stereo = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        Mixer.Mix(stereo);
        return stereo;
    }

    static float PeakOf(float[] samples) => samples.Max(Math.Abs);

    [Fact]
    public void EveryShippedSoundDecodesAudiblyAndWithHeadroom() => Play.Empty(_ =>
    {
        var paths = Assets.Paths<Sound>();
        Assert.NotEmpty(paths);
        Assert.All(paths, path =>
        {
            var voice = Mixer.Play(Assets.Load<Sound>(path)!);
            Assert.InRange(PeakOf(Pull(Math.Min(voice.Sound.Length, 1))), 0.05f, 0.8f);
            voice.Stop();
            // Mixes a moment past the stop, so that a remnant of this voice does not count towards
            // the next sound's peak.
            Pull(0.01f);
        });
    });

    [Fact]
    public void StreamedMusicLoopsOnTheExactSample() => Play.Empty(_ =>
    {
        var music = Assets.Load<Sound>(Music)!;
        Mixer.Play(music, loop: true);
        var mix = Pull(music.Length + 1.1f);
        // One round of the loop in samples, rounded to a whole frame first: an error of one frame
        // would make the comparison below fail.
        var (round, second) = ((int)Math.Round((double)music.Length * Mixer.SampleRate) * Mixer.Channels, Mixer.SampleRate * Mixer.Channels);

        Assert.Equal(24 * 4 * 60 / 126f, music.Length, 0.001f);
        Assert.Equal(mix[..second], mix[round..(round + second)]);
        Assert.True(PeakOf(mix[(round - 100)..round]) > 0, "The end of the loop was not decoded.");
    });

    [Fact]
    public void ACrowdOfSoundsNeverClipsAndNeverCrowdsOutTheMusic() => Play.Empty(_ =>
    {
        Mixer.Play(Assets.Load<Sound>(Music)!, loop: true);
        for (var i = 0; i < 200; i++)
            Mixer.Play(Assets.Load<Sound>(Effect)!);
        Assert.InRange(PeakOf(Pull(1.2f)), 0.9f, 1);
        // The effect lasts between 1 and 1.2 seconds, so only the music is left by now; silence
        // would mean that the crowd had displaced it.
        Assert.InRange(PeakOf(Pull(0.5f)), 0.01f, 0.5f);
    });

    [Fact]
    public void PlayingFollowsTheEngineClockAndSilenceFollowsPauseMuteAndDestruction() => Play.Empty(game =>
    {
        var voice = Mixer.Play(Assets.Load<Sound>(Effect)!);
        game.Wait(0.5f);
        voice.Pause();
        game.Wait(5);
        // The first 1000 samples are skipped because sound may still die away there after a pause.
        Assert.Equal(0, PeakOf(Pull(0.2f)[1000..]));
        voice.Resume();
        game.Wait(0.5f);
        // The five paused seconds do not count: 0.5 + 0.5 seconds have been played, and 0.2 more
        // pass the end.
        Assert.True(voice.IsPlaying && PeakOf(Pull(2)) > 0);
        game.Wait(0.2f);
        Assert.False(voice.IsPlaying);

        var speaker = Node.Create("Radio").Add(new Speaker { Sound = Assets.Load<Sound>(Music), Loop = true, Muted = true });
        speaker.Play();
        Assert.Equal(0, PeakOf(Pull(0.2f)));
        speaker.Muted = false;
        Assert.NotEqual(0, PeakOf(Pull(0.2f)));
        speaker.Node.DestroyNow();
        Assert.Equal(0, PeakOf(Pull(0.2f)[1000..]));
    });

    [Fact]
    public void ATruncatedFileIsRefusedByName()
    {
        var ogg = File.ReadAllBytes(Directory.EnumerateFiles(App.ContentFolder, "rocket.ogg", SearchOption.AllDirectories).First());
        // From an empty file to one that lacks only its last byte.
        Assert.All([0, 20, 58, ogg.Length - 1], length =>
            Assert.Contains("rocket", Assert.Throws<InvalidDataException>(() => new Sound("rocket", ogg[..length])).Message));
    }
}
