/*
 * Looks up the nodes of the rules pages below the dialog's content node and sends the back button
 * to a handler that the subclass supplies. FindObjs must run before InitUIEvent, which needs the
 * button.
 */
using Quoxvale;

namespace Bingo.Vantor;

/// <summary>The parts of the rules pages.</summary>
public abstract class BingoRulerCtrl_Base : DialogBinding
{
    protected Node _rulerContent = null!, _boxRuler = null!, _classRuler = null!, _specilRuler = null!;
    protected Button _backGame = null!;

    protected override void FindObjs()
    {
        _rulerContent = _content.Require("RulerContent");
        _boxRuler = _content.Require("BoxRuler");
        _classRuler = _content.Require("ClassRuler");
        _specilRuler = _content.Require("SpecilRuler");
        _backGame = _content.Require<Button>("PageContral/BackGame");
    }

    protected override void InitUIEvent() => _backGame.Clicked += OnBackGameClick;

    protected abstract void OnBackGameClick();

    /// <summary>
    /// Holds the list of rows and the reward line that is cloned into them, so one template serves
    /// every row.
    /// </summary>
    protected class BoxRuler_IC(Node root)
    {
        public readonly Node self = root;

        /// <summary>One child for each box level.</summary>
        public readonly Node boxItemList = root.Require("BoxItemList");

        public readonly Node rewardItem = root.Require("RewardItem");
    }

    /// <summary>
    /// Wraps one row of boxItemList; its reward lines are created below rewardList.
    /// </summary>
    protected class BoxItem_IC(Node root)
    {
        public readonly Node self = root;
        public readonly Image boxIcon = root.Require<Image>("BoxIcon");
        public readonly Node rewardList = root.Require("RewardList");
    }

    /// <summary>
    /// Wraps one clone of the reward template, so Icon, Count and Rate must be direct children of
    /// it.
    /// </summary>
    protected class RewardItem_IC(Node root)
    {
        public readonly Node self = root;
        public readonly Image icon = root.Require<Image>("Icon");
        public readonly Label count = root.Require<Label>("Count");
        public readonly Label rate = root.Require<Label>("Rate");
    }
}
