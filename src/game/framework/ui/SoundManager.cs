using Quoxvale;

namespace CFramework;

/// <summary>Plays sounds and looping music by path, and honours the player's two switches.</summary>
public sealed class SoundManager : SingleObject<SoundManager>
{
    const int SoundDelayFrames = 3;
    const int On = 1;
    const int Off = 0;

    readonly Dictionary<string, Sound> sounds = [];
    readonly Stack<Speaker> audioCantaner = [];
    readonly Dictionary<string, Speaker> workingAudioSource = [];

    /// <summary>Plays a sound once or, with <paramref name="isLoop"/>, starts or stops a music.</summary>
    public void PlaySound(string? name, bool isLoop = false, bool isStop = false)
    {
        if (string.IsNullOrEmpty(name))
            return;
        if (isLoop && isStop)
            StopBacksound(name);
        else if (isLoop)
            PlayBacksound(name);
        else if (LoadAudioClip(name) is { } clip)
            SchudleManger.I.NextFrame(SoundDelayFrames, () => Play(clip));
    }

    public bool CanPlaySound() => Preferences.GetInt(SampleDataKey.canPlaySound, On) == On;

    public bool CanPlayMusic() => Preferences.GetInt(SampleDataKey.canPlayMusic, On) == On;

    public void SetCanPlaySound(bool canPlay) => Preferences.SetInt(SampleDataKey.canPlaySound, canPlay ? On : Off);

    /// <summary>Only stores the switch; music that is playing follows <see cref="ProjectMessage.PlayMusicSetChange"/>.</summary>
    public void SetCanPlayMusic(bool canPlay) => Preferences.SetInt(SampleDataKey.canPlayMusic, canPlay ? On : Off);

    public Sound? LoadAudioClip(string path)
    {
        if (!sounds.ContainsKey(path))
        {
            var nameStart = path.LastIndexOf('/') + 1;
            Add(path, ResourceManager.I.LoadAsset<Sound>(path[..nameStart], path[nameStart..], this));
        }
        return sounds.GetValueOrDefault(path);
    }

    public void Add(string key, Sound? value)
    {
        if (value != null)
            sounds.TryAdd(key, value);
    }

    /// <summary>Plays a clip now, if sounds are on.</summary>
    public void Play(Sound clip)
    {
        if (CanPlaySound())
            Mixer.Play(clip);
    }

    /// <summary>An idle looping speaker, or a new one.</summary>
    public Speaker GetAudioSorce()
    {
        if (audioCantaner.TryPop(out var speaker))
            return speaker;
        speaker = Node.Add<Speaker>();
        speaker.Loop = true;
        return speaker;
    }

    /// <summary>Starts a music unless it is playing. With music off it starts muted, so switching on needs no restart.</summary>
    public void PlayBacksound(string name)
    {
        if (MusicIsPlaying(name) || LoadAudioClip(name) is not { } clip)
            return;
        var speaker = workingAudioSource[name] = GetAudioSorce();
        speaker.Sound = clip;
        speaker.Muted = !CanPlayMusic();
        speaker.Play();
    }

    public void StopBacksound(string name)
    {
        if (!workingAudioSource.Remove(name, out var speaker))
            return;
        speaker.Stop();
        speaker.Sound = null;
        audioCantaner.Push(speaker);
        Util.ClearMemory();
    }

    /// <summary>Restarts or stops all music. Stopped without <paramref name="stopIsClearn"/>, it can be restarted.</summary>
    public void OprationMusics(bool isPlay, bool stopIsClearn = false)
    {
        foreach (var (name, speaker) in workingAudioSource.ToArray())
        {
            if (isPlay)
                speaker.Play();
            else if (stopIsClearn)
                StopBacksound(name);
            else
                speaker.Stop();
        }
    }

    public void StopAllMusic() => OprationMusics(isPlay: false, stopIsClearn: true);

    /// <summary>Whether the music was started and not cleared, audible or not.</summary>
    public bool MusicIsPlaying(string name) => workingAudioSource.ContainsKey(name);

    [LocalMsgHander(ProjectMessage.PlayMusicSetChange)]
    public void OnPlayMusicSetChange(int id, bool canPlay)
    {
        foreach (var speaker in workingAudioSource.Values)
            speaker.Muted = !canPlay;
    }

    protected override void Awake() => MessageManger.I.AddEvent(this);
}
