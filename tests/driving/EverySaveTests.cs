/*
 * Tests EverySave on a tiny round, once played correctly and once with each of four faults. Every
 * call of Store is one save; EverySave restarts from each save and compares the returned coins
 * with the listed moments. A correct round saves 90 + 25 owed and then 115 + 0, so both restarts
 * give 115.
 */
namespace Quoxvale.Tests.DrivingTests;

/// <summary>
/// A round of a made-up game in the preferences: 100 coins, a stake of 10 whose outcome, 25, is decided with it, and the payout. A start
/// pays what the stored round owes.
/// </summary>
public class EverySaveTests
{
    public enum Fault { None, StakeSavedAlone, PaidTwice, WentBack, EndedUndecided }

    static readonly PlayOptions Empty = new() { EmptyStage = true };

    [Theory]
    [InlineData(Fault.None, null)]
    [InlineData(Fault.StakeSavedAlone, "Save 1 of 3, preferences.json written at +0.000 s, restarted to 90, which is no moment of the round.")]
    [InlineData(Fault.PaidTwice, "Save 2 of 3, preferences.json written at +0.017 s, restarted to 140, which is no moment of the round.")]
    [InlineData(Fault.WentBack, "Save 3 of 3, preferences.json written at +0.017 s, restarted to 100, \"before the stake\", after save 1 had restarted to 115, \"decided\": a round does not go back.")]
    [InlineData(Fault.EndedUndecided, "The last save restarted to \"before the stake\", not to the round's last moment, \"paid\"")]
    public void EachSaveMustRestartToAMomentOfTheRound(Fault fault, string? failure)
    {
        using var save = new SaveFolder();
        Action play = () => save.EverySave(
            _ => Store(coins: 100, owed: 0),
            game =>
            {
                // A restart from here finds 90 coins and nothing owed: the stake is lost, and 90
                // matches no moment.
                if (fault == Fault.StakeSavedAlone)
                    Store(coins: 90, owed: 0);
                // Until the outcome is saved, the stake is owed back.
                Store(coins: 90, owed: fault == Fault.EndedUndecided ? 10 : 25);
                if (fault == Fault.EndedUndecided)
                    return;
                // One frame passes, hence the +0.017 s of the later saves in the expected
                // messages.
                game.Step();
                // Coins already paid but still owed: a restart makes 115 + 25 = 140.
                if (fault == Fault.PaidTwice)
                    Store(coins: 115, owed: 25);
                Store(coins: 115, owed: 0);
                // 100 is a listed moment, so only the order gives this fault away.
                if (fault == Fault.WentBack)
                    Store(coins: 100, owed: 0);
            },
            _ =>
            {
                var coins = Preferences.GetInt("coins") + Preferences.GetInt("owed");
                // Clearing the debt along with the payment keeps another start from paying it
                // again.
                Store(coins, owed: 0);
                return coins;
            },
            new() { { "before the stake", 100 }, { "decided", 115 }, { "paid", 115 } },
            Empty);

        if (failure is null)
            play();
        else
            Assert.StartsWith(failure, Assert.Throws<DriverException>(play).Message);
    }

    static void Store(int coins, int owed)
    {
        // Both values are set before the single Save, so no save holds one without the other.
        Preferences.SetInt("coins", coins);
        Preferences.SetInt("owed", owed);
        Preferences.Save();
    }
}
