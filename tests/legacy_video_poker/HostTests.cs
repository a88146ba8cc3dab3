/*
 * Drives the game against FakeHost and checks what passes between them: cloud saves, consent,
 * analytics, reminders, web reports and ads. Most tests install the host, set preferences or
 * static settings, then call a handler or click through the screens, and finally compare the
 * coins, the preferences and the host's Heard list. Play.Run tests begin in a game that is already
 * up, while Play.Empty tests prepare state first and call Launch themselves. The test of a return
 * after a day installs no host and reads the game's log over two runs of one save folder.
 */
using LegacyServices;
using LegacyServices.Analytics;
using LegacyVideoPoker;

namespace Quoxvale.Tests.LegacyVideoPokerTests;

public class HostTests
{
    /// <summary>
    /// The local save time; the cloud times in the rows are measured against it.
    /// </summary>
    const string Saved = "01/02/2026 09:30:00";

    /// <summary>
    /// With no upload on record, the player is asked when only the cloud has a version, when the
    /// two times are 31 seconds apart (09:29:29 against 09:30:00), or when the cloud time can't be
    /// read. Equal times under versions 2 and 5 raise no question. After a successful upload the
    /// newer cloud copy is taken unasked, which gives 750 coins.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, Saved, 2000, false)]
    [InlineData(0, 3, false, Saved, 2000, true)]
    [InlineData(2, 5, false, Saved, 2000, false)]
    [InlineData(2, 5, false, "01/02/2026 09:29:29", 2000, true)]
    [InlineData(2, 5, false, "never", 2000, true)]
    [InlineData(2, 5, true, "01/03/2026 09:30:00", 750, false)]
    public void VersionsDecideWhichCopyHolds(int local, uint cloud, bool uploaded, string cloudTime, long coins, bool asks) => Play.Run(game =>
    {
        _ = new FakeHost { Record = CloudCopy(cloud, cloudTime) };
        Preferences.SetInt(PlayerPrefKeys.LocalSaveFileID, local);
        Preferences.SetString(PlayerPrefKeys.LAST_TIME_SAVED, Saved);
        Prefs.Switch(PlayerPrefKeys.LocalDataSuccessfullyUploaded, uploaded);
        PlayFabHandler.instance!.OnLoginSuccess("player");
        Assert.Equal((coins, asks), (GameCore.coins, game.IsShown("Conflict")));
        // The cloud text carries a casinoKey entry, which must not reach the preferences even in
        // the row that loads that copy.
        Assert.False(Preferences.Has("casinoKey"));
        // The hour's difference comes from the host's answer, so this proves that the real time
        // isn't read from the local clock.
        Assert.Equal(Clock.Now.AddHours(-1), PlayFabHandler.instance.GetRealTime());
    }, LegacySteps.Options);

    /// <summary>
    /// Logging in with Facebook comes first here, and the local copy then stands at 2500 coins
    /// rather than the 2000 of the version test.
    /// </summary>
    [Theory]
    [InlineData("Local", 2500)]
    [InlineData("Cloud", 750)]
    public void TheChosenCopyEndsUpOnBothSides(string choice, long coins) => Play.Run(game =>
    {
        // Cloud version 3 against no local version is a case that asks, so the Conflict popup is
        // there to be clicked.
        var host = new FakeHost { Record = CloudCopy(3, Saved) };
        PlayFabHandler.instance!.LoginWithFacebook(_ => { });
        PlayFabHandler.instance.OnLoginSuccess("player");
        Assert.Equal(("$7.50", "Jan 2, 2026 9:30 AM"), (game.TextOf("Cloud/Cash"), game.TextOf("Cloud/Date")));
        game.Click($"Conflict/{choice}/Keep");
        Assert.Equal(coins, GameCore.coins);
        // The upload is key§value entries that each end in #. Whichever side was kept, the host's
        // record must now hold its coins, between the consent entry at the start and the pager
        // entry at the end.
        Assert.Matches($"^PrivacyConsentGiven§UnknownCountry#.*#coins§{coins}#.*#PagerPage0§0#$", host.Record.Data["data"]);
    }, LegacySteps.Options);

