using PokerEngine.Core;

namespace Tessmoor;

/// <summary>One player's ranked hand.</summary>
public sealed class PokerHandInfo
{
    public PokerPlayerInfo? PlayerInfo;
    public int AmountPlayerGets;

    /// <summary>Numbered as <see cref="Tessmoor.HandValue"/>.</summary>
    public int HandValue;
    public List<CardInfo> CardsForResult = [];
    public List<CardInfo> SideCards = [];

    /// <summary>The best five, weightiest first.</summary>
    public List<CardInfo> WinCards => [.. CardsForResult, .. SideCards];
}

/// <summary>Ranks hands and decides showdowns.</summary>
public sealed class PokerHandData
{
    /// <summary>How many of the best five make each rank; the rest are side cards.</summary>
    public static readonly IReadOnlyDictionary<HandValue, int> CardsNeededForResult = new Dictionary<HandValue, int>
    {
        [HandValue.HIGH_CARD] = 1,
        [HandValue.PAIR] = 2,
        [HandValue.TWO_PAIR] = 4,
        [HandValue.THREE_OF_A_KIND] = 3,
        [HandValue.STRAIGHT] = 5,
        [HandValue.FLUSH] = 5,
        [HandValue.FULL_HOUSE] = 5,
        [HandValue.FOUR_OF_A_KIND] = 4,
        [HandValue.STRAIGHT_FLUSH] = 5,
        [HandValue.ROYAL_FLUSH] = 5,
    };

    public PokerHandInfo GetHandValue(List<CardInfo> tableCards, List<CardInfo> playerCards)
    {
        var best = ChanceCalculator.Instance.getBestHand([.. tableCards, .. playerCards], playerCards);
        if (best is not { foundHand: [var rank, ..], foundHandCards: { } cards })
            return new PokerHandInfo();

        var needed = CardsNeededForResult[(HandValue)rank];
        return new PokerHandInfo { HandValue = rank, CardsForResult = cards[..needed], SideCards = cards[needed..] };
    }

    /// <summary>The best hands, in the players' order; every player's <see cref="PokerPlayerInfo.LastHandResult"/> is set.</summary>
    public List<PokerHandInfo> GetWinners(List<PokerPlayerInfo> players, List<CardInfo> tableCards)
    {
        var hands = new List<PokerHandInfo>();
        foreach (var player in players)
        {
            player.LastHandResult = GetHandValue(tableCards, player.HandCards);
            player.LastHandResult.PlayerInfo = player;
            hands.Add(player.LastHandResult);
        }

        KeepHighest(hands, hand => hand.HandValue);
        for (var place = 0; hands.Count > 1 && place < hands[0].WinCards.Count; place++)
            KeepHighest(hands, hand => hand.WinCards[place].Value);
        return hands;
    }

    /// <summary>The hand's cards on one line, for a log.</summary>
    public static string LogValues(PokerHandInfo hand) => string.Join("; ", hand.WinCards);

    static void KeepHighest(List<PokerHandInfo> hands, Func<PokerHandInfo, int> measure)
    {
        var highest = hands.Select(measure).DefaultIfEmpty().Max();
        hands.RemoveAll(hand => measure(hand) < highest);
    }
}
