/*
 * Checks the rules of bingo cards without playing a round: patterns, paths, daubs, dealt items and
 * numbers, split packs and the first bet. Tests that need a daubed card call Card, which marks
 * cells through the engine's DoSelectNode. Cell coordinates put the column before the row, while
 * the strings given to Card are one per row.
 */
using Bingo.Common;
using Bingo.Core;
using Bingo.Vantor;

namespace Quoxvale.Tests.BingoTests;

public class CardTests
{
    /// <summary>
    /// The count is rows plus columns plus one more pattern, and two diagonals on an odd square: 5
    /// + 5 + 1 + 2 = 13, but 4 + 4 + 1 = 9. The ids must run from 0 without gaps.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 13)]
    [InlineData(4, 4, 9)]
    [InlineData(5, 4, 10)]
    [InlineData(3, 3, 9)]
    public void OnlyOddSquaresHaveDiagonals(int width, int height, int patterns) =>
        Assert.Equal(Enumerable.Range(0, patterns), new BingoShape(width, height).BingoShapes.Select(shape => shape.Id));

    [Fact]
    public void SixKeyCellsBlockEveryPatternAndSpareTheCentre()
    {
        // Repeated many times because the key cells can differ from one shape to the next.
        for (int i = 0; i < 500; i++)
        {
            var shape = new BingoShape(5, 5);
            Assert.Equal((6, 19), (shape.KeyNodes.Count, shape.DontkeyNodes.Count));
            Assert.False(shape[2, 2]!.IsClassKeyNode);
            Assert.All(shape.BingoShapes, pattern => Assert.Contains(pattern.Nodes, node => node.IsClassKeyNode));
        }
    }

    /// <summary>
    /// The top row has a gap at column 2, so the path must go down column 1, along row 2 and up
    /// column 3. Cell (0, 4) is daubed but cut off, and (0, 1) is not daubed, so both give an empty
    /// path.
    /// </summary>
    [Fact]
    public void APathGoesRoundGapsAndNeverThroughThem()
    {
        var shape = Card("xx.xx", ".x.x.", ".xxx.", ".....", "x....").ShapeManager;

        Assert.Equal(
            [(0, 0), (1, 0), (1, 1), (1, 2), (2, 2), (3, 2), (3, 1), (3, 0), (4, 0)],
            shape.GetPath(shape[0, 0], shape[4, 0], true).Select(node => (node.Hori, node.Vert)));
        Assert.Empty(shape.GetPath(shape[0, 0], shape[0, 4], true));
        Assert.Empty(shape.GetPath(shape[0, 0], shape[0, 1], true));
    }

    [Fact]
    public void TheRocketTakesTheCheapestPattern()
    {
        const int LastColumn = 12;
        var card = Card("x.xxx", "xxxx.", "xxxx.", "xxxx.", "xxxxx");

        // Six patterns are open. The first four rows and the second column lack one cell each; the
        // last column lacks three, so it must come last.
        Assert.Equal(LastColumn, card.GetUseRoketSelectShape(13)[^1].Id);
        Assert.Equal(6, card.GetUseRoketSelectShape(13).Count);
        card.ShapeManager.ClearnState(true);
        Assert.Empty(card.GetUseRoketSelectShape(1));
    }

    /// <summary>
    /// The middle row and column lack just the centre, which also holds a tool. One daub must
    /// therefore give three bingos, and a second daub must be refused and add none.
    /// </summary>
    [Fact]
    public void OneDaubCanWinAnItemBingoARowAndAColumnButNoneOfThemTwice()
    {
        var card = Card("..x..", "..x..", "xx.xx", "..x..", "..x..");
        var (engine, centre) = (card.Engine!, card.GetNode(2, 2)!);
        centre.ChangeItemType(ToolsItem.Get(ItemType.BingoTool));

        var result = engine.DoSelectNode(card, centre, BCCDAF.Nst_Tools);

        Assert.Equal(
            [(BingoType.ToolsBingo, 0), (BingoType.ShapeBingo, 5), (BingoType.ShapeBingo, 10)],
            result.BingoInfos.Select(info => (info.BingoType, info.ShapeId)));
        Assert.False(engine.DoSelectNode(card, centre, BCCDAF.Nst_Tools).IsAccepted);
        Assert.Empty(card.GetNewShapeNodes(centre));
        Assert.Equal(3, card.BingoInfos.Count);
    }

    [Fact]
    public void ItemsAreDealtRoundTheCardsUntilNoCellIsFree()
    {
        var engine = new BingoEngine();
        engine.Init(2);

        var cells = engine.RandomCrateToolItem([new(ItemType.Puzzle, 3)]);

        // Three items over two cards make 2 and 1; the counts are sorted so that either card may
        // get the extra one.
        Assert.Equal([1, 2], cells.CountBy(cell => cell.Panel.PanelId).Select(card => card.Value).Order());
        // Each card offers 24 cells. With 3 of the 48 taken, a request for 100 can fill just 45.
        Assert.Equal(2 * 24 - 3, engine.RandomCrateToolItem([new(ItemType.Box, 100)]).Count);
    }

    [Fact]
    public void APresetNumberIsKeptAndNotPrintedAgain()
    {
        for (int i = 0; i < 100; i++)
        {
            var card = Card();
            card.GetNode(1, 3)!.Number = 20;

            // The list of 25 numbers contains 20 itself, so a creator that ignored the preset
            // could print it twice, and Single would then throw.
            var numbers = new PanelNumberCreater().CreatePanelNumbers(card, [.. Enumerable.Range(1, 75).Where(n => n % 3 == 2)], false);

            Assert.Equal((1, 3), numbers.Where(cell => cell.C == 20).Select(cell => (cell.A, cell.B)).Single());
        }
    }

    /// <summary>
    /// Shares differ by at most one, with the larger first: 5 in two parts is 3 and 2. A count of 0
    /// gives no items.
    /// </summary>
    [Theory]
    [InlineData(ItemType.Power, 8, new[] { 1, 1, 1, 1, 1, 1, 1, 1 })]
    [InlineData(ItemType.RarePower, 5, new[] { 3, 2 })]
    [InlineData(ItemType.EpicPower, 2, new[] { 1, 1 })]
    [InlineData(ItemType.BasicPower, 0, new int[0])]
    public void APackIsSplitEvenly(ItemType pack, int count, int[] shares) =>
        Assert.Equal(shares, BingoPCF.CreateGatherItems(pack, count).Select(item => item.Count));

    /// <summary>
    /// With no gems the result is 2, not the lowest bet of 1, and a huge balance stops at the last
    /// bet, 10.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(100, 5)]
    [InlineData(105, 8)]
    [InlineData(135, 8)]
    [InlineData(9_999_999_999_999, 10)]
    public void TheFirstBetFollowsThePlayersGems(long gems, int bet) => Assert.Equal(bet, BetSelectUICtrl.FirstBet(gems, [1, 2, 5, 8, 10]));

    /// <summary>A card without numbers, daubed wherever the rows have an x.</summary>
    static BingoPanel Card(params string[] rows)
    {
        var engine = new BingoEngine();
        engine.Init(1);
        var card = engine.PanelDatas[0];
        // Without rows the length check comes first, so the empty array is not indexed and the
        // card stays undaubed.
        foreach (var node in card.AllNodes.Where(node => rows.Length > 0 && rows[node.VertIndex][node.HoriIndex] == 'x'))
            engine.DoSelectNode(card, node, BCCDAF.Nst_Tools);
        return card;
    }
}