    /// <summary>
    /// The last column is what the host hears after the location request. Agreeing to a No sends
    /// only the refusal and starts no analytics; a reply without a location, or one that isn't
    /// JSON, asks nothing and starts them with consent true.
    /// </summary>
    [Theory]
    [InlineData("""{"location":{"is_eu":true}}""", "Yes", "ConsentGivenYes", "consent True,analytics,install false")]
    [InlineData("""{"location":{"is_eu":true}}""", "No Agree", "ConsentGivenNo", "consent False")]
    [InlineData("""{"zip":null}""", "", "NotNeeded", "consent True,analytics")]
    [InlineData("<html>", "", "UnknownCountry", "consent True,analytics")]
    public void ConsentFollowsTheLocationAndTheAnswer(string location, string clicks, string state, string told) => Play.Empty(game =>
    {
        var host = new FakeHost { WebBody = location };
        File.WriteAllText(App.DataFolder + "settings.json", """{"legacyLocationHost":"http://where.test","legacyLocationKey":"k"}""");
        // While offline nothing may be requested and the login button stays hidden; the request
        // goes out only once the connection is back.
        LegacyHost.IsOnline = false;
        game.Launch();
        game.Step(3);
        Assert.Equal((0, false), (host.Heard.Count, game.IsShown("StartScreen/Login")));
        LegacyHost.IsOnline = true;
        game.Step(3);
        foreach (var button in clicks.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            game.Click("Consent/" + button);

        Assert.Equal(state, Preferences.GetString(PrivacyConsentHandler.playerPrefKey));
        // The host was configured with http, yet the request must go out over https. The word
        // install in the row stands for the event token, which an attribute can spell only if it
        // is a constant.
        Assert.Equal(
            "https://where.test/check?access_key=k&output=json," + told.Replace("install", AnalyticsHandlerAdjust.APP_INSTALL),
            string.Join(",", host.Heard));
        Assert.True(game.CanClick("StartScreen/Login"));
    }, LegacySteps.Options);

    [Fact]
    public void AFireTabletGetsRemindersItsOwnTokensAndVideoCoins() => Play.Empty(game =>
    {
        var host = new FakeHost();
        (LegacyHost.Runtime, LegacyHost.DeviceModel) = (RuntimePlatform.Android, "An Amazon tablet");
        // Read before the launch so that it can be compared with the token in use afterwards,
        // which must differ on this tablet.
        var otherToken = AnalyticsHandlerAdjust.VIDEOS_INITIATED;
        // Sent before the services are started, this event must not turn up in Heard later.
        ServiceHub.analytics.TrackEvent(otherToken);
        Assert.Throws<ArgumentException>(() => ServiceHub.analytics.TrackEvent(""));
        game.Launch();
        // A further Init after the launch must not start analytics again: Heard holds a single
        // "analytics" entry below.
        ServiceHub.analytics.Init(new() { serviceProvider = AnalyticsProvider.ServiceProvider.Adjust });
        game.ReachLegacyLobby();
        Assert.Equal([1, 2, 3, 7, 14, 21, 28], host.Scheduled.Values.Select(reminder => reminder.Delay.Days));

        game.Click("Deck/Bonus");
        game.Click("Shop/WatchVideo");
        game.Click("Shop/Close");
        Assert.NotEqual(otherToken, AnalyticsHandlerAdjust.VIDEOS_INITIATED);
        Assert.Equal(["analytics", $"{AnalyticsHandlerAdjust.VIDEOS_INITIATED} amazon false"], host.Heard);
        // Only the credits entry counts, though it comes as text: 2000 coins plus 7 leaves 50 for
        // the video to make $20.57. The running total of 90 is not added.
        ModeSelection.instance!.offerwallHander.OfferwallAdCreditedEvent(new Dictionary<string, object> { ["credits"] = "7", ["totalCredits"] = 90 });
        Assert.Equal("$20.57", game.TextOf("Cash/Text"));

        game.Click("ModeSelection/Options");
        game.Click("Notifications/Switch");
        // Switching notifications off cancels what is scheduled, and switching them on again
        // schedules eight, one more than on reaching the lobby.
        Assert.Empty(host.Scheduled);
        game.Click("Notifications/Switch");
        Assert.Equal(8, host.Scheduled.Count);
    }, LegacySteps.Options);

    [Fact]
    public void AReturnAfterADayIsReported()
    {
        using var save = new SaveFolder();
        Assert.Empty(save.Play(Reported, LegacySteps.Options));
        // The save folder carries the last visit over to the second run, and 25 hours is just past
        // the 24 that the event names.
        save.Now += TimeSpan.FromHours(25);
        Assert.Equal(["Tracking Event: NOTIFICATION_24_HOURS"], save.Play(Reported, LegacySteps.Options));

        static string[] Reported(GameDriver game) =>
            [.. game.Logged.Select(entry => entry.Message).Where(line => line.StartsWith("Tracking"))];
    }

    [Fact]
    public void PersonalDataIsEscapedSignedAndKeptOutOfTheLog() => Play.Run(game =>
    {
        var host = new FakeHost();
        (StartSettings.Current.LegacyStatisticsHost, StartSettings.Current.SupportEmail) = ("http://stats.test", "help@example.org");
        // The id holds & and =, which unescaped would read as a second sig parameter. The pattern
        // expects them as %26 and %3D inside facebookID, with the signature as 32 hex digits at
        // the end.
        PlayFabHandler.instance!.SendUserData("Ann", "Lee", "1&sig=0", "ann@example.org");
        game.Step(2);
        Assert.Matches(
            @"^https://stats.test/report\?email=ann%40example.org&game_type=1&facebookID=1%26sig%3D0&name=Ann\+Lee"
                + @"&time=\d+&sig=[0-9a-f]{32}$",
            host.Heard.Single());
        Assert.DoesNotContain(game.Logged, entry => entry.Message.Contains("example.org"));

        Links.MailFeedback("a b+c");
        // A mail link writes a space as %20, where the report's query writes it as a plus sign.
        Assert.Equal(["mailto:help@example.org?subject=Pembrisk%20Feedback&body=a%20b%2Bc"], game.OpenedLinks);
    }, LegacySteps.Options);

    [Fact]
    public void AFailedReadStillReleasesTheStartScreen() => Play.Empty(game =>
    {
        // With no Record the host answers the read with the error "down".
        _ = new FakeHost();
        game.Launch();
        game.Step();
        // Built by hand with the nodes it uses, which must be in place before Add brings the
        // screen to life and hides its start button.
        var waiting = new StartScreen { startButton = new("Start"), playerDataLoader = new("Loader") };
        (waiting.facebookSyncHolder, waiting.loginBubble) = (new("Facebook"), new("Bubble"));
        Node.Create("Waiting").Add(waiting);
        Assert.False(waiting.startButton.Active);
        PlayFabHandler.instance!.OnLoginSuccess("player");
        game.ExpectProblem("Receive user data failure: down");
        Assert.True(waiting.startButton.Active);
    }, LegacySteps.Options);

    [Fact]
    public void AnAdThatFailedToLoadIsForgottenAfterFiveSeconds() => Play.Run(game =>
    {
        var ads = Stage.Find<AppLovinHelper>()!;
        ads.onAppLovinEventReceived("LOADINTERFAILED twice");
        ads.onAppLovinEventReceived("LOADREWARDEDFAILED");
        // Just short of five seconds the video flag still stands, while the interstitial flag is
        // already down. The further 0.2 seconds pass the limit.
        game.Wait(4.9f);
        Assert.Equal((false, true), (ads.interstitialLoadFailed, ads.videoLoadFailed));
        game.Wait(0.2f);
        Assert.False(ads.videoLoadFailed);
    }, LegacySteps.Options);

    /// <summary>
    /// The text has a good entry, one that must be dropped, and a last one without a separator,
    /// which the reader must get past without losing the coins.
    /// </summary>
    static CloudRecord CloudCopy(uint version, string time) =>
        new(new Dictionary<string, string> { ["data"] = "coins§750#casinoKey§1#torn#", ["LAST_TIME_SAVED"] = time }, version);
}
