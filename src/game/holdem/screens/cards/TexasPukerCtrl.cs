namespace Tessmoor;

/// <summary>A hold'em card, numbered as <see cref="CardInfo.ToNumber"/>, with a frame that lights up on winning cards.</summary>
public class TexasPukerCtrl : PokerCtrl
{
    public bool _canOpretion = true;

    ClipPlayer? _pukerRotationAnimation;
    Node? _light;

    public bool selected { get; private set; }

    public override Sprite? GetPokerSprite(int puker) => PokerCF.LoadPokerFace(puker);

    public void ShowLight(bool isShow) => _light?.Active = isShow;

    public void ShowFace(float speed) => _pukerRotationAnimation?.Restart(speed: speed);

    public void ShowBack(float speed) => _pukerRotationAnimation?.Restart(speed: -speed);

    public void ChangeBackSprite(Sprite? sprite) => Back.Sprite = sprite;

    public void SetSelect(bool isSelect) => selected = isSelect;

    /// <summary>Lays a card down, face up unless told otherwise.</summary>
    public void Deal(int number, bool isBack = false)
    {
        SetBackAndFace(isBack);
        SetPuker(number);
    }

    /// <summary>Lights the card when it is one of the hand's best five.</summary>
    public void LightIfIn(PokerHandInfo? hand) => ShowLight(hand?.WinCards.Exists(card => card.ToNumber() == PukerNumber) == true);

    protected override void ChildAwake() => (_light, _pukerRotationAnimation) = (Node.Find("Light"), Node.Get<ClipPlayer>());
}
