namespace Quoxvale.Tests.ShellTests;

public class MoneyInFlightTests
{
    /// <summary>A balance and a store in memory; <see cref="Disk"/> is what a kill would leave.</summary>
    sealed class Purse : IRoundPurse
    {
        public long Coins = 1000;
        public long Gems = 50;
        public string Text = "";
        public (long Coins, long Gems, string Text) Disk = (1000, 50, "");
        public string? Aside;

        public string Load() => Text;
        public void Store(string text) => Text = text;
        public void Commit() => Disk = (Coins, Gems, Text);

        public bool Spend(long coins, long gems, float broadcastDelay)
        {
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
            restarted = new Purse { Coins = Disk.Coins, Gems = Disk.Gems, Text = Disk.Text, Disk = Disk };
            var ledger = new RoundLedger("rounds", restarted);
            ledger.SettleAll(atStart: true);
            return ledger;
        }
    }

    [Fact]
    public void WhatIsDecidedIsPaidOnceWhereverTheProgramDies()
    {
        var purse = new Purse();
        var ledger = new RoundLedger("rounds", purse);

        // A refused stake owes nothing, not even in memory for the next save.
        Assert.False(ledger.Take("ticket", 1001, owes: 5000));
        purse.Commit();
        Assert.Equal("", purse.Disk.Text);
        Assert.True(ledger.Take("ticket", 50, owes: 300));
        purse.Restart(out var killedWithATicket);
        Assert.Equal(1000 - 50 + 300, killedWithATicket.Coins);
        ledger.Pay("ticket", 300);

        Assert.True(ledger.Take("keno", 100));
        purse.Restart(out var killedAfterStake);
        Assert.Equal(1250 - 100, killedAfterStake.Coins);

        ledger.Owe("keno", 250);
        purse.Restart(out var killedInDraw).SettleAll(atStart: true);
        Assert.Equal((1250 - 100 + 250, ""), (killedInDraw.Coins, killedInDraw.Text));
        killedInDraw.Restart(out var restartedTwice);
        Assert.Equal(1400, restartedTwice.Coins);

        ledger.Pay("keno", 250);
        purse.Restart(out var killedAfterPay);
        Assert.Equal((1400, ""), (killedAfterPay.Coins, killedAfterPay.Text));
    }

    [Fact]
    public void APaymentWithoutCommitLeavesTheStoreInStepForTheNextSave()
    {
        var purse = new Purse();
        var ledger = new RoundLedger("rounds", purse);
        ledger.Take("table", 100);
        ledger.Owe("table", 100);
        ledger.Pay("table", 40, commit: false);

        Assert.Equal(900, purse.Disk.Coins);
        purse.Commit();
        purse.Restart(out var restarted);
        Assert.Equal(1000, restarted.Coins);
    }

    [Fact]
    public void GemsAndSeveralGamesAreKeptApart()
    {
        var purse = new Purse();
        var ledger = new RoundLedger("rounds", purse);
        Assert.False(ledger.Take("bingo", 0, gems: 51));
        Assert.True(ledger.Take("bingo", 0, gems: 30));
        ledger.Owe("daily", 0, gems: 40);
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
        ledger.Take("poker", 100);
        ledger.Owe("poker", 300);
        ledger.SettleForGood();
        ledger.Pay("poker", 300);
        ledger.Owe("poker", 300);
        ledger.SettleAll(atStart: false);

        Assert.Equal((1200, ""), (purse.Coins, purse.Disk.Text));
    }

    [Theory]
    [InlineData("""{"keno":{"OwedCoins":""", "is damaged")]
    [InlineData("""{"keno":{"OwedCoins":-5,"StakeCoins":10}}""", "impossible values")]
    public void ADamagedRecordIsKeptAsideAndPaysNothingImpossible(string text, string problem)
    {
        var messages = new List<string>();
        void Collect(LogEntry entry) => messages.Add(entry.Message);
        var purse = new Purse { Text = text };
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
            Assert.True(MoneyInFlight.Ledger.Take(MoneyInFlight.Keno, 100));
            MoneyInFlight.Ledger.Owe(MoneyInFlight.Keno, 250, decided: "rigged");
        });

        Assert.Equal((3150, 0), save.AfterTwoRestarts(game =>
        {
            game.ReachLobby();
            return (PlayerGD.r.CoinCount, MoneyInFlight.Ledger.Rounds.Count);
        }));
    }
}
