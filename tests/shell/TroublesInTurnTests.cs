/*
 * Blocks the preferences file, the progress store or both, and reads the save notice and the quit
 * dialog to see which loss the player is told of. Each test owns one SaveFolder and may run the
 * game in it several times, so what one run leaves on disk is what the next one starts from.
 * Farewell is the probe the first test repeats: it answers the dialog with No, so play goes on
 * afterwards. Waits are multiples of SaveTroubles.RetrySeconds, because refused writes are made up
 * for by a timed retry.
 */
using static Quoxvale.Driver.SaveNoticeSteps;

namespace Quoxvale.Tests.ShellTests;

/// <summary>
/// One save trouble never hides another, a refused write lands once the disk takes it again, and the quit dialog names what would be
/// lost. A folder where the game writes a sibling file refuses the write.
/// </summary>
public class TroublesInTurnTests
{
    /// <summary>
    /// Neither of these two texts contains the other, so a notice can be proved to name one trouble
    /// and to leave out the other.
    /// </summary>
    const string Settings = "Your settings and the coins of the older video-poker game cannot be saved";
    const string Progress = "Your progress cannot be saved";
    static readonly PlayOptions Quick = new() { FrameRate = 20 };

    [Fact]
    public void TheSettingsRefusedAndThenTheProgressEachIsToldAndBothLandOnceTheDiskTakesThemAgain()
    {
        using var save = new SaveFolder();
        // Ended by a kill, so that only what landed while it played is on disk.
        var coins = save.PlayAndKill(game =>
        {
            game.ReachLobby();
            // Baseline: before anything is blocked the dialog reports everything as saved, so
            // later messages come from the folders made below.
            Assert.Equal(QuitUICtrl.Saved, Farewell(game));

            // A changed setting is written when the player asks to leave.
            Directory.CreateDirectory(save.PreferencesFile + ".tmp");
            // The folder has to stand before the setting changes, or the write would land and no
            // trouble would begin.
            SoundManager.I.SetCanPlaySound(false);
            game.PressEscape();
            var first = game.DismissSaveNotice();
            Assert.Contains(Settings, first);
            Assert.DoesNotContain(Progress, first);
            Assert.Equal(QuitUICtrl.SettingsNotSaved, game.TextOf("QuitUI/Message"));
            game.Click("QuitUI/No");
            game.WaitUntilGone("QuitUI");
            // Progress goes to another file, which is still free, so this save lands without a new
            // notice while the settings trouble lasts.
            PDM.ChangeCoin(5);
            PDM.Save();
            game.Wait(1);
            Assert.False(game.IsShown(Notice));
            Assert.Equal(QuitUICtrl.SettingsNotSaved, Farewell(game));

            // From here on both files are refused at the same time.
            Directory.CreateDirectory(save.StoreFile + ".tmp");
            PDM.ChangeCoin(5);
            PDM.Save();
            var second = game.DismissSaveNotice();
            // Only the new trouble is told, although the older one has not ended.
            Assert.Contains(Progress, second);
            Assert.DoesNotContain(Settings, second);
            // With both troubles present the dialog shows the message for lost progress, not the
            // one for settings.
            Assert.Equal(QuitUICtrl.NotSaved, Farewell(game));
            // Two problems are counted, one for each refused file.
            Assert.Equal(2, game.ExpectProblem("could not be saved"));

            // Nothing more is said while the game keeps trying.
            game.Wait(3 * (float)SaveTroubles.RetrySeconds);
            // Three retry periods have passed with both files still blocked, and the failed
            // retries raised no notice.
            Assert.False(game.IsShown(Notice));

            // Nothing in the lobby writes the preferences but the retry.
            Directory.Delete(save.PreferencesFile + ".tmp");
            Directory.Delete(save.StoreFile + ".tmp");
            // One second more than the retry period, so that at least one retry falls after both
            // folders are gone.
            game.Wait((float)SaveTroubles.RetrySeconds + 1);
            // The file is read while the game still runs, which shows the retry wrote it and not
            // an orderly exit. The switched-off sound is stored as 0.
            Assert.Contains($"\"{SampleDataKey.canPlaySound}\": 0", File.ReadAllText(save.PreferencesFile));
            Assert.Equal(QuitUICtrl.Saved, Farewell(game));
            return PlayerGD.r.CoinCount;
        }, Quick);

        var restarted = save.Play(game =>
        {
            game.ReachLobby();
            return (PlayerGD.r.CoinCount, SoundManager.I.CanPlaySound());
        }, Quick);
        // The coins include the five whose first write was refused, and the sound is still off, so
        // both files outlived the kill.
        Assert.Equal((coins, false), restarted);
    }

