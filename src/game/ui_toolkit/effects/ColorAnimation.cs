namespace CFramework;

/// <summary>Fades the image on its node between two colours.</summary>
public class ColorAnimation : Component
{
    const float SameColorTolerance = 1e-10f;

    public Color startColor = Color.White;
    public Color endColor = Color.White;

    /// <summary>Seconds for one pass.</summary>
    public float time = 1;

    public LoopType loopType;

    Image? m_Image;
    double m_StartTime;
    Color m_ImageColor = Color.White;

    /// <summary>What follows a pass: the way back, the same again, or the component's end.</summary>
    public enum LoopType { PingPong, Reset, None }

    /// <summary>Fades the node's image to a colour, from white unless it already has an animation.</summary>
    public static void ColorTo(Node target, Color color, float time, LoopType loopType = LoopType.None)
    {
        if (time > 0)
            target.GetOrAdd<ColorAnimation>().SetInfor(color, time, loopType);
    }

    /// <summary>Removes the node's animation, and on request restores the image's colour.</summary>
    public static void Destroy(Node target, bool isCover = false)
    {
        var animation = target.Get<ColorAnimation>();
        if (isCover)
            animation?.Cover();
        animation?.DestroyNow();
    }

    /// <summary>Changes the running pass without restarting it.</summary>
    public void SetInfor(Color color, float time, LoopType loopType = LoopType.None) =>
        (endColor, this.time, this.loopType) = (color, time, loopType);

    /// <summary>Gives the image back the colour it had before the animation.</summary>
    public void Cover() => m_Image?.Color = m_ImageColor;

    /// <summary>Ends a pass.</summary>
    public void DoReset()
    {
        m_StartTime = Clock.Time;
        switch (loopType)
        {
            case LoopType.PingPong:
                (startColor, endColor) = (endColor, startColor);
                break;
            case LoopType.Reset:
                m_Image?.Color = startColor;
                break;
            default:
                DestroyNow();
                break;
        }
    }

    protected override void Start()
    {
        m_Image = Node.Get<Image>();
        if (m_Image is null)
            DestroyNow();
        else
            (m_StartTime, m_ImageColor) = (Clock.Time, m_Image.Color);
    }

    protected override void Update()
    {
        var progress = time > 0 ? (float)Math.Min((Clock.Time - m_StartTime) / time, 1) : 1;
        var color = m_Image!.Color = Color.Lerp(startColor, endColor, progress);
        if (Vector4.DistanceSquared(Channels(color), Channels(endColor)) < SameColorTolerance)
            DoReset();
    }

    static Vector4 Channels(Color color) => new(color.R, color.G, color.B, color.A);
}
