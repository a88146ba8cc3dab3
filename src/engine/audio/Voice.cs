namespace Quoxvale.Engine;

/// <summary>One playing of a sound. The game steers it from the main thread while the mixer's thread renders it.</summary>
public sealed class Voice
{
    /// <summary>Volume changes, pauses and stops glide over about 5 ms, since a jump would click.</summary>
    const float GainStep = 200f / Mixer.SampleRate;

    volatile float volume;
    volatile bool paused;
    volatile bool stopped;
    double startTime = Clock.UnscaledTime;
    double pauseTime;

    // Touched by the mixer's thread only.
    ISamples? samples;
    Vector2 previous;
    Vector2 next;
    int nextFrame;
    double blend = 1;
    float gain;

    internal Voice(Sound sound, float volume, bool loops)
    {
        (Sound, Volume, Loops) = (sound, volume, loops);
        gain = Volume;
    }

    public Sound Sound { get; }

    public bool Loops { get; }

    /// <summary>0 to 1.</summary>
    public float Volume
    {
        get => volume;
        set => volume = value > 0 ? Math.Min(value, 1) : 0;
    }

    public bool IsPaused => paused && !stopped;

    /// <summary>Follows the engine's clock, so it is right without an audio device too.</summary>
    public bool IsPlaying => !stopped && !paused && (Loops || Clock.UnscaledTime - startTime < Sound.Length);

    public void Pause()
    {
        if (IsPlaying)
            (paused, pauseTime) = (true, Clock.UnscaledTime);
    }

    public void Resume()
    {
        if (!IsPaused)
            return;
        startTime += Clock.UnscaledTime - pauseTime;
        paused = false;
    }

    public void Stop() => stopped = true;

    /// <summary>Adds the voice to interleaved stereo; false once it has nothing more to give.</summary>
    internal bool AddTo(Span<float> stereo)
    {
        samples ??= Sound.OpenSamples();
        var halting = stopped || paused;
        var wantedGain = halting ? 0 : volume;
        var step = (double)Sound.SampleRate / Mixer.SampleRate;
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            gain += Math.Clamp(wantedGain - gain, -GainStep, GainStep);
            if (halting && gain <= 0)
                return !stopped;
            for (blend += step; blend > 1; blend--)
            {
                if (nextFrame == Sound.Frames && !Loops)
                    return false;
                nextFrame %= Sound.Frames;
                (previous, next) = (next, samples[nextFrame++]);
            }
            var frame = Vector2.Lerp(previous, next, (float)blend) * gain;
            stereo[i] += frame.X;
            stereo[i + 1] += frame.Y;
        }
        return true;
    }
}
