/*
 * Plays Hold'em through the real screens and compares what they show with the engine state behind
 * them. The tests enter a table through the driver, move the game on by folding, staying in or
 * clicking, and often overwrite stacks, bets or configuration to reach a rare position quickly.
 * They cover rising blinds, leaving and re-entering, the betting panel, the showdown, the pot
 * display, the jackpot and the saved settings.
 */
using Tessmoor;
using static Quoxvale.Driver.HoldemSteps;

namespace Quoxvale.Tests.HoldemTests;

public class TableScreenTests
{
    [Fact]
    public void BlindsDoubleEveryThirdHandWhileTheBuyInCoversSix() => Play.Run(game =>
    {
        game.EnterHoldem(seats: 3, smallBlind: 50);
        // Huge stacks keep everyone seated while the blinds rise for 13 hands.
        foreach (var player in State.Players)
            player.TotalChips = 10_000_000;

        var smallBlinds = new List<long>();
        for (var hand = 1; hand <= 13; hand++)
        {
            game.FoldUntil(() => State.RoundNumber == hand);
            smallBlinds.Add(State.smallBlindAmount);
        }

        // With a buy-in of 2000, six small blinds of 200 cost 1200 and the blind still doubles;
        // six of 400 would cost 2400, so it stays at 400 from hand 10 on.
        Assert.Equal([50, 50, 50, 100, 100, 100, 200, 200, 200, 400, 400, 400, 400], smallBlinds);
        // Hand 13 has only begun, so 12 rounds are counted.
        Assert.Equal((800, 12), (State.bigBlindAmount, PlayerGOD.r.TexasTotalRounder));
    });

    [Fact]
    public void AnInterstitialFollowsEverySecondHandAndPlayGoesOn() => Play.Empty(game =>
    {
        var interstitial = ServicesTests.AdsTests.LaunchWithAds(game).Interstitial;
        game.EnterHoldem(seats: 3, smallBlind: 5);
        // Advertisements shown on the way to the table are subtracted, so that only those between
        // hands count.
        var shownBefore = interstitial.Shown;
        var shown = new List<int>();
        for (var hand = 2; hand <= 5; hand++)
        {
            game.FoldUntil(() => State.RoundNumber == hand);
            shown.Add(interstitial.Shown - shownBefore);
        }

        // The count is read as each hand starts, so the advertisements after hands 2 and 4 show up
        // at hands 3 and 5.
        Assert.Equal([0, 1, 1, 2], shown);
    });

    [Fact]
    public void TheTableIsWonWhenRisingBlindsDriveTheLastOpponentAway() => Play.Run(game =>
    {
        // The blinds are now 100 and 200, so an opponent with 150 cannot pay the big blind. The
        // two stacks still add up to the 4000 bought in.
        ReachBlindTip(game, seats: 2);
        (Human.TotalChips, State.Players[1].TotalChips) = (3850, 150);
        game.Click("WinOk");
        game.WaitUntilGone("TexasPokerGameUI");
        // The 1000 coins kept back at the buy-in plus the stack of 3850 make 4850.
        Assert.Equal((4850, 1), (PlayerGD.r.CoinCount, PlayerGOD.r.TexasTotalFinishLevel));
    });

    [Fact]
    public void NothingOfATableLeftBetweenHandsReachesTheNext() => Play.Run(game =>
    {
        ReachBlindTip(game, seats: 3);
        // Keeps hold of the abandoned engine, to show later that its round number has not moved
        // on.
        var left = Table.PokerEngine;
        MessageManger.SendMessage(ProjectMessage.QuitGameIn);
        game.WaitUntilGone("TexasPokerGameUI");
        // Refills the coins so that a second buy-in is affordable.
        PDM.ChangeCoin(2000);

        game.EnterHoldem();
        Assert.Empty(TexasHistoryManager.I.Historys);
        game.FoldUntil(() => State.RoundNumber == 3);
        game.Wait(1);
        // The old table is still at round 3, and the history holds just the two finished hands of
        // the new one.
        Assert.Equal((3, 3, 2), (left.GameData.RoundNumber, State.RoundNumber, TexasHistoryManager.I.Historys.Count));
    });

