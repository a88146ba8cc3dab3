/*
 * Drives the bet screen and whole rounds through the buttons a player would use, and checks the
 * gems, pages, sounds and powers that result. Most tests enter the bingo screen, set the player's
 * data, start a round and then click, wait and compare. The player's data and the ball caller are
 * shared singletons, so a test sets powers or gems before the step that reads them. Waits are in
 * game time, which is how the pace of calls and count-downs can be checked.
 */
using Bingo.Common;
using Bingo.Core;
using Bingo.Vantor;

namespace Quoxvale.Tests.BingoTests;

/// <summary>The bet screen and the course of a round, played by clicks.</summary>
public class PlayedRoundTests
{
    static readonly PlayOptions Quick = new() { FrameRate = 20 };

    [Fact]
    public void AFirstRoundRunsFromTheLobbyToTheSummaryAtItsOwnPace() => Play.Run(game =>
    {
        game.OpenBingo();
        game.Click("BingoRuler/BackGame");
        game.WaitUntilGone("BingoRuler");
        // Two gems a card and four in total mean two cards. The double click below must take those
        // four gems once: 26 left, where a second stake would leave 22.
        Assert.Equal(("2", "4"), (game.TextOf("PerBetCard"), game.TextOf("TotalBetCount")));
        game.DoubleClick("PlayNow");
        var engine = game.Bingo.Engine;
        Assert.Equal(26, PlayerGD.r.DiamonCount);

        game.WaitUntil(() => engine.GameState == BingoGameState.PlayIng);
        // A cell that is neither daubed nor called, so clicking it must be refused with the
        // wrong-daub sound.
        var uncalled = engine.PanelDatas[0].AllNodes.First(cell => !cell.IsDaubed && !CallNumberManager.I.IsCalled(cell.Number));
        double firstBall = Clock.Time;
        game.ClickAt(uncalled.ToGridNode().NodeObj.Position);
        game.Wait(0.5f);
        Assert.False(uncalled.IsDaubed);
        Assert.Contains("daub_wrong", game.Sounds);

        game.WaitUntil(CallNumberManager.I.CallNumberIsFinish, within: 150);
        double lastBall = Clock.Time;
        game.DaubCalledNumbers();
        game.WaitUntil(() => engine.GameState == BingoGameState.GameOver, within: 40);
        Assert.InRange(lastBall - firstBall, 139.5, 142);
        // Nobody clicks the end button, so this span is the round's own ending after the last
        // ball, count-down included.
        Assert.InRange(Clock.Time - lastBall, 34, 36);
        Assert.All(engine.PanelDatas, card => Assert.Empty(card.GetPanelCtrl().GetMissNodes(CallNumberManager.I.AleryCallNumbers)));

        game.WaitFor<SummaryUICtrl>();
        game.WatchBingoSummary();
        game.Click("ContiuneButton");
        game.WaitFor<BetSelectUICtrl>();
        // The rules opened by themselves on the first visit; the wait gives them time to appear
        // again, which they must not.
        game.Wait(4);
        Assert.False(game.IsShown("BingoRuler"));
    }, Quick);

    [Fact]
    public void TheMenuHoldsTheCallerAndSetsItsPace() => Play.Run(game =>
    {
        game.EnterBingo();
        game.StartBingo(cards: 1);
        game.Click("ToolUI/Menu");
        // The last button under CallSpeed is the pace being chosen.
        game.Click(game.WaitFor("GameSetUI/CallSpeed").GetAllInChildren<Button>()[^1].Node);
        game.Wait(20);
        // Twenty seconds with the menu open must not use up a ball.
        Assert.Equal("28", game.TextOf("NumberLeft"));

        game.Click("GameSetUI/Close");
        game.Wait(42);

        // Ten balls fall in the 42 seconds after closing, from 28 left to 18, at the pace chosen
        // in the menu.
        Assert.Equal("18", game.TextOf("NumberLeft"));
    }, Quick);

    [Fact]
    public void TooFewGemsOpenTheShopAndCostNothing() => Play.Run(game =>
    {
        game.EnterBingo();
        // One gem short of the default stake, two cards at two gems each.
        PlayerGD.w.DiamonCount = 3;

        game.Click("PlayNow");

        game.WaitFor<GameChargeUICtrl>();
        game.Wait(2);
        Assert.Equal(3, PlayerGD.r.DiamonCount);
        Assert.True(game.IsShown("BetSelectUI"));
    }, Quick);

