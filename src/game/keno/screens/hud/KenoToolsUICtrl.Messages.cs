/*
 * Shows one message at a time in a shared box and points new players to their next step with a
 * guiding hand. ShowTip opens a message or queues it, DOTipUIClose starts the closing clip, and
 * AfterClosing runs the callback, hides the box and opens the next in the queue. tipIsOpen drops
 * as soon as closing starts, while latest keeps the message until another opens; the delayed calls
 * compare against it to see whether they are still current.
 */
using Quoxvale;

namespace Keno;

// The message box and the first-play guide.
public sealed partial class KenoToolsUICtrl
{
    const float BonusStartShown = 2.5f;
    const float BonusEndShown = 5;
    const float GuideDelay = 5;

    readonly Queue<Message> waiting = new();
    TipBox_IC tipBox = null!;
    TourguideUI_IC guide = null!;

    /// <summary>The message that the box shows or is just hiding.</summary>
    Message? latest;

    bool tipIsOpen;

    static bool GuideIsDone => PDM.GetLevelData<bool>(SampleDataKey.KenoIsTouriGuide, KenoCF.KenoPlayLevel);

    public void ShowMinPickTip(int minCount) => ShowTip("Not Enough Picks", $"Pick at least {minCount} numbers to play.");

    public void ShowMaxPickTip(int maxCount) => ShowTip("Max Picks Reached", $"You can pick at most {maxCount} numbers.");

    public void TipBounsGameStart(Action callBack)
    {
        // With no button to press, the box relies on its timer: callBack runs 2.5 seconds plus the
        // closing time, Pace.Slow, after it opens.
        ShowTip("Bonus", "12 free games at double the pay!", callBack, isAutoClose: true, BonusStartShown, isShowOk: false);
        SchudleManger.I.Schudle(() => KenoCF.PlaySound(SoundType.keno_bonus), Pace.Slow, this);
    }

    public void TipBounsGameFinish(long totleWin, Action callBack) =>
        ShowTip("Bonus", BonusWonText(KenoGameContentCtrl.ToStringByBetCount(totleWin)), callBack, isAutoClose: true, BonusEndShown);

    /// <summary>Singular only for the text "1", as the player reads the number: 1.2 credits, 0.01 credits.</summary>
    internal static string BonusWonText(string credits) =>
        $"You won {credits} {(credits == "1" ? "credit" : "credits")} in this bonus game.";

    /// <summary>While another message shows, one that has something to do on closing waits its turn, and any other is dropped.</summary>
    public void ShowTip(
        string title, string content, Action? onClose = null, bool isAutoClose = false, float AutoCloseTime = 0, bool isShowOk = true)
    {
        var message = new Message(title, content, onClose, isAutoClose ? AutoCloseTime : null, isShowOk);
        if (!tipIsOpen)
            Open(message);
        else if (onClose is not null)
            waiting.Enqueue(message);
    }

    public void DOTipUIClose()
    {
        if (!tipIsOpen)
            return;
        // Captured now, because a new message may replace latest before the delayed call runs.
        var closing = latest!;
        tipIsOpen = false;
        tipBox.content.Get<ClipPlayer>().ReserverPlay();
        SchudleManger.I.Schudle(() => AfterClosing(closing), Pace.Slow, this);
    }

    void BindMessages()
    {
        (tipBox, guide) = (new(_tipBox), new(_tourguideUI));
        tipBox.ok.Clicked += DOTipUIClose;
    }

    void Open(Message message)
    {
        (latest, tipIsOpen, _tipBox.Active) = (message, true, true);
        tipBox.content.Get<ClipPlayer>().OrderPlay();
        (tipBox.title.Text, tipBox.tip.Text) = (message.Title, message.Text);
        (tipBox.ok.Node.Active, tipBox.cheer.Active) = (message.ShowsOk, !message.ShowsOk);
        if (message.ClosesAfter is { } seconds)
            SchudleManger.I.Schudle(CloseIfStillShown, seconds, this);

        void CloseIfStillShown()
        {
            // The timer is not cancelled when the player closes the message early, so it must
            // leave a later one alone. The test is by reference because two Message records with
            // equal contents are equal under ==.
            if (ReferenceEquals(latest, message))
                DOTipUIClose();
        }
    }

    void AfterClosing(Message closed)
    {
        closed.OnClose?.Invoke();
        // The callback, or a call made during the closing clip, may have opened another message.
        // The box then belongs to that one, and the queue waits for its closing.
        if (!ReferenceEquals(latest, closed))
            return;
        _tipBox.Active = false;
        if (waiting.TryDequeue(out var next))
            Open(next);
    }

    void CheckShowTouriGuide()
    {
        if (GuideIsDone)
            return;
        startButton.onClick += DoTouriGuideFinish;
        startButton.onHold += DoTouriGuideFinish;
        SchudleManger.I.Schudle(ShowGuide, GuideDelay, this);
    }

    void ShowGuide()
    {
        // Read again, since the player may have started a round during the five-second delay.
        _tourguideUI.Active = !GuideIsDone;
        CheckTouriGuideChangePos();
    }

    void CheckTouriGuideChangePos()
    {
        // Runs at each refresh, so the hand moves from pickPos to startPos with the first mark,
        // and back when the marks are cleared.
        if (_tourguideUI.Active)
            guide.hand.Position = (Game.GetNowMarkNodeCount() > 0 ? guide.startPos : guide.pickPos).Position;
    }

    void DoTouriGuideFinish()
    {
        PDM.SetLevelData(SampleDataKey.KenoIsTouriGuide, KenoCF.KenoPlayLevel, true);
        _tourguideUI.Active = false;
    }

    sealed record Message(string Title, string Text, Action? OnClose, float? ClosesAfter, bool ShowsOk);
}
