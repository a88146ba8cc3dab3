/*
 * Keeps sample hands written as short text and turned into cards on demand. Init sends each text
 * through Parse, which splits it at the spaces and has ParseCard look up value and suit, and
 * stores the result in the property for that pattern. Init has to run before any property is read.
 * The cards around a pattern matter as much as the pattern itself, since they decide whether a
 * stricter row claims the hand first.
 */
namespace VideoPoker;

/// <summary>A sample hand for each pattern. A sample may repeat a card: patterns read only values and suits.</summary>
public static class TestHands
{
    /// <summary>In the order of <see cref="Card.Value"/>.</summary>
    static readonly string[] ValueNames = ["2", "3", "4", "5", "6", "7", "8", "9", "10", "J", "Q", "K", "A", "Jo", "W2"];

    /// <summary>
    /// All of these hold an empty array until Init replaces it, so a reader that took the reference
    /// earlier keeps the empty one.
    /// </summary>
    public static Card[] C5OfAKind { get; private set; } = [];
    public static Card[] CRoyalFlushWithJoker { get; private set; } = [];
    public static Card[] CStraightFlush { get; private set; } = [];
    public static Card[] C4OfAKind { get; private set; } = [];
    public static Card[] CFullHouse { get; private set; } = [];
    public static Card[] CFlush { get; private set; } = [];
    public static Card[] CStraight { get; private set; } = [];
    public static Card[] C3OfAKind { get; private set; } = [];
    public static Card[] CTwoPair { get; private set; } = [];
    public static Card[] CKingsOrBetter { get; private set; } = [];
    public static Card[] C4Aces { get; private set; } = [];
    public static Card[] C4AcesWithAny234 { get; private set; } = [];
    public static Card[] C4AcesWithKQJ { get; private set; } = [];
    public static Card[] C4Deuces { get; private set; } = [];
    public static Card[] C4DeucesWithAce { get; private set; } = [];
    public static Card[] C4JsQsKs { get; private set; } = [];
    public static Card[] C4KQJ { get; private set; } = [];
    public static Card[] C4KQJWithAceKQJ { get; private set; } = [];
    public static Card[] C5Aces { get; private set; } = [];
    public static Card[] C5OfAKindWith1Deuce { get; private set; } = [];
    public static Card[] C42s3s4s { get; private set; } = [];
    public static Card[] C42s3s4sWithAce234 { get; private set; } = [];
    public static Card[] C42sThru10s { get; private set; } = [];
    public static Card[] C45sThruKings { get; private set; } = [];
    public static Card[] C53s4s5s { get; private set; } = [];
    public static Card[] C56sThruKings { get; private set; } = [];
    public static Card[] CFive6K { get; private set; } = [];
    public static Card[] CFive345 { get; private set; } = [];
    public static Card[] CFiveAces { get; private set; } = [];
    public static Card[] CFourDeuces { get; private set; } = [];
    public static Card[] CFourDeucesWithAce { get; private set; } = [];
    public static Card[] CHiRoyalFlush { get; private set; } = [];
    public static Card[] CJacksOrBetter { get; private set; } = [];
    public static Card[] CLoRoyalFlush { get; private set; } = [];
    public static Card[] CNaturalRoyalFlush { get; private set; } = [];
    public static Card[] CRoyalFlush { get; private set; } = [];
    public static Card[] CRoyalFlushWithDeuce { get; private set; } = [];
    public static Card[] CSequentialRoyalFlush { get; private set; } = [];
    public static Card[] CTensOrBetter { get; private set; } = [];
    public static Card[] CWildRoyalFlush { get; private set; } = [];
    public static Card[] CWildRoyalWith2s { get; private set; } = [];
    public static Card[] CJoker5OfAKind { get; private set; } = [];
    public static Card[] CJokerStraightFlush { get; private set; } = [];
    public static Card[] CJoker4OfAKind { get; private set; } = [];
    public static Card[] CJokerFullHouse { get; private set; } = [];
    public static Card[] CJokerFlush { get; private set; } = [];
    public static Card[] CJokerStraight { get; private set; } = [];
    public static Card[] CJoker3OfAKind { get; private set; } = [];
    public static Card[] CJokerTwoPair { get; private set; } = [];
    public static Card[] CJokerKingsOrBetter { get; private set; } = [];

