/*
 * Checks what happens between the last ball and the summary: the offers of extra balls and a
 * rocket, the 30-second count-down, the menu and the closing of the round. Most tests start from
 * CallAllBalls, which returns with the balls called but the offers and count-down not yet up, so
 * they wait for a button or a time before going on. Some end the round by DoGameOver to hit a
 * moment that clicks could not reach reliably. The caller and the player's data are shared
 * singletons that the tests read directly.
 */
using Bingo.Core;
using Bingo.Vantor;
using Quoxvale.Tests.ServicesTests;

namespace Quoxvale.Tests.BingoTests;

/// <summary>After the last ball: the offers, the count-down and the menu.</summary>
public class RoundEndingTests
{
    static readonly PlayOptions Quick = new() { FrameRate = 20 };

    static CallNumberManager Caller => CallNumberManager.I;

    [Fact]
    public void ExtraBallsAreSoldOnceAndTheCountDownStartsAfresh() => Play.Run(game =>
    {
        CallAllBalls(game, cards: 2);
        // Lets five seconds pass, so that a held clock (00:25) can be told from a fresh one
        // (00:30).
        game.WaitUntil(() => game.IsShown("EndGameTime") && game.TextOf("EndGameTime") == "00:25");
        game.Click("AddBall");
        game.Wait(10);
        // Ten seconds with the offer open must not move the clock.
        Assert.Equal("00:25", game.TextOf("EndGameTime"));
        game.Click("BuyAddBall/NoBuy");

        game.Click("AddBall");
        // The second click of the pair and the click where NoBuy stands come after the purchase
        // was taken; neither may buy again or undo it.
        game.DoubleClick("BuyAddBall/Buy");
        game.ClickAt("BuyAddBall/NoBuy");
        game.WaitUntil(() => Caller.AleryCallNumbers.Count == 32);
        game.WaitFor("EndGameButton");

        // The round's 29 balls and the three bought ones make 32, with no number repeated.
        Assert.Equal(32, Caller.WillCallNumbers.Distinct().Count());
        Assert.Equal((0, "00:30"), (Caller.SurplusCount, game.TextOf("EndGameTime")));
        Assert.False(game.IsShown("AddBall"));
    }, Quick);

    [Fact]
    public void ADeclinedRocketCanStillBeBoughtAndWinsOnEveryCardWhateverIsClickedInFlight() => Play.Run(game =>
    {
        var screen = CallAllBalls(game, cards: 4);
        game.Click("RocketButton");
        game.Click("BuyRocket/NoBuy");
        game.Click("RocketButton");
        game.Click("BuyRocket/Buy");
        game.WaitUntil(() => screen.IsRocketLaunched);

        // ClickAt sends a click to the place whether or not the button takes it. None of these may
        // end the round, open a dialog or stop the rocket from paying.
        foreach (string button in (string[])["EndGameButton", "ToolUI/Menu", "AddBall", "TwoPage"])
            game.ClickAt(button);
        Assert.Equal(BingoGameState.PlayIng, screen.Engine.GameState);
        Assert.False(game.IsShown("BuyAddBall"));
        game.WaitFor<SummaryUICtrl>();

        Assert.All(screen.Engine.PanelDatas, card => Assert.NotEmpty(card.BingoInfos));
        // The engine's bingo total is what gets paid, so it must agree with the bingos held by the
        // cards.
        Assert.Equal(screen.Engine.PanelDatas.Sum(card => card.BingoInfos.Count), screen.Engine.GetNRR(ItemType.Bingo));
    }, Quick);

    [Fact]
    public void ARocketIsPaidOnEveryCardEvenWhenFramesCrawl() => Play.Run(game =>
    {
        var screen = CallAllBalls(game, cards: 6);
        game.Click("RocketButton");
        game.Click("BuyRocket/Buy");
        game.WaitUntil(() => screen.IsRocketLaunched);

        // The bus passes one message a frame, so the last daubs land after the round has ended.
        while (screen.Engine.GameState != BingoGameState.GameOver)
            game.LongFrame(Clock.LongestFrame);
        game.WaitFor<SummaryUICtrl>();

        Assert.DoesNotContain(0, screen.Engine.PanelDatas.Select(card => card.BingoInfos.Count));
        // A late daub that reached its card but missed the payment would make these two sums
        // differ.
        Assert.Equal(screen.Engine.PanelDatas.Sum(card => card.BingoInfos.Count), screen.Engine.GetNRR(ItemType.Bingo));
    }, Quick);

