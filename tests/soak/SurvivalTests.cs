/*
 * Starts the game on folders and records that are blocked, cut short or hold impossible values,
 * and checks that play goes on and that no stored data is lost silently. The first three tests
 * work on real files in a SaveFolder and judge them after the game has ended. The last two put
 * values straight into AccountDataManager and let PDM or PlayerGD read them back.
 */
using Bingo.Core;

namespace Quoxvale.Tests.SoakTests;

public class SurvivalTests
{
    static readonly PlayOptions Quick = new() { FrameRate = 10 };

    [Fact]
    public void TheGameStartsWhereNoFolderCanBeMade()
    {
        using var save = new SaveFolder();
        // Plain files take the names of the game's folders, so the folders cannot be created.
        File.WriteAllText(save.Path + "GameData", "");
        File.WriteAllText(save.Path + "GameTemp", "");
        save.Play(game =>
        {
            Assert.Contains("Not everything is being saved", game.DismissSaveNotice());
            game.ReachLobby();
            game.ExpectProblem("Progress could not be saved");
            // ExpectProblem demands its message, whereas AllowProblem only tolerates further ones.
            game.AllowProblem("could not be saved");
        }, Quick);
    }

    [Fact]
    public void FailingWritesAreReportedOnceAndMadeUpForLater()
    {
        using var save = SaveWith(coins: 1);
        var (store, old) = (save.StoreFile, File.ReadAllBytes(save.StoreFile));
        Directory.CreateDirectory(store + ".tmp");
        save.Play(game =>
        {
            game.ReachLobby();
            game.SetWealth(coins: 2);
            PDM.Save();
            Assert.Equal(1, game.ExpectProblem("could not be saved"));
            Assert.Equal(old, File.ReadAllBytes(store));
            // Unblocked before the session ends, so the coins can still be written without the
            // test calling Save again.
            Directory.Delete(store + ".tmp");
        }, Quick);
        Assert.Equal(2, save.ReadState(legacy: false).Balances.Coins);
    }

    [Fact]
    public void ADamagedSaveThatCannotBeCopiedIsNeverOverwritten()
    {
        using var save = SaveWith(coins: 1);
        // Drops the last three bytes, which leaves a file that can be told to be damaged.
        var cut = File.ReadAllBytes(save.StoreFile)[..^3];
        File.WriteAllBytes(save.StoreFile, cut);
        Directory.CreateDirectory(save.StoreFile + ".damaged");
        save.Play(game =>
        {
            Assert.Contains("the damaged file cannot be copied aside", game.DismissSaveNotice());
            game.ReachLobby();
            game.ExpectProblem("damaged");
        }, Quick);
        // Even the save at the end of the session must have left the cut file alone.
        Assert.Equal(cut, File.ReadAllBytes(save.StoreFile));
    }

    [Fact]
    public void AKeyWhoseTypeCodeWasDamagedCanBeSavedAgain() => Play.Empty(game =>
    {
        AccountDataManager.Init(ProjectDefine.GuestId);
        // The record is normally stored under this key as a string, so bytes there stand for a
        // value of the wrong type.
        AccountDataManager.SetBytes(SampleDataKey.playerGameDatakey, [1]);
        PDM.ChangeAccount(ProjectDefine.GuestId);

        game.SetWealth(coins: 5);
        game.ExpectProblem("The save is damaged");
        // Changing to the same account loads it again, so the five coins must come from what was
        // stored and not from memory.
        PDM.ChangeAccount(ProjectDefine.GuestId);
        Assert.Equal(5, PlayerGD.r.CoinCount);
    });

    [Fact]
    public void ImpossibleValuesAreReplacedAndTheRestOfTheRecordIsKept() => Play.Empty(game =>
    {
        const string Stored = """
            {"CoinCount":777,"DiamonCount":-1,"PlayerLevel":0,"IsInit":true,"UnLockCardCounts":null,"LGSBT":"9999-12-31T23:59:59",
             "PowerData":[null,{"Type":"Coin","Count":-4}]}
            """;
        AccountDataManager.Init(ProjectDefine.GuestId);
        // Stored before PlayerGD.r is first used, because that is where the record gets read.
        AccountDataManager.SetString(SampleDataKey.playerGameDatakey, Stored);

        var (player, fresh) = (PlayerGD.r, new PlayerGD());
        game.ExpectProblem("is damaged");
        // Only the coins were valid and are kept. The negative diamonds and the far date fall back
        // to a new player's values, and level 0 becomes 1.
        Assert.Equal((777, fresh.DiamonCount, 1, fresh.LGSBT), (player.CoinCount, player.DiamonCount, player.PlayerLevel, player.LGSBT));
        Assert.Equal(fresh.UnLockCardCounts, player.UnLockCardCounts);
        // The null entry is dropped, and the count of -4 is raised to 0.
        Assert.Equal((ItemType.Coin, 0), player.PowerData!.Select(power => (power.Type, power.Count)).Single());
        // The text as it was found is kept under a key of its own, so replacing values destroys
        // nothing.
        Assert.Equal(Stored, AccountDataManager.GetString(SampleDataKey.playerGameDatakey + ".damaged1"));
    });

    /// <summary>
    /// Makes a folder with a finished session in it. The balance is written without an explicit
    /// Save, by the time the run has ended. The caller owns the folder and disposes of it.
    /// </summary>
    static SaveFolder SaveWith(long coins)
    {
        var save = new SaveFolder();
        save.Play(game =>
        {
            game.ReachLobby();
            game.SetWealth(coins);
        }, Quick);
        return save;
    }
}
