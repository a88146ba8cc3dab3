namespace CFramework;

/// <summary>The node that is being dragged on, and where the pointer is on the canvas.</summary>
public record DragEventParm(Node target, Vector2 position);

/// <summary>Reports the drags that begin on its node.</summary>
public class DragEventListener : Component, IDragHandler
{
    public Action<DragEventParm>? onBeginDrag;
    public Action<DragEventParm>? onDrag;
    public Action<DragEventParm>? onEndDrag;

    public void OnBeginDrag(PointerEvent pointer) => onBeginDrag?.Invoke(new(Node, pointer.Position));

    public void OnDrag(PointerEvent pointer) => onDrag?.Invoke(new(Node, pointer.Position));

    public void OnEndDrag(PointerEvent pointer) => onEndDrag?.Invoke(new(Node, pointer.Position));
}
