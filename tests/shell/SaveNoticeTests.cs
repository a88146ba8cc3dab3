/*
 * Blocks or spoils a save on disk, starts the game on it through `SaveFolder.Play`, and checks the
 * notice, the files left behind and what the next start reads. The main theory picks a helper by
 * the name of the trouble. The helper plays with the trouble in place and returns the notice's
 * text with the wealth that the next start must show. The older front end has tests of its own,
 * because its coins lie in the preferences file. An attribute skips the mounting test where
 * mounting fails, and the last class checks how a path is fitted into the notice.
 */
using System.Text.Json.Nodes;
using GameCore = LegacyVideoPoker.GameCore;
using Balance = LegacyVideoPoker.Balance;
using PlayerPrefKeys = LegacyVideoPoker.PlayerPrefKeys;
using Prefs = LegacyVideoPoker.Prefs;
using static Quoxvale.Driver.LotterySteps;
using static Quoxvale.Driver.SaveNoticeSteps;

namespace Quoxvale.Tests.ShellTests;

/// <summary>
/// Whatever goes wrong with the save, the player is told in the window, nothing of the old save is lost, and once the trouble is gone
/// the next start has the last good state. A refused write is made here by a folder where the game writes its sibling file.
/// </summary>
public class SaveNoticeTests
{
    /// <summary>
    /// Both differ from the 3000 coins and 30 gems of a new player, so a balance that was kept can
    /// be told from one that was reset.
    /// </summary>
    const long Coins = 4321, Gems = 77;
    const string CannotSave = "Not everything is being saved", Damaged = "A damaged save was set aside";
    static readonly PlayOptions Quick = new() { FrameRate = 20 };

    /// <summary>
    /// These strings are more than labels: the theory and its helpers branch on their beginnings,
    /// endings and words, and what follows "coins " is written into the save as it stands. Renaming
    /// a case can therefore send it down another path.
    /// </summary>
    public static TheoryData<string> Cases =>
    [
        "refused, new player", "refused, with a save", "refused in the middle of play", "save replaced by a folder",
        "random bytes", "cut in half", "record count lower", "record count higher",
        "coins 1e99", "coins \"lots\"", "coins 1.5", "coins null",
        "older front end, refused", "older front end, preferences damaged",
    ];

