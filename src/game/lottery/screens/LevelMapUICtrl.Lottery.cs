/*
 * Starts a lottery level from the lobby if its row exists and passes the check, storing the row
 * and number before the game screen opens, because LotteryDefine reads both.
 */
using ExcelReadCode;
using Lottery;

namespace Quoxvale;

// The way from a lobby tile to a scratch ticket.
public sealed partial class LevelMapUICtrl
{
    partial void OpenLotteryGameMain(int level)
    {
        var config = FindLevel<LotteryGameLevelConfig>(LotteryDefine.ExcelConfigName, row => row.Level == level);
        if (config is null || !LotteryDefine.CheckLevel(config))
            return;
        (LotteryDefine.LotteryLevelConfig, LotteryDefine.LotteryPlayLevel) = (config, level);
        EnterGame(UITypeDefine.LotteryGameMainUI);
    }
}
