namespace Quoxvale.Tests.ShellTests;

/// <summary>A kill after any save of the VIP daily window at level 4, which offers 20 gems once a day, restarted.</summary>
public class EverySaveTests
{
    const int PointsOfLevelFour = 4001;

    [Fact]
    public void EverySaveOfADailyWindowOfferedAndCollectedRestartsToItsGems()
    {
        using var save = new SaveFolder();
        long gems = save.Play(game =>
        {
            game.ReachLobby();
            PDM.AddVipPoint(PointsOfLevelFour);
            game.JumpClock(TimeSpan.FromDays(1));
            return PlayerGD.r.DiamonCount;
        });

        save.EverySave(
            _ => { },
            game =>
            {
                game.WaitUntil(() =>
                {
                    if (game.CanClick("WelcomeUI/Accept"))
                        game.Click("WelcomeUI/Accept");
                    return game.CanClick("DailyBounsUI/CollectButton");
                });
                game.Click("DailyBounsUI/CollectButton");
                game.WaitUntil(() => MoneyInFlight.Ledger[MoneyInFlight.VipDailyBonus] is null);
                game.Wait(1);
                Assert.Equal(gems + 20, PlayerGD.r.DiamonCount);
            },
            // A start before the window offers it again; what it owes counts as the player's.
            game =>
            {
                game.ReachLobby();
                game.WaitUntil(() => TimeHelper.IsSameDay(PlayerGD.r.LGVBT, Clock.Now));
                return PlayerGD.r.DiamonCount + (MoneyInFlight.Ledger[MoneyInFlight.VipDailyBonus]?.OwedGems ?? 0);
            },
            new() { { "before the window", gems + 20 }, { "offered", gems + 20 }, { "collected", gems + 20 } });
    }
}
