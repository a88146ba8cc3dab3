/*
 * Lets five cards be chosen by value and suit and deals them in the current game scene. Init must
 * run before the choosers are used, as it fills both the value list and the cards that they edit.
 */
using VideoPoker;

namespace LegacyVideoPoker;

/// <summary>Deals five chosen cards. No control of the scenes opens it: call <see cref="Show"/>.</summary>
public sealed class UIDebugPopup : Popup
{
    public static readonly IReadOnlyList<Card.Suit> suitList = [Card.Suit.Club, Card.Suit.Diamond, Card.Suit.Heart, Card.Suit.Spade];

    public readonly Dropdown[] valueChoosers = new Dropdown[HandDetector.HandSize];

    Card.Value[] valueList = [];
    Card[] debugCards = [];

    public void Init(Deck deck)
    {
        // Taking a single suit lists each of its values once, in deck order.
        valueList = [.. deck.cards.Where(card => card.suit == Card.Suit.Club).Select(card => card.value)];
        debugCards = [.. valueList.Take(valueChoosers.Length).Select(value => new Card(Card.Suit.Club, value))];
        foreach (var (place, chooser) in valueChoosers.Index())
        {
            chooser.Options = [.. valueList.Select(value => value.ToString())];
            // Matches the card already built for this place, so the change handler need not run.
            chooser.SetSilently(place);
        }
    }

    public void Show() => Open();

    public void ValueChanged(int place, int index) => debugCards[place].value = valueList[index];

    public void SuitChanged(int place, int index) => debugCards[place].suit = suitList[index];

    public void DealPressed()
    {
        Hide();
        // A chosen joker is swapped for the deck's own kind, which drops the suit picked for it.
        GameScene.Current?.DebugDeal([.. debugCards.Select(card => card.value == Card.Value.Joker ? Deck.NewJoker() : card)]);
    }

    protected override void BackPressed() => Hide();
}
