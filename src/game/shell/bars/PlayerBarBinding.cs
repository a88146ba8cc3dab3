namespace Quoxvale;

/// <summary>What the lobby's and bingo's top bars have in common: avatar, VIP badge, three counters and two buttons.</summary>
public abstract class PlayerBarBinding : ViewBinding
{
    protected Button _vipButton = null!;
    protected Image _vipIcon = null!;
    protected Image _vipLevel = null!;
    protected Node _diamond = null!;
    protected Node _coin = null!;
    protected Node _power = null!;
    protected Button _set = null!;
    protected Button _home = null!;
    protected Node _playerHeadPic = null!;

    protected WealthItem_IC diamonIc = null!;
    protected WealthItem_IC coinIc = null!;
    protected WealthItem_IC powerIc = null!;
    protected PlayerHeadPicCtrl headPicCtrl = null!;

    /// <summary>Shows the open account anew: badge, avatar and counters.</summary>
    public void UpdateUI()
    {
        UpdateVipInfo();
        headPicCtrl.InitSelf();
        TopBarCtrl.I?.UpdateWealthText();
    }

    public void UpdateVipInfo() => UpdateVipInfo(PlayerGD.r.VipLevel);

    public void UpdateVipInfo(int vipLevel)
    {
        _vipIcon.ShowAtNativeSize(QXVCCF.LoadVipIcon(vipLevel));
        _vipLevel.ShowAtNativeSize(QXVCCF.LoadVipLevel(vipLevel));
    }

    protected override void FindObjs()
    {
        _vipButton = Node.Require<Button>("VipButton");
        _vipIcon = Node.Require<Image>("VipButton/VipIcon");
        _vipLevel = Node.Require<Image>("VipButton/VipLevel");
        _diamond = Node.Require("Diamond");
        _coin = Node.Require("Coin");
        _power = Node.Require("Power");
        _set = Node.Require<Button>("Set");
        _home = Node.Require<Button>("Home");
        _playerHeadPic = Node.Require("PlayerHeadPic");

        (diamonIc, coinIc, powerIc) = (new(_diamond), new(_coin), new(_power));
        headPicCtrl = _playerHeadPic.Require<PlayerHeadPicCtrl>();
    }

    /// <summary>Hands the counters and the two buttons to the currency bar on the same node, or else to the newest one.</summary>
    protected void LendWidgets() => (Node.Get<TopBarCtrl>() ?? TopBarCtrl.I)?.InitUI(bar =>
    {
        (bar.DiamonIcon, bar.DiammonText) = (diamonIc.icon, diamonIc.count);
        (bar.CoinIcon, bar.CoinText) = (coinIc.icon, coinIc.count);
        (bar.PowerIcon, bar.PowerText) = (powerIc.icon, powerIc.count);
        (bar.SetButton, bar.BackButton) = (_set, _home);
    });

    protected sealed class WealthItem_IC(Node self)
    {
        public readonly Node self = self;
        public readonly Label count = self.Require<Label>("Count");
        public readonly Node icon = self.Require("Icon");
    }
}