    [Theory]
    [MemberData(nameof(Cases))]
    public void ThePlayerIsToldAndNothingOfTheOldSaveIsLost(string trouble)
    {
        using var save = new SaveFolder();
        if (trouble.StartsWith("older front end", StringComparison.Ordinal))
        {
            InTheOlderFrontEnd(save, refused: trouble.EndsWith("refused", StringComparison.Ordinal));
            return;
        }
        var hasSave = trouble != "refused, new player";
        var name = hasSave ? SaveWith(save) : null;
        var store = save.StoreFile;
        // Null if there is no save yet. The bytes are taken before any helper touches the file,
        // because both the untouched save and the copy set aside are compared with them.
        var before = File.Exists(store) ? File.ReadAllBytes(store) : null;
        // The order of the arms matters: "refused in the middle of play" also starts with
        // "refused", so its exact match has to come before the prefix test.
        var (told, kept) = trouble switch
        {
            "refused in the middle of play" => RefusedInTheMiddleOfPlay(save),
            "save replaced by a folder" => ReplacedByAFolder(save),
            _ when trouble.StartsWith("refused", StringComparison.Ordinal) => Refused(save),
            _ => Spoiled(save, trouble),
        };

        // The whole chain of conditions chooses between the two headings. The coins, bytes, half
        // and count cases expect `Damaged`; the refused cases and the folder in the save's place
        // expect `CannotSave`.
        Assert.Contains(trouble.StartsWith("coins", StringComparison.Ordinal) || trouble.Contains("bytes") || trouble.Contains("half")
            || trouble.Contains("count") ? Damaged : CannotSave, told);
        // A new player has no save to speak of.
        Assert.Equal(hasSave && trouble.StartsWith("refused", StringComparison.Ordinal), told.Contains("The last save is kept as it was"));
        if (!hasSave)
            Assert.DoesNotMatch(@"(?i)\b(last|earlier|previous|old)( good)? save", told);
        // Only a refused write is tried again; a file that could not be read is left alone until the next start.
        Assert.Equal(trouble.StartsWith("refused", StringComparison.Ordinal), told.Contains("as soon as it can"));
        // `Spoilt` gives the same bytes for the same input, so calling it again yields what the
        // copy set aside must hold. The refusal in the middle of play is left out of the second
        // check, since saving works again for a while there and the file rightly changes. An empty
        // store counts as no save, to match the null in `before`.
        if (trouble is "random bytes" or "cut in half" or "record count lower" or "record count higher")
            Assert.Equal(Spoilt(before!, trouble), File.ReadAllBytes(store + ".damaged"));
        else if (trouble is "refused, new player" or "refused, with a save")
            Assert.Equal(before, File.Exists(store) && new FileInfo(store).Length > 0 ? File.ReadAllBytes(store) : null);

        // By now the helper has taken away what stood in the way, so this start must show no
        // notice and must read the state that the helper promised. The values are read inside the
        // run, while the game's data is loaded.
        var restarted = save.Play(game =>
        {
            game.ReachLobby();
            Assert.False(game.IsShown(Notice));
            return (PlayerGD.r.CoinCount, PlayerGD.r.DiamonCount, PlayerData.r.Name);
        }, Quick);
        Assert.Equal(kept.Coins, restarted.CoinCount);
        Assert.Equal(kept.Gems, restarted.DiamonCount);
        // The name is compared only where the helper vouches for it; a new player or a badly
        // damaged save may come back under another one.
        if (kept.NameKept)
            Assert.Equal(name, restarted.Name);
    }

    /// <summary>A real read-only and a real full file system: a small tmpfs, where this machine lets the tests mount one.</summary>
    [MountingFact]
    public void OnARealReadOnlyAndARealFullDiskThePlayerIsToldAndTheSaveLandsOnceThereIsRoom()
    {
        using var save = new SaveFolder();
        // The mount hides the real folder behind a disk of one megabyte, small enough for `Fill`
        // to use up quickly. It stands before the `try`, so a mount that failed is not unmounted.
        Assert.Null(Mount("-t", "tmpfs", "-o", "size=1m", "none", save.Path));
        try
        {
            SaveWith(save);
            var before = File.ReadAllBytes(save.StoreFile);
            // From here the kernel itself refuses writes. The 10 coins added in the next run exist
            // only in memory and are gone when it ends.
            Assert.Null(Mount("-o", "remount,ro", save.Path));
            var readOnly = save.Play(game =>
            {
                var told = game.DismissSaveNotice();
                game.ReachLobby();
                PDM.ChangeCoin(10);
                PDM.Save();
                game.ExpectProblem("could not be saved");
                return told;
            }, Quick);
            Assert.Contains("the disk is read-only. The game keeps trying, and saves as soon as it can. The last save is kept as it was.", readOnly);
            Assert.Equal(before, File.ReadAllBytes(save.StoreFile));

            Assert.Null(Mount("-o", "remount,rw", save.Path));
            var full = save.Play(game =>
            {
                game.ReachLobby();
                game.Wait(1);
                // This snapshot is the yardstick for the full disk, so it is read after the start
                // has had a second to settle. A write that landed between here and the filling
                // would break the comparison below.
                var lastGood = File.ReadAllBytes(save.StoreFile);
                Fill(save.Path + "filler");
                PDM.ChangeCoin(10);
                PDM.Save();
                var told = game.DismissSaveNotice();
                Assert.Equal(lastGood, File.ReadAllBytes(save.StoreFile));
                // A write that ran out of room must leave neither a changed save nor a
                // half-written sibling file.
                Assert.False(File.Exists(save.StoreFile + ".tmp"));
                // Deleting the filler gives the room back while the game is still running, so the
                // next save can land without a restart.
                File.Delete(save.Path + "filler");
                PDM.ChangeCoin(10);
                PDM.Save();
                game.ExpectProblem("could not be saved");
                return told;
            }, Quick);
            Assert.Contains("the disk is full", full);
            // The 10 coins of the read-only run were lost, while both changes of the second run
            // count: 4321 + 10 + 10 = 4341. The 10 added on the full disk stayed in memory and
            // went out with the later save.
            Assert.Equal(Coins + 20, save.Play(game => PlayerGD.r.CoinCount, Quick));
        }
        finally
        {
            // An assertion may have failed while the disk was read-only, so it is made writable
            // first, and the outcome of that is ignored. The unmount is asserted. `save` was
            // declared outside the `try`, so it is disposed only after the folder has been
            // unmounted.
            Mount("-o", "remount,rw", save.Path);
            Assert.Null(Run("umount", save.Path));
        }
    }

