using VideoPoker;

namespace LegacyVideoPoker;

/// <summary>A card that shows its face or its back.</summary>
public abstract class CardView : Component
{
    public Image faceImage = null!;
    public Node backImage = null!;

    public Card.Value cardValue { get; set; }

    protected void ShowSide(bool face) => (faceImage.Node.Active, backImage.Active) = (face, !face);

    /// <summary>Returns false for the value Nothing, which has no face.</summary>
    protected bool SetFace(Card.Suit suit, Card.Value value)
    {
        if (value == Card.Value.Nothing)
            return false;
        faceImage.Sprite = UICardFaces.suitDict[suit][value];
        return true;
    }
}

/// <summary>A small card of the trainer's strip.</summary>
public sealed class UICardTrainer : CardView
{
    public void Flip(Card.Suit suit, Card.Value value)
    {
        cardValue = value;
        ShowSide(SetFace(suit, value));
    }
}
