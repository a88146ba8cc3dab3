/*
 * Checks that a RoundLedger pays what an open round owes exactly once, wherever the program is
 * killed. Purse plays the balance and the store in memory: its live fields change at once, and
 * Commit copies them to Disk and RecordsOnDisk. Restart builds a second purse from that copy and
 * runs the start-up settle on it, so a test can kill the same run after several steps and still go
 * on with the first purse. The last two tests repeat this with a save folder and the running game.
 */
using LegacyRounds = LegacyVideoPoker.LegacyRounds;

namespace Quoxvale.Tests.ShellTests;

public class MoneyInFlightTests
{
    /// <summary>A balance and a store in memory; <see cref="Disk"/> is what a kill would leave.</summary>
    sealed class Purse : IRoundPurse
    {
        public long Coins = 1000;
        public long Gems = 50;
        public string Text = "";
        public Dictionary<(string Key, int Level), long> Records = [];
        /// <summary>
        /// Starts equal to the live fields, so a kill before the first Commit comes back with the
        /// untouched balance. A purse built with another Text still has an empty one here until it
        /// commits.
        /// </summary>
        public (long Coins, long Gems, string Text) Disk = (1000, 50, "");
        public Dictionary<(string Key, int Level), long> RecordsOnDisk = [];
        /// <summary>
        /// Stays null until KeepAside is called, so null proves that the stored text was accepted.
        /// </summary>
        public string? Aside;

        public string Load() => Text;
        /// <summary>
        /// Changes the live text only; it reaches Disk with the balance at the next Commit, which
        /// is what keeps the two in step.
        /// </summary>
        public void Store(string text) => Text = text;
        public void Set(LevelRecord record) => Records[(record.Key, record.Level)] = record.Value;

        public void Commit()
        {
            Disk = (Coins, Gems, Text);
            // A copy, because a shared dictionary would let a later Set reach the disk without a
            // Commit.
            RecordsOnDisk = new(Records);
        }

        public bool Spend(long coins, long gems, float broadcastDelay)
        {
            // Either currency falling short refuses the whole stake before anything is changed. A
            // stake equal to the balance passes: 50 gems can be spent from 50, 51 cannot.
            if (Coins < coins || Gems < gems)
                return false;
            (Coins, Gems) = (Coins - coins, Gems - gems);
            return true;
        }

        public void Give(long coins, long gems, float broadcastDelay) => (Coins, Gems) = (Coins + coins, Gems + gems);
        public string KeepAside(string text) => Aside = "aside";

        /// <summary>The next start on what the kill left.</summary>
        public RoundLedger Restart(out Purse restarted)
        {
            // Only committed values are taken, so whatever this purse did since its last Commit is
            // lost, as in a kill. The records are copied, which lets both purses go on without
            // touching each other.
            restarted = new Purse { Coins = Disk.Coins, Gems = Disk.Gems, Text = Disk.Text, Disk = Disk, Records = new(RecordsOnDisk) };
            restarted.RecordsOnDisk = new(RecordsOnDisk);
            var ledger = new RoundLedger("rounds", restarted);
            // The settle runs before the purse is handed back, so its balance already includes
            // what the open rounds were owed.
            ledger.SettleAll(atStart: true);
            return ledger;
        }
    }

    /// <summary>
    /// The live balance runs 1000, 950 after the ticket, 1250 once it pays, 1150 after the keno
    /// stake and 1400 after the keno win. Each kill must arrive at the amount the round had been
    /// promised by then.
    /// </summary>
    [Fact]
    public void WhatIsDecidedIsPaidOnceWhereverTheProgramDies()
    {
        var purse = new Purse();
        var ledger = new RoundLedger("rounds", purse);

        // A refused stake owes nothing, not even in memory for the next save.
        Assert.False(ledger.Take("ticket", 1001, owes: new(5000)));
        // Forces out whatever the ledger holds in memory; an entry left behind by the refused
        // stake would now show in the stored text.
        purse.Commit();
        Assert.Equal("", purse.Disk.Text);
        Assert.True(ledger.Take("ticket", 50, owes: new(300)));
        purse.Restart(out var killedWithATicket);
        Assert.Equal(1000 - 50 + 300, killedWithATicket.Coins);
        ledger.Pay("ticket", 300);

        Assert.True(ledger.Take("keno", 100, owes: new(0)));
        purse.Restart(out var killedAfterStake);
        Assert.Equal(1250 - 100, killedAfterStake.Coins);

        ledger.Owe("keno", new(250));
        // Restart has settled once already, so this second settle must find nothing; paying again
        // would give 1650 instead of 1400.
        purse.Restart(out var killedInDraw).SettleAll(atStart: true);
        Assert.Equal((1250 - 100 + 250, ""), (killedInDraw.Coins, killedInDraw.Text));
        // Starts from what the first restart saved. If that had paid without also saving the
        // emptied store, the 250 would be paid again here.
        killedInDraw.Restart(out var restartedTwice);
        Assert.Equal(1400, restartedTwice.Coins);

        ledger.Pay("keno", 250);
        purse.Restart(out var killedAfterPay);
        Assert.Equal((1400, ""), (killedAfterPay.Coins, killedAfterPay.Text));
    }

