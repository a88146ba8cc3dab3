/*
 * Checks the rules of the slot engine without a view: how symbols match, what lines, ways and
 * patterns pay, and how locks and refused draws act on a spin. EngineOf supplies an initialised
 * engine of a given size, and the tests either set its stops and cells by hand or let it spin.
 * NeverContent replaces drawing and judging to count how often the engine tries again.
 */
using SlotsGame.Commom;
using SlotsGame.Core;
using static Quoxvale.Driver.FruitMachine;

namespace Quoxvale.Tests.SlotsTests;

public class SlotsRulesTests
{
    static readonly SpinInput Paid = new(SlotSpinType.Cost, 1);

    /// <summary>
    /// Each line lists one row index per reel, so [0, 0, 0] runs through the top row of three
    /// reels. InitMachine is called before the engine is handed out.
    /// </summary>
    static ISlotsEngine<ReelItem> EngineOf(int reels, int rows, params int[][] lines)
    {
        var machine = new FruitMachine(reels, rows, lines);
        machine.InitMachine();
        return machine.Engine;
    }

    [Theory]
    [InlineData(WildMask.Wild1, WildMask.Wild2, false, false)]
    [InlineData(WildMask.Wild1, WildMask.Wild1 | WildMask.Wild2, false, true)]
    [InlineData(WildMask.Wild1, WildMask.None, false, false)]
    [InlineData(WildMask.Wild1, WildMask.Wild2, true, false)]
    [InlineData(WildMask.Wild1, WildMask.None, true, true)]
    public void AWildMatchesByItsMaskInBothDirections(WildMask mask, WildMask otherMask, bool otherIsWild, bool matches)
    {
        // Both items carry the same symbol, so the expected refusals show that masks and the wild
        // flag decide, not the id.
        ReelItem wild = new(ReelItemType.A, mask, isWild: true), other = new(ReelItemType.A, otherMask, otherIsWild);
        Assert.Equal((matches, matches), (wild.Matches(other), other.Matches(wild)));
    }

    [Fact]
    public void SymbolsAreEqualAndHashedByTheirId()
    {
        ReelItem? none = null;
        Assert.Equal((false, false, true), (none == A, A == none, none == null));
        // The two A items differ only in their group and count as one, as do the two sevens; with
        // the eight that makes three.
        HashSet<ReelItem> distinct =
            [A, new(ReelItemType.A, GroupMask.Group2), new CustomReelItem<int>(7), new CustomReelItem<int>(7), new CustomReelItem<int>(8)];
        Assert.Equal(3, distinct.Count);
    }

    [Fact]
    public void TheSixtyFourStopsOfThreeReelsPayTwoHundredAndFifty()
    {
        var engine = EngineOf(3, 1, [0, 0, 0]);
        List<IMatchResult<ReelItem>> wins = [];
        for (var stops = 0; stops < 64; stops++)
        {
            // Two bits of the counter pick each reel's stop, as the shift binds tighter than the
            // mask. For example 27, binary 011011, sets reels 0, 1 and 2 to stops 3, 2 and 1.
            engine.Reels.ForEach(reel => reel.SpinReel(stops >> 2 * reel.Index & 3));
            wins.AddRange(engine.Matchers["LineMatcher"].DoMatch(engine, null));
        }
        // The counts fit a strip of two A, one B and one Wild: 3 * 3 * 3 - 1 = 26, 2 * 2 * 2 - 1 =
        // 7, and three Wilds count once under their own key.
        Assert.Equal([26, 7, 1], new[] { "3_A", "3_B", "3_Wild" }.Select(key => wins.Count(win => win.MatchType!.Key == key)));
        Assert.Equal(250, wins.Sum(win => win.PayOut));
    }

    [Fact]
    public void WaysAndPatternsCountEveryPathAndCell()
    {
        var engine = EngineOf(5, 3);
        SlotsCoreTools.Foreach(engine, (_, _, cell) => cell.SetId(A));
        // Three fitting rows on five reels give 3 to the power of 5, or 243 ways.
        Assert.Equal(243, new NoLineMatcher().DoMatch(engine, null).Count);

        engine.Reels[0][0].Id = Wild;
        engine.Reels[2][1].Id = B;
        // The Wild still counts as an A, while the B leaves two fitting cells on the middle reel:
        // 3 * 3 * 2 * 3 * 3 = 162.
        Assert.Equal(162, new NoLineMatcher().DoMatch(engine, null).Count);

        // Reel 2 is searched in every row, which is what -1 asks for, and the B in row 1 leaves
        // rows 0 and 2.
        var middleReel = new ItemsMatcher<ReelItem>("Pair", 9, [new(2, -1, A)], matcher => matcher.MatcheHit.Count >= 2);
        Assert.Equal([0, 2], Assert.Single(middleReel.DoMatch(engine, null)).Items.Select(cell => cell.RowIndex));
    }

    [Fact]
    public void LinesKeepTheirOrderAfterARemoval()
    {
        var engine = EngineOf(1, 3, [0], [1], [2]);
        engine.RemoveLines([0]);
        engine.AddPayLines([new SlotsPayLine<ReelItem>(7, [0])]);
        // A plain Dictionary may reuse the place of a removed key and list 7 first, so the order
        // has to be kept deliberately.
        Assert.Equal([1, 2, 7], engine.PayLines.Keys);
    }

    [Fact]
    public void LocksHoldUntilClearedAndTheTenthRefusedDrawStands() => Play.Empty(_ =>
    {
        var engine = EngineOf(3, 1, [0, 0, 0]);
        engine.SetLockMap(true, [CTuple.Create(0, 0, Wild)]);
        // With false the new locks join the one on reel 0; had they replaced it, twenty wins of 50
        // in a row could not be relied on.
        engine.SetLockMap(false, [CTuple.Create(1, 0, Wild), CTuple.Create(2, 0, Wild)]);
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal(50, engine.Spin(Paid).PayOutSum));
        engine.SetLockMap(true, []);
        // One losing spin proves the locks are gone. If 34 of 64 equally likely stops pay, twenty
        // wins in a row happen about three times in a million.
        Assert.Contains(Enumerable.Range(0, 20), _ => engine.Spin(Paid).PayOutSum == 0);

        Assert.Equal(10, new NeverContent().Spin(Paid).GetData<int>("draws"));
    });

    sealed class NeverContent : SlotsEngine<ReelItem>
    {
        int draws;

        /// <summary>
        /// Counts the draw and leaves the reels alone, since the outcome does not matter here.
        /// </summary>
        protected override void DoSpinReel(ISpinInput input) => draws++;

        protected override bool ResultEvaluate(ISpinInput input, SpinResult<ReelItem> result) => false;

        /// <summary>
        /// Runs once a result stands and carries the count out to the test.
        /// </summary>
        protected override void OnSpinFinish(ISpinInput input, SpinResult<ReelItem> result) => result.AddData("draws", draws);
    }
}
