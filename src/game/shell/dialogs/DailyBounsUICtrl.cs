using Quoxvale;

namespace Bingo.Vantor;

public abstract class DailyBounsUICtrl_Base : DialogBinding
{
    protected Button _collectButton = null!;
    protected VipItem_IC _vipItem = null!;

    protected override void FindObjs()
    {
        _collectButton = _content.Require<Button>("CollectButton");
        _vipItem = new(_content.Require("VipItem"));
    }

    protected override void InitUIEvent() => _collectButton.Clicked += OnCollectButtonClick;

    protected virtual void OnCollectButtonClick() { }

    protected sealed class VipItem_IC(Node self)
    {
        public readonly Image icon = self.Require<Image>("Icon");
        public readonly Node rewardIcon = self.Require("Reward/RewardIcon");
        public readonly Label rewardCount = self.Require<Label>("Reward/RewardCount");
    }
}

/// <summary>Presents a VIP's daily gems. It closes only by collecting, and the caller pays when it has closed.</summary>
public sealed class DailyBounsUICtrl : DailyBounsUICtrl_Base
{
    const int FlyingGems = 5;
    const float LingerTime = 0.5f;

    int vipLevel;
    int rewardCount;
    Action? callBack;

    public static void Show(int vipLevel, int rewardCount, Action? callback) =>
        Screens.Open<DailyBounsUICtrl>(UITypeDefine.DailyBounsUI, dialog =>
            (dialog.vipLevel, dialog.rewardCount, dialog.callBack) = (vipLevel, rewardCount, callback));

    protected override void Start()
    {
        _vipItem.icon.Sprite = BVPCD.LoadVipIcon(vipLevel);
        _vipItem.rewardCount.Text = rewardCount.ToKMBStr();
    }

    protected override void OnCollectButtonClick()
    {
        BVPCD.PlaySound("collect_now");
        _collectButton.Interactable = false;
        TopBarCtrl.FlyDiamon(_vipItem.rewardIcon.Position, FlyingGems);
        SchudleManger.I.Schudle(() => CloseDialog(UITypeDefine.DailyBounsUI, callBack), LingerTime);
    }
}
