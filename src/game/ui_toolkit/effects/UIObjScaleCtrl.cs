namespace CFramework;

/// <summary>Resizes every rectangle on and below its node by one factor of its size at the start.</summary>
public class UIObjScaleCtrl : Component
{
    List<(Node Node, Vector2 StartSize)> _childObjects = [];
    float _nowScale = 1;

    /// <summary>Before the component has started, the factor is kept for then.</summary>
    public void DoScale(float scale)
    {
        _nowScale = scale;
        foreach (var (node, startSize) in _childObjects)
            node.Size = startSize * scale;
    }

    protected override void Start()
    {
        _childObjects = [.. Node.Subtree().Select(node => (node, node.Size))];
        if (_nowScale != 1)
            DoScale(_nowScale);
    }
}
