namespace LegacyVideoPoker;

/// <summary>
/// Plays every sound of the app. Each child node is one sound, with a speaker at its authored volume. A pooled sound is a voice
/// of its own, so it can overlap itself; an unknown name is a programming error and throws.
/// </summary>
public sealed class OldSoundManager : RunSingleton<OldSoundManager>
{
    public const string Ambient = "ambient01";

    readonly Dictionary<string, Speaker> sounds = [];
    readonly Dictionary<string, float> soundStartVolumes = [];
    readonly Dictionary<string, Voice?> lastPooled = [];

    public static void Play(string soundName) => instance?.PlaySound(soundName, false);

    public static void PlayButton() => Play(GameCore.buttonSoundID);

    /// <summary>Applies the player's two switches. The ambient loop follows its own switch alone.</summary>
    public static void UpdateSoundSettings()
    {
        instance?.ChangeVolumeAll(Prefs.IsOn(PlayerPrefKeys.IsSoundOn) ? 1 : 0);
        instance?.ChangeVolumeSound(Ambient, Prefs.IsOn(PlayerPrefKeys.IsAmbientOn) ? 1 : 0);
    }

    /// <summary>Silences the ambient loop while a full-screen ad shows, and brings it back.</summary>
    public static void MuteAmbientForAd(bool muted)
    {
        if (Prefs.IsOn(PlayerPrefKeys.IsAmbientOn))
            instance?.ChangeVolumeSound(Ambient, muted ? 0 : 1);
    }

    public void PlaySound(string soundName, bool ignoreAndroidSoundHandler)
    {
        var source = sounds[soundName];
        if (ignoreAndroidSoundHandler)
            PlayOnSpeaker(source, loop: false);
        else if (source.Sound is { } sound)
            lastPooled[soundName] = Mixer.Play(sound, source.Volume);
    }

    public void PlaySoundWithDelay(string soundName, float delayInSeconds) => this.After(delayInSeconds, () => PlaySound(soundName, false));

    public void LoopSound(string soundName) => PlayOnSpeaker(sounds[soundName], loop: true);

    public void StopSound(string soundName, bool ignoreAndroidSoundHandler)
    {
        if (ignoreAndroidSoundHandler)
            sounds[soundName].Stop();
        else
            lastPooled[soundName]?.Stop();
    }

    public void PauseSound(string soundName) => lastPooled[soundName]?.Pause();

    /// <summary>Pooled playback is not reported.</summary>
    public bool IsPlaying(string soundName) => sounds[soundName].IsPlaying;

    public void ChangeVolumeSound(string soundName, float perc)
    {
        var volume = soundStartVolumes[soundName] * perc;
        sounds[soundName].Volume = volume;
        lastPooled[soundName]?.Volume = volume;
    }

    public void ChangeVolumeAll(float perc)
    {
        foreach (var soundName in sounds.Keys)
            ChangeVolumeSound(soundName, perc);
    }

    protected override void Awake()
    {
        if (!Claim())
            return;
        foreach (var child in Node.Children)
        {
            var source = child.Require<Speaker>();
            (sounds[child.Name], soundStartVolumes[child.Name], lastPooled[child.Name]) = (source, source.Volume, null);
        }
    }

    static void PlayOnSpeaker(Speaker source, bool loop)
    {
        source.Loop = loop;
        source.Play();
    }
}
