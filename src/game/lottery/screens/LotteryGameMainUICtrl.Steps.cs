/*
 * Takes a ticket through queued steps: the check with its payout, an advert now and then, and the
 * change of ticket. The click handlers and the automatic loop go through QueueCheck, which buys
 * the ticket if need be and queues its check, and then call ExecuteTaskQuence. A step holds the
 * queue until FinishStep is called, which starts the next one, so a new step must end in that call
 * or the rest will stall. Automatic play renews itself by a timer from AutoRunStep back to
 * AutoRunProcess.
 */
using Quoxvale;

namespace Lottery;

// The check, the advert and the change of ticket wait in a queue and run one at a time, by hand or in automatic play.
public sealed partial class LotteryGameMainUICtrl
{
    const int ChecksBetweenAds = 30;
    const float Beat = 0.5f;
    /// <summary>
    /// AutoRunProcess does not test IsTicketReady, so this has to outlast the change of ticket, 2 *
    /// SlideTime or 1 second.
    /// </summary>
    const float AutoRunInterval = 2;

    readonly Queue<Action> taskQuence = new();
    bool isStepRunning;
    int playTimes;

    protected override void OnNextCardClick()
    {
        if (!IsTicketReady || !QueueCheck())
            return;
        SetButtonStates(false);
        taskQuence.Enqueue(NextCardStep);
        ExecuteTaskQuence();
    }

    void OnCheckCardClick()
    {
        LotteryDefine.PlaySound(SoundType.lottery_specil_click);
        if (IsAutoRun)
        {
            StopAutoRun();
        }
        else if (IsTicketReady && QueueCheck())
        {
            checkcard.Interactable = false;
            ExecuteTaskQuence();
        }
    }

    void OnCheckCardHold()
    {
        if (IsAutoRun || !IsTicketReady || !CheckChipIsEnough())
            return;
        LotteryDefine.PlaySound(SoundType.lottery_auto_spin);
        IsAutoRun = true;
        SetButtonStates(false);
        // Turned back on after the line above, because a click on this button is what stops
        // automatic play.
        checkcard.Interactable = true;
        PCF.UpdateButton(_checkCard, true);
        AutoRunProcess();
    }

    void AutoRunProcess()
    {
        if (!IsAutoRun)
            return;
        if (!QueueCheck())
        {
            StopAutoRun();
            return;
        }
        taskQuence.Enqueue(AutoRunStep);
        ExecuteTaskQuence();
    }

    void StopAutoRun()
    {
        IsAutoRun = false;
        SetButtonStates(true);
        checkcard.Interactable = !IsChecked;
        _fastScratch.Interactable = !IsScratch;
        PCF.UpdateButton(_checkCard, false);
    }

    /// <summary>Sees to it that the ticket gets checked; false when it cannot be bought.</summary>
    bool QueueCheck()
    {
        if (IsChecked)
            return true;
        var wasBet = IsBet;
        if (!DoBet())
            return false;
        DoCheckCard(pause: wasBet ? 0 : Beat);
        CheckPlayInterAd();
        return true;
    }

    void DoCheckCard(float pause)
    {
        // Set when the check is queued, not when it runs, so a second click cannot queue another.
        // The win is copied below because PayTicket zeroes unpaidWin.
        IsChecked = true;
        var winCount = unpaidWin;
        taskQuence.Enqueue(() => CheckStep(winCount, pause));
    }

    void CheckPlayInterAd()
    {
        // Checks 1 to 30 return here; the 31st is the first that can queue an advert. If none is
        // loaded the count stays above 30, so the next check tries again.
        if (PlayerGD.r.IsBuyRemoveAd || ++playTimes <= ChecksBetweenAds || !AdsSuperManager.I.InterAdIsLoad())
            return;
        playTimes = 0;
        taskQuence.Enqueue(AdvertStep);
    }

    void ExecuteTaskQuence()
    {
        if (isStepRunning || !taskQuence.TryDequeue(out var step))
            return;
        // Raised before the call, since NextCardStep and AutoRunStep finish inside it; raised
        // afterwards, it would stay set and block the queue.
        isStepRunning = true;
        step();
    }

    void FinishStep()
    {
        isStepRunning = false;
        ExecuteTaskQuence();
    }

    void CheckStep(long winCount, float pause)
    {
        var check = Tweens.Sequence(Node).Wait(pause);
        if (GMCC!.ShowWinTip(winCount) is { } reveal)
            check.Then(reveal);
        if (winCount > 0)
            check.Wait(Beat).Then(ShowWinEffect(winCount)).Call(PayTicket);
        else
            check.Then(DoNoWinTip()).Call(PayTicket);
        check.Call(FinishStep);
    }

    void AdvertStep() => AdsSuperManager.I.ShowInterAd(() =>
    {
        PDM.AddVipPoint(1);
        FinishStep();
    });

    void NextCardStep()
    {
        if (CheckChipIsEnough())
        {
            GMCC!.NextCard();
            After(2 * SlideTime, () => SetButtonStates(true));
        }
        else
        {
            // The ticket is already checked, so just this button comes back, for another try with
            // more coins.
            _nextCard.Interactable = true;
            OfferCoins();
        }
        FinishStep();
    }

    void AutoRunStep()
    {
        if (IsAutoRun && CheckChipIsEnough())
        {
            GMCC!.NextCard();
            After(AutoRunInterval, AutoRunProcess);
        }
        else if (IsAutoRun)
        {
            StopAutoRun();
            OfferCoins();
        }
        FinishStep();
    }
}
