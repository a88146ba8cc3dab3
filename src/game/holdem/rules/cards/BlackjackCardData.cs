/*
 * Builds a blackjack shoe of one or more packs, deals from its front and totals hands.
 * ShuffleDecks has to run before any draw, because the deck starts empty. Cards keep this class's
 * enum numbers as plain integers, so they must be read with these enums and not with the poker
 * ones.
 */
namespace Tessmoor;

/// <summary>A blackjack shoe over the hold'em card record, with the Ace as value 1 and suits in its own order.</summary>
public class BlackjackCardData
{
    /// <summary>
    /// Suit 0 is clubs here but spades in PokerCardSuit. The name arrays below are indexed by these
    /// numbers, so their order must match.
    /// </summary>
    public enum CardSuit { Clubs, Diamonds, Hearts, Spades }

    public enum CardValue { None, Ace, Two, Three, Four, Five, Six, Seven, Eight, Nine, Ten, Jack, Queen, King }

    const int Blackjack = 21;
    const int CourtValue = 10;
    const int SoftAceBonus = 10;

    static readonly string[] suitNames = ["Clubs", "Diamonds", "Hearts", "Spades"];
    static readonly string[] valueNames = ["None", "Ace", "2", "3", "4", "5", "6", "7", "8", "9", "10", "Jack", "Queen", "King"];

    public List<CardInfo> Deck { get; private set; } = [];

    public void ShuffleDecks(int amount)
    {
        Deck =
        [
            .. from pack in Enumerable.Range(0, amount)
               from suit in Enum.GetValues<CardSuit>()
               from value in Enum.GetValues<CardValue>()
               where value != CardValue.None
               select new CardInfo(suit, value),
        ];
        Extensions.Shuffle(Deck);
    }

    public CardInfo GetCard() => GetCards(1)[0];

    public List<CardInfo> GetCards(int amount)
    {
        // Copies the cards out before removing them; asking for more than remain throws and leaves
        // the deck unchanged.
        var cards = Deck.GetRange(0, amount);
        Deck.RemoveRange(0, amount);
        return cards;
    }

    public List<CardInfo> GetPlayerCards() => GetCards(2);

    /// <summary>The hard total, followed by the soft total when an Ace can count as eleven.</summary>
    public List<int> GetHandValue(List<CardInfo> hand)
    {
        // Court cards are capped at ten and Aces count as one. Ace and King give 11 and 21; with a
        // five added, the hard 16 would become 26, so only 16 is returned.
        var hard = hand.Sum(card => Math.Min(card.Value, CourtValue));
        var isSoft = hand.Exists(card => card.Value == (int)CardValue.Ace) && hard + SoftAceBonus <= Blackjack;
        return isSoft ? [hard, hard + SoftAceBonus] : [hard];
    }

    public string LogCards(List<CardInfo> hand) =>
        string.Concat(hand.Select(card => $"{valueNames[card.Value]} of {suitNames[card.Suit]}\n"))
        + "handValue:" + string.Join('/', GetHandValue(hand));
}
