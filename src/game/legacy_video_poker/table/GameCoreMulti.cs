/*
 * Plays several hands at once from one set of holds, on the play sequence that GameScene runs.
 * Row, deck and hand with the same index belong together, and index 0 is the main hand that the
 * player handles. DealHands gives the hands in play the same five cards from separate decks, and
 * DrawCards then draws, rates and schedules them row by row. The total it gathers is what the base
 * class records as owed and what SettlePlay pays, so DrawCards has to run before either.
 */
using VideoPoker;

namespace LegacyVideoPoker;

/// <summary>The multi-hand scene. Every hand gets the main hand's deal and holds, and draws from a deck of its own.</summary>
public sealed class GameCoreMulti : GameScene
{
    public const string buttonSoundID = GameCore.buttonSoundID;

    /// <summary>
    /// The options button shows only on canvases wider than this: 16:9 is about 1.78 and shows it,
    /// 4:3 is about 1.33 and hides it.
    /// </summary>
    const float NarrowestAspect = 1.7f;

    /// <summary>
    /// Separate from the field of the same name in GameCore, so each scene keeps its own choice of
    /// machine.
    /// </summary>
    public static Paytable? CurrentPaytable;

    /// <summary>The further rows of the 3-, 5- and 10-hand layouts, by the number of hands.</summary>
    public readonly Dictionary<int, Node> layouts = [];

    public UIHand uiMainHand = null!;
    public GamePaytable gamePaytable = null!;
    public PaytablePopup paytablePopup = null!;
    public ButtonTextFader handsButton = null!, seePaysButton = null!;

    /// <summary>The main row, then the further rows of the layout in use.</summary>
    UIHand[] rows = [];

    /// <summary>
    /// One deck per row of the layout, including rows that are not in play.
    /// </summary>
    Pile[] decks = [];
    /// <summary>
    /// Holds only the hands of the latest deal, so it can be shorter than the rows and decks; Zip
    /// then stops at the last hand dealt.
    /// </summary>
    Card[][] hands = [];
    /// <summary>
    /// Runs from 1 to the number of rows, and multiplies the stake through HandsInPlay.
    /// </summary>
    int handQuantity;
    long wonCreditsTotal;
    bool hasTopPrize;

    protected override float[] gameSpeeds { get; } = [0.15f, 0.1f, UIHand.FastestSpeed];
    protected override string DealEvent => Machine.dealTrackingIDMulti;
    protected override Pile MainPile => decks[0];
    protected override Card[] MainHand => hands[0];
    /// <summary>
    /// First and last are equal, so the offer can come only at exactly the 200th play; the one-hand
    /// scene has a wider range.
    /// </summary>
    protected override (int First, int Last) StarterPackPlays => (200, 200);
    protected override (int First, int Last) ExpertPackPlays => (2000, 2000);
    protected override int HandsInPlay => handQuantity;
    protected override long DrawnWin => wonCoinsTotal;

    Label selectHandText => handsButton.buttonText;

    Label betPerHandText => bet1Button.buttonText;

    long wonCoinsTotal => wonCreditsTotal * CoinsPerBet;

    public override void BetChanged()
    {
        base.BetChanged();
        selectHandText.Text = $"SELECT\nHANDS {handQuantity}";
        betPerHandText.Text = $"BET PER\nHAND {betNumber}";
        gamePaytable.UpdateBet(betNumber);
    }

    public override void ChangeBetTo(int betNum)
    {
        // Does not use BeginPress, so a win that is still being counted goes on counting.
        OldSoundManager.PlayButton();
        creditsPopup.Hide();
        SetBet(betNum);
    }

    public void BetUp() => SetBet(betNumber + 1);

    public void BetDown() => SetBet(betNumber - 1);

    public void BetButtonPressed() => Bet1ButtonPressed();

    public void HandsButtonPressed()
    {
        if (hasDealed)
            return;
        BeginPress();
        // Steps up by one and wraps: with three rows, 1, 2, 3, then 1 again.
        SetHandQuantity(handQuantity % rows.Length + 1);
        BetChanged();
    }

    public void SeePaysButtonPressed()
    {
        BeginPress();
        paytablePopup.Show(Machine);
    }

    public void SelectCardToHold(int index)
    {
        // Starts at 1 because the main row is the one being pressed. Before the draw the card at
        // this index is the same in every hand.
        for (var h = 1; h < hands.Length; h++)
            rows[h].cards[index].HoldSubCard(hands[h][index].suit, hands[h][index].value);
    }

    public void DeselectCardToHold(int index)
    {
        for (var h = 1; h < hands.Length; h++)
            rows[h].cards[index].UnholdSubCard();
    }

    /// <summary>
    /// The position of the winning row in the paytable. FindIndex gives -1 when there is no match,
    /// which becomes 0 here.
    /// </summary>
    public int GetColorIDForCombination(CardCombination handType) => Math.Max(0, Machine.rows.FindIndex(row => row.cc == handType));

