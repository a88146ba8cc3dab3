/*
 * Checks what the keno screen shows and allows between rounds: marks, card tabs, win lists, bets,
 * messages and the guide. The tests drive the board with clicks, then read labels, counts and
 * rectangles back from the node tree through the small helpers at the end. Some change a row of
 * the level table first, which has to happen after the lobby is reached and before the board is
 * entered.
 */
using ExcelReadCode;
using ExcelReader;
using Keno;

namespace Quoxvale.Tests.KenoTests;

/// <summary>The boards, the panels and the controls between rounds.</summary>
public class KenoScreenTests
{
    /// <summary>
    /// Goes from one card to four, plays from one card's own view and then looks at the others.
    /// Balls and prize must follow the card in view, not the round as a whole.
    /// </summary>
    [Fact]
    public void ACardsOwnViewMarksThatCardAndShowsOnlyWhatItWon() => Play.Run(game =>
    {
        game.EnterKeno();
        game.MarkKeno([9]);
        game.Click("CardCountSwap");
        game.Step(3);
        game.MarkKeno([1, 2], card: 0);
        game.Click("CardButtons/Card2");
        // Marking a number twice takes it off again, so 58 does not count and five marks remain.
        // The 9 from before the swap is gone too, or the first card would hold three.
        game.MarkKeno([1, 2, 3, 4, 57, 58, 58]);
        Assert.Equal([2, 0, 5, 0], game.Keno.CardsCtrl.GetCardsMarkCounts());

        game.RigKenoDraw(1, 2, 3);
        game.PlayKenoRound();
        Assert.Equal((3, "3 pays 3"), (LitBalls(game), LitPrize(game)));
        // The same draw seen from the first card: 3 was drawn but is not marked here, so two balls
        // are lit.
        game.Click("CardButtons/Card0");
        Assert.Equal((2, "2 pays 15"), (LitBalls(game), LitPrize(game)));
        game.Click("CardButtons/Card1");
        Assert.Equal((0, null), (LitBalls(game), LitPrize(game)));

        game.Click("SwitchButton");
        Assert.Equal(["15", "0", "3", "0"], Texts(game, "CardInfos/WinCount"));
        Assert.Equal(["Card A", "Card B", "Card C", "Card D"], Texts(game, "CardInfos/CardName"));
        // A quick pick fills the empty cards to ten and leaves those with marks alone.
        game.Click("Quikpick");
        Assert.Equal([2, 10, 5, 10], game.Keno.CardsCtrl.GetCardsMarkCounts());
    });

    [Fact]
    public void TheSummaryOfManyCardsMarksAllThatHaveRoom() => Play.Run(game =>
    {
        game.EnterKeno(KenoLevel.TenCards, cards: 3);
        Assert.Equal(["Card A", "Card B", "Card C"], Texts(game, "CardInfos/CardName"));

        game.ChooseKenoCard(1);
        game.MarkKeno(Enumerable.Range(1, 10));
        Assert.Equal(Enumerable.Repeat("B", 10), Texts(game, "KenoMultipCards/Index"));

        game.Click("SwitchButton");
        // In the summary a click goes to the cards with room: the first and third take 33, the
        // full second one does not.
        game.MarkKeno([33]);
        Assert.Equal(["1/10", "10/10", "1/10"], Texts(game, "CardInfos/MarkCount"));
        // 10 is already on the second card, so this click takes it off there and adds it to no
        // other.
        game.MarkKeno([10]);
        Assert.Equal(["1/10", "9/10", "1/10"], Texts(game, "CardInfos/MarkCount"));
        game.Click("Erase");
        Assert.Empty(game.FindAll("KenoMultipCards/Tip"));
    });

