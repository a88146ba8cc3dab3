/*
 * Binds the nodes of the overlay to fields, by name, directly under the view's node. The nested
 * classes do the same for the parts of a single window or tip, and look them up when they are
 * constructed around its node. TipUIManagerCtrl works with these fields and wrappers, so renaming
 * a node means changing its path here.
 */
namespace Quoxvale;

/// <summary>The overlay's parts.</summary>
public abstract class TipManagerUICtrl_Base : ViewBinding
{
    protected Node _waitTip = null!;
    protected Node _loading = null!;
    /// <summary>
    /// Its children are found by the names of FlyObjType, so a child's name and its enum member
    /// must change together.
    /// </summary>
    protected Node _mulitpFlyObjs = null!;
    protected Node _flyTipText = null!;
    protected Node _flyIconText = null!;
    protected Node _errorTip = null!;
    protected Node _handTip = null!;
    protected Node _rewadTip = null!;
    /// <summary>
    /// The parent of flying icons, and of floating texts whose caller names no container.
    /// </summary>
    protected Node _tempObj = null!;
    protected Node _cloudEffect = null!;
    protected Node _tipBlindChange = null!;
    protected Node _tipAdShow = null!;

    protected override void FindObjs()
    {
        _waitTip = Node.Require("WaitTip");
        _loading = Node.Require("Loading");
        _mulitpFlyObjs = Node.Require("MulitpFlyObjs");
        _flyTipText = Node.Require("FlyTipText");
        _flyIconText = Node.Require("FlyIconText");
        _errorTip = Node.Require("ErrorTip");
        _handTip = Node.Require("HandTip");
        _rewadTip = Node.Require("RewadTip");
        _tempObj = Node.Require("TempObj");
        _cloudEffect = Node.Require("CloudEffect");
        _tipBlindChange = Node.Require("TipBlindChange");
        _tipAdShow = Node.Require("TipAdShow");
    }

    /// <summary>
    /// Holds the buttons of all window types; ShowErrorTimeByType decides which of them are visible
    /// for a request.
    /// </summary>
    protected sealed class ErrorTip_IC(Node self)
    {
        public readonly ClipPlayer content = self.Require<ClipPlayer>("Content");
        public readonly Label title = self.Require<Label>("Content/Title");
        public readonly Label tipInfo = self.Require<Label>("Content/TipInfo");
        public readonly Button yes = self.Require<Button>("Content/Buttons/Yes");
        public readonly Button no = self.Require<Button>("Content/Buttons/No");
        public readonly Button oK = self.Require<Button>("Content/Buttons/OK");
        public readonly Button closeDisConnect = self.Require<Button>("Content/CloseDisConnect");
    }

    protected sealed class HandTip_IC(Node self)
    {
        public readonly Node rightHand = self.Require("RightHand");
        public readonly Node leftHand = self.Require("LeftHand");
    }

    protected sealed class RewadTip_IC(Node self)
    {
        public readonly ClipPlayer content = self.Require<ClipPlayer>("Content");
        public readonly Label title = self.Require<Label>("Content/Title");
        public readonly Label tipText = self.Require<Label>("Content/TipText");
        public readonly Label hourlBouns = self.Require<Label>("Content/HourlBouns");
        /// <summary>
        /// The template of a reward row. It stands beside ToolItems and not in it, because that
        /// container is emptied before each fill, which would destroy the template too.
        /// </summary>
        public readonly Node toolItem = self.Require("Content/ToolItem");
        public readonly Node toolItems = self.Require("Content/ToolItems");
        public readonly Button ok = self.Require<Button>("Content/Ok");
    }
}
