using ClientServerCodes;
using PokerCtrl = Tessmoor.PokerCtrl;

namespace VideoPoker;

public delegate void VPPokerClickEvent(VPPokerCtrl poker);

/// <summary>One card of a video-poker hand, which can be held.</summary>
public sealed class VPPokerCtrl : PokerCtrl
{
    const int LowAce = 1;
    const int HighAce = 14;
    const float EdgeOnScale = 0.25f;
    const float TurnTime = 0.14f;

    Node? holdObj;

    public event VPPokerClickEvent? OnClick;

    public bool IsHold { get; private set; }

    public Card? PokerCard { get; private set; }

    /// <summary>From 2 to 14, the Ace being highest.</summary>
    public int Rank => ((byte)PukerNumber).GetPukerIndex() is var rank and not LowAce ? rank : HighAce;

    public void SetCard(Card? card)
    {
        SetPuker(card?.ToNumber() ?? NoCard);
        PokerCard = card;
    }

    public void SetPokerIsHold(bool isHold)
    {
        IsHold = isHold;
        holdObj?.Active = isHold;
    }

    public void SetPokerCanClick(bool canClick) => Poker.Get<Button>()?.Interactable = canClick;

    /// <summary>Lays the card face down and lets go of it.</summary>
    public void Cover()
    {
        SetPokerIsHold(false);
        SetBackAndFace(isBack: true);
    }

    /// <summary>Shows the face at once, with only the end of a turn: at the fastest speed there is no time for a whole one.</summary>
    public void Reveal()
    {
        PokerCF.PlaySound(SoundType.card_flip);
        SetBackAndFace(isBack: false);
        Poker.Scale = new(EdgeOnScale, 1);
        Poker.ScaleXTo(1, TurnTime);
    }

    public override Sprite? GetPokerSprite(int puker) => PokerCF.LoadPokerFace(puker);

    protected override void ChildAwake() => holdObj = Node.Find("Hold");

    protected override void ChildStart()
    {
        Poker.Get<Button>()?.Clicked += () => OnClick?.Invoke(this);
        SetPokerIsHold(false);
    }
}
