/*
 * Builds the card sprites once, as a table that CardView.SetFace reads by suit and value; a joker
 * asked for in another suit would fail there.
 */
using VideoPoker;

namespace LegacyVideoPoker;

/// <summary>The 57 faces, by suit and value. The joker is a Club only.</summary>
public static class UICardFaces
{
    const int LowestRank = 2;

    public static IReadOnlyDictionary<Card.Suit, Dictionary<Card.Value, Sprite>> suitDict { get; } =
        Enum.GetValues<Card.Suit>().ToDictionary(suit => suit, FacesOf);

    static Dictionary<Card.Value, Sprite> FacesOf(Card.Suit suit)
    {
        // The suit names must match those of Pip, or Parse throws.
        var pip = Enum.Parse<Pip>(suit.ToString());
        Dictionary<Card.Value, Sprite> faces = new() { [Card.Value.WildTwo] = PlayingCards.Face(LowestRank, pip, wild: true) };
        // Thirteen ranks and a wild two per suit, plus one joker, make 57.
        for (var value = Card.Value.Two; value <= Card.Value.Ace; value++)
            faces[value] = PlayingCards.Face((int)value + LowestRank, pip);
        if (suit == Card.Suit.Club)
            faces[Card.Value.Joker] = PlayingCards.Joker;
        return faces;
    }
}