    /// <summary>
    /// Twelve cards have letters for names, thirty go past Z. Both need more tabs and rows than fit
    /// in view at once, so paging and scrolling are tested too.
    /// </summary>
    [Theory]
    [InlineData(12)]
    [InlineData(30)]
    public void EveryOneOfManyCardsCanBeChosenMarkedAndPaid(int cards) => Play.Run(game =>
    {
        game.EnterKeno(KenoLevel.TenCards, cards);
        AssertTabsApart(game);
        game.MarkKeno([1, 2]);
        // The first two marks went to all the cards from the summary; the 3 goes to the last card
        // alone.
        game.ChooseKenoCard(cards - 1);
        AssertTabsApart(game);
        game.MarkKeno([3]);
        var letter = KenoCF.NumberToLetter(cards);
        // Marked cells show the card's letter. A card without one shows the plain numbers instead.
        Assert.Equal(letter == "" ? ["1", "2", "3"] : [letter, letter, letter], MarkedCellTexts(game));

        game.Click("SwitchButton");
        game.RigKenoDraw(1, 2, 3);
        game.PlayKenoRound();
        // Two hits of two on each card but the last, which has three of three. The bet is 1, so
        // the purse also loses one coin a card.
        long[] wins = [.. Enumerable.Repeat((long)KenoCF.GetReward(2, 2), cards - 1), KenoCF.GetReward(3, 3)];
        Assert.All(wins, win => Assert.True(win > 0));
        Assert.Equal(wins, game.Keno.CardsCtrl.LastWinCounts);
        Assert.Equal(3000 - cards + wins.Sum(), PlayerGD.r.CoinCount);
        Assert.Equal(wins.Select(win => $"{win}"), Texts(game, "CardInfos/WinCount"));

        // Letters as far as Z, then numbers: no two cards share a name.
        string[] names = [.. Enumerable.Range(1, cards).Select(card => card <= 26 ? $"{(char)('A' + card - 1)}" : $"{card}")];
        Assert.Equal(names, Tabs(game).Select(tab => tab.Require<Label>("Letter").Text));
        Assert.Equal(names.Select(name => "Card " + name), Texts(game, "CardInfos/CardName"));
        AssertNamesFit(game);

        var lastRow = game.FindAll("CardInfos/Row")[^1];
        var view = game.Find("MultipSwitch/CardList/Viewport")!.WorldRect;
        // The last row must start out of view, or the scrolling below would prove nothing.
        Assert.False(view.Overlaps(lastRow.WorldRect));
        game.Wheel("MultipSwitch/CardList", -cards);
        game.Wait(1);
        Assert.True(Holds(view, lastRow.WorldRect));
        Assert.False(game.Find("MultipSwitch/CardList/Bar")!.WorldRect.Overlaps(lastRow.WorldRect));

        game.Click("Quikpick");
        // No card is empty, so a quick pick changes nothing.
        Assert.Equal([.. Enumerable.Repeat(2, cards - 1), 3], game.Keno.CardsCtrl.GetCardsMarkCounts());
    });

    [Fact]
    public void TheBetControlsFollowTheLevelLimitAndThePurse() => Play.Run(game =>
    {
        int UsableBets() => game.Find("BetSelectList")!.Children.Count(row => row.Require<Button>().Interactable);
        game.EnterKeno(coins: 99);
        game.MarkKeno([1, 2]);
        game.Click("MaxBet");
        // Two hits pay 15, shown at the highest bet level of 10. The next click on MinBet wraps
        // round to level 1.
        Assert.Equal(["150"], Texts(game, "PayOutList/Win"));
        game.Click("MinBet");
        Assert.Equal(["15"], Texts(game, "PayOutList/Win"));

        game.Click("BetCount");
        game.Wait(0.6f);
        // The bets that 99 coins can pay for; the dearer rows are disabled.
        Assert.Equal(3, UsableBets());
        game.Click("BetSelect/Close");
        game.WaitUntilGone("BetSelect");
        PDM.ChangeCoin(2900);
        game.ChooseKenoBet(500);
        // The purse is now 99 + 2900 = 2999, which is 5.998 credits of 500 and is cut, not
        // rounded.
        Assert.Equal(("$5", "5.99"), (game.TextOf("BetCountText"), game.TextOf("BottomInfos/Credit")));
    });

    [Fact]
    public void TooFewMarksCostNothingAndAMessageOutlivesTheOneClosedJustBefore() => Play.Run(game =>
    {
        game.ReachLobby();
        // Raises the least number of marks, so that three are too few and the start is refused
        // before it costs a coin.
        Row(KenoLevel.Classic).MinPick = 4;
        game.EnterKeno();
        game.Click("HotCold");
        Assert.Empty(Texts(game, "HotColdPart/Hits"));
        game.MarkKeno([1, 2, 3]);
        game.Click("StartAndStop");
        Assert.Equal((3000, "Pick at least 4 numbers to play."), (PlayerGD.r.CoinCount, game.TextOf("TipBox/Tip")));

        game.Click("TipBox/Ok");
        // Opens a message while the last one is still closing. The end of that closing must not
        // take the new one away.
        KenoToolsUICtrl.I.ShowMaxPickTip(10);
        game.Wait(1);
        Assert.Equal("You can pick at most 10 numbers.", game.TextOf("TipBox/Tip"));
        game.Click("TipBox/Ok");
        game.WaitUntilGone("TipBox");
    });

    [Fact]
    public void TheGuideDiesWithTheScreenAndEndsWithTheFirstRound() => Play.Run(game =>
    {
        game.EnterKeno();
        game.LeaveGame(QXVGameType.Keno);
        // Leaves before the guide appears and waits past its delay: it must not turn up once its
        // screen is gone.
        game.Wait(6);

        game.EnterKeno();
        game.WaitFor("TourguideUI");
        Assert.Equal(game.Find("PickPos")!.Position, game.Find("TourguideUI/Hand")!.Position);
        game.Click("Quikpick");
        // The hand moves from the picks to the start button as soon as there are marks.
        Assert.Equal(game.Find("TourguideUI/StartPos")!.Position, game.Find("TourguideUI/Hand")!.Position);
        game.PlayKenoRound();
        Assert.Equal(5, game.Sounds.Count(sound => sound is "hit" or "show"));
        game.LeaveGame(QXVGameType.Keno);

        game.EnterKeno();
        // As long as the wait above, so a guide that was still due would have appeared by now.
        game.Wait(6);
        Assert.False(game.IsShown("TourguideUI"));
    });

