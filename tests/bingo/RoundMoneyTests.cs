using Bingo.Common;
using Bingo.Core;
using Bingo.Vantor;

namespace Quoxvale.Tests.BingoTests;

/// <summary>A finished round is paid once and a round still in play is forfeited, at whatever moment the program ends.</summary>
public class RoundMoneyTests
{
    const int Bet = 2;

    static readonly PlayOptions Quick = new() { FrameRate = 20 };

    public enum Moment
    {
        /// <summary>Balls are still being called.</summary>
        Playing,

        /// <summary>The round-over banner of a round that the card won.</summary>
        BannerOfAWin,

        /// <summary>The play screen has closed behind the cloud and the summary has not yet begun.</summary>
        Gap,

        /// <summary>The round-over banner after Menu, Lobby.</summary>
        BannerAfterLobby,

        /// <summary>The summary is counting up.</summary>
        Summary,
    }

    /// <summary>What the round can have changed, and the rounds still open in the ledger.</summary>
    public sealed record Player(long Gems, long Coins, long Xp, long Level, long CardsPlayed, int OpenRounds)
    {
        public static Player Now => new(PlayerGD.r.DiamonCount, PlayerGD.r.CoinCount, PlayerGD.r.NowXpCount, PlayerGD.r.PlayerLevel,
            PlayerGD.r.TotalCardPlay, MoneyInFlight.Ledger.Rounds.Count);
    }

    [Theory]
    [InlineData(Moment.Playing, true, false)]
    [InlineData(Moment.Playing, false, false)]
    [InlineData(Moment.BannerOfAWin, true, true)]
    [InlineData(Moment.BannerOfAWin, false, true)]
    [InlineData(Moment.Gap, true, true)]
    [InlineData(Moment.Gap, false, true)]
    [InlineData(Moment.BannerAfterLobby, true, false)]
    [InlineData(Moment.BannerAfterLobby, false, false)]
    [InlineData(Moment.Summary, true, true)]
    [InlineData(Moment.Summary, false, true)]
    public void ARoundIsPaidOnceWhenFinishedAndForfeitedWhenNot(Moment moment, bool isKilled, bool isPaid)
    {
        using var save = new SaveFolder();
        Func<GameDriver, Player> play = game => PlayUntil(game, moment, isPaid);
        var owed = isKilled ? save.PlayAndKill(play, Quick) : save.Play(play, Quick);

        Assert.Equal(owed, save.AfterTwoRestarts(game =>
        {
            game.ReachLobby();
            return Player.Now;
        }, Quick));
    }

    /// <summary>Plays a round of one card, rigged to win, up to the moment; returns what the player must have from then on.</summary>
    static Player PlayUntil(GameDriver game, Moment moment, bool isPaid)
    {
        game.EnterBingo();
        BingoRounds.PlanWinners(BingoRounds.Classic);
        PDM.ChangeDiamon(20 - PlayerGD.r.DiamonCount);
        var screen = game.StartBingo(cards: 1, Bet, autoDaub: true);
        var staked = Player.Now with { OpenRounds = 0 };
        Assert.Equal((20 - Bet, 0), (staked.Gems, staked.CardsPlayed));

        switch (moment)
        {
            case Moment.Playing:
                game.CallBalls(2);
                Assert.Equal(BingoGameState.PlayIng, screen.Engine.GameState);
                break;
            case Moment.BannerAfterLobby:
                game.CallBalls(2);
                game.Click("ToolUI/Menu");
                game.Click("GameSetUI/Lobby");
                game.WaitUntil(() => game.IsShown("GameOverTip"));
                break;
            case Moment.BannerOfAWin:
                EndRound();
                game.WaitUntil(() => game.IsShown("GameOverTip"));
                break;
            case Moment.Gap:
                // Ended by the count-down.
                game.CallBalls();
                game.WaitUntil(() => Stage.Find<BingoVantorContentCtrl>() is null, within: 60);
                Assert.True(game.IsShown("CloudEffect"));
                break;
            case Moment.Summary:
                EndRound();
                game.WaitFor<SummaryUICtrl>();
                // It opens on the player as they were before the payment, and counts up to what was paid.
                Assert.Equal(($"{staked.Gems}", $"{staked.Level}"), (game.TextOf("SummaryUI/Diamond/Count"), game.TextOf("SummaryUI/PlayerHeadPic/Level")));
                game.WaitUntil(() => game.IsShown("RewardInfoItems/BingoReward"));
                break;
        }

        var engine = screen.BVEngine;
        Assert.Equal(isPaid || moment == Moment.BannerAfterLobby, engine.GameState == BingoGameState.GameOver);
        if (!isPaid)
        {
            Assert.Empty(engine.SummaryInfos);
            return staked;
        }
        Assert.True(engine.GetNRR(ItemType.Bingo) > 0);
        var payment = engine.SummaryInfos[BingoPCD.SummaryRewardToPlayer];
        // The payment notes the player before its XP is added; a level-up's gifts come after it.
        var levelUp = payment.GetData<SummaryInfo?>(BingoPCD.PlayerLevelUpInfo);
        var paid = levelUp ?? payment;
        long xp = levelUp?.GetAfterValue(ItemType.Xp) ?? payment.GetAfterValue(ItemType.Xp) + payment.GetRewardValue(ItemType.Xp);
        var owed = new Player(paid.GetAfterValue(ItemType.Diamond), paid.GetAfterValue(ItemType.Coin), xp,
            paid.GetAfterValue(ItemType.PlayerLevel), CardsPlayed: 1, OpenRounds: 0);
        Assert.True(owed.Gems >= staked.Gems + Bet);
        Assert.Equal(owed with { OpenRounds = 0 }, Player.Now with { OpenRounds = 0 });
        return owed;

        void EndRound()
        {
            game.CallBalls();
            game.WaitUntil(() => game.CanClick("EndGameButton"));
            game.Click("EndGameButton");
        }
    }
}