    [Fact]
    public void EachStepGoesOutInOneSaveWithWhatTheRoundOwesAfterIt()
    {
        var purse = new Purse();
        var ledger = new RoundLedger("rounds", purse);

        // A stake whose outcome nothing has shown owes itself back, and a second one adds to it.
        ledger.Take("double-up", 200);
        ledger.Take("double-up", 100);
        // The stakes leave 700, and the round owes 200 + 100 back, which makes 1000 again.
        purse.Restart(out var killedFaceDown);
        Assert.Equal(1000, killedFaceDown.Coins);

        // A payment goes out with what the round still owes: nothing in between is ever on disk.
        ledger.Pay("double-up", 300, thenOwes: new(450, Decided: "the bonus so far"));
        purse.Restart(out var killedAfterPayment);
        Assert.Equal(1000 + 450, killedAfterPayment.Coins);
        ledger.Pay("double-up", 450);
        // Paying the full remainder removes the entry rather than leaving one that owes zero.
        Assert.Null(ledger["double-up"]);

        // A lost pick owes nothing, and a forfeited stake is kept by every end.
        ledger.Take("pick", 100, owes: new(0, Decided: "lost"));
        ledger.Take("bingo", 0, gems: 20, owes: Owed.Nothing("forfeited"));
        purse.Restart(out var killedInBingo);
        // Both rounds are open at the kill and neither returns its stake: 1450 - 100 coins and 50
        // - 20 gems.
        Assert.Equal((1450 - 100, 50 - 20), (killedInBingo.Coins, killedInBingo.Gems));
    }

    /// <summary>
    /// A round can carry level records that must be written when it is settled instead of played
    /// out. Here the settle pays 9000 and also puts the pot at 500, as the win would have done.
    /// </summary>
    [Fact]
    public void ASettleSetsWhatTheRoundsOwnEndWouldHaveInTheSameSave()
    {
        var emptied = new LevelRecord { Key = "pot", Level = 3, Value = 500 };
        var wonThePot = new Owed(9000, Decided: "won the pot") { SetAtSettle = [emptied] };

        var purse = new Purse();
        var ledger = new RoundLedger("rounds", purse);
        ledger.Take("draw", 10, owes: wonThePot);
        purse.Restart(out var killed);
        // Reads the disk side, not the live fields, to show that the coins and the pot were both
        // committed by the settle.
        Assert.Equal((1000 - 10 + 9000, 500), (killed.Disk.Coins, killed.RecordsOnDisk[("pot", 3)]));
        // Stands for later play that moves the pot. The settled round is gone, so the next restart
        // must not put it back to 500.
        killed.Records[("pot", 3)] = 777;
        killed.Commit();
        killed.Restart(out var restartedTwice);
        Assert.Equal((9990, 777), (restartedTwice.Disk.Coins, restartedTwice.RecordsOnDisk[("pot", 3)]));

        // The quit does the same; a round that has paid the pot itself leaves the pot alone.
        ledger.SettleForGood();
        // The first purse was never restarted and still holds the open round at 990 coins, so the
        // quit pays the same 9000.
        Assert.Equal((9990, 500), (purse.Disk.Coins, purse.RecordsOnDisk[("pot", 3)]));

        var paid = new Purse();
        var paying = new RoundLedger("rounds", paid);
        paying.Take("draw", 10, owes: wonThePot);
        // Only part of the 9000 is paid, so the round is still open and a settle must still set
        // the pot.
        paying.Pay("draw", 2000);
        paid.Restart(out var killedWhileCounting);
        Assert.Equal(500, killedWhileCounting.RecordsOnDisk[("pot", 3)]);
        // What is owed next replaces the old entry along with its pot record. The balance is 990 +
        // 2000 + 9000 = 11990, and the settle adds only the 40.
        paying.Pay("draw", 9000, thenOwes: new(40, Decided: "the bonus so far"));
        paid.Restart(out var killedAfterThePot);
        Assert.Equal(1000 - 10 + 11_000 + 40, killedAfterThePot.Disk.Coins);
        Assert.False(killedAfterThePot.RecordsOnDisk.ContainsKey(("pot", 3)));
    }

    [Fact]
    public void RoundsSavedWithoutWhatASettleSetsStillLoadAndPay()
    {
        // The stored round has no SetAtSettle at all. It must load as a round that sets nothing,
        // not count as damaged, and pay its 250 on top of 1000; the stake of 100 is not taken
        // again.
        var purse = new Purse
        {
            Text = """{"keno":{"StakeCoins":100,"StakeGems":0,"OwedCoins":250,"OwedGems":0,"Decided":"The round's balls were fixed."}}""",
        };
        new RoundLedger("rounds", purse).SettleAll(atStart: true);
        Assert.Equal((1250, "", null), (purse.Disk.Coins, purse.Disk.Text, purse.Aside));
    }