    [Fact]
    public void AnActionPendingAtASkipNeverReachesTheNextHand() => Play.Run(game =>
    {
        game.EnterHoldem(seats: 9, smallBlind: 5);
        var rotation = Table.PokerEngine.Rounder;
        // More than two players must still be able to act, so that the hand goes on after the
        // human folds and another turn is pending when the skip comes.
        game.StayInUntil(() => IsHumansTurn && rotation.GetCanOprationCount() > 2 && !rotation.IsRounderOver());
        game.Click("Fold");
        game.WaitUntil(() => State.CurrentPlayersTurn != Human);

        // The turn is still on the bus, and the longest pause outlasts the time between two hands.
        var (hand, hasActed) = (State.RoundNumber, false);
        // Stands in for a delayed action: if the table kept it beyond the skipped hand, the flag
        // would be set.
        Table.After(1.5f, () => hasActed = true);
        Table.PokerEngine.SkipRounder();
        game.WaitUntil(() => State.RoundNumber > hand && Human.HandCards.Count == 2);

        Assert.False(hasActed);
        // A pot of exactly the two blinds proves that no leftover action has put chips into the
        // new hand.
        Assert.Equal(State.smallBlindAmount + State.bigBlindAmount, State.CurrentTotalChipsInPot);
        Assert.Empty(game.FindAll("HeadPicLight"));
    });

    [Fact]
    public void ThePanelOffersWhatTheStackAllows() => Play.Run(game =>
    {
        game.EnterHoldem(seats: 3, smallBlind: 50);
        game.WaitForTurn();
        // Clears any blind already posted, so that the amount to call equals the whole bet in each
        // case.
        Human.RoundBet = 0;

        (long Bet, long Stack, string Buttons, string Least)[] cases =
        [
            (0, 2000, "Fold Check Bet", "$100"),
            (0, 100, "Fold Check AllIn", "$100"),
            (300, 300, "Fold AllIn", "$300"),
            (300, 301, "Fold Call", "$301"),
            (300, 302, "Fold Call Raise", "$302"),
            (300, 12_500, "Fold Call Raise", "$600"),
        ];
        // With 300 to call, a stack of 300 can only go all in and 301 can only call. From 302 a
        // raise is offered, at 302 because the stack allows no more; 12,500 covers the full
        // minimum of 600.
        foreach (var (bet, stack, buttons, least) in cases)
        {
            (State.CurrentMaxBetPlayer, Human.TotalChips) = (bet == 0 ? null : new PokerPlayerInfo { RoundBet = bet }, stack);
            Table.SelfCtrl.ShowAskOpration();
            Assert.Equal(buttons, string.Join(' ', game.Find("OprationButtons").Children.Where(b => b.Active).Select(b => b.Name)));
            Assert.Equal(least, game.TextOf("BetSelectCount"));
        }

        game.ChooseRaise(1);
        Assert.Equal(("CALL $300", "$12.50K"), (game.TextOf("CallNeedChips"), game.TextOf("BetSelectCount")));
        // The second click must not act again: one all in of 12,500 is expected.
        game.DoubleClick("ConfirmButton");
        Assert.Equal((PokerAction.ALLIN, 12_500), (Human.LastAction, Human.LastBet));
    });

    [Fact]
    public void TheShowdownTurnsUpTheHandsStillInAndLightsTheWinningFive() => Play.Run(game =>
    {
        game.EnterHoldem(seats: 9, smallBlind: 5);
        game.WaitForTurn();
        // Before the showdown only the human's two cards lie face up.
        Assert.Equal(2, game.FindAll("GameContent/Face").Count);

        game.StayInUntil(() => Table.PrefabIc.winType.Active);
        var winner = Table.PokerEngine.LastWiners[0].PlayerInfo;
        var lit = game.FindAll("GameContent/Light").Select(light => light.Parent!.Require<PokerCtrl>().PukerNumber);
        Assert.Equal(winner.LastHandResult!.WinCards.ToNumbers().Order(), lit.Order());
        // Five board cards plus two for each player who has not folded; folded hands stay face
        // down.
        Assert.Equal(5 + 2 * State.Players.Count(player => !player.Folded), game.FindAll("GameContent/Face").Count);
        Assert.Equal([$"{winner.HandValue}"], Table.PrefabIc.winType.Children.Where(banner => banner.Active).Select(banner => banner.Name));
    });

    [Fact]
    public void ATableWhereNoHandCanBeDealtIsRefusedBeforeItTakesCoins() => Play.Run(game =>
    {
        game.ReachLobby();
        // This is the configuration row that the lobby tile uses, so changing its figures here
        // changes the table being offered.
        var row = ExcelReader.TableDataMannager.I.GetTableRowDatas<ExcelReadCode.TexasGameLevelConfig>()![0];
        // One player, no small blind and a negative buy-in each make a table unplayable; the coins
        // must still be 3000 after the refusal.
        foreach (var figures in new[] { (1, 5, 2000), (5, 0, 2000), (5, 5, -2000) })
        {
            (row.PlayerCount, row.SB, row.BuyIn) = figures;
            game.Click(game.ShowTile(QXVGameType.TexasPoker, row.Level));
            game.Wait(2);
            game.ExpectProblem("Hold'em level 1");
            Assert.Equal((3000, false), (PlayerGD.r.CoinCount, game.IsShown("TexasPokerGameUI")));
        }
    });