    /// <summary>
    /// Passes on the result of `Run`: null means mounted, and text says why not.
    /// </summary>
    internal static string? Mount(params string[] arguments) => Run("mount", arguments);

    /// <summary>Null once the command has done its work, or else why it could not.</summary>
    internal static string? Run(string program, params string[] arguments)
    {
        try
        {
            using var process = System.Diagnostics.Process.Start(new System.Diagnostics.ProcessStartInfo(program, arguments)
            {
                RedirectStandardError = true,
            })!;
            // The error stream is read to its end before the wait. A command that filled the pipe
            // while nobody read it would block and never exit.
            var error = process.StandardError.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode == 0 ? null : $"{program} said: {error.Trim()}";
        }
        catch (System.ComponentModel.Win32Exception exception)
        {
            // Thrown when the program cannot be started at all, for example because it is not
            // installed. It becomes a reason like any other, so callers need only test for null.
            return exception.Message;
        }
    }

    /// <summary>
    /// Writes until the system reports an error, and leaves the file for the caller to delete. Only
    /// a full disk or another I/O error ends the loop, so the path must lie on a small file system.
    /// </summary>
    static void Fill(string path)
    {
        // Without a buffer each 512 bytes go straight to the system, so the error comes up inside
        // the `try`, and closing the file has nothing left to flush that could fail again.
        using var filler = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        try
        {
            while (true)
                filler.Write(new byte[512]);
        }
        catch (IOException)
        {
            // Full.
        }
    }

    /// <summary>The older front end keeps its coins in the preferences.</summary>
    static void InTheOlderFrontEnd(SaveFolder save, bool refused)
    {
        var options = LegacySteps.Options with { FrameRate = 20 };
        // The balance is returned with the 123 coins already in it. The last assertion takes them
        // off again to get a new player's balance.
        var coins = save.Play(game =>
        {
            game.ReachLegacyLobby();
            Balance.Add(123);
            Preferences.Save();
            return GameCore.coins;
        }, options);
        var before = File.ReadAllBytes(save.PreferencesFile);
        // JSON that breaks off before a value, so the file as a whole cannot be parsed. A single
        // bad value in a sound file is the business of the theory below.
        const string Garbage = "{\"ints\":{\"coins\":";
        // Only the preferences are blocked here. `Refuse` would block the account save as well and
        // bring up a second problem.
        if (refused)
            Directory.CreateDirectory(save.PreferencesFile + ".tmp");
        else
            File.WriteAllText(save.PreferencesFile, Garbage);

        var told = save.Play(game =>
        {
            var told = game.DismissSaveNotice();
            game.ReachLegacyLobby();
            // With writes refused these 5 coins are lost when the run ends. After damage they are
            // added to a new player's balance and must be saved, which shows that the game can
            // write again.
            Balance.Add(5);
            Preferences.Save();
            game.ExpectProblem(refused ? "could not be saved" : "are damaged");
            return told;
        }, options);
        if (refused)
        {
            Assert.Contains("Your settings and the coins of the older video-poker game cannot be saved", told);
            Assert.Contains("The last save is kept as it was.", told);
            Assert.Equal(before, File.ReadAllBytes(save.PreferencesFile));
            // The folder has to go before the restart, or the next start would be refused too and
            // show the notice again.
            Directory.Delete(save.PreferencesFile + ".tmp");
        }
        else
        {
            Assert.Contains(
                "Your settings and the coins of the older video-poker game could not be read and went back to what a new player starts with", told);
            Assert.Equal(Garbage, File.ReadAllText(save.PreferencesFile + ".damaged"));
        }

        var restarted = save.Play(game =>
        {
            Assert.False(game.IsShown(Notice));
            game.ReachLegacyLobby();
            return GameCore.coins;
        }, options);
        // With the 2000 coins that the tests below expect of a new player, the first run ends on
        // 2123. The refused case must come back to 2123, and the damaged one to 2123 - 123 + 5 =
        // 2005.
        Assert.Equal(refused ? coins : coins - 123 + 5, restarted);
    }

