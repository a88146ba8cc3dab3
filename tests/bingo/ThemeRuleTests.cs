/*
 * Drives the engine without any screen to check deals, wins, chains and walking figures in the
 * special themes. Broad tests deal many random cards and look at counts and averages. Exact ones
 * start from Blank, which strips a card and gives it chosen roles, then use Daub to mark cells in
 * a written order. Cells and Names translate between nodes and two-digit names, so paths and
 * chains can be compared as text.
 */
using Bingo.Core;
using Bingo.Vantor;
using ExcelReadCode;

namespace Quoxvale.Tests.BingoTests;

/// <summary>The layouts and rules of the special themes, on the engine alone.</summary>
public class ThemeRuleTests
{
    const string Firefly = "TheFirefly", Chase = "VictoriaFalls", Island = "EvilIsland", Angkor = "BingoAngkor";

    static IEnumerable<GameLevelConfig> SpecialThemes => BVPCD.Rows<GameLevelConfig>().Where(theme => !theme.IsClassic());

    /// <summary>The big fish eats in the card's view, so here it catches nobody.</summary>
    [Fact]
    public void PlannedWinnersWinOnceAndPlannedLosersDoNot() => Play.Run(_ =>
    {
        // Towers chain only while auto daub is on, so the planned results depend on this setting.
        // The empty power list keeps powers out of the round.
        PlayerGOD.w.IsAutoSelect = true;
        PlayerGD.w.PowerData = [];
        Assert.Equal(13, SpecialThemes.Count());
        Assert.All(SpecialThemes, theme =>
        {
            // Chance plays a part in these two themes, so they are held to averages over 4,800
            // cards instead of 900.
            bool isLoose = theme.LevelType is Firefly or Chase;
            var cards = Enumerable.Range(0, isLoose ? 800 : 150)
                .SelectMany(_ => BingoRounds.Deal(cards: 6, level: theme.Level).PlayOut().PanelDatas)
                .ToLookup(card => card.TargetBingoCount > 0);

            foreach (var card in cards.SelectMany(group => group))
            {
                // The map is keyed by number, so 25 entries prove that no number occurs twice on
                // the card.
                Assert.Equal(25, card.NumberToNodeMap.Count);
                card.AllNodes.ForEach(cell => Assert.Equal(cell.HoriIndex, BCCDAF.ColumnOf(cell.Number)));
                Assert.Equal(card.PanelSate == PanelSate.BingoRight ? 1 : 0, card.BingoInfos.Count);
                Assert.False(card.NodeTable[2, 2].LetsBigFishIn);
            }
            // Average throws on an empty group, so each theme must have dealt both planned winners
            // and planned losers. Only the chase may miss, by at most one bingo in a hundred
            // planned winners.
            Assert.InRange(cards[true].Average(card => card.BingoInfos.Count), theme.LevelType == Chase ? 0.99 : 1, 1);
            // The loose themes may let through up to 5 unplanned bingos in 1,000 cards, the others
            // none.
            Assert.InRange(cards[false].Average(card => card.BingoInfos.Count), 0, isLoose ? 0.005 : 0);
        });
    });

    [Fact]
    public void APowersSecondDaubDoesNotWinACardAgainOrLoseIt() => Play.Run(_ =>
    {
        PlayerGOD.w.IsAutoSelect = true;
        Assert.All(SpecialThemes.SelectMany(theme => Enumerable.Repeat(theme, 10)), theme =>
        {
            BingoRounds.PlanWinners(theme.Level);
            var engine = BingoRounds.Deal(cards: 1, level: theme.Level);
            var card = engine.PanelDatas[0];
            // Daubing goes on after the win until the card is full, in a random order, so cells
            // that would complete a goal again are bound to come up.
            foreach (var cell in card.AllNodes.Shuffled())
                engine.DoSelectNode(card, cell, BCCDAF.Nst_Tools);

            Assert.Equal((PanelSate.BingoRight, 1), (card.PanelSate, card.BingoInfos.Count));
        });
    });

