/*
 * Checks the decisions of Robot on a fixed river board, along with the PokerMemory and style
 * settings that feed them. Face puts one bot against one human with given stakes and initialises
 * the robot from them; a test then calls decide, or a single step such as Raise, and compares the
 * result. Both players sit in the shared table object, so changing a player also changes what the
 * robot sees.
 */
using PokerEngine.Core;
using Tessmoor;

namespace Quoxvale.Tests.HoldemTests;

[Collection(Cards.SharedCalculator)]
public class RobotTests
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so changes to these objects do not leak from
    /// one case to another.
    /// </summary>
    readonly PokerGameData table = new() { bigBlindAmount = 100, RoundNumber = 1, RoundState = RoundState.River };
    readonly PokerPlayerInfo human = new() { PlayerId = "", TotalChips = 100_000 };
    readonly PokerPlayerInfo bot = new() { PlayerId = "2", Level = 20 };
    readonly PokerMemory memory = new();
    readonly Robot robot = new();

    public RobotTests()
    {
        table.Players.AddRange(human, bot);
        // This board makes Ah 7h the best possible hand and leaves 3c 7d with king high.
        table.TableCards.AddRange(Cards.Parse("2h 9h Jh Kc 4d"));
    }

    /// <summary>
    /// The third row has the weak hand with 9500 staked and 500 left, so it pushes rather than
    /// folds. In the last row even the best hand only calls, as the bet of 20,000 dwarfs the 100
    /// staked by each.
    /// </summary>
    [Theory]
    [InlineData("3c 7d", 100, 5000, 3000, PokerAction.FOLD, 0)]
    [InlineData("3c 7d", 100, 5000, 0, PokerAction.CHECK, 0)]
    [InlineData("3c 7d", 9500, 500, 3000, PokerAction.RAISE, 500)]
    [InlineData("Ah 7h", 100, 3100, 3000, PokerAction.RAISE, 3100)]
    [InlineData("Ah 7h", 100, 50_000, 20_000, PokerAction.CALL, 20_000)]
    public void EveryStyleAgreesOnPlainCases(string hole, long staked, long stack, long bet, PokerAction action, long chips)
    {
        foreach (var style in Enum.GetValues<PlayerTypes>())
        {
            // The style has to be set before Face, which initialises the robot with this player.
            bot.PlayerType = style;
            Face(hole, staked, stack, bet);
            robot.playerAction.bluff = PlayerAction.Steal;
            var decision = robot.decide(table);
            // A decision may ask for more than the bot owns, which amounts to all in, so the
            // amount is capped at the stack before comparing.
            Assert.Equal((action, chips), (decision.action, Math.Min(decision.addChips, stack)));
        }
    }

    /// <summary>
    /// The minimum here is 3000. Wishes of 2750 and 2450 are lifted to it, and 2400 falls back to
    /// calling 1000. Against an opponent with only 2000 left, the bot puts in its whole 10,000.
    /// </summary>
    [Theory]
    [InlineData(2750, 100_000, PokerAction.RAISE, 3000)]
    [InlineData(2450, 100_000, PokerAction.RAISE, 3000)]
    [InlineData(2400, 100_000, PokerAction.CALL, 1000)]
    [InlineData(3000, 2000, PokerAction.RAISE, 10_000)]
    public void ARaiseIsLiftedToTheMinimumDroppedOrPushedAllIn(long wanted, long humanStack, PokerAction action, long chips)
    {
        Face("Ah 7h", staked: 100, stack: 10_000, bet: 1000);
        human.TotalChips = humanStack;
        Assert.Equal(new PlayerDecideVO(action, chips, "2"), robot.Raise(wanted, 1000));
    }

    [Fact]
    public void RaisesAtHugeBlindsDoNotOverflow()
    {
        (table.bigBlindAmount, human.TotalChips, bot.Level) = (1_000_000_000, 1_000_000_000_000, 79);
        Face("Ah 7h", staked: 1_000_000_000, stack: 1_000_000_000_000, bet: 0);
        // The range is 10 to 70 big blinds, amounts far beyond what a 32-bit integer holds.
        Assert.InRange(robot.decide(table).addChips, 10_000_000_000, 70_000_000_000);
    }

    [Fact]
    public void TheHandIsReadOncePerStreetAndTheTableEveryTime()
    {
        Face("Ah 7h", staked: 200, stack: 5000, bet: 700);
        robot.decide(table);
        var reading = robot.chance_array;
        robot.decide(table);
        // The same array instance shows that the second decision reused the reading; a new round
        // number forces a fresh one.
        Assert.Same(reading, robot.chance_array);
        table.RoundNumber++;
        robot.decide(table);
        Assert.NotSame(reading, robot.chance_array);

        // Changed after the hand was read, so the figures below show that betting facts are
        // collected anew on each call.
        human.RoundTimesRaised = human.TotalTimesRaised = 1;
        var info = robot.getGeneralInfoObj(700, "river");
        // Calling 700 is 7 big blinds and 350 percent of the 200 already staked.
        Assert.Equal((7, 0, 200f, 350f), (info.blindAmountToCall, info.playersAmount_aHead, info.investPerc, info.percToCall));
        Assert.Equal((4, 10, 6), (info.ranking_baToCall, info.ranking_position, info.ranking_alreadyEnoughIn));
        Assert.Equal((7, 0), (info.ranking_alreadyRaised, info.ranking_history_raise));
    }

    [Fact]
    public void MemoryCountsOnlyKnownOpponentsWhoMatchedTheBet()
    {
        table.CurrentRoundHighestBet = human.RoundBet = bot.RoundBet = 100;
        human.LastAction = bot.LastAction = PokerAction.CALL;
        foreach (var action in new[] { PokerAction.RAISE, PokerAction.ALLIN, PokerAction.BET, PokerAction.CALL, PokerAction.CHECK })
        {
            // No answer is given until five actions are on record, so this holds before each of
            // the five updates.
            Assert.Null(memory.getMemoryInfo("3", table));
            memory.UpdateMemory(human.PlayerId, PokerAction.RAISE, RoundState.River);
            memory.UpdateMemory(bot.PlayerId, action, RoundState.River);
        }

        // Two of the bot's five actions count as raises, hence 40 percent. The human raised each
        // time but is left out, so the last figure is one player.
        Assert.Equal(new MemoryInfo(40, 5, 1), memory.getMemoryInfo("3", table));
        // A player's own record is not used for the player who asks, and no other known opponent
        // is left.
        Assert.Null(memory.getMemoryInfo(bot.PlayerId, table));
        bot.RoundBet = 50;
        Assert.Null(memory.getMemoryInfo("3", table));
    }

    [Theory]
    [InlineData(12, new[] { 4.5, 4.6, 4.8, 5.0 }, 2.4, 52)]
    [InlineData(79, new[] { 4.9, 4.9, 5.0, 5.2 }, 5.75, 119)]
    public void TheLevelShapesTheStyles(int level, double[] callLimits, double maxMem, double steamyLevel)
    {
        PlayerConfig[] styles =
        [
            new PlayerLooseAggressive(level), new PlayerLoosePassive(level),
            new PlayerTightAggressive(level), new PlayerTightPassive(level),
        ];
        Assert.Equal(callLimits, styles.Select(style => style.callLimit));
        Assert.Equal((maxMem, steamyLevel), (Math.Round(styles[0].maxMem, 4), styles[0].steamyObj.steamyLevel));
    }

    /// <summary>Both have staked the same before the river, where the human now bets or checks.</summary>
    void Face(string hole, long staked, long stack, long bet)
    {
        (bot.HandCards, bot.TotalBet, bot.TotalChips) = (Cards.Parse(hole), staked, stack);
        (human.TotalBet, human.RoundBet, human.LastAction) = (staked + bet, bet, bet > 0 ? PokerAction.BET : PokerAction.CHECK);
        (table.CurrentMaxBetPlayer, table.CurrentRoundHighestBet, table.CurrentHighestTotalBet) = (human, bet, human.TotalBet);
        // The human's total already includes the new bet: 200 staked and a bet of 700 make 900 +
        // 200 = 1100.
        table.CurrentTotalChipsInPot = human.TotalBet + staked;
        // Init comes last so that the robot starts from the finished position.
        robot.Init(bot, table, memory);
    }
}
