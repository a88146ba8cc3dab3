namespace CFramework;

/// <summary>
/// Steps the image on its node through a list of sprites. A play does not show the frame it starts from, and neither does a loop
/// when it wraps: the image is expected to rest on the first frame.
/// </summary>
public class SpriteAnimaiton : Component
{
    const int KeepIndex = -1;

    public Sprite[]? sprites;

    /// <summary>Seconds for each frame.</summary>
    public float speech = 0.1f;

    public PlayType playType;
    public bool isNeedSetNativeSize;
    public bool isAtuoPlay;
    public bool noPlayIsHidden = true;

    /// <summary>Raised when a frame is shown, by its number counted from 1.</summary>
    public Dictionary<int, Action?>? frameEvents;

    public int nowIndex;

    /// <summary>+1 plays forwards, -1 backwards.</summary>
    public int step = 1;

    public Action? finishCallback;

    float timeFlage;

    public enum PlayType { Onece, Loop, LoopPingPong }

    public enum PlayState { Init, Playing, Stop, PlayFinish }

    public PlayState playSate { get; private set; }

    public Image image => field ??= Node.Require<Image>();

    int FrameCount => sprites?.Length ?? 0;

    bool RanOffTheEnd => step > 0 ? nowIndex >= FrameCount : step < 0 && nowIndex < 0;

    public void Play(int index = KeepIndex)
    {
        if (index != KeepIndex)
            nowIndex = index;
        if (FrameCount > 0)
            (image.Enabled, playSate) = (true, PlayState.Playing);
    }

    public void Stop(bool isRest = true, int resetIndex = 0)
    {
        Rest(PlayState.Stop);
        if (isRest && sprites?.ElementAtOrDefault(resetIndex) is { } sprite)
            image.Sprite = sprite;
    }

    /// <summary>Plays once, forwards.</summary>
    public void OlderPlay(Action? callback = null) => PlayOnce(0, 1, callback);

    /// <summary>Plays once, backwards.</summary>
    public void ReversePlay(Action? callback = null) => PlayOnce(FrameCount - 1, -1, callback);

    protected override void Start()
    {
        if (playSate != PlayState.Init)
            return;
        if (isAtuoPlay)
            Play();
        else
            Rest(PlayState.Init);
    }

    protected override void Update()
    {
        if (playSate != PlayState.Playing)
            return;
        timeFlage += Clock.Delta;
        if (timeFlage < speech)
            return;
        timeFlage = 0;
        ChangeSprite();
    }

    void PlayOnce(int from, int direction, Action? callback)
    {
        (playType, finishCallback, nowIndex, step) = (PlayType.Onece, callback, from, direction);
        Play();
    }

    void Rest(PlayState state)
    {
        playSate = state;
        if (noPlayIsHidden)
            image.Enabled = false;
    }

    void ChangeSprite()
    {
        if (sprites.IsEmpty())
        {
            playSate = PlayState.PlayFinish;
            return;
        }
        nowIndex += step;
        if (IsFrame(nowIndex))
            Show(sprites[nowIndex]);

        // No switch: a finish callback may change the play type, and that counts at once.
        if (playType == PlayType.Onece && !IsFrame(nowIndex))
            DoOneceChange();
        if (playType == PlayType.Loop && RanOffTheEnd)
            DoLoopChange();
        if (playType == PlayType.LoopPingPong && RanOffTheEnd)
            DoLoopPingPongChange();
    }

    bool IsFrame(int index) => index >= 0 && index < FrameCount;

    void Show(Sprite sprite)
    {
        image.Sprite = sprite;
        if (isNeedSetNativeSize)
            image.SetNativeSize();
        frameEvents?.GetValueOrDefault(nowIndex + 1)?.Invoke();
    }

    void DoOneceChange()
    {
        Rest(PlayState.PlayFinish);
        finishCallback?.Invoke();
    }

    void DoLoopChange() => Play(step > 0 ? 0 : FrameCount - 1);

    void DoLoopPingPongChange()
    {
        step = -step;
        DoLoopChange();
    }
}
