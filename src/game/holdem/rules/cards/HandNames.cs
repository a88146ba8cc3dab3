/*
 * Gives each hand rank a fixed text, looked up by number.
 */
namespace Tessmoor;

/// <summary>The evaluator's own names for the ten ranks.</summary>
public static class HandNames
{
    public const string HIGHEST_CARD = "HighestCard";
    public const string PAIR = "Pair";
    public const string TWO_PAIR = "Two Pair";
    public const string THREE_OF_A_KIND = "ThreeOfaKind";
    public const string STRAIGHT = "Straight";
    public const string FLUSH = "Flush";
    public const string FULLHOUSE = "Fullhouse";
    public const string FOUR_OF_A_KIND = "FourOfaKind";
    public const string STRAIGHT_FLUSH = "StraightFlush";
    public const string ROYAL_FLUSH = "RoyalFlush";

    /// <summary>
    /// The order must follow HandValue, from 0 for the highest card to 9 for the royal flush; other
    /// numbers throw. These spellings differ from HandValueExtention.GetString, which gives "TWO
    /// PAIR" for 2.
    /// </summary>
    public static IReadOnlyList<string> HandNameArray { get; } =
        [HIGHEST_CARD, PAIR, TWO_PAIR, THREE_OF_A_KIND, STRAIGHT, FLUSH, FULLHOUSE, FOUR_OF_A_KIND, STRAIGHT_FLUSH, ROYAL_FLUSH];

    public static string GetHandNameByNumber(int number) => HandNameArray[number];
}