    [Fact]
    public void AnOfferTakesNoClicksWhileItsPurchaseIsPendingAndComesBackWhenItFails() => Play.Run(game =>
    {
        var screen = CallAllBalls(game, cards: 1);
        var phone = new FakePhone();
        // On this channel a purchase goes to the fake phone, and it stays pending until Answer
        // reports a result for the rocket's store id.
        AppConst.Channel = GameChannel.Google;
        InAppPurchManager.I.Init();
        void Answer(int code) => FakePhone.Report("googleIap", code, StoreGoods.StoreIdOf(IAPGoods.Rocket.ToGoodId()));

        game.Click("RocketButton");
        game.Click("BuyRocket/Buy");
        game.Wait(1);
        game.ClickAt("BuyRocket/Buy");
        game.ClickAt("BuyRocket/NoBuy");
        // Longer than the whole count-down, so the round would be over by now if the pending offer
        // did not hold it.
        game.Wait(40);
        // The second click on Buy must not send a second payment request.
        Assert.Single(phone.Calls, call => call.StartsWith("Pay("));
        Assert.True(game.IsShown("BuyRocket"));

        // A failed purchase closes the offer and frees the rocket button, so the same rocket can
        // be asked for again.
        Answer(code: 0);
        game.Click("RocketButton");
        game.Click("BuyRocket/Buy");
        game.Wait(2);
        // Asking is not enough: the rocket waits for the report of success.
        Assert.False(screen.IsRocketLaunched);
        Answer(SDKManager.Succeeded);
        game.WaitUntil(() => screen.IsRocketLaunched, within: 1);
    }, Quick);

    [Theory]
    [InlineData("ToolUI/Menu", "GameSetUI")]
    [InlineData("NoPower", "GameChargeUI")]
    public void ADialogThatIsOpenWhenTheRoundEndsGoesWithIt(string button, string dialog) => Play.Run(game =>
    {
        game.EnterBingo();
        // Without powers the meter shows NoPower, the button that opens the shop in the second
        // case.
        PlayerGD.w.PowerData = [];
        var screen = game.StartBingo(cards: 1);
        game.Click(button);
        game.WaitFor(dialog);

        screen.DoGameOver(BCCDAF.GO_NoPanel);
        game.WaitFor<SummaryUICtrl>();

        Assert.False(game.IsShown(dialog));
        Assert.True(Caller.IsStop);
    }, Quick);

    [Fact]
    public void TheCountDownWaitsForAMenuOpenedJustAfterTheLastBall() => Play.Run(game =>
    {
        var screen = CallAllBalls(game, cards: 1);
        game.Click("ToolUI/Menu");
        // Fifteen seconds more than the count-down lasts, so a clock running behind the menu would
        // have ended the round.
        game.Wait(45);
        Assert.Equal((BingoGameState.Stop, "00:30"), (screen.Engine.GameState, game.TextOf("EndGameTime")));

        game.Click("GameSetUI/Close");

        // The full 30 seconds still have to run once the menu closes; 35 leaves a little room.
        game.WaitUntil(() => screen.Engine.GameState == BingoGameState.GameOver, within: 35);
    }, Quick);

    [Fact]
    public void TheCountDownWaitsForARocketOfferOpenedBeforeItBegan() => Play.Run(game =>
    {
        var screen = CallAllBalls(game, cards: 1);
        game.Click("HiddenAndShow");
        game.Wait(0.6f);
        game.Click("RocketButton");

        game.Wait(45);

        // Unlike the menu, the offer leaves the game in PlayIng, yet the clock must still stand at
        // its start.
        Assert.Equal((BingoGameState.PlayIng, "00:30"), (screen.Engine.GameState, game.TextOf("EndGameTime")));
    }, Quick);