    /// <summary>One value of the older front end's preferences that cannot be read mends only itself, and the rest of the file stands.</summary>
    [Theory]
    [InlineData("texts", "coins", "\"lots\"", "the coins of the older video-poker game")]
    [InlineData("texts", "coins", "\"1.5\"", "the coins of the older video-poker game")]
    [InlineData("texts", "coins", "null", "the coins of the older video-poker game")]
    [InlineData("texts", "coins", "1e99", "the coins of the older video-poker game")]
    [InlineData("ints", "GameSpeed", "1.5", "the game speed of the older video-poker game")]
    [InlineData("ints", "GameSpeed", "99", "the game speed of the older video-poker game")]
    public void InTheOlderFrontEndOneUnreadableValueMendsOnlyItself(string section, string key, string value, string words)
    {
        using var save = new SaveFolder();
        var options = LegacySteps.Options with { FrameRate = 20 };
        save.Play(game =>
        {
            game.ReachLegacyLobby();
            // Coins and speed are both set, so that when one of them is spoiled the other can show
            // that the rest of the file stood.
            Balance.Add(500);
            Preferences.SetInt(PlayerPrefKeys.GameSpeed, 3);
            Preferences.Save();
        }, options);
        var file = JsonNode.Parse(File.ReadAllText(save.PreferencesFile))!;
        // Read after the first run, so that run is already counted. The number is used at the end
        // to show that an entry nobody spoiled goes on counting.
        var starts = (int)file["ints"]![PlayerPrefKeys.NumerOfStarts]!;
        // The value is parsed as JSON, so the file stays well formed and only this entry is wrong:
        // "1.5" in quotes goes in as text, 1e99 as a number and null as a JSON null.
        file[section]![key] = JsonNode.Parse(value);
        // The exact text is kept, because the copy set aside must match it character for
        // character.
        var damaged = file.ToJsonString();
        File.WriteAllText(save.PreferencesFile, damaged);

        var (told, mended) = save.Play(game =>
        {
            var told = game.DismissSaveNotice();
            game.ReachLegacyLobby();
            game.Wait(1);
            // Once dismissed, the notice must stay away for the rest of the run, even though the
            // damage was found in this very start.
            Assert.False(game.IsShown(Notice));
            game.ExpectProblem("are damaged");
            return (told, (GameCore.coins, Prefs.Speed));
        }, options);
        Assert.Contains($"Part of your settings and the coins of the older video-poker game could not be read: {words} went back to what a "
            + "new player starts with, and the rest is kept.", told);
        // Bad coins fall back to 2000 and leave the speed at 3. A bad speed falls back to its
        // default and leaves the coins at 2000 + 500 = 2500.
        Assert.Equal(key == PlayerPrefKeys.Coins ? (2000, 3) : (2500, Prefs.DefaultSpeed), mended);
        Assert.Equal(damaged, File.ReadAllText(save.PreferencesFile + ".damaged"));

        var restarted = save.Play(game =>
        {
            Assert.False(game.IsShown(Notice));
            game.ReachLegacyLobby();
            return (GameCore.coins, Prefs.Speed, Preferences.GetInt(PlayerPrefKeys.NumerOfStarts));
        }, options);
        // The mended run and this one each add a start, hence plus 2. A counter that had been
        // reset with the spoiled value would fall short.
        Assert.Equal((mended.coins, mended.Speed, starts + 2), restarted);
    }

