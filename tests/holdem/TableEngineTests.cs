/*
 * Drives the betting engine without the table screen, through BareTable, which deals a hand, plays
 * a string of moves and records the story. A story lists the seats in the order their turns came,
 * with a bar between streets and a dot when the hand is over; without a dot the last digit is the
 * seat now to act. The tests also add up the chips after folds, raises and skips, since none may
 * appear or vanish.
 */
using Tessmoor;

namespace Quoxvale.Tests.HoldemTests;

public class TableEngineTests
{
    /// <summary>
    /// In the fourth row of moves seat 0 reraises to 400 and seats 1 and 2 must answer. In the
    /// sixth the big blind takes seat 2's last 100, so that seat gets no turn. In the seventh all
    /// are all in, and the board runs out without turns.
    /// </summary>
    [Theory]
    [InlineData(new long[] { 1000, 1000 }, "c c c c c c c c", "10|10|10|10.")]
    [InlineData(new long[] { 1000, 1000, 1000 }, "c c c c c c", "012|120|1")]
    [InlineData(new long[] { 1000, 1000, 1000, 1000 }, "c f c 300 c f", "301231|2")]
    [InlineData(new long[] { 1000, 1000, 1000 }, "c c c 100 200 400 c c", "012|12012|1")]
    [InlineData(new long[] { 1000, 1000, 1000 }, "f f", "01.")]
    [InlineData(new long[] { 1000, 1000, 100 }, "c c", "01|1")]
    [InlineData(new long[] { 1000, 300, 500 }, "1000 c c", "012|.")]
    [InlineData(new long[] { 1000, 1000, 150 }, "c c 50 c c", "01201|1")]
    public void TurnsGoRoundUntilTheBetsAreMatched(long[] stacks, string moves, string story) => Play.Empty(game =>
    {
        var table = new BareTable(game, stacks).Act(moves);
        Assert.Equal(story, table.Story);
        // Once the hand is over the pot has been paid into the stacks, so adding it would count
        // those chips twice.
        var pot = story.EndsWith('.') ? 0 : table.Engine.GameData.CurrentTotalChipsInPot;
        Assert.Equal(stacks.Sum(), table.Stacks.Sum() + pot);
    });

    [Fact]
    public void TheButtonMovesOnAndHeadsUpPostsTheBigBlind() => Play.Empty(game =>
    {
        var table = new BareTable(game, 1000, 1000);
        Assert.Equal([900, 950], table.Stacks);
        table.Act("f").Deal();
        Assert.True(table.Engine.AllPlayers[1].IsDealer);
        // Seat 1 folded its small blind of 50, leaving 1050 and 950; now it posts 100 as dealer
        // and seat 0 posts 50.
        Assert.Equal([1000, 850], table.Stacks);
    });

    [Fact]
    public void ASkipPaysABetStillOnTheBusAndPaysOnlyOnce() => Play.Empty(game =>
    {
        var table = new BareTable(game, 1000, 1000, 1000).Act("f");
        // The raise is only under way when the skip arrives, and the second skip must not pay the
        // pot again.
        table.ToAct.DoOparion(PokerAction.RAISE, 500);
        table.Engine.SkipRounder();
        table.Engine.SkipRounder();
        table.Settle();

        Assert.Equal("01|.", table.Story);
        Assert.Equal(3000, table.Stacks.Sum());
        Assert.All(table.Engine.GameData.Players, player => Assert.Equal(0, player.RoundBet));

        table.Deal();
        table.Act("f f").Engine.SkipRounder();
        Assert.False(table.Engine.IsSkip);
        Assert.Equal(3000, table.Stacks.Sum());
    });

    [Fact]
    public void HistoryAndStatisticsRateWhatEachPlayerSaw() => Play.Empty(game =>
    {
        var table = new BareTable(game, 1000, 1000, 1000, 1000);
        string[] holes = ["Ah Kh", "2c 2d", "9s 9c", "7c 2s"];
        foreach (var (player, hole) in table.Engine.GameData.Players.Zip(holes))
        {
            player.HandCards = Cards.Parse(hole);
            // The history holds its own list of the cards dealt, so it has to be changed along
            // with the player's hand.
            TexasHistoryManager.I.GetNowHistoryPlayer(player.PlayerId)!.HandCards.Clear();
            TexasHistoryManager.I.GetNowHistoryPlayer(player.PlayerId)!.HandCards.AddRange(player.HandCards.ToNumbers());
        }

        foreach (var (moves, street) in new[] { ("f c c c", "Qh Jh 4s"), ("c c c", "Th"), ("100 f c", "9d") })
        {
            table.Engine.DeckData.Deck.Clear();
            // The cards must be in place before the moves, because the last move of a street deals
            // the next one.
            table.Engine.DeckData.Deck.AddRange(Cards.Parse(street));
            table.Act(moves);
        }

        table.Act("c c");
        var hand = Assert.Single(TexasHistoryManager.I.Historys);
        // Seat 0 has the royal flush and wins 300 from before the flop plus 200 from the turn.
        // Seat 3 folded before the flop and is rated on its two cards alone.
        Assert.Equal(
            [(9, 500L, 5), (1, 0, 5), (3, 0, 5), (0, 0, 2)],
            hand.Players.Select(p => (p.ResultType, p.WinCount, p.ResultCars.Count)));

        var record = new PlayerGOD { TexasBestHand = [.. Cards.Parse("Ks Qs Js Ts 9s").ToNumbers()] };
        TexasStatistics.Record(table.Engine, record);
        // The royal flush replaces the stored king-high straight flush. A code is ten times the
        // value plus a suit digit, so 142 is the ace of hearts.
        Assert.Equal([142, 132, 122, 112, 102], record.TexasBestHand);
        Assert.Equal((1, 1, 1, 500), (record.TexasTotalMacth, record.TexasTotalMatchWin, record.TexasTotalWin, record.TexasMaxWin));
    });
}
