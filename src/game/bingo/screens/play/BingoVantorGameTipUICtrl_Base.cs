/*
 * Finds the overlay's nodes by path and wraps groups of them in small part classes. FindObjs fills
 * the fields first; a subclass then hands a field to a part class, whose constructor looks up its
 * own children from that root. The paths must match the scene's node names letter for letter, odd
 * spellings included.
 */
using Quoxvale;

namespace Bingo.Vantor;

/// <summary>The parts of the in-round overlay.</summary>
public abstract class BingoVantorGameTipUICtrl_Base : ViewBinding
{
    protected Node _numberShow = null!, _numberShowTab = null!, _readingTip = null!, _rocketPart = null!, _buyRocket = null!;
    protected Node _buyAddBall = null!;
    protected Node _itemTypeEffects = null!, _bingoEffect = null!, _bingoLose = null!, _tempContaner = null!, _gameOverTip = null!;

    protected override void FindObjs()
    {
        _numberShow = Node.Require("NumberShowArea/NumberShow");
        _numberShowTab = Node.Require("HiddenAndShow");
        _readingTip = Node.Require("ReadingTip");
        _rocketPart = Node.Require("RocketPart");
        _buyRocket = Node.Require("BuyRocket");
        _buyAddBall = Node.Require("BuyAddBall");
        _itemTypeEffects = Node.Require("ItemTypeEffects");
        _bingoEffect = Node.Require("BingoEffect");
        _bingoLose = Node.Require("BingoLose");
        _tempContaner = Node.Require("TempContaner");
        _gameOverTip = Node.Require("GameOverTip");
    }

    /// <summary>The board, and its tab, which lies outside it.</summary>
    protected class NumberShow_IC(Node root, Node tab)
    {
        public readonly Node self = root;
        public readonly Button hiddenAndShow = tab.Require<Button>();
        public readonly Node numbers = root.Require("Numbers");
        /// <summary>
        /// A child of Numbers, so it serves as one of the board's cells as well as the template
        /// from which missing cells are copied.
        /// </summary>
        public readonly Node num = root.Require("Numbers/Num");
        public readonly Node hiddenPos = root.Require("HiddenPos");

        /// <summary>Holds the lit cell of each column.</summary>
        public readonly Node numberCallBacks = root.Require("NumberCallBacks");
    }

    /// <summary>
    /// The two count-ins are siblings, of which ShowReadingTip shows one by its sibling index.
    /// </summary>
    protected class ReadingTip_IC(Node root)
    {
        public readonly Node self = root;
        public readonly Node read123 = root.Require("Read123");
        public readonly Node readGo = root.Require("ReadGo");
    }

    protected class RocketPart_IC(Node root)
    {
        public readonly Node self = root;
        public readonly Button rocketButton = root.Require<Button>("RocketButton");
        /// <summary>
        /// A template: each flight copies it, so that rockets can overlap.
        /// </summary>
        public readonly Node rocketAnimation = root.Require("RocketAnimation");
        public readonly Node rocketButtonHidden = root.Require("RocketButtonHidden");
    }

    /// <summary>
    /// Wraps the copy laid on a card, not the template, so that choosing a picture leaves the
    /// template as it was.
    /// </summary>
    protected class BingoEffect_IC(Node root)
    {
        public readonly Node self = root;

        /// <summary>One picture for each bingo count.</summary>
        public readonly Node bingoType = root.Require("BingoType");
    }
}
