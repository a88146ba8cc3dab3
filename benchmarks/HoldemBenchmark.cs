/*
 * Measures hold'em in three ways: the frame cost of a full table, the worst frames as its dialogs
 * open, and the time robots take to decide. The first two drive the running game through
 * GameDriver. Decisions needs no screen: Seat fills one shared table with robots, TimeOneDeal
 * deals to them and times each call, and the figures come from the later half of the timings.
 */
using System.Diagnostics;
using PokerEngine.Core;
using Tessmoor;
using static Quoxvale.Driver.HoldemSteps;

namespace Quoxvale.Benchmarks;

static class HoldemBenchmark
{
    const int Seats = 9;
    const int Deals = 1500;

    [Frames("holdem")]
    static FrameCost FullTable() => Play.Run(game =>
    {
        game.EnterHoldem(Seats, smallBlind: 5);
        game.WaitForTurn();
        // Enough chips to keep the human in the game until round 4, where the measured part ends.
        Human.TotalChips = 1_000_000;
        // The cost of play up to round 2 is thrown away as warm-up.
        game.Measure(() => game.StayInUntil(() => State.RoundNumber == 2));
        return game.Measure(() => game.StayInUntil(() => State.RoundNumber == 4));
    });

    [Openings("holdem")]
    static List<Opening> Screens() => Openings.Watch(game =>
    {
        game.EnterHoldem(Seats, smallBlind: 5);
        game.StayInUntil(() => State.RoundNumber == 2);
        game.Peek("UIButtons/Top", "HistoryUI/Close", "UIButtons/Ruler", "RulerUI/Close", "UIButtons/Set", "GameSetUI/Close");
    });

    /// <summary>
    /// The costly kind of turn only: the first of a street, which works out the odds. The budget is 0.25 ms in 99 % of turns.
    /// </summary>
    [Rules("holdem-bot")]
    static string Decisions()
    {
        var table = new PokerGameData { bigBlindAmount = 100, CurrentHighestTotalBet = 300, CurrentTotalChipsInPot = 1100 };
        var robots = Enumerable.Range(0, Seats).Select(seat => Seat(table, seat)).ToList();
        // With four streets this gives 3000 deals × 4 × 9 robots = 108,000 timings. The robots and
        // the table are kept from deal to deal.
        var times = Enumerable.Range(0, 2 * Deals).SelectMany(_ => TimeOneDeal(table, robots)).ToList();
        // Drops the first half, timed while the code was still warming up, and sorts the rest so
        // that an index picks the median or the percentile.
        var warm = times[(times.Count / 2)..].Order().ToList();
        return $"{warm[warm.Count / 2]:F3} ms median, {warm[warm.Count * 99 / 100]:F3} ms at 99 %, over {warm.Count:N0} decisions";
    }

    /// <summary>
    /// Must be called for seats 0, 1, 2 and so on in order, as the robot takes the player at its
    /// seat's index right after the append.
    /// </summary>
    static Robot Seat(PokerGameData table, int seat)
    {
        var robot = new Robot();
        var style = (PlayerTypes)(seat % 4);
        table.Players.Add(new() { PlayerId = $"{seat}", Level = 40, PlayerType = style, TotalChips = 4000, TotalBet = 100 });
        robot.Init(table.Players[seat], table, new PokerMemory());
        return robot;
    }

    static IEnumerable<double> TimeOneDeal(PokerGameData table, List<Robot> robots)
    {
        table.CardData.ShuffleDecks(PokerType.TEXAS_HOLDEM, 1);
        table.Players.ForEach(player => player.HandCards = table.CardData.GetPlayerCards());
        table.TableCards.Clear();
        // The table holds 0, 3, 4 and then 5 cards. Zip stops at the shorter list, so no more than
        // four states are played.
        foreach (var (street, cards) in Enum.GetValues<RoundState>().Zip([0, 3, 1, 1]))
        {
            table.RoundState = street;
            table.TableCards.AddRange(table.CardData.GetCards(cards));
            foreach (var robot in robots)
            {
                var start = Stopwatch.GetTimestamp();
                robot.decide(table);
                yield return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }
        }
    }
}
