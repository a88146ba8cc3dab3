namespace Bingo.Vantor;

/// <summary>The view that holds the pages of cards. It never scrolls freely: the wheel turns a whole page, as a swipe does.</summary>
public sealed class CardScroller : ScrollView
{
    /// <summary>A free-spinning wheel sends many notches for one flick.</summary>
    const float RestSeconds = 0.3f;

    double restsUntil;

    public override void OnWheel(PointerEvent pointer)
    {
        if (pointer.Delta.Y == 0 || Clock.Time < restsUntil)
            return;
        restsUntil = Clock.Time + RestSeconds;
        Node.GetInParents<BingoVantorContentCtrl>()?.TurnPages(-Math.Sign(pointer.Delta.Y));
    }
}