    /// <summary>A section of the older front end's preferences that is missing holds nothing, and the rest stands untold.</summary>
    [Fact]
    public void InTheOlderFrontEndAMissingSectionIsAnEmptyOne()
    {
        using var save = new SaveFolder();
        var options = LegacySteps.Options with { FrameRate = 20 };
        save.Play(game =>
        {
            game.ReachLegacyLobby();
            // A balance of 2000 - 5 = 1995 cannot be mistaken for a new player's, so a reset of
            // the whole file would show up at the end.
            Balance.Add(-5);
            Preferences.SetInt(PlayerPrefKeys.GameSpeed, 3);
            Preferences.Save();
        }, options);
        var file = JsonNode.Parse(File.ReadAllText(save.PreferencesFile))!.AsObject();
        // The assertion makes sure that the section was there to begin with; otherwise the test
        // would pass without having taken anything away.
        Assert.True(file.Remove("floats"));
        File.WriteAllText(save.PreferencesFile, file.ToJsonString());

        var restarted = save.Play(game =>
        {
            game.ReachLegacyLobby();
            game.Wait(1);
            Assert.False(game.IsShown(Notice));
            return (GameCore.coins, Prefs.Speed);
        }, options);
        Assert.Equal((1995, 3), restarted);
        // A missing section does not count as damage, so no copy may have been set aside.
        Assert.False(File.Exists(save.PreferencesFile + ".damaged"));
    }

    /// <summary>
    /// Plays a first run that leaves a save with the known wealth, and returns the player's name so
    /// that a later start can be checked for the same player.
    /// </summary>
    static string SaveWith(SaveFolder save) => save.Play(game =>
    {
        game.ReachLobby();
        game.SetWealth(Coins, Gems);
        PDM.Save();
        return PlayerData.r.Name;
    }, Quick);

    /// <summary>The game may not write the save or the preferences: each is told once, however often the game tries.</summary>
    static (string, (long Coins, long Gems, bool NameKept)) Refused(SaveFolder save)
    {
        // Read before the game starts, because it decides what the restart must find.
        var hadSave = File.Exists(save.StoreFile);
        Refuse(save, true);
        var told = save.Play(game =>
        {
            var told = game.DismissSaveNotice();
            game.ReachLobby();
            PDM.ChangeCoin(5);
            PDM.Save();
            game.Wait(1);
            // The two may fail in one frame, or one after the other.
            if (game.IsShown(Notice))
                told += "\n" + game.DismissSaveNotice();
            // Two whole retry periods pass, so the game has tried and failed again in the
            // meantime. The notice must not come back, and the count below still has to be 2: one
            // problem for the save and one for the preferences.
            game.Wait(2 * (float)SaveTroubles.RetrySeconds);
            Assert.False(game.IsShown(Notice));
            Assert.Equal(2, game.ExpectProblem("could not be saved"));
            Assert.Contains("Your progress cannot be saved", told);
            Assert.Contains("Your settings and the coins of the older video-poker game cannot be saved", told);
            return told;
        }, Quick);
        // The folders are removed before returning, since the caller's restart must be able to
        // write.
        Refuse(save, false);
        // The 5 coins added during the run never reached the disk, so an old save comes back with
        // 4321 and not 4326. Without one the restart begins as a new player, whose name cannot be
        // foretold.
        return (told, hadSave ? (Coins, Gems, true) : (3000, 30, false));
    }

