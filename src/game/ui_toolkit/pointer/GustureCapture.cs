namespace CFramework;

public enum GustureDir { Hori, Vert }

/// <summary>Detects a swipe along one axis that starts on its node or anything below it.</summary>
public class GustureCapture : Component, IPointerHandler
{
    public GustureDir dir;

    /// <summary>Receives the distance from press to release: positive is rightwards or upwards.</summary>
    public Action<float>? onGustureEnd;

    /// <summary>The share of the canvas that a swipe must exceed.</summary>
    public float missRate = 0.05f;

    /// <summary>Seconds after a swipe during which the pointer is ignored.</summary>
    public float oprationRate = 0.3f;

    Vector2 _preeDowPos;
    bool _isWaitPreeUp;
    double _lastOpationTime;

    protected override void Update()
    {
        if (Clock.Time - _lastOpationTime < oprationRate)
            return;
        if (Pointer.WentDown)
        {
            _isWaitPreeUp = Pointer.TopHitAt(Pointer.Position)?.GetInParents<GustureCapture>() is not null;
            _preeDowPos = Pointer.Position;
        }
        if (_isWaitPreeUp && Pointer.WentUp)
            EndPress();
    }

    void EndPress()
    {
        _isWaitPreeUp = false;
        var distance = (Pointer.Position - _preeDowPos)[(int)dir];
        if (Math.Abs(distance) <= Stage.CanvasSize[(int)dir] * missRate)
            return;
        _lastOpationTime = Clock.Time;
        onGustureEnd?.Invoke(distance);
    }
}
