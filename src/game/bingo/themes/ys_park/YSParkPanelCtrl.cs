using Bingo.Common;
using Bingo.Core;

namespace Bingo.Vantor;

/// <summary>The parts of the park's card.</summary>
public abstract class YSParkCtrl_Base : RevealingPanelCtrl
{
    protected Node _animalList = null!;

    protected override void FindObjs()
    {
        base.FindObjs();
        _animalList = Node.Require("AnimalList");
    }
}

/// <summary>Five animals hide on the card. Each one found gives its call and takes its place in the meadow.</summary>
public class YSParkPanelCtrl : YSParkCtrl_Base
{
    readonly string[] soundNames =
        [SoundType.park_eagle, SoundType.park_bear, SoundType.park_wolf, SoundType.park_deer, SoundType.park_bison];

    protected override void Start()
    {
        base.Start();
        _animalList.HideChildren();
    }

    /// <summary>The picture of an animal, counted from 1.</summary>
    public Sprite? GetAnimalSprite(int animalType) => _animalList.Children[animalType - 1].Require<Image>().Sprite;

    protected override Find Identify(BingoNode cell)
    {
        var slot = _animalList.Children[cell.Role - 1];
        return new(GetAnimalSprite(cell.Role), soundNames[cell.Role - 1], slot, () => slot.Active = true);
    }
}
