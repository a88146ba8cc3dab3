namespace VideoPoker;

// The screen as the tutorial's host: it plays the moves that the guided hand asks for.
public sealed partial class MultiVPGameMainUICtrl : ITouristGuide
{
    const float GuideDealTime = 0.5f;
    const float GuideHoldTime = 0.2f;
    const float GuideDrawTime = 2;

    /// <summary>Aces in the first and third place, with an Eight, a King and a Nine.</summary>
    static readonly int[] GuideHand = [11, 82, 13, 133, 91];

    public void StartGuide(int index)
    {
    }

    public void EndGuide(int index)
    {
        switch (index)
        {
            case GuideStep.Deal:
                PlayGuidedMove(DealGuideHand, GuideDealTime);
                break;
            case GuideStep.HoldFirst:
                PlayGuidedMove(() => OnMainPokerClick(mainPokers[0]), GuideHoldTime);
                break;
            case GuideStep.HoldThird:
                PlayGuidedMove(() => OnMainPokerClick(mainPokers[2]), GuideHoldTime);
                break;
            case GuideStep.Draw:
                PlayGuidedMove(DoDraw, GuideDrawTime);
                break;
            case GuideStep.End:
                isShuffleDeck = true;
                break;
        }
    }

    public void TouriGuideShuffleDeck() => ShuffleDeckToTarget([.. GuideHand.Select(Card.GetCardFromPool)]);

    /// <summary>A hook for arranging a hand's cards. This screen plays them as they fall.</summary>
    public void TrikerDeckPoker(VPPokerCtrl[] pokers)
    {
    }

    /// <summary>The start tip reports one of the guided hand's numbers too, so only a live guide is obeyed.</summary>
    static void PlayGuidedMove(Action move, float time)
    {
        if (VideoPukerGameMainToruiGuide.I.IfAlive() is not { } guide)
            return;
        move();
        SchudleManger.I.Schudle(guide.ContiuneGuide, time, guide);
    }

    void DealGuideHand()
    {
        TouriGuideShuffleDeck();
        isShuffleDeck = false;
        DoDeal();
    }
}