    /// <summary>Saving fails as a ticket is bought, works again once the disk has room, and fails again later.</summary>
    static (string, (long Coins, long Gems, bool NameKept)) RefusedInTheMiddleOfPlay(SaveFolder save)
    {
        var told = save.Play(game =>
        {
            game.EnterLottery(1, coins: 1000);
            Assert.Equal(150, game.RigTicket(3));
            game.Wait(1);
            // Taken with the ticket ready and before writes are refused. It must still match after
            // the failed save, and must differ once the ticket is closed and saving works again.
            var before = File.ReadAllBytes(save.StoreFile);
            Refuse(save, true);
            game.Click(FastScratch);
            var told = game.DismissSaveNotice();
            Assert.Equal(before, File.ReadAllBytes(save.StoreFile));

            Refuse(save, false);
            game.Click(Check);
            // The entry in the ledger goes only when the ticket is settled. Looking at the file
            // sooner could catch a state in which the prize is still on its way.
            game.WaitUntil(() => MoneyInFlight.Ledger[MoneyInFlight.Lottery] is null, what: "the check to close the ticket");
            game.Wait(1);
            Assert.NotEqual(before, File.ReadAllBytes(save.StoreFile));

            Refuse(save, true);
            // A second failure after a success must be told anew. The coin is taken back before
            // writes are allowed again, so a save that lands afterwards carries the same balance
            // as before.
            PDM.ChangeCoin(1);
            PDM.Save();
            Assert.Contains(CannotSave, game.DismissSaveNotice());
            PDM.ChangeCoin(-1);
            Refuse(save, false);
            game.ExpectProblem("could not be saved");
            return told;
        }, Quick);
        // The run began with 1000 coins and the settled ticket leaves 100 more. The gems are those
        // of the save made beforehand.
        return (told, (1100, Gems, true));
    }

    static (string, (long Coins, long Gems, bool NameKept)) ReplacedByAFolder(SaveFolder save)
    {
        // The real save is moved within the save folder, not copied, so that it can go back
        // unchanged once the folder in its place is gone.
        var aside = save.Path + "kept.gb";
        File.Move(save.StoreFile, aside);
        Directory.CreateDirectory(save.StoreFile);
        var told = save.Play(game =>
        {
            var told = game.DismissSaveNotice();
            game.ReachLobby();
            game.ExpectProblem("cannot be read");
            return told;
        }, Quick);
        Assert.Contains("a folder stands where the file should be", told);
        // The game must not have put anything into the folder. The plain delete that follows also
        // works only on an empty one.
        Assert.Empty(Directory.GetFileSystemEntries(save.StoreFile));
        Directory.Delete(save.StoreFile);
        File.Move(aside, save.StoreFile);
        return (told, (Coins, Gems, true));
    }

    /// <summary>Damage found at the start; the restart then plays on what the first start kept.</summary>
    static (string, (long Coins, long Gems, bool NameKept)) Spoiled(SaveFolder save, string trouble)
    {
        // The damaged file is never put right by the test. The restart has to live on what the
        // first start rescued, so the wealth seen in that start is what is returned.
        File.WriteAllBytes(save.StoreFile, Spoilt(File.ReadAllBytes(save.StoreFile), trouble));
        var (told, coins, gems) = save.Play(game =>
        {
            var told = game.DismissSaveNotice();
            game.ReachLobby();
            game.ExpectProblem("is damaged");
            return (told, PlayerGD.r.CoinCount, PlayerGD.r.DiamonCount);
        }, Quick);
        switch (trouble)
        {
            case "random bytes":
                Assert.Contains("Nothing in it could be read", told);
                Assert.Equal((3000, 30), (coins, gems));
                break;
            case "record count lower" or "record count higher":
                Assert.Contains("Every record in it could still be read", told);
                Assert.Equal((Coins, Gems), (coins, gems));
                break;
            case "cut in half":
                // Where the cut falls depends on the length of the save, so the expected wording
                // is worked out from the copy set aside: no whole record means nothing could be
                // read, and one or more means a partial loss.
                var whole = AccountDataManager.Decode(File.ReadAllBytes(save.StoreFile + ".damaged"), out _).Count;
                Assert.Contains(
                    whole == 0 ? "Nothing in it could be read" : "went back to what a new player starts with, and anything else it held is lost", told);
                break;
            default:
                // Only the coin value is bad here, so the gems in the same record must survive:
                // 3000 coins beside 77 gems.
                Assert.Contains("Part of your coins, gems and level could not be read: coins went back", told);
                Assert.Equal((3000, Gems), (coins, gems));
                break;
        }
        // Random bytes and a cut file may have lost the name, so it is vouched for only in the
        // other cases.
        return (told, (coins, gems, trouble is not ("random bytes" or "cut in half")));
    }

