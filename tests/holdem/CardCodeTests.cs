/*
 * Checks the card helpers: hand types, the comparison of hold'em hands, list operations, decks and
 * blackjack values. Most work on byte codes that hold the rank times ten plus a suit digit, so 121
 * and 124 are two queens. Texts such as "As 4h" become codes through Cards.
 */
using ClientServerCodes;
using Tessmoor;

namespace Quoxvale.Tests.HoldemTests;

public class CardCodeTests
{
    /// <summary>
    /// The ace written as 141 joins 10 to 13 in the first row, but with 2 to 5 in the second it
    /// gives 0, like the plain row of four.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 141, 101, 111, 121, 131 }, 8)]
    [InlineData(new byte[] { 141, 22, 33, 44, 51 }, 0)]
    [InlineData(new byte[] { 91, 92, 93, 41, 42, 71 }, 3)]
    [InlineData(new byte[] { 91, 92 }, 1)]
    [InlineData(new byte[] { 21, 31, 41, 51 }, 0)]
    [InlineData(new byte[] { 161, 101, 111, 121, 11 }, 29)]
    [InlineData(new byte[] { 161, 162, 11, 21, 51 }, 28)]
    [InlineData(new byte[] { 161, 91, 92, 93, 94 }, 10)]
    [InlineData(new byte[] { 161, 91, 92, 43, 44 }, 26)]
    [InlineData(new byte[] { 161, 162, 163, 21, 92 }, 27)]
    [InlineData(new byte[] { 161, 162, 163, 164, 92 }, 10)]
    [InlineData(new byte[] { 161, 12, 103, 124, 131 }, 24)]
    [InlineData(new byte[] { 161, 22, 53, 94, 131 }, 21)]
    public void HighAcesOddCountsAndWildCardsHaveTheirTypes(byte[] codes, byte type) =>
        Assert.Equal(type, PokerTools.GetTypeTimes([.. codes], [.. PokerTools.wildPukers]));

    /// <summary>
    /// 1 means that the first hand wins. In turn: a six-high straight beats the ace-low one, a
    /// queen kicker beats a jack, aces full beat threes full, and the board plays for both.
    /// </summary>
    [Theory]
    [InlineData("As 4h", "6s 4d", "2c 3d 5h Jc Kd", -1)]
    [InlineData("As Qh", "Ad Jh", "Ac 3d 5h 9c 7d", 1)]
    [InlineData("3s 3h", "As Kh", "3c Ad Ah 9c 9d", -1)]
    [InlineData("2s 3h", "2d 4h", "Ac Kd Qh Jc 9d", 0)]
    public void HandsCompareAsInPoker(string first, string second, string board, int order) =>
        Assert.Equal(order, PokerCalculate.ComparePokers(Cards.Codes(first), Cards.Codes(second), Cards.Codes(board)));

    [Fact]
    public void ListHelpersWorkByRankAndKeepWildCardsLast()
    {
        // Code 22 takes away one card of its rank, the 21, and leaves the 24.
        Assert.Equal([24, 31], PukerExtent.RemoveAtPuker([21, 24, 31], [22]));
        Assert.Equal(31, PokerTools.GetMaxPoker([21, 31, 41], [41]));
        Assert.Equal(-1, PokerTools.GetMaxPoker([21], [21]));
        Assert.Equal(1, PokerTools.LinerCompare([11, 21], [131, 121], needSort: 1));
        // The type 9 fills the top byte and the ranks follow from high to low, with the ace 11
        // counted as 14 (0E).
        Assert.Equal(0x09_0E0D0C0B0A, PokerCalculate.GetMaxCombineValue([11, 101, 111, 121, 131], 9));

        List<byte> hand = [21, 52, 31];
        // 21 is passed as the wild card, so it goes last although its rank is lowest.
        PokerTools.SortHaveTingYongPukers(hand, [21]);
        Assert.Equal([31, 52, 21], hand);
    }

    [Theory]
    [InlineData(PokerType.TEXAS_HOLDEM, 52)]
    [InlineData(PokerType.ROYAL_POKER, 20)]
    public void ADeckDealsEachOfItsCardsOnce(PokerType type, int size)
    {
        var deck = new PokerCardData();
        deck.ShuffleDecks(type, 1);
        var dealt = deck.GetCards(size);
        Assert.Empty(deck.Deck);
        // Dealt and excluded cards together must make up the full list, so a short deck has to
        // account for what it left out.
        Assert.Equal(PokerTools.CreatePokersList(), PokerTools.ReplaceAceBack(Cards.Codes([.. dealt, .. deck.GetExcludedCards()])).Order());
    }

    [Fact]
    public void ABlackjackAceCountsBothWaysWhileItCan()
    {
        var shoe = new BlackjackCardData();
        List<CardInfo> hand = [new() { Value = 1, Suit = 3 }, new() { Value = 12 }];
        Assert.Equal("Ace of Spades\nQueen of Clubs\nhandValue:11/21", shoe.LogCards(hand));
        // 1 + 10 + 2 is 13; counting the ace as 11 would give 23, so that value is dropped.
        Assert.Equal([13], shoe.GetHandValue([.. hand, new() { Value = 2 }]));
    }
}
