using PokerEngine.Core;
using Quoxvale;

namespace Tessmoor;

/// <summary>
/// One player at the table: portrait, stack, cards and bets. It also takes that player's turns and plays the actions out.
/// </summary>
public sealed partial class PokerPlayerItemCtrl : PokerPlayerItemCtrl_Base
{
    const float WalkTime = 1;
    const float WalkDistance = 200;

    TexasPokerGameUICtrl mainUI = null!;
    TexasPokerGameUICtrl_Base.PlayerSeatItem_IC seat = null!;
    List<TexasPukerCtrl> smallPokers = [];
    List<TexasPukerCtrl> bigPokers = [];

    public TexasPokerPlayer TPPInfo { get; set; } = null!;

    /// <summary>Null for the human.</summary>
    public Robot? Robot { get; set; }

    /// <summary>The slot of the table that this view occupies.</summary>
    public Node SeatObj { get; set; } = null!;

    /// <summary>The marker of the chips put in on this street.</summary>
    public Node BetObj => seat.betChip;

    public PokerPlayerInfo Info => TPPInfo.PlayerInfo;

    /// <summary>Where a player walks in from and out to: straight away from the middle of the table.</summary>
    Vector2 Doorway => Node.LocalPosition + WalkDistance * Vector2.Normalize(Node.LocalPosition);

    public void InitPlayerItem()
    {
        seat = mainUI.GetSeatIc(this);
        _pokers.Position = seat.pokers.Position;
        PCF.CreateObj(mainUI.PrefabIc.winEffect, _winObj);
        InitPokers();
        InitHeadPic();
        DoReset();
    }

    public void UpdateItemChips() => _chipCount.Text = Info.TotalChips.InDollars();

    public void ShowInfo()
    {
        UpdateItemChips();
        seat.bankerMark.Active = TPPInfo.IsDealer;
    }

    public void DealCards()
    {
        _pokers.Active = true;
        foreach (var (view, card) in smallPokers.Zip(Info.HandCards))
            view.Deal(card.ToNumber(), isBack: !TPPInfo.IsSelf && !AppConst.DebugMode);
    }

    public void ShowHandType() => (seat.handType.Node.Active, seat.handType.Text) = (true, Info.HandValue.GetString());

    public void ShowWin() => _winObj.Active = true;

    public void ShowHandWinPokers() => (TPPInfo.IsSelf ? smallPokers : bigPokers).ForEach(card => card.LightIfIn(Info.LastHandResult));

    public void ShowBigPoker()
    {
        (_pokers.Active, _bigPokers.Active) = (false, true);
        foreach (var (big, small) in bigPokers.Zip(smallPokers))
            big.Deal(small.PukerNumber);
    }

    public void HidenSate() => seat.state.Active = false;

    public void ShowBetObjValue(long value) => BetObj.ShowChips(value);

    /// <summary>Clears the seat for the next hand.</summary>
    public void DoReset()
    {
        foreach (var card in smallPokers.Concat(bigPokers))
            card.ShowLight(false);
        foreach (var part in (Node[])[_pokers, _bigPokers, _winObj, _flodTip, _headPicLight, seat.handType.Node, seat.state, BetObj])
            part.Active = false;
        _playerHeadPic.Require<ColorGroup>().SetColor(Color.White);
        if (TPPInfo.IsSelf)
            mainUI.SelfCtrl.DoReset();
    }

    public void DoQuit()
    {
        Node.FadeTo(0, WalkTime);
        Node.MoveLocalTo(Doorway, WalkTime).OnComplete(Node.Destroy);
    }

    public void DoJoin()
    {
        var place = Node.LocalPosition;
        (Node.Active, Node.Alpha, Node.LocalPosition) = (true, 0, Doorway);
        Node.FadeTo(1, WalkTime);
        Node.MoveLocalTo(place, WalkTime);
    }

    protected override void Start()
    {
        mainUI = TexasPokerGameUICtrl.I;
        MessageManger.I.AddEvent(this);
    }

    protected override void OnDestroy() => MessageManger.I.RemoveEvent(this);

    void InitPokers() => (smallPokers, bigPokers) = (GetPokerCtrls(_pokers), GetPokerCtrls(_bigPokers));

    /// <summary>The first hole card is the last child, which lies on top.</summary>
    static List<TexasPukerCtrl> GetPokerCtrls(Node container) =>
        [.. container.Children.Reverse().Select(card => card.GetOrAdd<TexasPukerCtrl>())];

    void InitHeadPic()
    {
        var headpic = _playerHeadPic.Require<PlayerHeadPicCtrl>();
        headpic.Init(TPPInfo.ID, Info.HeadPic, Info.Name);
        if (!TPPInfo.IsSelf)
            headpic.HeadImage?.Sprite = PokerCF.LoadRobotHeadPic(Info.HeadPic[1..]);
    }
}
