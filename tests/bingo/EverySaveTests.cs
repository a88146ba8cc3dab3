using Bingo.Vantor;

namespace Quoxvale.Tests.BingoTests;

/// <summary>A kill after any save of a round of one card at 2 gems, rigged to win, restarted: a round still in play is forfeited.</summary>
public class EverySaveTests
{
    static readonly PlayOptions Quick = new() { FrameRate = 20 };

    /// <summary>What a round can change.</summary>
    public sealed record Player(long Gems, long Coins, long Xp, long Level, long CardsPlayed)
    {
        public static Player Now => new(PlayerGD.r.DiamonCount, PlayerGD.r.CoinCount, PlayerGD.r.NowXpCount, PlayerGD.r.PlayerLevel,
            PlayerGD.r.TotalCardPlay);
    }

    [Fact]
    public void EverySaveOfARoundPlayedToItsSummaryRestartsToTheStakeOrThePayment()
    {
        using var save = new SaveFolder();
        save.EverySave(
            game =>
            {
                game.EnterBingo();
                BingoRounds.PlanWinners(BingoRounds.Classic);
                PDM.ChangeDiamon(20 - PlayerGD.r.DiamonCount);
                game.Wait(1);
            },
            game =>
            {
                var before = Player.Now;
                game.StartBingo(cards: 1, bet: 2, autoDaub: true);
                var staked = Player.Now;
                Assert.Equal(before with { Gems = 18 }, staked);
                game.FinishBingo();
                // Short of the summary's popups, which pay what is not the round's, such as a quest's reward.
                game.WaitUntil(() => game.IsShown("RewardInfoItems/BingoReward"));
                game.Wait(1);
                var paid = Player.Now;
                Assert.True(paid.Gems > staked.Gems && paid.CardsPlayed == 1, $"{paid}");
                return new() { { "before the stake", before }, { "playing", staked }, { "paid", paid } };
            },
            game =>
            {
                game.ReachLobby();
                return Player.Now;
            },
            Quick);
    }
}
