/*
 * Asks whether to run the tutorial, in a plain form and in one that types its text. A subclass
 * finds its buttons and passes them to Ask, which connects them, reports the start and brings the
 * screen in. Either answer then goes through Answer, which tells the host, starts the closing and
 * saves the result.
 */
namespace VideoPoker;

/// <summary>A step that asks whether the player wants the tutorial. No skips all of it for good.</summary>
public abstract class TouristQuestion(int step) : TouristGuideUICtrl
{
    public void OnClickYse() => Answer(reported: step, finished: step);

    /// <summary>
    /// The host hears -1, while the saved index is 10000, which makes GetTouristGuideState report
    /// every step as finished.
    /// </summary>
    public void OnClickNo() => Answer(reported: ITouristGuide.Declined, finished: TouristGuideManager.jumpTouristGuideIndex);

    public void CloseUI()
    {
        // The screen closes after ClipTime, so the clip has half a second to be seen.
        TakeOut(Node);
        After(ClipTime, CloseStep);
    }

    protected void Ask(Button yes, Button no)
    {
        yes.Clicked += OnClickYse;
        no.Clicked += OnClickNo;
        touristGuideUI?.StartGuide(step);
        BringIn(Node);
    }

    void Answer(int reported, int finished)
    {
        touristGuideUI?.EndGuide(reported);
        CloseUI();
        TouristGuideManager.Finish(finished);
    }
}

/// <summary>The plain start tip.</summary>
public sealed class StartTipTouristyUICtrl() : TouristQuestion(Index)
{
    public const int Index = 7;

    protected override void Start() => Ask(Node.Require<Button>("Yes"), Node.Require<Button>("No"));
}

/// <summary>The start tip that types its text out before it offers the answers.</summary>
public sealed class VideoPukerTouriGuideStartTip() : TouristQuestion(Index)
{
    public const int Index = 4;

    const float TypingTime = 2;

    Button _yes = null!;
    Button _no = null!;
    Label _tipText = null!;
    string tempString = "";

    public void StartPrintText() =>
        TextPrint.TextLerp(_tipText.Node, tempString, TypingTime, () => _yes.Node.Active = _no.Node.Active = true);

    protected override void Start()
    {
        _yes = Node.Require<Button>("TexBox/Yes");
        _no = Node.Require<Button>("TexBox/No");
        _tipText = Node.Require<Label>("TexBox/Text");
        // Hidden until StartPrintText's callback shows them, so no answer can be clicked while the
        // text is being typed.
        _yes.Node.Active = _no.Node.Active = false;
        (tempString, _tipText.Text) = (_tipText.Text, "");
        Ask(_yes, _no);
        // Typing waits half a second for the entrance, then runs for 2 seconds.
        After(ClipTime, StartPrintText);
    }
}
