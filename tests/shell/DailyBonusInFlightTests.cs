using Bingo.Vantor;

namespace Quoxvale.Tests.ShellTests;

/// <summary>Every VIP daily window pays the gems it shows, once: when it is collected, or else at the quit or the next start.</summary>
public class DailyBonusInFlightTests
{
    /// <summary>The daily gems of VIP level 4.</summary>
    const int DailyGems = 20;

    const int PointsOfLevelFour = 4001;

    [Theory]
    [InlineData(2, false)]
    [InlineData(1, true)]
    [InlineData(0, true)]
    [InlineData(0, false)]
    public void TwoWindowsQueuedAtOnceEachPayTheirGems(int collected, bool isKilled)
    {
        using var save = new SaveFolder();
        long before = save.Play(game =>
        {
            game.ReachLobby();
            PDM.AddVipPoint(PointsOfLevelFour);
            return PlayerGD.r.DiamonCount;
        });

        Func<GameDriver, long> play = game =>
        {
            // A tile tapped before the arrival's queue has started leaves today's window queued.
            PDM.SetLevelData(SampleDataKey.InitToLevelTimes, BingoRounds.Classic, 1);
            game.WaitUntil(() => game.IsShown("LevelMapUI") && !game.IsShown("LoadingUI") && !game.IsShown("CloudEffect"));
            game.Click(game.ShowTile(QXVGameType.Bingo, BingoRounds.Classic));
            game.WaitFor<BetSelectUICtrl>();
            Assert.False(PCF.TaskIsFinish(LevelMapCommonLogic.LevelMapTask));

            // Back after midnight, tomorrow's window queues behind it.
            game.JumpClock(TimeSpan.FromHours(13));
            game.Click("BetSelectUI/Home");

            long gems = before;
            for (int window = 0; window < 2; window++)
            {
                game.WaitUntil(() =>
                {
                    if (game.CanClick("WelcomeUI/Accept"))
                        game.Click("WelcomeUI/Accept");
                    return game.CanClick("DailyBounsUI/CollectButton");
                });
                Assert.Equal($"{DailyGems}", game.TextOf("DailyBounsUI/RewardCount"));
                if (window == collected)
                    break;
                var shown = game.Find("DailyBounsUI");
                game.Click("DailyBounsUI/CollectButton");
                game.WaitUntil(() => !shown.IsAlive() || !shown.ActiveInHierarchy);
                Assert.Equal(gems += DailyGems, PlayerGD.r.DiamonCount);
            }
            Assert.Equal(before + DailyGems * collected, PlayerGD.r.DiamonCount);
            return before + DailyGems * 2;
        };
        long owed = isKilled ? save.PlayAndKill(play) : save.Play(play);

        Assert.Equal((owed, 0L), save.AfterTwoRestarts(game =>
        {
            game.ReachLobby();
            return (PlayerGD.r.DiamonCount, Owed());
        }));

        static long Owed() => MoneyInFlight.Ledger[MoneyInFlight.VipDailyBonus]?.OwedGems ?? 0;
    }
}