    [Fact]
    public void ALevelThatWouldNeverPayIsRefused() => Play.Run(game =>
    {
        game.ReachLobby();
        // With this value the level fails its check. The tile must report a problem that names
        // level 1 and open no board.
        Row(KenoLevel.Classic).SpecilType = 0;
        game.Click(game.ShowTile(QXVGameType.Keno, (int)KenoLevel.Classic));
        game.Wait(2);
        game.ExpectProblem("Keno level 1");
        Assert.False(game.IsShown("KenoGameMain"));
    });

    /// <summary>
    /// The tests change this row in place, and the board reads the change when it is entered.
    /// </summary>
    static KenoGameLevelConfig Row(KenoLevel level) => KenoSteps.LevelRow(level);

    /// <summary>The card buttons in view, the arrows and the button for all cards lie inside the board and clear of each other.</summary>
    static void AssertTabsApart(GameDriver game)
    {
        var pager = game.Find("Tabs/CardButtons")!.Require<Pager>();
        // A page still sliding would give rectangles from the middle of its movement.
        game.WaitUntil(() => pager.Node.Children[pager.Page].AnchoredPosition.X == 0, what: "the page to come to rest");
        // The arrows are looked up as lists because a board with a single page may show none.
        List<Rect> tabs = [.. pager.Node.Children[pager.Page].Children.Append(game.Find("SwitchButton")!)
            .Concat(game.FindAll("Tabs/Previous")).Concat(game.FindAll("Tabs/Next")).Select(tab => tab.WorldRect)];
        var board = game.Find("CardsContent")!.WorldRect;
        Assert.All(tabs, tab => Assert.True(Holds(board, tab)));
        // Each tab is compared with those after it, so each pair is tested once and no tab is
        // tested against itself.
        Assert.All(tabs.Index(), entry => Assert.DoesNotContain(tabs.Skip(entry.Index + 1), other => other.Overlaps(entry.Item)));
    }

    /// <summary>The buttons of the many-card board, over all pages.</summary>
    static IEnumerable<Node> Tabs(GameDriver game) => game.Find("Tabs/CardButtons")!.Children.SelectMany(page => page.Children);

    /// <summary>Every card's name fits its button without shrinking, and lies in its row of the list, clear of the picks.</summary>
    static void AssertNamesFit(GameDriver game)
    {
        // Equal sizes mean that the label did not have to shrink its text to fit.
        Assert.All(Tabs(game).Select(tab => tab.Require<Label>("Letter")), name => Assert.Equal(name.FontSize, name.FittedFontSize));
        Assert.All(game.FindAll("CardInfos/Row"), row =>
        {
            // Uses the drawn text and not the label's own box, which the text can overrun.
            var name = TextRect(row.Require("CardName"));
            Assert.True(Holds(row.WorldRect, name), $"{row.Require<Label>("CardName").Text} leaves its row");
            Assert.False(name.Overlaps(TextRect(row.Require("MarkCount"))));
        });
    }

    /// <summary>Where a label's text is drawn, at its full size.</summary>
    static Rect TextRect(Node text) => Rect.Around(text.WorldRect.Center, text.Require<Label>().PreferredSize);

    /// <summary>Whether the one rectangle lies inside the other, give or take rounding.</summary>
    static bool Holds(Rect outer, Rect inner) => outer.Intersect(inner).Size.Length() >= inner.Size.Length() - 0.01f;

    /// <summary>What the marked cells of the card in view show.</summary>
    static IEnumerable<string> MarkedCellTexts(GameDriver game) =>
        game.FindAll("KenoMultipCards/BigNode").Where(cell => cell.Require("Tip").Active)
            .Select(cell => cell.Children.First(part => part is { Active: true, Name: "Index" or "Number" }).Require<Label>().Text);

    static IEnumerable<string> Texts(GameDriver game, string path) => game.FindAll(path).Select(node => node.Require<Label>().Text);

    static int LitBalls(GameDriver game) => game.FindAll("BallContaner/On").Count;

    /// <summary>The paytable's highlighted row, if any.</summary>
    static string? LitPrize(GameDriver game)
    {
        if (!game.IsShown("HeightLight"))
            return null;
        // The highlight is a node of its own and does not say which row it marks, so the nearest
        // row is taken.
        var row = game.FindAll("PayOutList/Row").MinBy(row => Vector2.Distance(row.Position, game.Find("HeightLight")!.Position))!;
        return $"{row.Require<Label>("Hits").Text} pays {row.Require<Label>("Win").Text}";
    }
}