    [Fact]
    public void PlayDuringTheEntranceIsTakenOnceAndKeepsTheRulesShut() => Play.Run(game =>
    {
        game.OpenBingo();
        // Catches the content while it is still sliding in, between 0 and 200 from its resting
        // place.
        game.WaitUntil(() => game.Find("BetSelectUI/Content").Position.X is > 0 and < 200);
        // Past the rising cloud, which catches a real pointer.
        foreach (string button in (string[])["PlayNow", "PlayNow", "BetSelectUI/Home", "RulerButton"])
            game.Find(button).Require<Button>().Click();

        Assert.False(game.TryWaitUntil(() => game.IsShown("BingoRuler") || game.IsShown("LevelMapUI"), within: 10));
        // 26 gems show one stake of four taken, though PlayNow was clicked twice.
        Assert.Equal((BingoGameState.PlayIng, 26), (game.Bingo.Engine.GameState, PlayerGD.r.DiamonCount));
    }, Quick);

    [Fact]
    public void ACardCountUnlocksAtItsLevel() => Play.Run(game =>
    {
        // The level is set before the screen opens. At level 5 the click on four cards unlocks
        // them, while the click on six changes nothing, so the total stays at 4 x 2 = 8.
        PlayerGD.w.PlayerLevel = 5;
        game.OpenBingo();
        game.Click("BingoRuler/BackGame");

        game.Click("Cards4");
        game.Click("Cards6");

        Assert.Equal([1, 2, 4], PlayerGD.r.UnLockCardCounts);
        Assert.Equal("8", game.TextOf("TotalBetCount"));
    }, Quick);

    [Fact]
    public void PagesTurnBySwipeWheelAndButtonAndTheMissedBallsAreBroughtIntoView() => Play.Run(game =>
    {
        game.EnterBingo();
        var screen = game.StartBingo(cards: 6);
        var middle = game.Find("CardScrollRect").Position;

        // Six cards fill three pages. Dragging right from the first page wraps round to the third,
        // and ThreePage clicked there goes on to the first.
        game.Drag(middle, middle + new Vector2(200, 0));
        Assert.Equal(3, screen.NowPage);
        game.Click("ThreePage");
        Assert.Equal(1, screen.NowPage);
        game.Wait(0.5f);
        game.Wheel("CardScrollRect", -1);
        game.Wait(0.5f);
        // The third card opens page two, so finding it level with the middle shows that the wheel
        // turned one page.
        Assert.Equal(middle.Y, screen.PanelCtrls[2].Node.Position.Y, 0.5);

        game.CallBalls();
        game.DaubCalledNumbers();
        game.Wait(3);
        // Some called numbers are still undaubed, so the button opens the warning instead of
        // ending the round, and the view moves to page three.
        game.Click("EndGameButton");
        game.WaitFor("TipConent");
        Assert.Equal(("Missed Many Balls", 3), (game.TextOf("ContentText"), screen.NowPage));
    }, Quick);

    [Fact]
    public void APowerThatPicksOneCellTwiceShowsOneDaub() => Play.Run(game =>
    {
        game.EnterBingo();
        PlayerGD.w.PowerData = [new(ItemType.AutoSelect2, 1)];
        var engine = game.StartBingo(cards: 1).BVEngine;
        var card = engine.PanelDatas[0];
        card.AllNodes.ForEach(cell => cell.ChangeItemType(new ToolsItem()));
        // Only the first cell is left to pick, so both picks of AutoSelect2 must fall on it.
        card.AllNodes.Skip(1).ToList().ForEach(cell => cell.SelectState = NodeSelectState.SelectedRight);
        engine.PowersManager!.DoCharge(4);
        game.Wait(1);
        // Forgets the sounds made so far, so that the counts below cover the power alone.
        game.Sounds.Clear();

        game.Click("PowerIcon");
        game.Wait(3);

        Assert.Equal((1, 1), (game.Sounds.Count(sound => sound == "powerup_use"), game.Sounds.Count(sound => sound == "daub")));
        game.WaitFor("NoPower");
    }, Quick);

