/*
 * Binds the Keno controls to the scene: FindObjs looks up nodes, buttons and labels by path, and
 * InitUIEvent connects buttons to virtual handlers that do nothing until a derived class overrides
 * them. FindObjs has to run first, as InitUIEvent uses the fields it fills. The nested classes
 * each wrap one part of the screen or one row of a list. Their paths are relative to the node
 * given, and the derived class creates them to reach the inner parts.
 */
using Quoxvale;

namespace Keno;

public abstract class KenoToolsUICtrl_Base : ViewBinding
{
    protected Node _payOut = null!;
    protected Node _hotColdPart = null!;
    protected Node _fourSwitch = null!;
    protected Node _multipSwitch = null!;
    protected Node _bounsTip = null!;
    protected Node _buttons = null!;
    protected Button _cardCountSwap = null!;
    protected Button _hotCold = null!;
    protected Node _gameType = null!;
    /// <summary>
    /// Parent of the betting, quick pick, erase, lobby and start controls, which therefore slide
    /// away together for the bonus.
    /// </summary>
    protected Node _bottomButtons = null!;
    /// <summary>
    /// A node and not a Button, because the derived class takes a HoldEventListener from it to tell
    /// a tap from a hold.
    /// </summary>
    protected Node _startAndStop = null!;
    protected Button _lobby = null!;
    protected Button _quikpick = null!;
    protected Button _erase = null!;
    protected Button _betCount = null!;
    protected Button _minBet = null!;
    protected Button _maxBet = null!;
    protected Button _add = null!;
    protected Label _betCountText = null!;
    protected Label _marketCount = null!;
    protected Label _hitCount = null!;
    /// <summary>
    /// Holds the win, bet level and credit labels, which slide away for the bonus; the mark and hit
    /// counters lie outside it and do not move with it.
    /// </summary>
    protected Node _bottomInfos = null!;
    protected Label _winCount = null!;
    protected Label _betLevel = null!;
    protected Label _credit = null!;
    /// <summary>
    /// Its Active flag is also the test for whether the bet list is on screen, closing fade
    /// included.
    /// </summary>
    protected Node _betSelect = null!;
    protected Node _bounsInfos = null!;
    protected Node _tipBox = null!;
    protected Node _tourguideUI = null!;
    protected Node _jackpot = null!;
    protected Node _payOut4XTip = null!;
    protected Label _jackpotCount = null!;

    /// <summary>
    /// The paths are plain strings, so a renamed or moved node shows up only when this runs, not at
    /// build time. Spellings such as MarketCount and BounsTip are the nodes' names and have to
    /// match the scene.
    /// </summary>
    protected override void FindObjs()
    {
        _payOut = Node.Require("PayOut");
        _hotColdPart = Node.Require("HotColdPart");
        _fourSwitch = Node.Require("FourSwitch");
        _multipSwitch = Node.Require("MultipSwitch");
        _bounsTip = Node.Require("BounsTip");
        _buttons = Node.Require("Buttons");
        _cardCountSwap = Node.Require<Button>("Buttons/CardCountSwap");
        _hotCold = Node.Require<Button>("Buttons/HotCold");
        _gameType = Node.Require("Buttons/GameType");
        _bottomButtons = Node.Require("Buttons/BottomButtons");
        _startAndStop = Node.Require("Buttons/BottomButtons/StartAndStop");
        _lobby = Node.Require<Button>("Buttons/BottomButtons/Lobby");
        _quikpick = Node.Require<Button>("Buttons/BottomButtons/Quikpick");
        _erase = Node.Require<Button>("Buttons/BottomButtons/Erase");
        _betCount = Node.Require<Button>("Buttons/BottomButtons/BetCount");
        _minBet = Node.Require<Button>("Buttons/BottomButtons/MinBet");
        _maxBet = Node.Require<Button>("Buttons/BottomButtons/MaxBet");
        _add = Node.Require<Button>("Buttons/BottomButtons/Add");
        _betCountText = Node.Require<Label>("Buttons/BottomButtons/BetCount/BetCountText");
        _marketCount = Node.Require<Label>("Infos/MarketCount");
        _hitCount = Node.Require<Label>("Infos/HitCount");
        _bottomInfos = Node.Require("Infos/BottomInfos");
        _winCount = Node.Require<Label>("Infos/BottomInfos/WinCount");
        _betLevel = Node.Require<Label>("Infos/BottomInfos/BetLevel");
        _credit = Node.Require<Label>("Infos/BottomInfos/Credit");
        _betSelect = Node.Require("BetSelect");
        _bounsInfos = Node.Require("BounsInfos");
        _tipBox = Node.Require("TipBox");
        _tourguideUI = Node.Require("TourguideUI");
        _jackpot = Node.Require("Jackpot");
        _payOut4XTip = Node.Require("PayOut4XTip");
        _jackpotCount = Node.Require<Label>("Jackpot/JackpotCount");
    }

