namespace CFramework;

/// <summary>A wave through the node's children: each rises and falls back, one after another.</summary>
public class WaveAnimation : Component
{
    const float PauseAfterWave = 1;

    public float height = 10;

    /// <summary>Seconds for the rise, and again for the fall.</summary>
    public float moveUseTime = 0.3f;

    /// <summary>Seconds between the starts of neighbouring children.</summary>
    public float waveSpeed = 0.15f;

    public bool isAutoPlay = true;

    /// <summary>Seconds before each wave, when above 0.</summary>
    public float playDelay = -1;

    public bool isLoop = true;

    List<(Node Child, float RestY)>? childs;

    /// <summary>Unset until the component starts or someone plays or stops it.</summary>
    bool? _isPlaying;

    bool _isPlayFisish = true;

    public void Play()
    {
        _isPlaying = true;
        if (playDelay <= 0)
            StartWaveIfWanted();
        else if (_isPlayFisish)
            SchudleManger.I.Schudle(StartWaveIfWanted, playDelay, this);
    }

    /// <summary>Lets the running wave finish, so that every child ends at rest, and starts no other.</summary>
    public void Stop() => _isPlaying = false;

    /// <summary>Runs one wave.</summary>
    public void PlayAniation()
    {
        if (IsDestroyed)
            return;
        _isPlayFisish = false;
        childs ??= [.. Node.Children.Select(child => (child, child.LocalPosition.Y))];
        var wave = Tweens.Sequence(Node);
        foreach (var (child, restY) in childs)
            wave.Wait(waveSpeed).Call(() => Move(child, restY + height, then: () => Move(child, restY)));
        wave.Wait(waveSpeed * childs.Count + 2 * moveUseTime + PauseAfterWave).OnComplete(EndWave);
    }

    protected override void Start()
    {
        _isPlaying ??= isAutoPlay;
        if (isAutoPlay)
            SchudleManger.I.Schudle(StartWaveIfWanted, playDelay, this);
    }

    void StartWaveIfWanted()
    {
        if (_isPlaying == true && _isPlayFisish)
            PlayAniation();
    }

    void Move(Node child, float y, Action? then = null)
    {
        if (!IsDestroyed)
            child.MoveLocalYTo(y, moveUseTime).OnComplete(then);
    }

    void EndWave()
    {
        _isPlayFisish = true;
        if (isLoop && _isPlaying == true)
            Play();
        else
            Stop();
    }
}
