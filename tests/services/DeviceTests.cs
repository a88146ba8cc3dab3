/*
 * Checks what the game asks of the device it runs on: bridge messages, mail links, the guest id,
 * zipping, reminders and the detection of sister apps. Most tests drive the SDKManager,
 * NotificationManger or AppInstallManager singletons directly and compare the result with a
 * literal list. Where a phone is needed, a FakePhone is created before SDKManager.Init and its
 * answer table plays the native side. The reminder test also restarts the game on one save folder.
 */
namespace Quoxvale.Tests.ServicesTests;

public class DeviceTests
{
    [Fact]
    public void TheBridgeReadsLooseMessagesAndKeepsTheirDataOutOfTheLog() => Play.Empty(game =>
    {
        AppConfigs.logLevel = MyLogLevel.Log;
        var heard = new List<(int, string?)>();
        SDKManager.I.AddEvent("t", (_, _) => heard.Add((0, "replaced")));
        // A second handler for the same tag replaces the first, so no (0, "replaced") entry may
        // turn up in the list.
        SDKManager.I.AddEvent("t", (code, data) => heard.Add((code, data)));
        string[] messages =
        [
            """{"tag":"t","code":1,"data":"secret"}""", """{"tag":"t"}""", """{"tag":"t","code":2,"data":5}""",
            """{"tag":"t","code":3,"data":"2026-03-11T12:00:00"}""", """{"tag":"other"}""", "", "[]", "{secret",
        ];

        Array.ForEach(messages, SDKManager.I.AndroidToEngine);

        // A missing code becomes -1 and missing data an empty text, while data that is not text
        // becomes null. The date has to stay the text that was sent.
        Assert.Equal([(1, "secret"), (-1, ""), (2, null), (3, "2026-03-11T12:00:00")], heard);
        Assert.Equal(2, game.ExpectProblem("not a JSON object"));
        game.ExpectProblem("AndroidToEngine");
        Assert.DoesNotContain(game.Logged, line => line.Message.Contains("secret"));
    });

    [Fact]
    public void TheDesktopClaimsNothingThatItCannotDo() => Play.Empty(game =>
    {
        SDKManager.I.Init();
        Assert.False(SDKManager.I.SavePicToDICM("picture.jpg"));
        // Without an address no mail link is opened, so the list below holds just the second mail.
        SDKManager.I.SendEmail("", "Hello", "");
        SDKManager.I.SendEmail("help@example.org", "Q & A", "");
        Assert.Equal(["mailto:help@example.org?subject=Q%20%26%20A&body="], game.OpenedLinks);
    });

    /// <summary>
    /// The first two rows expect the same digest of "abc", whichever source supplies it. "n/a"
    /// counts as no identifier, and with neither source there is no digest.
    /// </summary>
    [Theory]
    [InlineData("abc", "n/a", "900150983cd24fb0d6963f7d28e17f72")]
    [InlineData("", "abc", "900150983cd24fb0d6963f7d28e17f72")]
    [InlineData("", "n/a", "")]
    public void APhonesGuestIdIsADigest(string mac, string identifier, string guestId) => Play.Empty(_ =>
    {
        new FakePhone { DeviceIdentifier = identifier }.Answers["GetMacaddr"] = _ => mac;
        SDKManager.I.Init();
        Assert.Equal(guestId, SDKManager.I.GetMacAddr());
    });

    [Fact]
    public void TheZipCheckUnpacksWhatItPacked() => Play.Empty(game =>
    {
        var folder = App.DataFolder + "_Test/Results/";
        SafeFile.Write(folder + "report.txt", [1, 2, 3]);
        game.Show(Nodes.Group("Check").With<CommpressTest>());
        game.Step();
        var unpacked = Assert.Single(Directory.GetFiles(folder + "TempDir", "*", SearchOption.AllDirectories));
        Assert.Equal([1, 2, 3], File.ReadAllBytes(unpacked));
    });

    [Fact]
    public void AReminderIsScheduledOnceInARunAndAgainAfterARestart()
    {
        using var save = new SaveFolder();
        for (var run = 0; run < 2; run++)
        {
            save.PlayEmpty(_ =>
            {
                LoginManager.I.OutInit();
                SDKManager.I.Init();
                var scheduledAt = Clock.Now;
                // 600 is stored; 609 is dropped for lying too close to it; 610, ten away, is far
                // enough; 0 stores nothing.
                foreach (var delay in new[] { 600, 609, 610, 0 })
                    NotificationManger.I.Notification("title", "text", delay, NotificationManger.SpecilBounds);
                PlayerGOD.r.CanNotifications = false;
                NotificationManger.I.Notification("title", "text", 900, NotificationManger.SpecilBounds);
                PlayerGOD.r.CanNotifications = true;

                var stored = JsonHelper.DecodeJosn<List<NotifiItem>>(NotificationManger.notificationData)!;
                // In the second run the clock stands two seconds later, so reminders kept from the
                // first run would show up here with the wrong start time.
                Assert.Equal([(scheduledAt, 600), (scheduledAt, 610)], stored.Select(item => (item.startTime, item.time)));
            });
            save.Now += TimeSpan.FromSeconds(2);
        }
    }

    [Fact]
    public void ASisterAppEarnsItsRewardAgainOnlyAfterAWeekAway() => Play.Empty(game =>
    {
        var installed = new HashSet<object?> { "old" };
        new FakePhone().Answers["IsInstallApp"] = arguments => installed.Contains(arguments[0]);
        StartSettings.Current.TrackedApps = [new("old", ""), new("new", "")];
        SDKManager.I.Init();
        int RewardsAfter(bool isInstalled, int days = 0)
        {
            // The clock moves before the app is added or removed, so the days pass with the app in
            // its earlier state.
            game.JumpClock(TimeSpan.FromDays(days));
            _ = isInstalled ? installed.Add("new") : installed.Remove("new");
            return AppInstallManager.I.GetNewInstallCount(reset: true, update: true);
        }

        // "old" was there from the start and never counts; "new" counts once when it appears and
        // not again while it stays.
        Assert.Equal([0, 1, 0], [RewardsAfter(false), RewardsAfter(true), RewardsAfter(true)]);
        // Seven days after that reward a reinstall pays nothing; one day later, on day 8, it pays
        // again.
        Assert.Equal([0, 0], [RewardsAfter(false, days: 7), RewardsAfter(true)]);
        Assert.Equal([0, 1], [RewardsAfter(false, days: 1), RewardsAfter(true)]);
    });
}
