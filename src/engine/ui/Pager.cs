namespace Quoxvale.Engine;

/// <summary>Shows one of several pages that lie side by side, turned by a swipe, the wheel or two arrow buttons.</summary>
public class Pager : Component, IDragHandler, IWheelHandler
{
    const float TurnSeconds = 0.3f;
    const float SwipePixels = 50;
    const float OverscrollShare = 0.3f;

    // In pages: 1.5 lies halfway between the second and the third.
    float shown;
    float turnStart;
    float turnElapsed = TurnSeconds;
    float dragStart;
    bool dragging;
    float wheelTurn;

    /// <summary>Raised as soon as another page is chosen, while it is still sliding in.</summary>
    public event Action<int>? PageChanged;

    /// <summary>The window, by default the pager's node. Its active children are the pages, but for those outside layout.</summary>
    public Node? Content { get; set; }

    public Button? PreviousButton { get; set; }

    public Button? NextButton { get; set; }

    public int Page { get; private set; }

    public int PageCount
    {
        get
        {
            var count = 0;
            foreach (var child in Window.ChildList)
                count += IsPage(child) ? 1 : 0;
            return count;
        }
    }

    Node Window => Content ?? Node;

    public void AddPage(Node page)
    {
        page.SetParent(Window);
        page.BringToFront();
        page.Active = true;
        Arrange();
    }

    /// <summary>Slides to a page, or to the nearest one there is.</summary>
    public void GoTo(int page)
    {
        (turnStart, turnElapsed, dragging) = (shown, 0, false);
        var before = Page;
        Page = Math.Max(0, Math.Min(page, PageCount - 1));
        if (Page != before)
            PageChanged.Raise(Page);
    }

    /// <summary>Shows a page at once.</summary>
    public void JumpTo(int page)
    {
        GoTo(page);
        (shown, turnElapsed) = (Page, TurnSeconds);
        Arrange();
    }

    public void OnBeginDrag(PointerEvent pointer) => (dragging, dragStart) = (true, shown);

    public void OnDrag(PointerEvent pointer)
    {
        if (!dragging)
            return;
        var wanted = dragStart + PulledBy(pointer) / Math.Max(1, Window.Size.X);
        shown = float.Lerp(Math.Max(0, Math.Min(wanted, PageCount - 1)), wanted, OverscrollShare);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        var pulled = PulledBy(pointer);
        if (dragging)
            GoTo(Math.Abs(pulled) < SwipePixels ? Page : Page + Math.Sign(pulled));
    }

    // A touchpad sends a stream of small turns, so they add up to a notch, and a page must be half in before the next.
    public void OnWheel(PointerEvent pointer)
    {
        if (dragging || turnElapsed < TurnSeconds / 2)
            return;
        wheelTurn += pointer.Delta.X - pointer.Delta.Y;
        if (Math.Abs(wheelTurn) < 1)
            return;
        GoTo(Page + Math.Sign(wheelTurn));
        wheelTurn = 0;
    }

    protected override void Start()
    {
        PreviousButton?.Clicked += () => GoTo(Page - 1);
        NextButton?.Clicked += () => GoTo(Page + 1);
        Arrange();
    }

    protected override void OnDisable() => (dragging, shown, turnElapsed) = (false, Page, TurnSeconds);

    protected override void LateUpdate()
    {
        if (Page > 0 && Page >= PageCount)
            GoTo(Page);
        if (!dragging)
        {
            turnElapsed = Math.Min(TurnSeconds, turnElapsed + Clock.UnscaledDelta);
            shown = float.Lerp(turnStart, Page, Ease.OutCubic.At(turnElapsed / TurnSeconds));
        }
        Arrange();
    }

    static bool IsPage(Node child) => child.Active && !child.IgnoresLayout;

    float PulledBy(PointerEvent pointer) => Window.ToLocal(pointer.PressPosition).X - Window.ToLocal(pointer.Position).X;

    void Arrange()
    {
        var count = 0;
        foreach (var child in Window.ChildList)
        {
            if (IsPage(child))
                child.AnchoredPosition = child.AnchoredPosition with { X = (count++ - shown) * Window.Size.X };
        }
        PreviousButton?.Interactable = Page > 0;
        NextButton?.Interactable = Page < count - 1;
    }
}