    /// <summary>
    /// The start button is not attached here because it needs both a tap and a hold; the derived
    /// class attaches those in InitUI.
    /// </summary>
    protected override void InitUIEvent()
    {
        _cardCountSwap.Clicked += OnCardCountSwapClick;
        _hotCold.Clicked += OnHotColdClick;
        _lobby.Clicked += OnLobbyClick;
        _quikpick.Clicked += OnQuikpickClick;
        _erase.Clicked += OnEraseClick;
        _betCount.Clicked += OnBetCountClick;
        _minBet.Clicked += OnMinBetClick;
        _maxBet.Clicked += OnMaxBetClick;
        _add.Clicked += OnAddClick;
    }

    /// <summary>
    /// Empty rather than abstract, so a derived class overrides just the buttons it handles.
    /// </summary>
    protected virtual void OnCardCountSwapClick() { }

    protected virtual void OnHotColdClick() { }

    protected virtual void OnLobbyClick() { }

    protected virtual void OnQuikpickClick() { }

    protected virtual void OnEraseClick() { }

    protected virtual void OnBetCountClick() { }

    protected virtual void OnMinBetClick() { }

    protected virtual void OnMaxBetClick() { }

    protected virtual void OnAddClick() { }

    /// <summary>
    /// The outer node is faded, while Content is moved and scaled between the bet button and its
    /// resting place. BetSelectList needs at least one row, which BindBetList copies when there are
    /// more bet values than rows.
    /// </summary>
    protected sealed class BetSelect_IC(Node node)
    {
        public readonly Node self = node;
        public readonly Node content = node.Require("Content");
        public readonly Button getMore = node.Require<Button>("Content/GetMore");
        public readonly Node betSelectList = node.Require("Content/BetSelectList");
        public readonly Button close = node.Require<Button>("Content/Close");
    }

    /// <summary>
    /// HeightLight is a node apart from the rows and is moved to the position of the row that won.
    /// The rows of PayOutList are read through PayOutCell_IC.
    /// </summary>
    protected sealed class PayOut_IC(Node node)
    {
        public readonly Node self = node;
        public readonly Node heightLight = node.Require("HeightLight");
        public readonly Node payOutList = node.Require("PayOutList");
    }

    /// <summary>
    /// Its rows have the same shape as the pay table's and use the same cell class.
    /// </summary>
    protected sealed class HotColdPart_IC(Node node)
    {
        public readonly Node self = node;
        public readonly Node heightLight = node.Require("HeightLight");
        public readonly Button hotNumber = node.Require<Button>("Head/HotNumber");
        public readonly Button coldNumber = node.Require<Button>("Head/ColdNumber");
        public readonly Node payOutList = node.Require("PayOutList");
    }

    /// <summary>
    /// Serves both the four-card and the many-card panel, so the two nodes need the same inner
    /// paths.
    /// </summary>
    protected sealed class FourSwitch_IC(Node node)
    {
        public readonly Node self = node;
        public readonly Node cardInfos = node.Require("CardList/Viewport/CardInfos");
        public readonly Label playCardCount = node.Require<Label>("PlayCount/PlayCardCount");
    }

    protected sealed class BounsInfos_IC(Node node)
    {
        public readonly Node self = node;
        public readonly Label winings = node.Require<Label>("Winings");
        public readonly Label freeLeft = node.Require<Label>("FreeLeft");
    }

    /// <summary>
    /// Content also has to carry the ClipPlayer that plays the opening and closing clips.
    /// </summary>
    protected sealed class TipBox_IC(Node node)
    {
        public readonly Node self = node;
        public readonly Node content = node.Require("Content");
        public readonly Label title = node.Require<Label>("Content/Background/Title/Text");
        public readonly Label tip = node.Require<Label>("Content/Tip");
        public readonly Button ok = node.Require<Button>("Content/Ok");

        /// <summary>Takes the place of the button in a message that has none.</summary>
        public readonly Node cheer = node.Require("Content/Cheer");
    }

    /// <summary>
    /// PickPos and StartPos only mark places: the hand is moved to one of them, depending on
    /// whether any number is marked.
    /// </summary>
    protected sealed class TourguideUI_IC(Node node)
    {
        public readonly Node self = node;
        public readonly Node hand = node.Require("Hand");
        public readonly Node pickPos = node.Require("PickPos");
        public readonly Node startPos = node.Require("StartPos");
    }

    /// <summary>
    /// Shared by two tables: it holds a hit count and its prize in the pay table, and a hot and a
    /// cold number in the other.
    /// </summary>
    protected sealed class PayOutCell_IC(Node node)
    {
        public readonly Node self = node;
        public readonly Label hits = node.Require<Label>("Hits");
        public readonly Label win = node.Require<Label>("Win");
    }

    protected sealed class CardInfoItem_IC(Node node)
    {
        public readonly Node self = node;
        public readonly Label cardName = node.Require<Label>("CardName");
        public readonly Label markCount = node.Require<Label>("MarkCount");
        /// <summary>
        /// The path has to keep the node's own spelling, HitCout.
        /// </summary>
        public readonly Label hitCout = node.Require<Label>("HitCout");
        public readonly Label winCount = node.Require<Label>("WinCount");
    }
}