    [Fact]
    public void ATwoCellPowerWhoseFirstCellWinsPaysOneBingo() => Play.Run(_ =>
    {
        var card = Blank("YSPark");
        var engine = (BingoVantorEngine)card.Engine!;
        card.AllNodes.ForEach(cell => cell.Role = CellRole.Special);
        // One short of the goal, with all cells special: the power's first cell wins and its
        // second still counts, ending one above the goal without a second bingo.
        card.Collected = ThemeGoals.Animals - 1;
        engine.PowersManager!.DoCharge(4);

        engine.UsePowerItem();
        engine.DoGameOver(BCCDAF.GO_NoPanel);

        Assert.Equal(ThemeGoals.Animals + 1, card.Collected);
        Assert.Equal(1, engine.GetNRR(ItemType.Bingo));
    });

    [Fact]
    public void ADaubThatClosesTheLastCardBehindTheMenuEndsTheRound() => Play.Run(_ =>
    {
        var card = Blank("BigGorge");
        card.Engine!.UpdateGameState(BingoGameState.Stop);

        // The centre, 22, is already daubed, so these four complete column 2 and only the last
        // ends the round, even in the stopped state.
        Assert.Equal([false, false, false, true], Daub(card, "20 21 23 24").Select(result => result.IsGameOver));
    });

    [Fact]
    public void TheRocketGivesEveryUnwonCardOneBingo() => Play.Run(_ => Assert.All(SpecialThemes, theme =>
    {
        var engine = BingoRounds.Deal(cards: 3, level: theme.Level);
        var (won, lost) = (engine.PanelDatas[0], engine.PanelDatas[1]);
        won.AllNodes[0].ChangeItemType(new(ItemType.BingoTool, 1));
        Daub(won, "00");
        lost.UpdatePanelState(PanelSate.BingoError);

        // The rocket passes over the card that has won but takes the one marked as lost, which
        // then becomes a winner like the untouched third.
        Assert.Equal([1, 2], engine.UseRoket().Select(card => card.PanelId));
        engine.PanelDatas.ForEach(card => Assert.Equal((PanelSate.BingoRight, 1), (card.PanelSate, card.BingoInfos.Count)));
    }));

    /// <summary>
    /// Cells are daubed in the written order. In the second row, 10 belongs to another column and
    /// must not win. In the third, column 0 is full after 00, but the win comes only when 24 closes
    /// column 2 as well.
    /// </summary>
    [Theory]
    [InlineData("BigGorge", "01 02 03 04 00")]
    [InlineData("BigGorge", "20 21 23 10 24")]
    [InlineData("BingoEaster", "04 03 02 01 00 20 21 23 14 24")]
    public void ColumnsWinWithTheDaubThatCompletesThem(string theme, string cells) => Play.Run(_ =>
    {
        var results = Daub(Blank(theme), cells);

        Assert.Same(results[^1], Assert.Single(results, result => result.HasBingo));
        Assert.False(results[^1].GetData(Bingo.Common.BingoPCD.BingoEffectAutoHidden, true));
    });

    [Fact]
    public void AChainWithinAChainLeavesClaimedCellsAloneAndTowersChainOnlyOnAutoDaub() => Play.Run(_ =>
    {
        var first = Daub(Blank(Firefly, ("00 30", CellRole.Special)), "00")[0];
        // Cell 00 claims the rest of its row and column. Cell 30, third in that list, is special
        // too, but its row is already claimed, so it chains only down its own column.
        Assert.Equal("10 20 30 40 01 02 03 04", Names(first.Chained.Select(result => result.Node)));
        Assert.Equal("31 32 33 34", Names(first.Chained[2].Chained.Select(result => result.Node)));

        var desert = Blank("Pyramid", ("00 21", CellRole.Special));
        Assert.Empty(Daub(desert, "00")[0].Chained);
        desert.Engine!.SetIsAutoSelect(true);
        // Cell 22 is missing from the chain because the centre was daubed from the start.
        Assert.Equal("20 23 24", Names(Daub(desert, "21")[0].Chained.Select(result => result.Node)));
    });