    [Fact]
    public void APaymentWithoutCommitLeavesTheStoreInStepForTheNextSave()
    {
        var purse = new Purse();
        var ledger = new RoundLedger("rounds", purse);
        ledger.Take("table", 100);
        // In memory the balance is now 940 and the round owes 60, while the disk still has 900 and
        // 100. Either pair adds up to 1000.
        ledger.Pay("table", 40, commit: false);

        Assert.Equal(900, purse.Disk.Coins);
        purse.Commit();
        purse.Restart(out var restarted);
        // 940 + 60. If the payment had not updated the stored text, the old 100 would be paid on
        // top of 940.
        Assert.Equal(1000, restarted.Coins);
    }

    [Fact]
    public void GemsAndSeveralGamesAreKeptApart()
    {
        var purse = new Purse();
        var ledger = new RoundLedger("rounds", purse);
        Assert.False(ledger.Take("bingo", 0, gems: 51, owes: Owed.Nothing("forfeited")));
        Assert.True(ledger.Take("bingo", 0, gems: 30, owes: Owed.Nothing("forfeited")));
        ledger.Owe("daily", new(0, Gems: 40));
        // Pays half of the 40 gems, so 20 stay owed. The restart adds those to the 40 in the
        // purse, and the forfeited bingo stake of 30 returns nothing.
        ledger.Pay("daily", 0, gems: 20);
        Assert.Equal(20, ledger["daily"]!.OwedGems);

        purse.Restart(out var restarted);
        Assert.Equal((1000, 50 - 30 + 20 + 20), (restarted.Coins, restarted.Gems));
    }

    [Fact]
    public void NothingIsPaidThroughTheLedgerOnceTheQuitHasSettled()
    {
        var purse = new Purse();
        var ledger = new RoundLedger("rounds", purse);
        ledger.Take("poker", 100, owes: new(300));
        // Pays the 300 on top of 900 and closes the ledger. The three calls below must then leave
        // the 1200 alone and write no new entry.
        ledger.SettleForGood();
        ledger.Pay("poker", 300);
        ledger.Owe("poker", new(300));
        ledger.SettleAll(atStart: false);

        Assert.Equal((1200, ""), (purse.Coins, purse.Disk.Text));
    }

    /// <summary>
    /// The first text breaks off in the middle; the second parses but owes a negative amount. Both
    /// are set aside whole, so not even the stake of 10 in the second is returned.
    /// </summary>
    [Theory]
    [InlineData("""{"keno":{"OwedCoins":""", "is damaged")]
    [InlineData("""{"keno":{"OwedCoins":-5,"StakeCoins":10}}""", "impossible values")]
    public void ADamagedRecordIsKeptAsideAndPaysNothingImpossible(string text, string problem)
    {
        var messages = new List<string>();
        void Collect(LogEntry entry) => messages.Add(entry.Message);
        var purse = new Purse { Text = text };
        // The event outlives the test, so the handler is a named function that the finally block
        // can take off again, even when settling throws.
        Log.Written += Collect;
        try
        {
            new RoundLedger("rounds", purse).SettleAll(atStart: true);
        }
        finally
        {
            Log.Written -= Collect;
        }

        Assert.Contains(messages, message => message.Contains(problem));
        Assert.Equal(("aside", 1000), (purse.Aside, purse.Coins));
    }

    [Fact]
    public void ARoundOpenAtAKillIsPaidAtTheNextStartAndOnlyThen()
    {
        using var save = new SaveFolder();
        save.PlayAndKill(game =>
        {
            game.ReachLobby();
            Assert.True(MoneyInFlight.Ledger.Take(MoneyInFlight.Keno, 100, owes: new(250, Decided: "rigged")));
        });

        // A new player's 3000 - 100 + 250. A second payment at the second restart would give 3400,
        // and a round left in the ledger would show in the count.
        Assert.Equal((3150, 0), save.AfterTwoRestarts(game =>
        {
            game.ReachLobby();
            return (PlayerGD.r.CoinCount, MoneyInFlight.Ledger.Rounds.Count);
        }));
    }

    /// <summary>After a crash, the log file says what the next start paid, in either front end, and says it once.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhatARestartPaysReachesTheLogFile(bool legacy)
    {
        using var save = new SaveFolder();
        var options = legacy ? LegacySteps.Options : null;
        save.PlayAndKill(game =>
        {
            var ledger = legacy ? LegacyRounds.Ledger : MoneyInFlight.Ledger;
            if (legacy)
                game.ReachLegacyLobby();
            else
                game.ReachLobby();
            Assert.True(ledger.Take(legacy ? LegacyRounds.Table : MoneyInFlight.Keno, 100, owes: new(250, Decided: "rigged")));
        }, options);

        save.AfterTwoRestarts(game =>
        {
            game.Wait(3);
            return true;
        }, options);
        var paid = File.ReadAllLines(save.Path + "GameTemp/Log/app.log").Where(line => line.Contains("was still in play")).ToList();
        // Both restarts write to this log, so a single matching line proves that the second one
        // had nothing left to report.
        Assert.Single(paid);
        Assert.Contains(":Log-->>>", paid[0]);
        Assert.EndsWith("when the program ended; paid 250 coins and 0 gems. rigged", paid[0]);
    }
}
