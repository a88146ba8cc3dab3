namespace Tessmoor;

/// <summary>
/// One playing card on screen, shared by the poker games. Its template has the images "Poker/Back" and "Poker/Face";
/// each game supplies the face for a card number through <see cref="GetPokerSprite"/>.
/// </summary>
public class PokerCtrl : Component
{
    public const int NoCard = -1;

    /// <summary>Free for the owning screen, such as the card's place in its hand.</summary>
    public int Id = -1;

    /// <summary>The card in the owning game's numbering.</summary>
    public int PukerNumber { get; private set; } = NoCard;

    /// <summary>The part that turns over.</summary>
    public Node Poker => field ??= Node.Require("Poker");

    public Image Face => field ??= Poker.Require<Image>("Face");

    public Image Back => field ??= Poker.Require<Image>("Back");

    /// <summary>Shows one side at once.</summary>
    public virtual void SetBackAndFace(bool isBack) => (Back.Node.Active, Face.Node.Active) = (isBack, !isBack);

    /// <summary>Turns the card over with the clip on <see cref="Poker"/>, which leads from the back to the face.</summary>
    public virtual void ShowBackAndFace(bool isBack) => Poker.Get<ClipPlayer>()?.Restart(speed: isBack ? -1 : 1);

    public virtual void SetPuker(int puker, bool isChangeFace = true)
    {
        PukerNumber = puker;
        if (isChangeFace)
            ChangeFace(puker);
    }

    /// <summary>Paints a face without changing <see cref="PukerNumber"/>.</summary>
    public virtual void ChangeFace(int puker) => Face.OverrideSprite = GetPokerSprite(puker);

    public virtual Sprite? GetPokerSprite(int puker) => null;

    protected sealed override void Awake() => ChildAwake();

    protected sealed override void Start() => ChildStart();

    protected virtual void ChildAwake()
    {
    }

    protected virtual void ChildStart()
    {
    }
}
