using Bingo.Common;
using Bingo.Core;
using Quoxvale;

namespace Bingo.Vantor;

/// <summary>The parts of the reef's card.</summary>
public abstract class GreatBarrierReefCtrl_Base : RevealingPanelCtrl
{
    protected Node _animalList = null!, _animalIconList = null!;
    protected Image _light = null!;

    protected override void FindObjs()
    {
        base.FindObjs();
        _animalList = Node.Require("AnimalList");
        _animalIconList = Node.Require("AnimalIconList");
        _light = Node.Require<Image>("Light");
    }
}

/// <summary>Six sea creatures hide on the card. They come in a fixed order, and each brings more of the reef to life.</summary>
public class GreatBarrierReefPanelCtrl : GreatBarrierReefCtrl_Base
{
    const float FlashSeconds = 0.1f;

    protected override void Start()
    {
        base.Start();
        _animalList.ShowOnlyChild(0);
    }

    /// <summary>The picture of a creature, counted from 1.</summary>
    public Sprite? GetAnimalIconSprite(int animalType) => _animalIconList.Children[animalType - 1].Require<Image>().Sprite;

    /// <summary>Changes the reef, behind a flash, to how it looks with this many creatures.</summary>
    public void UpdateAniList(int index) =>
        Tweens.Sequence(Node)
            .Then(_light.FadeTo(1, FlashSeconds))
            .Call(() => _animalList.ShowOnlyChild(index))
            .Then(_light.FadeTo(0, FlashSeconds));

    protected override Find Identify(BingoNode cell)
    {
        int found = PanelData.Collected;
        return new(GetAnimalIconSprite(found), SoundType.great_reef_item, _animalList, () => UpdateAniList(found));
    }
}