    /// <summary>
    /// Makes the damaged bytes without touching the input or any file. The result depends on the
    /// arguments alone, which lets the theory rebuild it for comparison.
    /// </summary>
    static byte[] Spoilt(byte[] whole, string trouble)
    {
        // The first four bytes are taken as the number of records. The two count cases replace
        // only these and keep everything from the fifth byte on.
        var count = BitConverter.ToInt32(whole);
        // The noise is computed, not drawn at random: index 0 gives 3 and index 1 gives 7919 % 251
        // + 3 = 141. In the last arm the prefix is cut off, so "coins 1.5" passes on 1.5.
        return trouble switch
        {
            "random bytes" => [.. Enumerable.Range(0, whole.Length).Select(i => (byte)(i * 7919 % 251 + 3))],
            "cut in half" => whole[..(whole.Length / 2)],
            "record count lower" => [.. BitConverter.GetBytes(1), .. whole[4..]],
            "record count higher" => [.. BitConverter.GetBytes(count + 3), .. whole[4..]],
            _ => WithCoins(whole, trouble["coins ".Length..]),
        };
    }

    static byte[] WithCoins(byte[] whole, string value)
    {
        var items = AccountDataManager.Decode(whole, out _);
        var record = items[SampleDataKey.playerGameDatakey];
        // The search text holds the exact balance, `"CoinCount":4321`, so the save must come from
        // `SaveWith`. Were it not found, the text would stay as it was, and the next assertion
        // stops the test there instead of letting it run on a sound save.
        var text = ((string)record.data!).Replace($"\"CoinCount\":{Coins}", $"\"CoinCount\":{value}", StringComparison.Ordinal);
        Assert.NotEqual(record.data, text);
        record.data = text;
        // Encoding the records again keeps the file around the bad value well formed, so the
        // trouble lies in the value alone.
        return AccountDataManager.Encode(items.Values);
    }

    /// <summary>A folder in the place of each sibling file that a save is written to makes the system refuse the write.</summary>
    internal static void Refuse(SaveFolder save, bool refused)
    {
        // Can be called again with the same argument: creating a folder that exists does nothing,
        // and one that is missing is not deleted. A sibling that is a plain file is left alone.
        foreach (var sibling in new[] { save.StoreFile + ".tmp", save.PreferencesFile + ".tmp" })
        {
            if (refused)
                Directory.CreateDirectory(sibling);
            else if (Directory.Exists(sibling))
                Directory.Delete(sibling);
        }
    }
}

/// <summary>A fact that mounts a tmpfs: skipped, and said so, where this machine does not let the tests mount one.</summary>
sealed class MountingFactAttribute : FactAttribute
{
    /// <summary>
    /// The probe mounts and unmounts once, and the answer is shared by all uses of the attribute.
    /// The unmount runs only if the mount gave null, so null at the end means that both worked.
    /// </summary>
    static readonly Lazy<string?> Refusal = new(() =>
    {
        var folder = Directory.CreateTempSubdirectory("mount-probe-").FullName;
        try
        {
            return SaveNoticeTests.Mount("-t", "tmpfs", "-o", "size=64k", "none", folder) ?? SaveNoticeTests.Run("umount", folder);
        }
        finally
        {
            Directory.Delete(folder);
        }
    });

