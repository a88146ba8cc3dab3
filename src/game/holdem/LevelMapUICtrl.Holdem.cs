/*
 * Opens the hold'em table for a level that exists and passes CheckLevel, asking for the buy-in
 * last, and fills the game screen's static fields before calling EnterGame.
 */
using Tessmoor;

namespace Quoxvale;

// The way from a lobby tile to a hold'em table.
public sealed partial class LevelMapUICtrl
{
    partial void OpenTexasGameMain(int level)
    {
        if (FindTexasLevel(level) is not { } table || !PokerCF.CheckLevel(table) || !GameFinishUICtrl.PayOrOpenShop(table.BuyIn))
            return;

        TexasPokerGameUICtrl.PlayerCount = table.PlayerCount;
        TexasPokerGameUICtrl.SmallBlindBetCount = table.SB;
        TexasPokerGameUICtrl.BuyInCount = table.BuyIn;
        TexasPokerGameUICtrl.LevelConfig = table;
        EnterGame(UITypeDefine.TexasPokerGameUI);
    }
}