    [Fact]
    public void PowersBoughtInARoundWakeTheMeterAndTheirHintGoesOnceTaken() => Play.Run(game =>
    {
        game.EnterBingo();
        PlayerGD.w.PowerData = [];
        var meter = game.StartBingo(cards: 1).Engine.PowersManager!;
        game.WaitFor("NoPower");

        InAppPurchManager.I.Purch(IAPGoods.Powerx15.ToGoodId(), null);
        game.WaitFor("PowerIcon");
        // The hint is an extra child of the power meter. Its count without one is the baseline for
        // seeing the hint come and go.
        int withoutHint = game.Find("ToolUI/Power").Children.Count;
        meter.DoCharge(meter.ChargeFullNeed);
        game.WaitUntil(() => game.Find("ToolUI/Power").Children.Count > withoutHint, within: 1);
        game.Click("PowerIcon");
        game.WaitFor("Cooling");

        // One of the fifteen bought powers is spent, and the meter has lost the hint's child
        // again.
        Assert.Equal((14, withoutHint), (PlayerGD.r.GetPowerCount(), game.Find("ToolUI/Power").Children.Count));
        Assert.Equal(1, AccountDataManager.GetInt(SampleDataKey.IsTipUsePower, 0));
    }, Quick);

    [Fact]
    public void APowerUsedBeforeItsHintCameUpLeavesNoHandBehind() => Play.Run(game =>
    {
        game.EnterBingo();
        var engine = game.StartBingo(cards: 1).BVEngine;
        int withoutHint = game.Find("ToolUI/Power").Children.Count;

        // Charging and using the power in the same frame leaves no time for the hint to come up;
        // the step after cooling starts would reveal a late one.
        engine.PowersManager!.DoCharge(4);
        engine.UsePowerItem();
        game.WaitFor("Cooling");
        game.Step();

        Assert.Equal(withoutHint, game.Find("ToolUI/Power").Children.Count);
    }, Quick);

    [Fact]
    public void AutoDaubSpendsPowersByItselfUntilTheSettingsTakeItAway() => Play.Run(game =>
    {
        game.EnterBingo();
        PlayerGD.w.PowerData = [new(ItemType.CoinTool, 1)];
        var screen = game.StartBingo(cards: 6);
        // Counts undaubed cells for the called numbers over all six cards, leaving out the first
        // number in the list.
        int Missed() => screen.PanelCtrls.Sum(card => card.GetMissNodes([.. CallNumberManager.I.AleryCallNumbers.Skip(1)]).Count);
        game.Wait(1);
        game.Click("ToolUI/AutoSelect");
        game.CallBalls(12);
        game.Wait(2);
        Assert.Equal((0, 0), (Missed(), PlayerGD.r.GetPowerCount()));

        game.Click("ToolUI/Menu");
        game.Click("GameSetUI/AutoDaube");
        game.Click("GameSetUI/Close");
        game.CallBalls(12);

        Assert.False(game.IsShown("ToolUI/AutoSelect"));
        // With auto-daub gone, the new balls stay undaubed. A number is on a card at most once, so
        // twelve balls on six cards can miss at most 72 cells.
        Assert.InRange(Missed(), 10, 72);
    }, Quick);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void SixCardsSurviveRandomClicking(int seed) => Play.Run(game =>
    {
        // The same seed feeds the clicks and the game's options, so a failing run can be repeated.
        // Seed 1 plays with auto-daub, seed 2 without.
        var random = new Random(seed);
        game.EnterBingo();
        var engine = game.StartBingo(cards: 6, bet: 10, autoDaub: seed == 1).Engine;
        // The menu and the shop have tests of their own, and would let the clicks leave the round.
        game.Find("ToolUI/Menu").Active = false;
        PlayerGD.w.PowerData!.ForEach(power => power.Count = 9);
        CallNumberManager.I.SetCallSpeed(2);
        // Stops at the summary or after 5000 clicks, whichever comes first.
        for (int click = 0; click < 5000 && !game.IsShown("SummaryUI"); click++)
        {
            // Stage coordinates have their origin in the middle, so a random pair from 0 to 1 is
            // shifted by a half first: 0.75 becomes a quarter of the canvas to the right of
            // centre.
            game.ClickAt((new Vector2(random.NextSingle(), random.NextSingle()) - new Vector2(0.5f)) * Stage.CanvasSize);
            if (click % 20 == 0 && engine.GameState == BingoGameState.PlayIng && game.CanClick("PowerIcon"))
                game.Click("PowerIcon");
        }

        game.WatchBingoSummary();
        game.Click("SummaryUI/Home");
        game.WaitFor("LevelMapUI");
    }, Quick with { Seed = seed });
}
