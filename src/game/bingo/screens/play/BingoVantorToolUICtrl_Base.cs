/*
 * Binds the nodes of the tool bar to fields by their paths and routes four button clicks to
 * handlers that a subclass must supply. FindObjs has to run before InitUIEvent, because the second
 * subscribes to buttons that the first looks up. The nested classes do the same lookup for one
 * part each: they take its root node and resolve their fields while they are constructed. Paths
 * are plain strings and must match the node tree letter for letter, odd spellings included.
 */
using Quoxvale;

namespace Bingo.Vantor;

/// <summary>The templates that the tool bar keeps, by name.</summary>
public enum BVToolUIPrefabTypes { TypeIcon, NodeBingoEffect, BingoEffect }

/// <summary>The parts of the in-round tool bar.</summary>
public abstract class BingoVantorToolUICtrl_Base : ViewBinding
{
    /// <summary>
    /// The null! initialisers only quiet the compiler. These fields stay null until FindObjs has
    /// run, so a constructor must not read them.
    /// </summary>
    protected Node _ballContaner = null!, _power = null!, _changeCard = null!, _addBallHiddenPos = null!;
    protected Node _tempContaner = null!, _prefabs = null!, _tipMissBall = null!;
    protected Button _autoSelect = null!, _menu = null!, _addBall = null!, _endGameButton = null!;
    protected Label _endGameTime = null!;

    protected override void FindObjs()
    {
        _ballContaner = Node.Require("BallContaner");
        _power = Node.Require("Power");
        _autoSelect = Node.Require<Button>("AutoSelect");
        _changeCard = Node.Require("ChangeCard");
        _menu = Node.Require<Button>("Menu");
        _addBall = Node.Require<Button>("AddBall");
        // The path runs through AddBall, so renaming that node in the tree breaks this lookup as
        // well as the button's.
        _addBallHiddenPos = Node.Require("AddBall/AddBallHiddenPos");
        _tempContaner = Node.Require("TempContaner");
        _prefabs = Node.Require("Prefabs");
        _endGameButton = Node.Require<Button>("EndGameButton");
        _endGameTime = Node.Require<Label>("EndGameButton/EndGameTime");
        _tipMissBall = Node.Require("TipMissBall");
    }

    /// <summary>
    /// Subscriptions add up: a second run would make one click call its handler twice.
    /// </summary>
    protected override void InitUIEvent()
    {
        _autoSelect.Clicked += OnAutoSelectClick;
        _menu.Clicked += OnMenuClick;
        _addBall.Clicked += OnAddBallClick;
        _endGameButton.Clicked += OnEndGameButtonClick;
    }

    protected abstract void OnAutoSelectClick();

    protected abstract void OnMenuClick();

    protected abstract void OnAddBallClick();

    protected abstract void OnEndGameButtonClick();

    /// <summary>
    /// Paths here are relative to the node passed in, so ballContaner is a child named BallContaner
    /// below root, while self is root itself.
    /// </summary>
    protected class BallContaner_IC(Node root)
    {
        public readonly Node self = root;

        /// <summary>The row of older balls.</summary>
        public readonly Node ballContaner = root.Require("BallContaner");

        public readonly Node contanerFistPos = root.Require("ContanerFistPos");
        public readonly Node createPos = root.Require("CreatePos");
        public readonly Node destroyPos = root.Require("DestroyPos");
        public readonly Label numberLeft = root.Require<Label>("NumberLeft");
    }

    protected class ChangeCard_IC(Node root)
    {
        public readonly Node self = root;
        public readonly Button threePage = root.Require<Button>("ThreePage");
        public readonly Button twoPage = root.Require<Button>("TwoPage");
    }

    /// <summary>
    /// The light and the item picture are found below PowerIcon, but NoPower is its sibling, so the
    /// two buttons are separate branches of the tree.
    /// </summary>
    protected class Power_IC(Node root)
    {
        public readonly Node self = root;
        public readonly Image powerUp = root.Require<Image>("PowerUp");
        public readonly Image cooling = root.Require<Image>("Cooling");
        public readonly Button powerIcon = root.Require<Button>("PowerIcon");
        public readonly Node powerUpLight = root.Require("PowerIcon/PowerUpLight");
        public readonly Image itemIcon = root.Require<Image>("PowerIcon/ItemIcon");
        public readonly Button noPower = root.Require<Button>("NoPower");
        public readonly Node powerHiddenPos = root.Require("PowerHiddenPos");
    }

    protected class Prefabs_IC(Node root)
    {
        public readonly Node self = root;

        /// <summary>One ball for each column.</summary>
        public readonly Node ballprefabs = root.Require("Ballprefabs");

        public readonly Node typeIcon = root.Require("TypeIcon");
    }

    /// <summary>
    /// ContentShowPos lies beside TipConent and not inside it, so moving TipConent leaves this
    /// position where it was.
    /// </summary>
    protected class TipMissBall_IC(Node root)
    {
        public readonly Node self = root;
        public readonly Node tipConent = root.Require("TipConent");
        public readonly Label contentText = root.Require<Label>("TipConent/ContentText");
        public readonly Node contentShowPos = root.Require("ContentShowPos");
        public readonly Node missIcon = root.Require("MissIcon");
    }
}
