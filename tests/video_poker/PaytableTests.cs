/*
 * Checks the poker machines' data through their public members: names, paytable rows, decks, card
 * numbers, payouts for a bet and analytics tokens. The first test walks the list from
 * Machines.CreateAll, while the payout tests build one machine and call Init before they ask it
 * for credits. The counts written here, 40 machines and 134 tokens, must change together with the
 * data.
 */
using System.Reflection;
using LegacyServices.Analytics;
using VideoPoker;

namespace Quoxvale.Tests.VideoPokerTests;

public class PaytableTests
{
    [Fact]
    public void EveryMachineHasItsOwnNameNamedRowsAndCardsThatSurviveTheirNumber()
    {
        var machines = Machines.CreateAll();
        Assert.Equal(40, machines.DistinctBy(machine => machine.modeName).Count());
        Assert.All(machines.SelectMany(machine => machine.rows), row => Assert.Contains(row.cc.GetName(), CardCombination.namesLowerCase));
        Assert.All(machines.SelectMany(machine => machine.deck.cards), card => Assert.Equivalent(card, Card.NumberToCard(card.ToNumber())));
        // A number is ten times the rank plus the suit, with spades 1, hearts 2, diamonds 3 and
        // clubs 4, so 10H gives 10 * 10 + 2 = 102. JoC gives 154 and W2H 162, which keeps both
        // apart from the ranks 1 to 13.
        Assert.Equal([11, 102, 133, 24, 154, 162], TestHands.Parse("AS 10H KD 2C JoC W2H").Select(card => card.ToNumber()));
    }

    [Fact]
    public void AHandReadsTheSameInCapitalsAndInMixedCase() =>
        Assert.All(CardCombination.namesLowerCase, name => Assert.Equal(name.Key, name.Value, ignoreCase: true));

    [Fact]
    public void DoubleJokerPokerDealsTwoJokers()
    {
        var cards = new PTDoubleJokerPoker().deck.cards;
        Assert.Equal((54, 2), (cards.Count, cards.Count(card => card.value == Card.Value.Joker)));
    }

    [Fact]
    public void ARowMatchesOnlyItsExactClass()
    {
        var paytable = new PTBonusDeucesWild();
        paytable.Init();
        Assert.Equal(800, paytable.GetCreditAmountForCombination(new CC4DeucesWithAce(), 2));
        Assert.Equal(0, paytable.GetCreditAmountForCombination(new CC4DeucesPlusAce(), 2));
    }

    [Fact]
    public void TheTopPrizeDependsOnTheBet()
    {
        var paytable = new PTAcesAndEights();
        paytable.Init();
        Assert.True(paytable.IsHighestCreditAmountForBet(new CCRoyalFlush(), 4));
        Assert.False(paytable.IsHighestCreditAmountForBet(new CCRoyalFlush(), 5));
        Assert.False(paytable.IsHighestCreditAmountForBet(HandDetector.CardCombinationNone, 1));
    }

    [Fact]
    public void NoTwoAnalyticsEventsShareAToken()
    {
        // OfType drops nulls and values that are not strings, and the set merges equal tokens, so
        // two events with one token leave fewer than 134.
        var tokens = typeof(AnalyticsHandlerAdjust).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Select(property => property.GetValue(null)).OfType<string>().ToHashSet();
        Assert.Equal(134, tokens.Count);
        Assert.All(tokens, token => Assert.Matches("^[a-z0-9]{6}$", token));
    }
}
