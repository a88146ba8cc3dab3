/*
 * Fills a profile dialog once from the player's stored data and handles the two things that can be
 * edited there. Start reads PlayerGD.r for the figures and gets the progress values from BVPCD and
 * PDM, while the avatar is left to its own PlayerHeadPicCtrl. A new name is checked, written to
 * PlayerData.w and announced by a message; changing the picture is passed on to PCF.
 */
using Quoxvale;

namespace Bingo.Vantor;

public abstract class BingoVantorProfileUICtrl_Base : DialogBinding
{
    protected Button _changeHeadPic = null!;
    protected Node _playerHeadPic = null!;
    protected Label _levelProgressText = null!;
    protected InputField _changeName = null!;
    protected VipPart_IC _vipPart = null!;
    protected Button _close = null!;
    protected Label _totalBingoCount = null!;
    protected Label _cardPlayCount = null!;
    protected Label _dailyBounsCount = null!;
    protected Label _firstLoginTime = null!;

    protected override void FindObjs()
    {
        _changeHeadPic = _content.Require<Button>("ChangeHeadPic");
        _playerHeadPic = _content.Require("PlayerHeadPic");
        _levelProgressText = _content.Require<Label>("LevelProgressText");
        _changeName = _content.Require<InputField>("ChangeName");
        // The constructor looks up its four widgets at once, so the VipPart node must already have
        // its children.
        _vipPart = new(_content.Require("VipPart"));
        _close = _content.Require<Button>("Close");
        _totalBingoCount = _content.Require<Label>("InfoList/TotalBingo/TotalBingoCount");
        _cardPlayCount = _content.Require<Label>("InfoList/CardPlay/CardPlayCount");
        _dailyBounsCount = _content.Require<Label>("InfoList/DailyBouns/DailyBounsCount");
        _firstLoginTime = _content.Require<Label>("InfoList/FirstLogin/FirstLoginTime");
    }

    protected override void InitUIEvent()
    {
        _changeHeadPic.Clicked += OnChangeHeadPicClick;
        _changeName.EditEnded += OnChangeNameEndEdit;
        _close.Clicked += OnCloseClick;
    }

    protected virtual void OnChangeHeadPicClick() { }

    protected virtual void OnChangeNameEndEdit(string content) { }

    protected virtual void OnCloseClick() { }

    protected sealed class VipPart_IC(Node self)
    {
        public readonly Image vipIcon = self.Require<Image>("VipIcon");
        public readonly Image vipLevel = self.Require<Image>("VipLevel");
        public readonly Image vipProgress = self.Require<Image>("VipProgress");
        public readonly Label progressText = self.Require<Label>("ProgressText");
    }
}

/// <summary>The player's name, avatar, progress and a few figures.</summary>
public sealed class ProfileUICtrl : BingoVantorProfileUICtrl_Base
{
    /// <summary>
    /// Counted by string.Length, that is in UTF-16 units, so a character outside the basic plane,
    /// such as many emoji, uses two of the 16.
    /// </summary>
    public const int LongestName = 16;

    /// <summary>
    /// A fixed table keeps the month names the same whatever culture the computer uses.
    /// </summary>
    static readonly string[] months = ["Jan", "Feb", "Mar", "Apr", "May", "Jun", "Jul", "Aug", "Sep", "Oct", "Nov", "Dec"];

    protected override void Start()
    {
        var player = PlayerGD.r;
        _playerHeadPic.Require<PlayerHeadPicCtrl>().InitSelf();
        _levelProgressText.Text = BVPCD.GetLevelProgressString();

        _vipPart.vipIcon.Sprite = BVPCD.LoadVipIcon(player.VipLevel);
        _vipPart.vipLevel.Sprite = BVPCD.LoadVipLevel(player.VipLevel);
        _vipPart.vipProgress.Fill = PDM.GetVipProgress();
        _vipPart.progressText.Text = PDM.GetVipProgressString();

        _totalBingoCount.Text = player.TotalBingoCount.ToKMBStr();
        _cardPlayCount.Text = player.TotalCardPlay.ToKMBStr();
        _dailyBounsCount.Text = player.HouriBounsCount.ToKMBStr();
        // Month runs from 1 and the table from 0, so month 3 reads months[2], "Mar".
        _firstLoginTime.Text = $"{months[player.InstallTime.Month - 1]} {player.InstallTime.Day}, {player.InstallTime.Year}";
    }

    protected override void OnChangeHeadPicClick() => PCF.ChangeOwnHeadPic();

    protected override void OnChangeNameEndEdit(string content)
    {
        // An empty name or one of 17 or more is ignored: the stored name stays and no message goes
        // out. Exactly 16 is accepted.
        if (content.Length is 0 or > LongestName)
            return;
        // Written before the message, so that whoever handles NameChange reads the new name.
        PlayerData.w.Name = content;
        MessageManger.SendMessage(ProjectMessage.NameChange);
    }

    protected override void OnCloseClick() => CloseDialog(UITypeDefine.ProfileUI);
}