    [Fact]
    public void TheCastawayPaysForEachTrapOnceAndTakesTheShortestLeftmostWayOut() => Play.Run(_ =>
    {
        var card = Blank(Island, ("23", CellRole.Castaway), ("04 44", CellRole.Trap));
        Daub(card, "04 10 30 11 31");
        // Trap 04 is daubed, but the castaway's own cell is not, so it has cost nothing yet. Once
        // 23 is daubed, traps 04 and 44 take one each, leaving 1 at the end.
        Assert.Equal(3, card.Figure.Power);
        Assert.Equal("23 22", Names(Daub(card, "23")[0].Move!.Path));

        // Stops idle wandering, so the next daub gives no move and the escape is sure to start
        // from 22.
        card.Figure.CanRamdomMove = false;
        Assert.Null(Daub(card, "44")[0].Move);
        var escape = Daub(card, "21")[0];
        // Opening 21 offers two ways out of equal length, by 11 and 10 or by 31 and 30. The left
        // one is taken.
        Assert.Equal(("22 21 11 10", true, 1), (Names(escape.Move!.Path), escape.HasBingo, card.Figure.Power));

        var doomed = Blank(Island, ("01", CellRole.Castaway), ("00 04 44", CellRole.Trap));
        // Two traps are waiting when 01 is daubed, and 00 is the third, which uses up the last
        // power and loses the card.
        Daub(doomed, "04 44 01 00");
        Assert.Equal((PanelSate.BingoError, 0), (doomed.PanelSate, doomed.BingoInfos.Count));
    });

    [Fact]
    public void AnInstantBingoOnTheLastTrapIsNotPaidAgainByTheRocket() => Play.Run(_ =>
    {
        var card = Blank(Island, ("01", CellRole.Castaway), ("04 24 44", CellRole.Trap));
        // The third trap would end the castaway, but the same daub carries an instant bingo. The
        // rocket must then treat the card as already won.
        Cells(card, "44")[0].ChangeItemType(new(ItemType.BingoTool, 1));
        Daub(card, "01 04 24 44");

        ((BingoVantorEngine)card.Engine!).UseRoket();

        Assert.Single(card.BingoInfos);
    });

    [Fact]
    public void TheMonkWaitsForAWholeWalkAndClimbsAsFarAsHeCan() => Play.Run(_ =>
    {
        var card = Blank(Angkor, ("04", CellRole.Monk), ("24 23 42 41", CellRole.Ladder));

        var moves = Daub(card, "04 24 14 42 23 41 40 32").Select(result => Names(result.Move?.Path ?? []));

        // Cell 24 alone is out of reach, so the monk waits until 14 joins it to him. In the same
        // way 41 and 40 wait for 32, which opens the whole way along the row and up the ladder to
        // the top. A missing move reads as empty text.
        Assert.Equal(["", "", "14 24", "", "23 22", "", "", "32 42 41 40"], moves);
        Assert.Single(card.BingoInfos);
    });

    /// <summary>A card in play with just these roles and its centre daubed. A cell is written as its column and its row.</summary>
    static BingoPanel Blank(string theme, params (string Cells, int Role)[] roles)
    {
        PlayerGD.w.PowerData = [new(ItemType.AutoSelect2, 1)];
        var card = BingoRounds.Deal(cards: 1, level: BingoThemeSteps.LevelOf(theme)).PanelDatas[0];
        // Clearing comes before the roles are given, so that none of the dealt ones remain beside
        // them.
        card.AllNodes.ForEach(cell => cell.Clear());
        foreach (var (cells, role) in roles)
            Cells(card, cells).ForEach(cell => cell.Role = role);
        return card;
    }

    /// <summary>
    /// ConvertAll runs at once and in order, so all the daubs are done when this returns, even if
    /// the caller ignores the results.
    /// </summary>
    static List<NodeSelectResult> Daub(BingoPanel card, string cells) =>
        Cells(card, cells).ConvertAll(cell => card.Engine!.DoSelectNode(card, cell, BCCDAF.Nst_Tools));

    /// <summary>
    /// Each name is two single digits: "23" is column 2, row 3. The order of the names is kept,
    /// since Daub depends on it.
    /// </summary>
    static List<BingoNode> Cells(BingoPanel card, string names) =>
        [.. names.Split(' ').Select(name => card.GetNode(name[0] - '0', name[1] - '0')!)];

    static string Names(IEnumerable<BingoNode> cells) => string.Join(' ', cells.Select(cell => $"{cell.HoriIndex}{cell.VertIndex}"));
}
