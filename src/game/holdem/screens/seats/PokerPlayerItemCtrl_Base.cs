/*
 * Looks up the child nodes and the chip label of a seat view by name and keeps them in protected
 * fields for derived classes, so a node renamed in the scene has to be renamed here too.
 */
using Quoxvale;

namespace Tessmoor;

/// <summary>The widgets of a seat view.</summary>
public class PokerPlayerItemCtrl_Base : ViewBinding
{
    protected Node _headPicLight = null!, _winObj = null!, _playerHeadPic = null!;
    protected Node _bigPokers = null!, _pokers = null!, _tempObj = null!, _flodTip = null!;
    protected Label _chipCount = null!;

    protected override void FindObjs()
    {
        _headPicLight = Node.Require("HeadPicLight");
        _winObj = Node.Require("WinObj");
        _playerHeadPic = Node.Require("PlayerHeadPic");
        _bigPokers = Node.Require("BigPokers");
        _pokers = Node.Require("Pokers");
        _chipCount = Node.Require<Label>("ChipCount");
        _tempObj = Node.Require("TempObj");
        _flodTip = Node.Require("FlodTip");
    }
}