    public MountingFactAttribute()
    {
        // A test with a `Skip` text is reported as skipped with that reason; left null, the test
        // runs.
        if (Refusal.Value is { } refusal)
            Skip = $"A tmpfs cannot be mounted here ({refusal}).";
    }
}

/// <summary>
/// Pins down how `SaveNoticeDialog.FitPath` lays out a path: at most two lines of up to 66
/// characters, broken after a slash where there is one, with an ellipsis only where something was
/// left out.
/// </summary>
public class SaveNoticePathTests
{
    /// <summary>
    /// In the last case the path has 129 characters. The first line can take five of the eight long
    /// folders, which leaves 71 characters, more than 66. So one folder gives way to the ellipsis,
    /// and both lines come to 60.
    /// </summary>
    [Theory]
    [InlineData("/home/ada/.config/quoxvale/GameData/AccountData/Guest/gameData.gb.damaged",
        "/home/ada/.config/quoxvale/GameData/AccountData/Guest/\ngameData.gb.damaged")]
    [InlineData(@"C:\Users\Ada Lovelace\AppData\Roaming\quoxvale\GameData\AccountData\Guest\gameData.gb.damaged",
        "C:\\Users\\Ada Lovelace\\AppData\\Roaming\\quoxvale\\GameData\\\nAccountData\\Guest\\gameData.gb.damaged")]
    [InlineData(@"C:\x123456789\x123456789\x123456789\x123456789\x123456789\x123456789\x123456789\x123456789\GameData\AccountData\Guest\gameData.gb",
        "C:\\x123456789\\x123456789\\x123456789\\x123456789\\x123456789\\…\\\nx123456789\\x123456789\\GameData\\AccountData\\Guest\\gameData.gb")]
    public void APathBreaksAfterEitherSlash(string path, string shown) => Assert.Equal(shown, SaveNoticeDialog.FitPath(path));

    [Theory]
    [InlineData("/home/ada/.config/quoxvale/GameData/AccountData/Guest", true)]
    [InlineData("/home/ada/.config/quoxvale/GameData/AccountData/Guest/gameData.gb.damaged", true)]
    [InlineData("/media/ada/An external disk with a long name/Games and other things/quoxvale/GameData/AccountData/Guest/gameData.gb", false)]
    [InlineData("/a/" + "very-long-folder-name-without-any-break-in-it-at-all-for-a-hundred-letters-and-a-few-more-than-that/b", false)]
    [InlineData("/" + "x123456789/" + "x123456789/x123456789/x123456789/x123456789/x123456789/x123456789/x123456789/x123456789/x123456789/"
        + "x123456789/x123456789/x123456789/x123456789/x123456789/x123456789/GameData/AccountData/Guest/gameData.gb.damaged", false)]
    public void AFolderWrapsAfterItsSlashesAndALongOneLosesItsMiddle(string path, bool whole)
    {
        var shown = SaveNoticeDialog.FitPath(path).Split('\n');
        Assert.InRange(shown.Length, 1, 2);
        Assert.All(shown, line => Assert.InRange(line.Length, 1, 66));
        var joined = string.Concat(shown);
        // The shown text must equal the path exactly when nothing needed cutting, and the ellipsis
        // must appear exactly when something did.
        Assert.Equal(whole, joined == path);
        Assert.Equal(whole, !joined.Contains('…'));
        // Even a shortened path keeps its ends. For the single overlong folder name these are
        // "/a/" at the front and "/b" at the back.
        Assert.StartsWith(path[..3], joined);
        Assert.EndsWith(path[^2..], joined);
    }
}
