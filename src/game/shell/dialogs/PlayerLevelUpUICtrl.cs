/*
 * Plays a timed level-up popup over rewards that were paid elsewhere. ShowPlayerLevelUpUI hands in
 * the level, the rewards and an optional record; Start fills the rows and starts a sequence that
 * bursts stars, flies the rewards to the top bar and finally enables the OK button. That button
 * fades the content and closes the popup after the same time. The star loop is run by
 * SchudleManger, so OnDestroy has to take it off.
 */
using Bingo.Core;
using Bingo.Vantor;

namespace Quoxvale;

public abstract class PlayerLevelUpUICtrl_Base : ViewBinding
{
    protected Node _content = null!;
    protected Node _starts = null!;
    protected Label _playerLevel = null!;
    protected Node _diamonReward = null!;
    protected Node _coinReward = null!;
    protected Button _okButton = null!;

    protected override void FindObjs()
    {
        _content = Node.Require("Content");
        _starts = _content.Require("LevelPart/Starts");
        _playerLevel = _content.Require<Label>("LevelPart/Levelback/PlayerLevel");
        _diamonReward = _content.Require("RewardPart/DiamonReward");
        _coinReward = _content.Require("RewardPart/CoinReward");
        _okButton = _content.Require<Button>("OkButton");
    }

    protected override void InitUIEvent() => _okButton.Clicked += OnOkButtonClick;

    protected virtual void OnOkButtonClick() { }

    protected sealed class RewardItem_IC(Node self)
    {
        public readonly Node self = self;
        public readonly Image icon = self.Require<Image>("Icon");
        public readonly Label count = self.Require<Label>("Count");
    }
}

/// <summary>Celebrates a new player level. The rewards are paid already; this only shows them and has the bars catch up.</summary>
public sealed class PlayerLevelUpUICtrl : PlayerLevelUpUICtrl_Base
{
    const string RecordKey = "data";
    const float StarsAt = 0.5f;
    const float FlightsAt = 1.3f;
    const float OkAt = 2.8f;
    const float StarInterval = 2;
    const float FadeTime = 1;

    /// <summary>
    /// These values stand until ShowPlayerLevelUpUI replaces them.
    /// </summary>
    IReadOnlyList<ToolsItem> rewardItems = [new(ItemType.Diamond, 10), new(ItemType.Coin, 100)];
    int level;
    RewardItem_IC[] rewardItemIcs = [];

    /// <param name="level">The new level.</param>
    /// <param name="rewards">The first two are shown.</param>
    /// <param name="callback">Runs when the popup has closed.</param>
    /// <param name="otherData">The <see cref="SummaryInfo"/> with the counts before and after the rewards.</param>
    public static void ShowPlayerLevelUpUI(int level, IReadOnlyList<ToolsItem> rewards, Action? callback, object? otherData = null) =>
        Screens.Open<PlayerLevelUpUICtrl>(UITypeDefine.PlayerLevelUpUI, popup =>
        {
            popup.rewardItems = rewards;
            popup.level = level;
            popup.Node.WhenClosed(callback);
            // Kept on the node until FlyRewards reads it under the same key, 1.3 into the
            // sequence.
            popup.Node.AddData(RecordKey, otherData);
        });

    protected override void Awake()
    {
        base.Awake();
        // Rows are matched to rewards by position, not by type: the first reward takes the diamond
        // row whatever it is, and Start then sets the icon from its real type.
        rewardItemIcs = [new(_diamonReward), new(_coinReward)];
    }

    protected override void Start()
    {
        BVPCD.PlaySound("level_up");
        _playerLevel.Text = $"{level}";
        // Stays off until OkAt, so the player cannot close the popup by this button before the
        // rewards have flown at FlightsAt.
        _okButton.Interactable = false;
        // Zip stops at the shorter side. With three rewards the third is neither shown nor flown;
        // with one, the second row is left untouched.
        foreach (var (reward, row) in rewardItems.Zip(rewardItemIcs))
        {
            row.count.Text = reward.Count.ToKMBStr();
            row.icon.ShowAtNativeSize(BVPCD.LoadItemTypeSprite(reward.Type));
        }

        _content.Get<ClipPlayer>().OrderPlay();
        Tweens.Sequence(Node)
            .At(StarsAt, () => SchudleManger.I.LoopSchudle(BurstStars, StarInterval, immediately: true))
            .At(FlightsAt, FlyRewards)
            .At(OkAt, () => _okButton.Interactable = true);
    }

    /// <summary>
    /// BurstStars uses a widget of this popup and must not run after it is gone. It is scheduled as
    /// a named method, so the same one can be given here.
    /// </summary>
    protected override void OnDestroy() => SchudleManger.I.RemoveLoopSchudle(BurstStars);

    protected override void OnOkButtonClick()
    {
        if (!Node.GetUIIsOpen())
            return;
        // The fade and the delayed close share FadeTime, so the popup closes as the content
        // becomes transparent; change them together.
        _content.FadeTo(0, FadeTime).Settling();
        UIManager.I.DelayColse(UITypeDefine.PlayerLevelUpUI, FadeTime);
    }

    bool BurstStars(float elapsed, int bursts)
    {
        _starts.Require<SpriteExplode>().Play();
        return true;
    }

    void FlyRewards()
    {
        var record = Node.GetData<SummaryInfo>(RecordKey);
        foreach (var (reward, row) in rewardItems.Zip(rewardItemIcs))
        {
            BVTopBarCtrl.FlyObj(reward.Type, reward.Count, row.icon.Node.Position);
            // Without a record the rewards still fly, but the bar gets no before and after counts
            // to run between.
            if (record is not null)
                BVTopBarCtrl.LerpChangeItem(reward.Type, record.GetBeforeValue(reward.Type), record.GetAfterValue(reward.Type));
        }
    }
}
