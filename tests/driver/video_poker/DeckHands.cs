using VideoPoker;

namespace Quoxvale.Driver;

public static class DeckHands
{
    /// <summary>Every choice of five cards, each in the deck's order. The same array is handed out again and again.</summary>
    public static IEnumerable<Card[]> EveryHand(this Deck deck)
    {
        var hand = new Card[HandDetector.HandSize];
        var picks = Enumerable.Range(0, hand.Length).ToArray();
        var spare = deck.cards.Count - hand.Length;
        while (true)
        {
            for (var i = 0; i < hand.Length; i++)
                hand[i] = deck.cards[picks[i]];
            yield return hand;

            var place = hand.Length - 1;
            while (picks[place] == spare + place)
            {
                if (--place < 0)
                    yield break;
            }
            picks[place]++;
            for (var i = place + 1; i < hand.Length; i++)
                picks[i] = picks[i - 1] + 1;
        }
    }
}
