namespace CFramework;

/// <summary>Widens the view of the camera on its node so that a screen narrower than the reference still shows its full width.</summary>
public class CameraTest : Component
{
    public float m_RefenceWidth = 1334;
    public float m_RefenceHeight = 750;

    Vector2 m_OldScreenSize;
    Camera? m_Camera;
    float m_CameraOldorthographicSize;

    public void UpdateOrthographcSize()
    {
        if (m_Camera.IsMissing())
            return;
        m_OldScreenSize = Stage.CanvasSize;
        var (reference, screen) = (m_RefenceWidth / m_RefenceHeight, m_OldScreenSize.X / m_OldScreenSize.Y);
        m_Camera.OrthographicSize = m_CameraOldorthographicSize * Math.Max(1, reference / screen);
    }

    protected override void Start()
    {
        m_Camera = Node.Get<Camera>();
        m_CameraOldorthographicSize = m_Camera?.OrthographicSize ?? 0;
    }

    protected override void Update()
    {
        if (m_OldScreenSize != Stage.CanvasSize)
            UpdateOrthographcSize();
    }
}
