/*
 * Plays poker hands up to a chosen moment, ends the program by a kill or a normal exit, and reads
 * the balance after two restarts to show that a decided win is paid once. A script seats the
 * player, deals and may go on to the double-up, while the save folder carries the state from one
 * start to the next. One test cuts a step off at its first save, and another swaps the balance for
 * a cloud copy while a win is in flight.
 */
using LegacyServices;
using LegacyVideoPoker;

namespace Quoxvale.Tests.LegacyVideoPokerTests;

/// <summary>Bet one at five coins a credit: a hand stakes 5 of the 2,000 coins; two pair pays 10, four Kings 125 and a royal 1,250.</summary>
public class RoundsInFlightTests
{
    [Theory]
    [InlineData("losing deal", true, 1995)]
    [InlineData("pat royal", true, 1995 + 1250)]
    [InlineData("pat royal", false, 1995 + 1250)]
    [InlineData("pat royal on three hands", true, 2000 - 15 + 3 * 1250)]
    [InlineData("drawing ten hands", true, 2000 - 50 + 10 * 125)]
    [InlineData("card face down", true, 2005)]
    [InlineData("card face down", false, 2005)]
    [InlineData("won double-up", true, 2015)]
    [InlineData("tied double-up", true, 2005)]
    [InlineData("lost double-up", true, 1995)]
    [InlineData("counting a jackpot", true, 2000 - 25 + 20000)]
    public void WhatIsDecidedIsPaidExactlyOnce(string moment, bool killed, long coins)
    {
        using var save = new SaveFolder();
        Action<GameDriver> script = game =>
        {
            // The hand count is fixed before the deal because each hand takes its own stake: ten
            // hands cost 50 and leave 1950.
            var scene = game.SitAtMachine(hands: moment switch { "pat royal on three hands" => 3, "drawing ten hands" => 10, _ => 1 });
            switch (moment)
            {
                case "losing deal":
                    game.DealLegacyHand("KH 3S 7D 9C 2S");
                    break;
                case var royal when royal.StartsWith("pat royal"):
                    game.DealLegacyHand("10S JS QS KS AS");
                    break;
                case "drawing ten hands":
                    game.DealLegacyHand("KH KS KD KC 2S");
                    foreach (var card in scene.uiCards[..4])
                        game.Click(card.Node);
                    game.Click("Keys/Deal");
                    // The ten stakes are gone and no win is on the balance yet. Four Kings on each
                    // hand add 10 × 125, so the restarts must arrive at 3200.
                    Assert.Equal((true, 1950), (scene.hasDealed, GameCore.coins));
                    break;
                case "counting a jackpot":
                    for (var press = 0; press < 4; press++)
                        game.Click("Keys/BetOne");
                    game.StandOn("10S JS QS KS AS");
                    game.Wait(3);
                    // The balance is caught while it counts up from 1975 to 21975, so the run ends
                    // with most of the 20000 still to be added.
                    Assert.InRange(GameCore.coins, 2100, 2500);
                    break;
                default:
                    game.StandOn("KH KS 7D 7C 2S");
                    // The card face down also gets -1, like the lost double-up. It still ends at
                    // 2005, because no card was picked and the win of 10 comes back.
                    LegacySteps.SeedSecondCard(moment switch { "won double-up" => 1, "tied double-up" => 0, _ => -1 });
                    game.Click("Keys/Double");
                    Assert.Equal(1995, GameCore.coins);
                    if (moment != "card face down")
                        game.Click("Cards/Card2");
                    break;
            }
        };
        if (killed)
            save.PlayAndKill(script, LegacySteps.Options);
        else
            save.Play(script, LegacySteps.Options);

        Assert.Equal((coins, 0), save.AfterTwoRestarts(_ => (GameCore.coins, LegacyRounds.Ledger.Rounds.Count), LegacySteps.Options));
    }

    /// <summary>A kill right after the first save that a step writes finds what the step decided, so the step wrote nothing more.</summary>
    [Theory]
    [InlineData("double", 1, 2005)]
    [InlineData("deal", 1, 1995 + 1250)]
    [InlineData("deal", 3, 2000 - 15 + 3 * 1250)]
    public void AStepIsOneSave(string step, int hands, long coins)
    {
        using var save = new SaveFolder();
        var finished = save.PlayAndKill(game =>
        {
            game.SitAtMachine(hands: hands);
            if (step == "double")
                game.StandOn("KH KS 7D 7C 2S");
            // Counting starts after this wait, so that a save still due from the earlier steps is
            // not taken for the tested step's first one.
            game.Wait(1);
            game.KillAfterSaves(1);
            if (step == "double")
                game.Click("Keys/Double");
            else
                game.DealLegacyHand("10S JS QS KS AS");
            return true;
        }, LegacySteps.Options);

        // The kill cuts the script off before it returns true. A true here would mean that the
        // step ran to its end without being killed.
        Assert.False(finished);
        Assert.Equal(coins, save.AfterTwoRestarts(_ => GameCore.coins, LegacySteps.Options));
    }

    [Fact]
    public void TheCloudCopyHoldsTheWinInFlightAndAReplacedBalanceIsNotPaidItAgain()
    {
        using var save = new SaveFolder();
        save.PlayAndKill(game =>
        {
            var host = new FakeHost { Record = new(new Dictionary<string, string>(), 0) };
            PlayFabHandler.instance!.OnLoginSuccess("player");
            game.SitAtMachine();
            for (var press = 0; press < 4; press++)
                game.Click("Keys/BetOne");
            game.StandOn("10S JS QS KS AS");
            Assert.Contains("#coins§21975#", host.Record!.Data["data"]);

            game.Wait(1);
            // The win in flight belongs to the balance that this record replaces. If it stayed in
            // the ledger, a restart would add 20000 to the 750.
            host.Record = new(new Dictionary<string, string> { ["data"] = "coins§750#", ["LAST_TIME_SAVED"] = "01/02/2026 09:30:00" }, 9);
            PlayFabHandler.instance.LoadFromCloud();
            game.Click("Conflict/Cloud/Keep");
            game.WaitFor<ModeSelection>();
            game.Wait(1);
            Assert.Equal(750, GameCore.coins);
        }, LegacySteps.Options);

        Assert.Equal((750, 0), save.AfterTwoRestarts(_ => (GameCore.coins, LegacyRounds.Ledger.Rounds.Count), LegacySteps.Options));
    }
}