    [Fact]
    public void ARoundThatEndsJustAfterTheLastBallMakesNoOffers() => Play.Run(game =>
    {
        // Ends the round before the offers have come up; six seconds are then given for one to
        // appear wrongly.
        CallAllBalls(game, cards: 1).DoGameOver(BCCDAF.GO_NoPanel);

        Assert.False(game.TryWaitUntil(() => game.IsShown("RocketButton") || game.IsShown("AddBall"), within: 6));
    }, Quick);

    [Fact]
    public void ExtraBallsWaitForTheMenuAndStopWithTheRound() => Play.Run(game =>
    {
        var screen = CallAllBalls(game, cards: 1);
        screen.Engine.AddCallNumber(3);
        game.Click("ToolUI/Menu");
        game.Wait(8);
        // None of the three added balls may be called while the menu is open.
        Assert.Equal(3, Caller.SurplusCount);

        screen.DoGameOver(BCCDAF.GO_NoPanel);
        // Continuing a round that is already over must not set the caller going again.
        screen.Continue();

        Assert.True(Caller.IsStop);
    }, Quick);

    [Fact]
    public void QuittingForfeitsTheStakeAndTheBingos() => Play.Run(game =>
    {
        game.EnterBingo();
        BingoRounds.PlanWinners(BingoRounds.Classic);
        var screen = game.StartBingo(cards: 6, bet: 1, autoDaub: true);
        // Read after the stake is taken, so an equal count at the end means no refund and no
        // payment.
        long gems = PlayerGD.r.DiamonCount;
        game.CallBalls();

        game.Click("ToolUI/Menu");
        game.Click("GameSetUI/Lobby");
        game.WaitFor("LevelMapUI");

        // The cards did win, which shows that the bingos were forfeited rather than never made.
        Assert.True(screen.Engine.GetNRR(ItemType.Bingo) > 0);
        Assert.Equal((gems, 0), (PlayerGD.r.DiamonCount, PlayerGD.r.NowXpCount));
        Assert.True(Caller.IsStop);
    }, Quick);

    /// <summary>The bridge's car and the dragon's fire take five seconds, longer than the round's end takes to close the screen.</summary>
    [Theory]
    [InlineData("AmazonRiver", false)]
    [InlineData("PuraTanahLot", true)]
    public void AThemedBingoWonInTheLastSecondsIsShownBeforeTheRoundEnds(string theme, bool timeRunsOut) => Play.Run(game =>
    {
        var screen = game.StartWinningBingo(theme, cards: 1, autoDaub: false);
        var view = screen.PanelCtrls[0];
        game.CallBalls();
        game.WaitUntil(() => game.CanClick("EndGameButton"));
        // The first case ends the round by the button after the bingo, the second lets the clock
        // reach zero before the winning daubs.
        if (timeRunsOut)
            game.WaitUntil(() => game.TextOf("EndGameTime") == "00:00", within: 40);

        // Auto-daub is off, so the bingo comes only now, from daubing the special cells that are
        // left.
        view.SelectNodes(view.Grid.AllNodes.FindAll(cell => cell.NodeData is { IsSpecial: true, IsDaubed: false }), BCCDAF.Nst_Auto);
        game.WaitUntil(() => view.PanelData.BingoInfos.Count > 0);
        if (!timeRunsOut)
            game.Click("EndGameButton");
        game.WaitUntil(() => screen.Engine.GameState == BingoGameState.GameOver);

        game.WaitFor("CardCotant/BingoEffect/BingoType");
        // The round is over for the engine, but the banner must hold back until the bingo has been
        // shown.
        Assert.False(game.IsShown("GameOverTip"));
        game.WaitFor("GameOverTip");
        game.WaitFor<SummaryUICtrl>();
        Assert.Equal(1, screen.Engine.GetNRR(ItemType.Bingo));
    }, Quick);

    /// <summary>
    /// Returns as soon as the last ball is called. The round is still in play, so callers wait for
    /// the offers or the count-down if they need them.
    /// </summary>
    static BingoVantorContentCtrl CallAllBalls(GameDriver game, int cards)
    {
        game.EnterBingo();
        var screen = game.StartBingo(cards);
        game.CallBalls();
        return screen;
    }
}
