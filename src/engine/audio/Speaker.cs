namespace Quoxvale.Engine;

/// <summary>Plays one sound at a time for a node, and falls silent with it.</summary>
public sealed class Speaker : Component
{
    Voice? voice;

    public Sound? Sound { get; set; }

    /// <summary>Read when the sound starts.</summary>
    public bool Loop { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            voice?.Volume = HeardVolume;
        }
    } = 1;

    /// <summary>A muted sound plays on unheard.</summary>
    public bool Muted
    {
        get;
        set
        {
            field = value;
            voice?.Volume = HeardVolume;
        }
    }

    public bool IsPlaying => voice is { IsPlaying: true };

    float HeardVolume => Muted ? 0 : Volume;

    /// <summary>Plays from the start, cutting off what was playing.</summary>
    public void Play()
    {
        Stop();
        if (Sound is not null && IsRunning)
            voice = Mixer.Play(Sound, HeardVolume, Loop);
    }

    public void Stop() => voice?.Stop();

    protected override void OnDisable() => Stop();
}
