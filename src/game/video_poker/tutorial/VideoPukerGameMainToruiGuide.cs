/*
 * Leads the player through one hand: deal, hold two cards, draw, farewell. A tap on the lit spot
 * hides the guide and passes the current step to the host through EndGuide. The guide then stays
 * hidden until ContiuneGuide is called, which moves one step on and shows it again. At
 * GuideStep.End it says goodbye, reports the end, saves the finish and closes.
 */
namespace VideoPoker;

/// <summary>The moves of the guided hand, as the guide reports them to its host.</summary>
public static class GuideStep
{
    /// <summary>
    /// The moves from Deal to End must stay consecutive, because ContiuneGuide gets from one to the
    /// next by adding 1. Hidden lies outside that run.
    /// </summary>
    public const int Hidden = -1;
    public const int Deal = 3;
    public const int HoldFirst = 4;
    public const int HoldThird = 5;
    public const int Draw = 6;
    public const int End = 7;
}

/// <summary>The guided hand: dims all but one control at a time, and hands each tap to the host.</summary>
public sealed class VideoPukerGameMainToruiGuide : TouristGuideUICtrl
{
    public const int Index = 3;

    const float InputPause = 0.5f;
    const float FarewellTime = 5;

    Node _myStep = null!;
    Node _people1 = null!;
    Node _people2 = null!;
    HightLinghtMask _myHightMask = null!;
    int _nowStep = GuideStep.Deal;

    public static VideoPukerGameMainToruiGuide? I { get; private set; }

    public void ContiuneGuide()
    {
        _nowStep++;
        Node.Active = true;
        if (_nowStep == GuideStep.End)
            SayFarewell();
        else
            ChangeStepByStep(_nowStep);
    }

    public void OnClickButton(int index)
    {
        // The lock lasts half a second, as long as the first tap waits for the speaker to slide
        // out.
        UIManager.I.lockUI = true;
        SchudleManger.I.Schudle(() => UIManager.I.lockUI = false, InputPause);
        if (_nowStep != GuideStep.Deal)
        {
            HandToHost();
            return;
        }
        TakeOut(_people1);
        // HandToHost hides the whole guide, so it waits until the speaker has left. Later taps
        // have no speaker to wait for.
        After(ClipTime, () =>
        {
            HandToHost();
            _people1.Active = false;
        });
    }

    public void ChangeStepByStep(int step)
    {
        int? shown = step switch
        {
            GuideStep.Hidden => null,
            GuideStep.HoldFirst => 1,
            GuideStep.HoldThird => 2,
            _ => 0,
        };
        // With null no index matches, so all panels are hidden. The mask is set just for a shown
        // panel and otherwise keeps its old target.
        _myStep.OprationChilds((index, panel) =>
        {
            panel.Active = index == shown;
            if (panel.Active)
                _myHightMask.mask = panel.Require("Hight");
        });
    }

    protected override void Awake()
    {
        I = this;
        _myStep = Node.Require("Step");
        _myHightMask = Node.Require<HightLinghtMask>();
        _people1 = Node.Require("People1");
        _people2 = Node.Require("People2");
    }

    protected override void Start()
    {
        ChangeStepByStep(GuideStep.Deal);
        _myStep.OprationChilds((index, panel) => panel.Require<Button>("Button").Clicked += () => OnClickButton(index));
        _people1.Active = true;
        BringIn(_people1);
    }

    void HandToHost()
    {
        Node.Active = false;
        touristGuideUI?.EndGuide(_nowStep);
    }

    void SayFarewell()
    {
        // Cleared by hand, because hiding the panels leaves the mask on the last spot.
        _myHightMask.mask = null;
        ChangeStepByStep(GuideStep.Hidden);
        _people2.Active = true;
        BringIn(_people2);
        // The farewell stays for 5 seconds, then gets half a second to slide out before the step
        // closes.
        After(FarewellTime, () =>
        {
            TakeOut(_people2);
            After(ClipTime, End);
        });
    }

    void End()
    {
        touristGuideUI?.EndGuide(GuideStep.End);
        TouristGuideManager.Finish(nowTouristGuideIndex);
        CloseStep();
    }
}
