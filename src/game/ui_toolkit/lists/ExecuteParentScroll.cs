namespace CFramework;

/// <summary>A scroll view that hands its drags to others; it scrolls only when one of them passes the drag back.</summary>
public class ExecuteParentScroll : ScrollView
{
    public IDragHandler? beginHandler;
    public IDragHandler? dragHandler;
    public IDragHandler? endDragHander;

    public override void OnBeginDrag(PointerEvent pointer) => beginHandler?.OnBeginDrag(pointer);

    public override void OnDrag(PointerEvent pointer) => dragHandler?.OnDrag(pointer);

    public override void OnEndDrag(PointerEvent pointer) => endDragHander?.OnEndDrag(pointer);

    public void RealDragBegin(PointerEvent pointer) => base.OnBeginDrag(pointer);

    public void RealDrag(PointerEvent pointer) => base.OnDrag(pointer);

    public void RealDragEnd(PointerEvent pointer) => base.OnEndDrag(pointer);
}
