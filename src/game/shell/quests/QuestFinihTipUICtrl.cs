/*
 * Announces one finished quest in a popup and pays its reward as the popup closes. The base class
 * finds the widgets by name and ties four buttons to empty virtual handlers, which the sealed
 * class overrides. Show hands over the quest and callback, which Start and the handlers then read,
 * so the popup must be opened through it. The handlers all lead to Collect, though sharing gets
 * there only after it succeeds and its gems have flown.
 */
using System.Globalization;
using Bingo.Core;
using ExcelReadCode;
using Quoxvale;

namespace Bingo.Vantor;

public abstract class QuestFinihTipUICtrl_Base : DialogBinding
{
    protected Label _title = null!;
    protected Label _textContent = null!;
    protected Node _toolItem = null!;
    protected Node _toolItems = null!;
    protected Button _share = null!;
    protected Button _no = null!;
    protected Button _ok = null!;
    protected Button _close = null!;

    protected override void FindObjs()
    {
        _title = _content.Require<Label>("Title");
        _textContent = _content.Require<Label>("TextContent");
        _toolItem = _content.Require("ToolItem");
        _toolItems = _content.Require("ToolItems");
        _share = _content.Require<Button>("Share");
        _no = _content.Require<Button>("No");
        _ok = _content.Require<Button>("Ok");
        _close = _content.Require<Button>("Close");
    }

    protected override void InitUIEvent()
    {
        _share.Clicked += OnShareClick;
        _no.Clicked += OnNoClick;
        _ok.Clicked += OnOkClick;
        _close.Clicked += OnCloseClick;
    }

    protected virtual void OnShareClick() { }

    protected virtual void OnNoClick() { }

    protected virtual void OnOkClick() { }

    protected virtual void OnCloseClick() { }
}

/// <summary>Announces a finished quest and pays it however it is closed; sharing it earns a few gems more.</summary>
public sealed class QuestFinihTipUICtrl : QuestFinihTipUICtrl_Base
{
    public const int ShareGems = 5;

    GameTaskConfig quest = null!;
    Action<bool>? callback;
    ToolItem_IC reward = null!;
    /// <summary>
    /// Set by the first Collect. The popup stays open for RewardFlightTime after that, so a further
    /// click must not schedule a second close and callback.
    /// </summary>
    bool isCollected;

    /// <summary>The callback runs after the popup has closed, and is told whether the player shared.</summary>
    public static void Show(CTuple<GameTaskConfig, QuestSaveItem> finished, Action<bool>? callback) =>
        Screens.Open<QuestFinihTipUICtrl>(UITypeDefine.QuestFinihTipUI, popup => (popup.quest, popup.callback) = (finished.A, callback));

    public static bool TodayIsShare() => true;

    protected override void Start()
    {
        _title.Text = quest.title;
        // The target fills {0} in the tip, so "Play {0} rounds" with a target of 3 reads "Play 3
        // rounds".
        _textContent.Text = string.Format(CultureInfo.InvariantCulture, quest.finishTip, quest.targetCount);
        reward = new ToolItem_IC(PCF.CreateObj(_toolItem, _toolItems));
        reward.Show(quest.rewardType, $"{quest.rewardCount}");
    }

    protected override void OnNoClick() => Collect(isShare: false);

    protected override void OnOkClick() => Collect(isShare: false);

    protected override void OnCloseClick() => Collect(isShare: false);

    protected override void OnShareClick() => FacebookManager.I.ShareLink(StartSettings.Current.ShareLink, AppConst.AppName, "", isShared =>
    {
        // Without a share the popup stays as it was, and the player can still take the reward with
        // another button.
        if (!isShared)
            return;
        if (quest.groupBy == QuestGroupType.Daily)
            PlayerGOD.w.ShareDailyTime = Clock.Now;
        else
            PlayerGOD.w.ShareWeeklyTime = Clock.Now;
        GameTaskMananger.Grant(ItemType.Diamond, ShareGems, _share.Node.Position);
        // Waits until the gems have landed before the quest's own reward takes off. With a flight
        // time of 1 second each, the popup closes about 2 seconds after the share.
        SchudleManger.I.Schudle(() => Collect(isShare: true), GameTaskMananger.RewardFlightTime);
    });

    void Collect(bool isShare)
    {
        if (isCollected)
            return;
        isCollected = true;
        // Pays only while the quest's state is Finish, so one already collected from the quest
        // list pays nothing here, yet the popup still closes.
        GameTaskMananger.I.CollectReward(quest, reward.icon.Node.Position);
        SchudleManger.I.Schudle(
            () => CloseDialog(UITypeDefine.QuestFinihTipUI, () => callback?.Invoke(isShare)), GameTaskMananger.RewardFlightTime);
    }
}
