using Bingo.Common;
using Bingo.Core;
using Quoxvale;

namespace Bingo.Vantor;

/// <summary>The parts of the palace's card.</summary>
public abstract class TheImperialPalaceCtrl_Base : BingoVantorSpecilPanelCtrl
{
    protected Node _lights = null!, _buildsPart = null!, _coin = null!;

    protected override void FindObjs()
    {
        base.FindObjs();
        _lights = Node.Require("Builds/Lights");
        _buildsPart = Node.Require("Builds/BuildsPart");
        _coin = Node.Require("Coin");
    }
}

/// <summary>Eight coins hide on the card. Every two pay for a part of the palace, and the last lights its lanterns.</summary>
public class TheImperialPalacePanelCtrl : TheImperialPalaceCtrl_Base
{
    const int CoinsPerPart = 2;
    const float SpendSeconds = 1;
    const float SpentAlpha = 0.2f;
    const float AppearSeconds = 0.2f;
    const float RaiseSeconds = 0.5f;
    const float BingoDelay = 2;

    /// <summary>Kept on each part: where it stands once it is built.</summary>
    const string PlaceKey = "pos";

    /// <summary>How far a spent coin floats up, and how far a part rises.</summary>
    static readonly Vector2 Rise = new(0, 100);

    /// <summary>The coins that lie on the card, waiting for a second one.</summary>
    readonly List<Node> coins = [];

    int nowBuildIndex = 1;

    protected override void Start()
    {
        base.Start();
        _buildsPart.HideChildren();
        foreach (var part in _buildsPart.Children)
            part.AddData(this, PlaceKey, part.LocalPosition);
    }

    public override void DoNodeSelectSpecilAction(NodeSelectResult result)
    {
        if (result.Node.IsSpecial)
        {
            coins.Add(PCF.CreateObj(_coin, Node, result.Node.ToGridNode().NodeObj.Position));
            if (coins.Count == CoinsPerPart)
                PayForParts(PanelData.Collected);
        }
        this.Later(result.HasBingo ? BingoDelay : 0, () => base.DoNodeSelectSpecilAction(result));
    }

    void PayForParts(int collected)
    {
        coins.ForEach(Spend);
        coins.Clear();
        Tweens.Sequence(Node)
            .Wait(SpendSeconds)
            .Call(() => BuildUpTo(collected / CoinsPerPart))
            .Wait(RaiseSeconds)
            .Call(() => _lights.Active |= collected >= ThemeGoals.Coins);
    }

    static void Spend(Node coin)
    {
        var face = coin.Children[0];
        face.Require<Image>().FadeTo(SpentAlpha, SpendSeconds);
        face.Require<SpriteAnimaiton>().Play();
        face.MoveLocalTo(Rise, SpendSeconds).OnComplete(() => coin.Active = false);
    }

    void BuildUpTo(int lastPart)
    {
        PlaySpecilSound(SoundType.palace_raise);
        for (; nowBuildIndex <= lastPart; nowBuildIndex++)
        {
            var part = _buildsPart.Require($"{nowBuildIndex}");
            var place = part.GetData<Vector2>(this, PlaceKey);
            (part.LocalPosition, part.Alpha, part.Active) = (place - Rise, 0, true);
            part.FadeTo(1, AppearSeconds);
            part.MoveLocalTo(place, RaiseSeconds).Eased(Ease.OutBack);
        }
    }
}
