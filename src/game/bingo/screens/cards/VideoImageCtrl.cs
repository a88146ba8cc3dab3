/// <summary>A source of moving pictures.</summary>
public interface IFrameSource
{
    bool IsPlaying { get; }

    /// <summary>The picture to show now, if there is one yet.</summary>
    Sprite? Frame { get; }

    void Play();

    void Pause();

    void Stop();
}

/// <summary>Shows the frames of a video in an image, optionally cut to the outline of a mask.</summary>
public class VideoImageCtrl : Component
{
    public Image? RawImage;

    /// <summary>The mask of the node that holds the image. Each copy of a template has its own.</summary>
    public Mask? MaskMaterial;

    public Sprite? MaskTexture;
    public bool IsAutoPlay;

    bool isPlaying;

    /// <summary>Unless set, a component of this node: a template's copy then has a player of its own.</summary>
    public IFrameSource? Video { get => field ?? Node.Get<IFrameSource>(); set; }

    protected override void Start()
    {
        if (RawImage != null && MaskTexture != null)
            MaskMaterial?.Stencil = MaskTexture;
        if (IsAutoPlay)
            Play();
    }

    protected override void Update()
    {
        if (isPlaying && Video is { IsPlaying: true, Frame: { } frame })
            RawImage?.Sprite = frame;
    }

    public void Play()
    {
        isPlaying = Video != null;
        if (Video is { IsPlaying: false })
            Video.Play();
    }

    public void Pause()
    {
        isPlaying = false;
        Video?.Pause();
    }

    public void Stop()
    {
        isPlaying = false;
        Video?.Stop();
    }
}
