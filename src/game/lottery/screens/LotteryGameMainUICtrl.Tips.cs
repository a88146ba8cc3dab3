/*
 * Builds the animations that CheckStep chains in before it pays the ticket, and runs the idle
 * guide. ShowWinEffect and DoNoWinTip return sequences whose length decides when the payout and
 * the next queued step come. The no-win text and stamp stay up until DoNextCard clears them away.
 * The guide works in a circle: a button press hides it and restarts the idle watch, which calls
 * OprationOutTime to show it again.
 */
using Quoxvale;

namespace Lottery;

// The win panel, the no-win tips and the hand that guides an idle player.
public sealed partial class LotteryGameMainUICtrl
{
    public const int NoWinClipCount = 3;

    const float CountUpTime = 1;
    const float WinPanelTime = 2.5f;
    const float NoWinTextDelay = 0.1f;
    const float StampStartScale = 1.5f;
    const float IdleTime = 5;
    const float GuideMoveDelay = 3;

    /// <summary>
    /// The last value must be 1, or the ticket would keep a changed size.
    /// </summary>
    static readonly float[] SquashScales = [0.9f, 1.05f, 0.95f, 1];

    Node? noWinStamp;

    Sequence ShowWinEffect(long winCount)
    {
        var tip = WinTip;
        // The payout follows 3 seconds after opening: 0.5 before the count and 2.5 from its start,
        // of which the count itself takes 1.
        return Tweens.Sequence(Node).Call(Open).Wait(Beat).Call(CountUp).Wait(WinPanelTime);

        void Open()
        {
            tip.self.Active = true;
            tip.winCount.Text = "0";
            tip.content.OrderPlay();
            tip.coinEffect.Play();
            LotteryDefine.PlaySound(SoundType.lottery_win);
        }

        void CountUp()
        {
            UICommonFunction.LerpNumberText(tip.winCount, 0, winCount, CountUpTime, coins => coins.ToMoneyStr());
            // Closing runs on a sequence of its own, so the check can move on while the panel
            // takes its last half second to fold away.
            Tweens.Sequence(Node).Wait(WinPanelTime).Call(() => tip.content.ReserverPlay()).Wait(Beat).Call(() => tip.self.Active = false);
        }
    }

    Sequence DoNoWinTip()
    {
        var tip = Tweens.Sequence(Node);
        if (!IsAutoRun)
            tip.Wait(NoWinTextDelay).Call(ShowNoWinText);
        var stamp = noWinStamp = PCF.CreateObj(_autoNoWinTip, contentObj.Children[0], Vector2.Zero).Scaled(StampStartScale);
        var ink = stamp.Children[0].Require<Image>();
        // The stamp is created as soon as CheckStep builds its chain, before any pause, so it
        // stays transparent until Land fades it in.
        ink.Color = ProjectDefine.Transparency;
        return tip.Call(Land).Wait(Beat).Then(SquashTicket());

        void Land()
        {
            stamp.MoveTo(_autoNoWinTip.Position, Pace.Normal);
            stamp.ScaleTo(1, Pace.Slow);
            ink.FadeTo(1, Pace.Normal);
        }
    }

    void ShowNoWinText()
    {
        var text = _noWinTipText.Children[RandomHelper.Random(0, _noWinTipText.Children.Count)];
        text.Active = true;
        // The upper bound is exclusive, so this plays NoWinText1, NoWinText2 or NoWinText3.
        text.Require<ClipPlayer>().Restart($"NoWinText{RandomHelper.Random(1, NoWinClipCount + 1)}");
    }

    Sequence SquashTicket()
    {
        var pulse = Tweens.Sequence(Node);
        foreach (var scale in SquashScales)
            pulse.Then(contentObj.ScaleTo(scale, Pace.Quick));
        return pulse;
    }

    void HiddenNoWinTipText() => _noWinTipText.OprationChilds((_, text) => text.Active = false);

    void HiddenNoWinAutoTipObj()
    {
        noWinStamp?.Destroy();
        noWinStamp = null;
    }

    void CheckShowTouriGuide()
    {
        checkcard.onClick += HiddenTouriGuide;
        checkcard.onHold += HiddenTouriGuide;
        _fastScratch.Clicked += HiddenTouriGuide;
        _nextCard.Clicked += HiddenTouriGuide;
        HiddenTouriGuide();
    }

    void OprationOutTime()
    {
        if (IsAutoRun)
            return;
        Guide.self.Active = true;
        // A checked ticket leads to the next-card marker, and one that is scratched but unchecked
        // to the start marker. An untouched ticket gets the pick marker first and the start marker
        // 3 seconds later.
        if (IsChecked || IsScratch)
        {
            PointAt(IsChecked ? Guide.nextCard : Guide.startPos);
            return;
        }
        PointAt(Guide.pickPos);
        After(GuideMoveDelay, () => PointAt(Guide.startPos));

        void PointAt(Node marker) => Guide.hand.Position = marker.Position;
    }

    void HiddenTouriGuide()
    {
        PlayerInputManager.I.StartCheckOpration(IdleTime, OprationOutTime);
        _tourguideUI.Active = false;
    }
}
