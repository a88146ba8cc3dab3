namespace CFramework;

/// <summary>A flip-book of the node's children: one is shown at a time.</summary>
public class UIAnimation : Component
{
    /// <summary>Seconds for each child.</summary>
    public float m_TimeInterval = 0.05f;

    public bool isAutoPlay = true;

    /// <summary>Asked whether to go on, before every step from the last child onwards.</summary>
    public Func<bool>? rounderFinish;

    List<Node>? m_Children;
    int m_CurFrameIndex;
    float m_StartTime;
    bool m_CanPlay;

    /// <summary>Starts again from the first child. It hides no other.</summary>
    public void Play()
    {
        (m_CanPlay, m_CurFrameIndex, m_StartTime) = (true, 0, 0);
        Frame(0).Active = true;
    }

    /// <summary>Shows that child and hides the one before it.</summary>
    public void ShowIndex(int index)
    {
        Frame(index).Active = true;
        Frame(index + Frames().Count - 1).Active = false;
    }

    public void Stop(bool isHiddenCur = false)
    {
        m_CanPlay = false;
        if (isHiddenCur)
            HiddenCur();
    }

    /// <summary>Hides the current child, whatever the argument.</summary>
    public void HiddenCur(bool isHiddenCur = false) => Frame(m_CurFrameIndex).Active = false;

    protected override void Start()
    {
        Frames();
        if (isAutoPlay)
            Play();
    }

    protected override void Update()
    {
        if (!m_CanPlay)
            return;
        m_StartTime += Clock.Delta;
        if (m_StartTime < m_TimeInterval)
            return;
        if (m_CurFrameIndex >= Frames().Count - 1 && rounderFinish?.Invoke() == false)
        {
            m_CanPlay = false;
            return;
        }
        ShowIndex(++m_CurFrameIndex);
        m_StartTime -= m_TimeInterval;
    }

    /// <summary>The children, which the first call collects and hides.</summary>
    List<Node> Frames() => m_Children ??= [.. Node.Children.ToList().Select(child => child.Hidden())];

    Node Frame(int index) => Frames()[index % Frames().Count];
}
