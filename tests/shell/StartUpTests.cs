/*
 * Plays through the start of the game: accepting or closing the terms, the loading bar, the
 * settings file and the sweep of cached avatars. Tests that need two starts share one `SaveFolder`
 * between two `Play` calls, so the second start reads what the first one left. The others run one
 * game or call the settings loader directly.
 */
namespace Quoxvale.Tests.ShellTests;

public class StartUpTests
{
    [Fact]
    public void ANewPlayerAcceptsTheTermsOnceAndKeepsTheStartingGifts()
    {
        using var save = new SaveFolder();
        var name = save.Play(game =>
        {
            // Listening starts before the click, so no message is missed. The double click must
            // still lead to a single arrival.
            var arrivals = Heard.Listen(ProjectMessage.LevelMapTaskFinish);
            game.WaitFor("WelcomeUI");
            game.Wait(1);
            game.DoubleClick("WelcomeUI/Accept");
            game.Wait(2);
            Assert.Single(arrivals);
            ExpectStartingBar(game);
            // The countdown runs from three hours and about two seconds have passed. The open last
            // digit accepts 02:59:50 to 02:59:59.
            Assert.StartsWith("02:59:5", game.TextOf("FreeBonus/Time"));
            return PlayerData.r.Name;
        });
        Assert.Matches(@"^G_\d{6}$", name);

        save.Play(game =>
        {
            // The full six seconds must pass without the terms coming up, so this wait is meant to
            // run out.
            Assert.False(game.TryWaitUntil(() => game.IsShown("WelcomeUI"), within: 6));
            Assert.False(game.IsShown("CloudEffect"));
            Assert.Single(game.Sounds, sound => sound.StartsWith("bg_", StringComparison.Ordinal));
            Assert.Equal((name, 2), (PlayerData.r.Name, PlayerGOD.r.IntoGameTime));
            ExpectStartingBar(game);
        });
    }

    [Fact]
    public void ClosingTheTermsQuitsWithoutAccepting() => Play.Run(game =>
    {
        game.Click("WelcomeUI/Close");
        Assert.True(App.QuitRequested);
        Assert.False(WelcomeUICtrl.isAcceptPrivate);
    });

    [Fact]
    public void TheLoadingBarFillsWithinASecondOfItsCondition() => Play.Empty(game =>
    {
        // Both are captured by the callbacks below, so setting `isReady` later changes what the
        // loading screen sees.
        var (isReady, finishes) = (false, 0);
        var closings = Heard.Listen(ProjectMessage.LoadingShowFinish);
        LoadUICtrl.ShowLoading(5, () => isReady, () => finishes++);
        game.Wait(2.5f);
        // Half of the five seconds gives 50 percent. Once the condition holds, the remaining half
        // fills within one second, so 0.5 seconds later the bar stands at 50 + 25 = 75. The last
        // wait of 1.2 seconds covers the rest.
        Assert.InRange(Percent(), 49, 51);
        isReady = true;
        game.Wait(0.5f);
        Assert.InRange(Percent(), 73, 77);
        game.Wait(1.2f);
        Assert.False(game.IsShown("LoadingUI"));
        Assert.Equal((1, 1), (finishes, closings.Count));

        int Percent() => int.Parse(game.TextOf("LoadPart/ProgressText").TrimEnd('%'));
    });

    [Theory]
    [InlineData("""{ "chanel": "Google" }""", "unknown key \"chanel\"")]
    [InlineData("""{ "channel": "Steam" }""", "\"channel\": expected one of Amazon, Google")]
    [InlineData("""{ "debugMode": "yes" }""", "\"debugMode\": expected true or false")]
    [InlineData("""{ "termsLink": "file:///etc/passwd" }""", "\"termsLink\"")]
    [InlineData("""{ "supportEmail": null }""", "\"supportEmail\"")]
    [InlineData("""{ "serverAddresses": ["a", "b"] }""", "\"serverAddresses\"")]
    [InlineData("[]", "one JSON object")]
    [InlineData("{ broken", "settings.json")]
    public void BadSettingsNameTheirFault(string json, string expected)
    {
        using var save = new SaveFolder();
        File.WriteAllText(save.Path + StartSettings.FileName, json);
        // The loader is called without starting a game. The message must name the faulty key, or
        // the file itself if it is not JSON.
        Assert.Contains(expected, Assert.Throws<LaunchException>(() => StartSettings.Load(save.Path + StartSettings.FileName)).Message);
    }

    [Fact]
    public void SettingsChooseTheServerAndCanWipeTheSave()
    {
        using var save = new SaveFolder();
        save.Play(_ => PDM.ChangeCoin(500));
        // Of the three addresses "LocalStab" must pick the second, "near". The wipe must bring the
        // balance back to 3000 despite the 500 coins added before.
        File.WriteAllText(save.Path + StartSettings.FileName,
            """{ "serverIp": "LocalStab", "serverAddresses": ["far", "near", "here"], "isClearnData": true }""");
        save.Play(_ =>
        {
            Assert.Equal("http://near:15220/Player/Register", ProjectDefine.Register);
            Assert.Equal("http://near:15220/uploadpic", ProjectDefine.UploadHeadPicUrl);
            Assert.Equal(3000, PlayerGD.r.CoinCount);
        });
    }

    [Fact]
    public void TheAvatarSweepSparesFreshFilesAndThePlayersOwn()
    {
        var (own, fresh, stale) = (new string('a', 32), new string('b', 32), new string('c', 32));
        using var save = new SaveFolder();
        save.Play(_ =>
        {
            PlayerData.w.HeadPic = "1" + own;
            foreach (var digest in new[] { own, fresh, stale })
                SafeFile.Write($"{ProjectDefine.HeadPicLocalCacheDir}{digest}.jpg", [1]);
            // The player's own picture gets the same age as the stale one, so only its being in
            // use can save it. The fresh one is dated two days ahead.
            PCF.SetFileLastAccessTime(own + ".jpg", Clock.Now);
            PCF.SetFileLastAccessTime(stale + ".jpg", Clock.Now);
            PCF.SetFileLastAccessTime(fresh + ".jpg", Clock.Now.AddDays(2));
        });
        // Now two files are 31 days old and the fresh one 29, which puts them on either side of
        // the sweep's limit.
        save.Now += TimeSpan.FromDays(31);
        var kept = save.Play(_ => Directory.GetFiles(ProjectDefine.HeadPicLocalCacheDir));
        // Sorted, because a directory listing comes in no promised order.
        Assert.Equal([own, fresh], kept.Select(Path.GetFileNameWithoutExtension).Order());
    }

    static void ExpectStartingBar(GameDriver game) =>
        Assert.Equal(("3,000", "30", "16"), (game.TextOf("Coin/Count"), game.TextOf("Diamond/Count"), game.TextOf("Power/Count")));
}
