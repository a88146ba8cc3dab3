/*
 * Finds the lobby's widgets by their paths under the view's node and routes button clicks to
 * virtual handlers, which do nothing until a subclass overrides them. FindObjs has to run before
 * InitUIEvent, which subscribes to the buttons it found. The second class extends both steps for
 * one more button, so a screen without that button can derive from the first alone.
 */
namespace Quoxvale;

/// <summary>The lobby's widgets.</summary>
public abstract class QXVLevelMapUICtrl_Base : ViewBinding
{
    protected Node _content = null!;
    protected Node _levelPageList = null!;
    protected Node _levelItem = null!;
    protected Node _levelPageItem = null!;
    protected Node _levelPageContaner = null!;
    protected Button _moreGame = null!;
    protected Button _quest = null!;
    protected Button _adEarn = null!;

    protected override void FindObjs()
    {
        _content = Node.Require("Content");
        _levelPageList = Node.Require("Content/LevelPageList");
        // The tile and the page below are templates: LevelMapUICtrl copies a page for each group
        // of rows and a tile for each row.
        _levelItem = Node.Require("Content/LevelPageList/LevelItem");
        _levelPageItem = Node.Require("Content/LevelPageList/LevelPageItem");
        _levelPageContaner = Node.Require("Content/LevelPageList/Viewport/LevelPageContaner");
        _moreGame = Node.Require<Button>("Content/Bottom/MoreGame");
        _quest = Node.Require<Button>("Content/Bottom/Quest");
        _adEarn = Node.Require<Button>("Content/Bottom/AdEarn");
    }

    /// <summary>
    /// Each call subscribes again, so a second one would make every click run its handler twice.
    /// </summary>
    protected override void InitUIEvent()
    {
        _moreGame.Clicked += OnMoreGameClick;
        _quest.Clicked += OnQuestClick;
        _adEarn.Clicked += OnAdEarnClick;
    }

    protected virtual void OnMoreGameClick() { }

    protected virtual void OnQuestClick() { }

    protected virtual void OnAdEarnClick() { }

    /// <summary>
    /// Looks up the parts of one tile as it is constructed, so each copied tile needs a wrapper of
    /// its own.
    /// </summary>
    protected sealed class LevelItem_IC(Node self)
    {
        public readonly Node self = self;
        public readonly Image icon = self.Require<Image>("Icon");
        public readonly Node texasPart = self.Require("TexasPart");
        public readonly Label texasBuyIn5 = self.Require<Label>("TexasPart/TexasBuyIn5");
        public readonly Label texasBuyIn7 = self.Require<Label>("TexasPart/TexasBuyIn7");
    }
}

/// <summary>The widgets of a lobby that also has a special-bonus button.</summary>
public abstract class QuoxvaleLevelMapUICtrl_Base : QXVLevelMapUICtrl_Base
{
    protected Button _sepcaialBouns = null!;

    protected override void FindObjs()
    {
        // The base lookup must stay, or the shared widgets would still be null when InitUIEvent
        // subscribes to them.
        base.FindObjs();
        _sepcaialBouns = Node.Require<Button>("Content/Bottom/SepcaialBouns");
    }

    protected override void InitUIEvent()
    {
        base.InitUIEvent();
        _sepcaialBouns.Clicked += OnSepcaialBounsClick;
    }

    protected virtual void OnSepcaialBounsClick() { }
}
