/*
 * Drives the bingo top bar: the abstract base connects clicks to virtual handlers, and the sealed
 * class overrides them to open the shop and VIP screens. The widgets are lent to a TopBarCtrl,
 * which writes the counters. Awake registers the bar as the current instance; Start subscribes to
 * messages, lends the widgets and then shows either the player or the reading in StartsAt. The
 * static methods reach the bars through messages or the registered instances, so their callers
 * need no reference to a bar.
 */
using Bingo.Core;
using Quoxvale;

namespace Bingo.Vantor;

public abstract class BingoVantorTopBarCtrl_Base : PlayerBarBinding
{
    /// <summary>
    /// _set and _home get no handler here, because LendWidgets passes them to TopBarCtrl, which
    /// attaches its own in InitShowType.
    /// </summary>
    protected override void InitUIEvent()
    {
        _diamond.Require<Button>().Clicked += OnDiamondClick;
        _coin.Require<Button>().Clicked += OnCoinClick;
        _power.Require<Button>().Clicked += OnPowerClick;
        _vipButton.Clicked += OnVipButtonClick;
    }

    protected virtual void OnDiamondClick() { }

    protected virtual void OnCoinClick() { }

    protected virtual void OnPowerClick() { }

    protected virtual void OnVipButtonClick() { }
}

/// <summary>The top bar of the bingo screens: its counters open the shop and its avatar the profile.</summary>
public sealed class BVTopBarCtrl : BingoVantorTopBarCtrl_Base
{
    const float PopTime = 0.5f;
    const float PopInterval = 0.1f;

    /// <summary>
    /// Empty until SetToAniShowState fills it, so PlayShowAni without that call animates nothing.
    /// </summary>
    Node[] aniShowItem = [];

    public static BVTopBarCtrl? I => SingleInstanceManager.I.GetInstance<BVTopBarCtrl>();

    /// <summary>Set before the bar starts, it is shown in place of the player: a screen that replays a payment made earlier.</summary>
    public BarReading? StartsAt { get; set; }

    /// <summary>Has the bars count an item from one value to another. It changes nothing the player owns.</summary>
    public static void LerpChangeItem(ItemType item, double start, double end)
    {
        // TopBarCtrl accepts these counts only as a pair of longs, so fractions are cut off (10.9
        // becomes 10); experience below keeps its fraction in a pair of floats.
        var counts = CTuple.Create<long, long>((long)start, (long)end);
        switch (item)
        {
            case ItemType.Coin:
                MessageManger.SendMessage(ProjectMessage.CoinCountChange, counts);
                break;
            case ItemType.Diamond:
                MessageManger.SendMessage(ProjectMessage.DiamonCountChange, counts);
                break;
            case ItemType.Power:
                MessageManger.SendMessage(ProjectMessage.PowerDataChange, counts);
                break;
            case ItemType.Xp:
                MessageManger.SendMessage(ProjectMessage.PlayerXpCountChange, CTuple.Create<float, float>((float)start, (float)end));
                break;
        }
    }

    /// <summary>Flies an item's icons to its place in the bar; items without a place there fly nothing.</summary>
    public static void FlyObj(ItemType item, int count, Vector2 startPos)
    {
        switch (item)
        {
            case ItemType.Coin:
                TopBarCtrl.FlyCoin(startPos, count);
                break;
            case ItemType.Diamond:
                TopBarCtrl.FlyDiamon(startPos, count);
                break;
            case ItemType.Power:
                TopBarCtrl.FlyPower(startPos, count);
                break;
            // Experience has no icon in TopBarCtrl, so it lands on this bar's avatar and flies
            // nothing when no bar is registered.
            case ItemType.Xp when I is { } bar:
                TipUIManagerCtrl.I.MultipleFlyObj(TipUIManagerCtrl.FlyObjType.Xp, startPos, bar._playerHeadPic.Position, count);
                break;
        }
    }

    /// <summary>Shrinks the bar's items to nothing, ready for <see cref="PlayShowAni"/>.</summary>
    public void SetToAniShowState()
    {
        // The order here is the order in which PlayShowAni pops the items in.
        aniShowItem = [_diamond, _coin, _power, _set.Node, _home.Node, _playerHeadPic, _vipButton.Node];
        foreach (var item in aniShowItem)
            item.Scale = Vector2.Zero;
    }

    /// <summary>Pops the items in one after another.</summary>
    public void PlayShowAni()
    {
        // With seven items the last starts after 6 * 0.1 = 0.6 seconds and is full size at 1.1
        // seconds.
        foreach (var (index, item) in aniShowItem.Index())
            item.ScaleTo(1, PopTime).Eased(Ease.OutBack).After(index * PopInterval);
    }

    protected override void Awake()
    {
        SingleInstanceManager.I.AddInstance(this);
        base.Awake();
    }

    protected override void Start()
    {
        MessageManger.I.AddEvent(this);
        // This must come before the counters are set below: it gives TopBarCtrl its labels and,
        // through InitUI, writes the player's current counts, which an earlier reading then has to
        // overwrite.
        LendWidgets();
        // The reading is used just this once; a later account or sync message goes through
        // UpdateUI, which shows the player's own values again.
        if (StartsAt is { } before)
        {
            UpdateVipInfo(before.VipLevel);
            headPicCtrl.InitSelf(before.Level, before.LevelProgress);
            (Node.Get<TopBarCtrl>() ?? TopBarCtrl.I)?.ShowWealth(before.Coins, before.Gems, before.Powers);
        }
        else
        {
            UpdateVipInfo();
            headPicCtrl.InitSelf();
        }
        headPicCtrl.SetClickHeadButton(_ => UIManager.I.OpenUI(UITypeDefine.ProfileUI));
    }

    protected override void OnDestroy()
    {
        // Undoes the registrations made in Start and Awake, so that neither manager keeps a
        // destroyed bar.
        MessageManger.I.RemoveEvent(this);
        SingleInstanceManager.I.DestroyInstance(this);
    }

    protected override void OnDiamondClick() => GameChargeUICtrl.Show(GameChargeUICtrl.DiamonType);

    protected override void OnCoinClick() => GameChargeUICtrl.Show(GameChargeUICtrl.CoinType);

    protected override void OnPowerClick() => GameChargeUICtrl.Show(GameChargeUICtrl.PowerType);

    protected override void OnVipButtonClick() => UIManager.I.OpenUI(UITypeDefine.GameVipUI);

    [LocalMsgHander(ProjectMessage.OnVipLevelChange, ProjectMessage.SyncDataFinish_S2C, ProjectMessage.OnChangeAcount)]
    void OnReceiveProjectMessage(int id, object? message)
    {
        // A VIP change touches the badge alone, while the other two messages can replace the whole
        // account, so badge, avatar and counters are all read again.
        if (id == ProjectMessage.OnVipLevelChange)
            UpdateVipInfo();
        else
            UpdateUI();
    }
}