    public override void ShowTrainerCards()
    {
        uiMessage.TempHide();
        base.ShowTrainerCards();
    }

    public override void HideTrainerCards()
    {
        uiMessage.TempShow();
        base.HideTrainerCards();
    }

    protected override Paytable ChosenPaytable() => CurrentPaytable ??= new PTJacksOrBetter();

    protected override void LayTable()
    {
        gamePaytable.Init(Machine, betNumber);
        optionsButton.Node.Active = Stage.CanvasSize.X / Stage.CanvasSize.Y > NarrowestAspect;
        // The number of hands must be a key of the layouts, or the lookup throws.
        var layout = layouts[GameCore.multiHands];
        layout.Active = true;
        rows = [uiMainHand, .. layout.GetAllInChildren<UIHand>()];
        uiCards = uiMainHand.cards;
        decks = [.. rows.Select(_ => new Pile(Machine.deck))];
        // A visit starts with all rows in play. Start calls BetChanged after this, which puts the
        // number on the label.
        SetHandQuantity(rows.Length);
    }

    protected override void SetButtonsUsable(bool usable)
    {
        base.SetButtonsUsable(usable);
        handsButton.SetInteractible(usable);
        seePaysButton.SetInteractible(usable);
    }

    protected override void DealHands()
    {
        var further = decks[1..handQuantity];
        // Deal shuffles only the main pile, so the others are shuffled here, before they give out
        // the same five cards.
        Array.ForEach(further, pile => pile.ShuffleDeck());
        var main = MainPile.DealHand();
        hands = [main, .. further.Select(pile => pile.DealSame(main))];
    }

    protected override void ReturnDealtCards()
    {
        foreach (var (pile, hand) in decks.Zip(hands))
            pile.Cards.InsertRange(0, hand);
    }

    protected override void DealCards()
    {
        dealHand = [.. MainHand];
        // Rates only the main hand, as the others hold the same cards, and does so before the row
        // is shown, so that its result is there for ShowDealtResult.
        Rate(0);
        uiMainHand.ShowDeal(MainHand, gameSpeed);
        foreach (var row in rows.Skip(1))
            row.ShowDeal();
    }

    protected override void ShowDealtResult()
    {
        if (uiMainHand.hasCombination)
            AnnounceDealtWin();
        UIHand.noCardSound = false;
    }

    /// <summary>Each row starts after the one before it, and a step later when that one shows a win.</summary>
    protected override float DrawCards(int[] held)
    {
        // At 0.1 a card with two held, a row takes 0.3 seconds. If row 0 wins, row 1 starts at
        // 0.4; if row 1 loses, row 2 starts at 0.7, and if that loses too, 1.0 is returned.
        var secondsPerRow = gameSpeed * held.Count(flag => flag == 0);
        var start = 0f;
        (wonCreditsTotal, hasTopPrize) = (0, false);
        for (var h = 0; h < hands.Length; h++)
        {
            decks[h].Draw(hands[h], held);
            // Must follow the draw and precede ShowDraw and the hasCombination test below, which
            // depend on the result given to the row. The whole win is thus known before a card
            // turns.
            var (credits, isTopPrize) = Rate(h);
            wonCreditsTotal += credits;
            hasTopPrize |= isTopPrize;
            rows[h].ShowDraw(hands[h], gameSpeed, start);
            start += secondsPerRow + (rows[h].hasCombination ? gameSpeed : 0);
        }
        return start;
    }

    protected override void SettlePlay()
    {
        if (wonCreditsTotal > 0)
            PayWin(wonCoinsTotal, hasTopPrize);
        else
            EndLostRound();
        // Each pile gets its own cards back, so that it is complete for the next shuffle.
        foreach (var (pile, hand) in decks.Zip(hands))
            pile.PutCardsUnderDeck(hand);
        UIHand.noCardSound = false;
    }

    /// <summary>Evaluates one hand and gives its row the result to show.</summary>
    (int Credits, bool IsTopPrize) Rate(int h)
    {
        if (Evaluate(hands[h]) is not { } won)
        {
            rows[h].SetHandResult("", 0, 0);
            return (0, false);
        }
        var credits = Machine.GetCreditAmountForCombination(won, betNumber);
        rows[h].SetHandResult(won.GetName(), credits, GetColorIDForCombination(won));
        return (credits, Machine.IsHighestCreditAmountForBet(won, betNumber));
    }

    void SetHandQuantity(int quantity)
    {
        handQuantity = quantity;
        // Changes only which rows are shown as in play; the hands of the last play stay as they
        // are until the next deal.
        Array.ForEach(rows[..quantity], row => row.Activate());
        Array.ForEach(rows[quantity..], row => row.Deactivate());
    }
}
