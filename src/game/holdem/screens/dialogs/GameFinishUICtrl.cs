using Bingo.Vantor;
using Quoxvale;

namespace Tessmoor;

/// <summary>The two ends of a sitting: the tip that offers another buy-in, and the tip for having won the table.</summary>
public sealed class GameFinishUICtrl : TessmoorGameFinishUICtrl_Base
{
    const int BuyInTip = 1;
    const int WinTip = 2;
    const int CoinsTab = 0;

    int showType = BuyInTip;

    static long Price => TexasPokerGameUICtrl.BuyInCount;

    public static void ShowTipBuyIn() => OpenUIType(BuyInTip);

    public static void ShowTipWin()
    {
        OpenUIType(WinTip);
        PlayerGOD.w.TexasTotalFinishLevel++;
    }

    /// <summary>Takes a buy-in; a player who cannot pay it is shown the shop instead.</summary>
    public static bool PayOrOpenShop(long coins)
    {
        var isPaid = TexasCashier.Pay(coins);
        if (!isPaid)
            GameChargeUICtrl.Show(CoinsTab);
        return isPaid;
    }

    /// <summary>Awards the table's XP, or a share that shrinks with the players left. The table itself does not call this.</summary>
    public static void CheckAdXp()
    {
        var engine = TexasPokerGameUICtrl.I.PokerEngine;
        var share = engine.AllPlayers.FindAll(engine.CanPlayOn) switch
        {
            [{ IsSelf: true }] => 1,
            [_] => 0.35,
            [_, _] => 0.15,
            _ => 0.05,
        };
        PokerCF.AddLevelXp((int)Math.Round(TexasPokerGameUICtrl.LevelConfig.RewardXp * share));
    }

    protected override void Start()
    {
        (_tipBuyIn.Active, _tipWin.Active) = (showType == BuyInTip, showType == WinTip);
        _tipBuyIn.Require<Label>("Price/Text").Text = Price.ToMoneyStr();
    }

    protected override void OnBuyInClick()
    {
        if (!IsOpen || !PayOrOpenShop(Price))
            return;

        // The bus keeps its order, so the chips are on the stack before the next hand's blinds.
        CloseUI(() =>
        {
            PCF.ExeTask(TexasPokerGameUICtrl.Taskkey);
            MessageManger.SendMessage(TexasPokerEvent.PlayerBuyIn, CTuple.Create(PlayerData.r.GameId, Price));
        });
    }

    protected override void OnLobbyClick()
    {
        if (!IsOpen)
            return;

        PlayerGOD.w.TexasTotalFinishLevel++;
        CloseUI(QuitGame);
    }

    protected override void OnWinOkClick() => CloseUI(QuitGame);

    static void OpenUIType(int type) => Screens.Open<GameFinishUICtrl>(UITypeDefine.TexasGameFinish, tip => tip.showType = type);

    void CloseUI(Action callback) => Close(UITypeDefine.TexasGameFinish, callback);
}