    [Fact]
    public void ThePotIsStackedByDenomination() => Play.Run(game =>
    {
        game.EnterHoldem();
        game.WaitForTurn();
        game.Step(5);
        var heap = game.Find("PoolBets/Chips");
        (int, string)[] cases = [(1000, "1 4 1 1 5"), (100_000, "9 1 4 1 1 4 5"), (1234, "2 2 1 1 4"), (-1, "2 2 1 1 4"), (0, "")];
        // The order matters: -1 follows 1234 and leaves its stacks standing, whereas 0 clears the
        // heap.
        foreach (var (value, stacks) in cases)
        {
            heap.Require<ChipsHeapCtrl>().ShowValue(value);
            game.Step(3);
            Assert.Equal(stacks, string.Join(' ', heap.Children.Where(c => c.Active).Select(c => c.Children.Count(chip => chip.Active))));
        }
    });

    [Fact]
    public void TheJackpotOfAHugeTableGrowsOnlyWhileItIsOpen() => Play.Run(game =>
    {
        const int BuyIn = 100_000_000;
        game.ReachLobby();
        PDM.ChangeCoin(BuyIn);
        game.Clipboard = "copied";
        game.EnterHoldem(seats: 2, smallBlind: 5, BuyIn);
        Assert.EndsWith("   Jackpot: 4,999,999,900", game.TextOf("JackPotDescribe"));

        game.WaitForTurn();
        game.LeaveHoldem();
        // Read right after leaving and again three seconds later; equal values show that the
        // growth stopped with the table.
        var jackpot = PDM.GetLevelData<long>(SampleDataKey.jackpotRewards, 1);
        game.Wait(3);
        // The lower bound is one above the amount first displayed, so the jackpot must have grown
        // while the table was open. These amounts need a 64-bit integer.
        Assert.InRange(jackpot, 4_999_999_901, 5_000_001_000);
        Assert.Equal((jackpot, "copied"), (PDM.GetLevelData<long>(SampleDataKey.jackpotRewards, 1), game.Clipboard));
    });

    [Fact]
    public void TheSideScreensShowTheLastHandAndKeepTheSwitches()
    {
        using var save = new SaveFolder();
        // The first session flips the switches, and a second one on the same folder reads them
        // back, so the values must have come from the save.
        save.Play(game =>
        {
            game.EnterHoldem(seats: 9, smallBlind: 5);
            game.StayInUntil(() => TexasHistoryManager.I.Historys.Count == 1);
            game.Click("UIButtons/Top");
            game.WaitFor("PlayerList/PlayerText");
            Assert.Equal(8, game.FindAll("PlayerList/ComputerText").Count);
            Assert.Equal("YOU", game.TextOf("PlayerText/Name"));
            Assert.NotEqual("-", game.TextOf("PlayerList/WinCount"));
            game.DoubleClick("HistoryUI/Close");

            game.Click("UIButtons/Ruler");
            game.Click("RulerUI/Close");
            game.Click("UIButtons/Set");
            game.Wait(0.6f);
            Assert.False(game.IsShown("GameSetUI/Support"));
            game.Click("GameSetUI/Sound");
            game.Click("GameSetUI/AutoReBuy");
            game.Click("GameSetUI/Close");
            // Presses the button through its component while the settings are closing, and the
            // table must still be there three seconds later.
            game.Find("GameSetUI/Lobby").Require<Button>().Click();
            game.Wait(3);
            Assert.True(game.IsShown("TexasPokerGameUI"));
        });

        // The expected value is the opposite of a new player's default, since the switch was
        // clicked once.
        Assert.Equal((false, !new PlayerGOD().AutoReBuy), save.Play(_ => (SoundManager.I.CanPlaySound(), PlayerGOD.r.AutoReBuy)));
    }

    /// <summary>Plays three hands at blinds of 50 and 100.</summary>
    static void ReachBlindTip(GameDriver game, int seats)
    {
        game.EnterHoldem(seats, smallBlind: 50);
        // The blinds rise after the third hand and before the fourth is dealt, so the round number
        // is still 3 when this returns.
        game.FoldUntil(() => State.smallBlindAmount == 100);
    }
}