    /// <summary>The dialog's text follows a trouble that begins, and one that ends, while it is open.</summary>
    [Fact]
    public void TheQuitDialogFollowsATroubleThatBeginsAndEndsWhileItIsOpen()
    {
        using var save = new SaveFolder();
        save.Play(game =>
        {
            game.ReachLobby();
            game.PressEscape();
            game.WaitFor("QuitUI/No");
            Assert.Equal(QuitUICtrl.Saved, game.TextOf("QuitUI/Message"));

            Directory.CreateDirectory(save.StoreFile + ".tmp");
            PDM.ChangeCoin(1);
            PDM.Save();
            // One frame is enough for the open dialog to take up the new trouble; it is not
            // reopened.
            game.Step();
            Assert.Equal(QuitUICtrl.NotSaved, game.TextOf("QuitUI/Message"));
            game.ExpectProblem("could not be saved");

            Directory.Delete(save.StoreFile + ".tmp");
            game.Wait((float)SaveTroubles.RetrySeconds + 1);
            Assert.Equal(QuitUICtrl.Saved, game.TextOf("QuitUI/Message"));
            // The notice outlasts the trouble that raised it, so it is dismissed before the
            // dialog's button is clicked.
            game.DismissSaveNotice();
            game.Click("QuitUI/No");
            game.WaitUntilGone("QuitUI");
        }, Quick);
    }

    /// <summary>"Part of" is said only where part of the file was read.</summary>
    [Theory]
    [InlineData("save, nothing readable", "Your save could not be read at all, and the damaged file cannot be copied aside")]
    [InlineData("save, cut short", "Part of your save could not be read, and the damaged file cannot be copied aside")]
    [InlineData("preferences, not JSON",
        "Your settings and the coins of the older video-poker game could not be read at all, and the damaged file cannot be copied aside")]
    [InlineData("preferences, one bad value",
        "Part of your settings and the coins of the older video-poker game could not be read, and the damaged file cannot be copied aside")]
    public void ADamagedFileThatCannotBeCopiedAsideIsToldForWhatCouldBeRead(string damage, string told)
    {
        using var save = new SaveFolder();
        save.Play(game =>
        {
            game.ReachLobby();
            game.SetWealth(4321, 77);
            // A first, undisturbed run leaves whole files on disk to be damaged.
            PDM.Save();
        }, Quick);
        var file = damage.StartsWith("save", StringComparison.Ordinal) ? save.StoreFile : save.PreferencesFile;
        var before = File.ReadAllBytes(file);
        // The unreadable bytes come from i * 7919 % 251 + 3, which gives 3, 141, 28 and so on,
        // stays within 3 to 253 and is the same on each run. The cut keeps three quarters, so 100
        // bytes become 75. The last case puts a fraction among the integers and leaves the JSON
        // around it well formed.
        byte[] damaged = damage switch
        {
            "save, nothing readable" => [.. Enumerable.Range(0, before.Length).Select(i => (byte)(i * 7919 % 251 + 3))],
            "save, cut short" => before[..(before.Length * 3 / 4)],
            "preferences, not JSON" => "{\"ints\":"u8.ToArray(),
            _ => System.Text.Encoding.UTF8.GetBytes(File.ReadAllText(file).Replace("\"ints\": {", "\"ints\": {\"GameSpeed\": 1.5,", StringComparison.Ordinal)),
        };
        // Replace returns the text unchanged when it finds no match, so this stops a case that
        // damaged nothing from passing.
        Assert.NotEqual(before, damaged);
        File.WriteAllBytes(file, damaged);
        // A folder under the copy's name keeps the game from setting the damaged file aside.
        Directory.CreateDirectory(file + ".damaged");

        var notice = save.Play(game =>
        {
            var notice = game.DismissSaveNotice();
            game.ReachLobby();
            game.ExpectProblem("cannot be copied aside");
            // A damaged store is reported as a second problem besides the failed copy; damaged
            // preferences are not expected to add one.
            if (file == save.StoreFile)
                game.ExpectProblem("The save is damaged");
            return notice;
        }, Quick);
        Assert.StartsWith("Not everything is being saved\n", notice);
        Assert.Contains($"\n{told}: ", notice);
        Assert.Contains("The file is left as it is, and nothing is saved to it until the next start.", notice);
        // The session reached the lobby and ended, yet the damaged bytes are still exactly those
        // written above.
        Assert.Equal(damaged, File.ReadAllBytes(file));
    }

    /// <summary>Opens the quit dialog, reads its message and closes it again.</summary>
    internal static string Farewell(GameDriver game)
    {
        // An open save notice would take this Escape for itself, so callers dismiss it first.
        game.PressEscape();
        game.WaitFor("QuitUI/No");
        var text = game.TextOf("QuitUI/Message");
        game.Click("QuitUI/No");
        game.WaitUntilGone("QuitUI");
        return text;
    }
}