    /// <summary>
    /// May be called again: it parses everything anew and replaces the arrays. A misspelt card
    /// throws here and leaves the properties after it unset.
    /// </summary>
    public static void Init()
    {
        // Two wild Twos leave three naturals to match, and the three Sevens do so: 5 - 2 = 3.
        C5OfAKind = Parse("7C 7D W2H W2S 7C");
        CRoyalFlushWithJoker = Parse("JoD 10D JD QD KD");
        CStraightFlush = Parse("3S 5S 4S 6S 7S");
        C4OfAKind = Parse("5C 5D 5H 5S 3C");
        CFullHouse = Parse("3C 3D 3H JS JC");
        // The repeated Three is harmless, as a flush looks at suits and a pair of Threes earns
        // less.
        CFlush = Parse("3C JC 3C 7C 5C");
        CStraight = Parse("3C 4D 5H 6S 7C");
        C3OfAKind = Parse("3C JD 3H 3S 5C");
        CTwoPair = Parse("JC JD 3H 3S 5C");
        CKingsOrBetter = Parse("3C KD 7H KS 5C");
        // The Seven is deliberately neither Two to Four nor a court card, so the rows for four
        // Aces with a kicker do not match.
        C4Aces = Parse("7C AD AH AS AC");
        C4AcesWithAny234 = Parse("AC 4D AH AS AC");
        C4AcesWithKQJ = Parse("KC AD AH AS AC");
        // The Six keeps this hand apart from the next one, where an Ace as fifth card satisfies
        // CC4DeucesWithAce.
        C4Deuces = Parse("W2C 6D W2H W2S W2C");
        C4DeucesWithAce = Parse("W2C W2D AH W2S W2C");
        C4JsQsKs = Parse("QC QD QH 3S QC");
        C4KQJ = Parse("JC JD JH JS 5C");
        C4KQJWithAceKQJ = Parse("JC JD JH JS KC");
        C5Aces = Parse("AC AD AH AS W2C");
        C5OfAKindWith1Deuce = Parse("JC JD JH W2S JC");
        C42s3s4s = Parse("4C 4D 4H JS 4C");
        // The Three is the kicker: four Twos satisfy the first half of the pattern and the single
        // Three the second.
        C42s3s4sWithAce234 = Parse("2C 2D 2H 3S 2C");
        C42sThru10s = Parse("3C 3D 3H 3S 5C");
        C45sThruKings = Parse("2C 5D 5H 5S 5C");
        C53s4s5s = Parse("3C 3D W2H 3S 3C");
        C56sThruKings = Parse("W2C QD QH QS QC");
        // Three Sixes and two wild cards, so this sample needs the wild cards counted, 3 + 2 = 5.
        // CC56sThruKings gets by with one.
        CFive6K = Parse("6C 6D W2H 6S W2C");
        CFive345 = Parse("4C 4D 4H 4S W2C");
        CFiveAces = Parse("AC AD W2H AS AC");
        CFourDeuces = Parse("W2C 7D W2H W2S W2C");
        CFourDeucesWithAce = Parse("W2C W2D W2H AS W2C");
        CHiRoyalFlush = Parse("QD JD KD AD 10D");
        CJacksOrBetter = Parse("3C JD 7H JS 5C");
        CLoRoyalFlush = Parse("2H 4H 3H 6H 5H");
        // Out of order on purpose: dealt from Ten to Ace it would satisfy CCSequentialRoyalFlush
        // too.
        CNaturalRoyalFlush = Parse("JS KS QS AS 10S");
        CRoyalFlush = Parse("JC QC AC KC 10C");
        CRoyalFlushWithDeuce = Parse("W2D JD KD 10D W2D");
        // The order of the text matters here, because the pattern compares the hand as dealt with
        // the sorted one.
        CSequentialRoyalFlush = Parse("10S JS QS KS AS");
        CTensOrBetter = Parse("3C JD 10H 10S 5C");
        // The two wild cards stand in for the missing Queen and King.
        CWildRoyalFlush = Parse("AD JD W2H 10D W2C");
        CWildRoyalWith2s = Parse("W2C W2D W2H W2S KC");
        CJoker5OfAKind = Parse("7C 7D JoH 7S 7C");
        // The joker fills the gap at Six. Its own suit is Hearts, so it must count as a Spade
        // here.
        CJokerStraightFlush = Parse("3S 5S 4S JoH 7S");
        CJoker4OfAKind = Parse("5C 5D JoH 5S 3C");
        // Two pairs and a joker, which raises either pair to three of a kind.
        CJokerFullHouse = Parse("3C JoD 3H JS JC");
        CJokerFlush = Parse("3C JC 3C JoH 5C");
        CJokerStraight = Parse("3C 4D 5H JoS 7C");
        CJoker3OfAKind = Parse("KC JD JoH KS 5C");
        // Has no joker, because one added to two pairs makes a full house, which the sample above
        // covers.
        CJokerTwoPair = Parse("JC JD 3H 3S 5C");
        CJokerKingsOrBetter = Parse("3C KD 7H JoS 5C");
    }

    /// <summary>Reads cards such as "10S JoC W2H": a value (Jo is the joker, W2 a wild Two), then the suit's letter.</summary>
    public static Card[] Parse(string cards) => [.. cards.Split(' ').Select(ParseCard)];

    /// <summary>
    /// The last character is the suit and all before it the value, which lets "10S" and "W2H" have
    /// longer values. "10S" gives value 8 and suit 0; "W2H" gives value 14 and suit 1. Both lookups
    /// are case-sensitive and return -1 for unknown text, which ends in the FormatException.
    /// </summary>
    static Card ParseCard(string text)
    {
        // Needs at least one character: two spaces in a row in the hand's text produce an empty
        // piece, and slicing that throws before the check below.
        var value = Array.IndexOf(ValueNames, text[..^1]);
        // The letters stand in the order of Card.Suit, whose values lie ValuesPerSuit apart, hence
        // the multiplication below.
        var suit = "SHDC".IndexOf(text[^1]);
        return value >= 0 && suit >= 0
            ? new Card((Card.Suit)(suit * Card.ValuesPerSuit), (Card.Value)value)
            : throw new FormatException($"\"{text}\" is not a card.");
    }
}
