/*
 * Binds the history screen's template: FindObjs finds the table cards, the row template and the
 * list, and InitUIEvent then connects the close button. The two nested classes do the same for a
 * copied row and for the text block chosen within it.
 */
using Quoxvale;

namespace Tessmoor;

/// <summary>The widgets of the history screen.</summary>
public class TessmoorHistoryUICtrl_Base : TableDialog
{
    protected Node _tableCard = null!, _tableCardPokerList = null!, _playrItem = null!, _playerList = null!;
    protected Button _close = null!;

    protected override void FindObjs()
    {
        _close = _content.Require<Button>("Close");
        _tableCard = _content.Require("TableCard");
        _tableCardPokerList = _content.Require("TableCard/TableCardPokerList");
        // The pattern that the subclass copies into _playerList once for each row.
        _playrItem = _content.Require("PlayrItem");
        _playerList = _content.Require("PlayerListScrollView/Viewport/PlayerList");
    }

    protected override void InitUIEvent() => _close.Clicked += OnCloseClick;

    protected virtual void OnCloseClick() { }

    /// <summary>One player's row.</summary>
    public sealed class PlayrItem_IC(Node node)
    {
        /// <summary>
        /// The initializers search the given node during construction, so a row object is complete
        /// as soon as it exists.
        /// </summary>
        public readonly Node playerText = node.Require("PlayerText");
        public readonly Node computerText = node.Require("ComputerText");
        public readonly Node handPoker = node.Require("HandPoker");
        public readonly Node maxCombine = node.Require("MaxCombine");
        public readonly PlayerHeadPicCtrl headPic = node.Require<PlayerHeadPicCtrl>("HeadPic");
        public readonly Label winCount = node.Require<Label>("WinCount");
    }

    /// <summary>The texts of a row.</summary>
    public sealed class InfoItem_IC(Node node)
    {
        /// <summary>
        /// The node passed in is either PlayerText or ComputerText, so both need children with
        /// these three names.
        /// </summary>
        public readonly Label index = node.Require<Label>("Index");
        public readonly Label name = node.Require<Label>("Name");
        public readonly Label type = node.Require<Label>("Type");
    }
}
