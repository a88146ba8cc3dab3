using Tessmoor;

namespace Quoxvale.Tests.HoldemTests;

/// <summary>Cards written as "As Td 2c".</summary>
static class Cards
{
    /// <summary>The test collection for whatever uses the one evaluator or the one raise ladder in this process.</summary>
    public const string SharedCalculator = "Hold'em calculator";

    const string Values = "  23456789TJQKA";
    const string Suits = "shcd";

    public static List<CardInfo> Parse(string text) =>
    [
        .. text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(card => new CardInfo { Value = Values.IndexOf(card[0]), Suit = Suits.IndexOf(card[1]) }),
    ];

    public static List<byte> Codes(List<CardInfo> cards) => cards.ConvertAll(card => (byte)card.ToNumber());

    public static List<byte> Codes(string text) => Codes(Parse(text));

    public static string Write(IEnumerable<CardInfo> cards) =>
        string.Join(' ', cards.Select(card => $"{Values[card.Value]}{Suits[card.Suit]}"));
}
