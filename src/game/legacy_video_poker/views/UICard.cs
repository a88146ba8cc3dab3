/*
 * Runs one card through dealing, holding and the double-up pick. Flip lays the card face down with
 * its new face already set, and FaceUp swaps the sides after a delay. Presses arrive through the
 * pointer handlers and go by way of SelectCard to Hold or CardPicked, which report to the current
 * scene.
 */
using VideoPoker;

namespace LegacyVideoPoker;

/// <summary>A card on the table: it turns after a delay, is held, and is picked in the double-up.</summary>
public sealed class UICard : CardView, IPressHandler, IHoverHandler
{
    const string CardSound = "card1";

    public Node holdLabel = null!;
    public bool isMainCard, isHoldable, isDoubleUpGame;
    public int index;

    bool noSound;

    public bool isHolded { get; set; }
    public Card.Suit cardSuit { get; set; }

    public void Flip(Card.Suit suit, Card.Value value, float flipDelay, bool muteSound)
    {
        // FlipCard reads this when the delay is over, so it must be set before the turn is
        // scheduled.
        noSound = muteSound;
        FaceDown(suit, value);
        // Nothing stands for no card, so the back stays up and no turn is scheduled.
        if (value != Card.Value.Nothing)
            FaceUp(flipDelay);
    }

    /// <summary>Shows a card without becoming it.</summary>
    public void FlipInstant(Card.Suit suit, Card.Value value)
    {
        // The mute stays on until the next Flip sets it anew.
        noSound = true;
        ShowSide(SetFace(suit, value));
    }

    /// <summary>
    /// Nothing has no face, so the back shows, while the card keeps its own suit and value.
    /// </summary>
    public void FlipInstantBack() => FlipInstant(cardSuit, Card.Value.Nothing);

    public void FaceDown(Card.Suit suit, Card.Value value)
    {
        (cardSuit, cardValue) = (suit, value);
        SetFace(suit, value);
        ShowSide(face: false);
    }

    public void FaceUp(float flipDelay) => this.After(flipDelay, FlipCard);

    public void Reset() => isHolded = holdLabel.Active = false;

    public void SelectCard()
    {
        if (isHoldable)
            Hold();
        if (isDoubleUpGame)
            CardPicked();
    }

    /// <summary>
    /// Toggles the hold and plays the sound in both scenes; only the multi-hand scene is told, by
    /// index, so that it can act on its other rows.
    /// </summary>
    public void Hold()
    {
        isHolded = holdLabel.Active = !isHolded;
        OldSoundManager.Play(CardSound);
        if (GameScene.Current is not GameCoreMulti scene)
            return;
        if (isHolded)
            scene.SelectCardToHold(index);
        else
            scene.DeselectCardToHold(index);
    }

    public void CardPicked()
    {
        // The card turns up the value that an earlier FaceDown or Flip gave it.
        FaceUp(0);
        (GameScene.Current as GameCore)?.CardPicked(this);
    }

    public void HoldSubCard(Card.Suit suit, Card.Value value)
    {
        // UIHand skips held cards when it turns a row, so the face shown here stays through the
        // draw.
        isHolded = true;
        FlipInstant(suit, value);
    }

    public void UnholdSubCard()
    {
        isHolded = false;
        FlipInstantBack();
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (isMainCard)
            SelectCard();
    }

    /// <summary>
    /// Sliding onto a card with the button down counts as a press; hovering does not, nor does a press that has just begun.
    /// </summary>
    public void OnPointerEnter(PointerEvent pointer)
    {
        // WentDown rules out the frame in which the press starts; without it one press could
        // toggle the hold twice.
        if (Pointer.IsDown && !Pointer.WentDown && pointer.Position != pointer.PressPosition)
            OnPointerDown(pointer);
    }

    public void OnPointerUp(PointerEvent pointer) { }

    public void OnPointerExit(PointerEvent pointer) { }

    protected override void Awake()
    {
        Reset();
        ShowSide(face: false);
    }

    void FlipCard()
    {
        if (!noSound)
            OldSoundManager.Play(CardSound);
        ShowSide(face: true);
    }
}
