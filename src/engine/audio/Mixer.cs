namespace Quoxvale.Engine;

/// <summary>Sums all playing sounds. The game starts them on the main thread; the audio device pulls on its own.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    const int MostVoices = 48;

    /// <summary>Below this level the mix is untouched; above, it bends towards full scale and never clips.</summary>
    const float LimiterKnee = 0.8f;

    static readonly Lock Gate = new();
    static readonly List<Voice> Voices = [];
    static readonly List<Voice> Rendering = [];

    /// <summary>Raised on the main thread for each sound started.</summary>
    public static event Action<Voice>? Played;

    public static Voice Play(Sound sound, float volume = 1, bool loop = false)
    {
        var voice = new Voice(sound, volume, loop);
        lock (Gate)
        {
            if (Voices.Count >= MostVoices)
                MakeRoom();
            Voices.Add(voice);
        }
        Played?.Invoke(voice);
        return voice;
    }

    /// <summary>Fills interleaved stereo at <see cref="SampleRate"/>. Any one thread may call it.</summary>
    public static void Mix(Span<float> stereo)
    {
        // Decoding happens outside the lock, so that starting a sound never waits for it.
        Rendering.Clear();
        lock (Gate)
            Rendering.AddRange(Voices);
        stereo.Clear();
        foreach (var voice in Rendering)
        {
            if (TryRender(voice, stereo))
                continue;
            lock (Gate)
                Voices.Remove(voice);
        }
        foreach (ref var sample in stereo)
            sample = Limit(sample);
    }

    static bool TryRender(Voice voice, Span<float> stereo)
    {
        try
        {
            return voice.AddTo(stereo);
        }
        catch (Exception exception)
        {
            Log.Error($"The sound \"{voice.Sound.Name}\" cannot be decoded: {exception.Message}");
            return false;
        }
    }

    /// <summary>Without a device nothing pulls, so finished voices are dropped here; failing those, the oldest one-shot.</summary>
    static void MakeRoom()
    {
        if (Voices.RemoveAll(voice => !voice.IsPlaying && !voice.IsPaused) > 0 || Voices.Find(voice => !voice.Loops) is not { } oldest)
            return;
        oldest.Stop();
        Voices.Remove(oldest);
    }

    static float Limit(float sample)
    {
        const float headroom = 1 - LimiterKnee;
        var excess = Math.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + headroom * MathF.Tanh(excess / headroom), sample);
    }
}
