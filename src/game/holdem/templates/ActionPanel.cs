/*
 * Builds the node tree of the human's own seat and the controls for a turn. Build joins the folded
 * cards, the player's view, the table slot and the hidden controls, and attaches
 * TexasPokerSelfPartUICtrl to the whole. The seat takes its places from SeatViews.Human and the
 * bar from the constants here, measured from the middle of the screen.
 */
using static Quoxvale.Engine.Nodes;

namespace Tessmoor;

/// <summary>The template of the human's seat, with the action buttons and the raise selector along the bottom edge.</summary>
static class ActionPanel
{
    const float BarY = -334;
    const float ButtonHeight = 62;
    const float TrackWidth = 226;

    // The three places of the button row. Buttons that never show together share one.
    static readonly Vector2 Leave = new(116, BarY), Stay = new(288, BarY), Push = new(474, BarY);
    /// <summary>
    /// The selector is 596 wide and spans x -556 to 40, ending 10 short of the fold button. Build
    /// starts it 110 lower and marks this place with the empty RaiseSelectShowPos.
    /// </summary>
    static readonly Vector2 Selector = new(-258, BarY);

    public static Node Build() => Group("TexasPokerSelfPart",
            Group("SelfSpecil", FoldedCards()).At(SeatViews.Human.Cards),
            SeatViews.Player("PlayerItem", HoleCards("Pokers").Playing(new Clip().Scale("", (0, 0.5f), (Pace.Normal, 1, Ease.OutBack))))
                .At(SeatViews.Human.Portrait),
            SeatViews.Slot("SeatItem", SeatViews.Human),
            Group("Oprations",
                ActionButtons(),
                RaiseSelector().At(Selector - new Vector2(0, 110)),
                Group("RaiseSelectShowPos").At(Selector)).Hidden())
        .With<TexasPokerSelfPartUICtrl>();

    static Node HoleCards(string name) => CardViews.Pair(name, SeatViews.HumanCardHeight, apart: 78, tilt: 5);

    /// <summary>The first hole card is filled in first here, so the children run from right to left as the cards lay.</summary>
    static Node FoldedCards()
    {
        var cards = HoleCards("FlopPokers");
        // BringToFront puts Left after Right among the children. The new places also widen the
        // pair from 78 to 100, while the tilt stays.
        cards.Require("Left").At(-50, 0).BringToFront();
        cards.Require("Right").At(50, 0);
        cards.Shade = Shade.Dim;
        return cards.Animated(new Clip().Scale("", (0, 1), (Pace.Normal, 0.72f, Ease.OutQuad))).Hidden();
    }

    static Node ActionButtons()
    {
        var call = Button.Blue("Call", "CALL", 196, ButtonHeight);
        call.Require("Text").Named("CallNeedChips");
        // Widths and places fit together: Fold covers x 50 to 182, Check and Call 190 to 386, and
        // the buttons at Push 394 to 554, with gaps of 8.
        return Group("OprationButtons",
            Button.Violet("Ship", "SKIP", 160, ButtonHeight, "ph:fast-forward-fill").At(Push),
            Button.Red("Fold", "FOLD", 132, ButtonHeight).At(Leave),
            Button.Blue("Check", "CHECK", 196, ButtonHeight).At(Stay),
            call.At(Stay),
            Button.Green("Bet", "BET", 160, ButtonHeight).At(Push),
            Button.Green("Raise", "RAISE", 160, ButtonHeight).At(Push),
            Button.Green("AllIn", "ALL IN", 160, ButtonHeight).At(Push));
    }

    /// <summary>
    /// The all-in button is a child of the slider, so its offset (184, -11) puts it at (26, 0) in
    /// the panel.
    /// </summary>
    static Node RaiseSelector() => Panels.Framed("RaiseSelect", 596, 72).Blocking().Holding(
        Widgets.Slider("BetSelectSlider", TrackWidth).At(-158, 11).Holding(
            Group("BetSliderScales", TexasPokerSelfPartUICtrl.ScaleMarks.Select(ScaleLabel)),
            Button.Of(Hue.Orange, "AllInButton", "ALL IN", 84, 48).At(184, -11)),
        Panels.Well("BetSelectBack", 112, 48, radius: 12).At(132, 0).Holding(Label.Amount("BetSelectCount", "", 24).Stretched(6)),
        Button.Green("ConfirmButton", "OK", 90, 48).At(240, 0));

    /// <summary>
    /// Position is a share of the track: 0 gives x -113, 0.5 gives -4 and 1 gives 105, as the shift
    /// to the left grows to 8.
    /// </summary>
    static Node ScaleLabel(float position) =>
        Label.Quiet("Scale", "", 14).Sized(76, 18).At((position - 0.5f) * TrackWidth - 8 * position, -28);
}
