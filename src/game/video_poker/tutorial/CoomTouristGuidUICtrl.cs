/*
 * Runs a step that a click or a timer can end. Start reports the step to the host and brings it
 * in; both endings go through TryFinish, which saves the step as finished before the delayed
 * close. A click also tells the host, while AutoClose does not.
 */
namespace VideoPoker;

/// <summary>A general step, whose template decides what ends it. It ends only once.</summary>
public sealed class CoomTouristGuidUICtrl : TouristGuideUICtrl
{
    public TemplateEvent? awakeEvent;
    public TemplateEvent? startEvent;

    bool isClicked;

    public static void OlderPlayAnimation(Node? obj) => TakeOut(obj);

    public static void ReserverAnimation(Node? obj) => BringIn(obj);

    public void OnClickButton(float dealyClose)
    {
        if (!TryFinish())
            return;
        // Without this the timer could still fire during the closing delay.
        Node.Get<ToristAutoFinish>()?.Cancel();
        After(dealyClose, () =>
        {
            touristGuideUI?.EndGuide(nowTouristGuideIndex);
            CloseStep();
        });
    }

    /// <summary>Ends the step without telling the host.</summary>
    public void AutoClose(float dealyClose)
    {
        if (TryFinish())
            After(dealyClose, CloseStep);
    }

    protected override void Awake() => awakeEvent?.Invoke(Node);

    protected override void Start()
    {
        startEvent?.Invoke(Node);
        touristGuideUI?.StartGuide(nowTouristGuideIndex);
        BringIn(Node);
    }

    bool TryFinish()
    {
        // Click and timer share this flag, so the first one wins and the other does nothing.
        if (isClicked)
            return false;
        isClicked = true;
        TouristGuideManager.Finish(nowTouristGuideIndex);
        return true;
    }
}
