/*
 * Plays through the lobby, its shop, options and popups, and checks a few formatting and animation
 * helpers directly. Most tests start a game, reach the lobby by clicking as a player would, and
 * read the results from node texts, preferences or GameCore.coins. The gift test plays twice on
 * one SaveFolder, moving its clock in between, since the countdown must survive on disk. None of
 * them installs an outside service, so the game's behaviour without one is what they see.
 */
using System.Globalization;
using LegacyVideoPoker;

namespace Quoxvale.Tests.LegacyVideoPokerTests;

public class LobbyTests
{
    [Fact]
    public void TheGiftPaysOnceAndCountsDownAcrossARestartInAnotherCulture()
    {
        using var save = new SaveFolder();
        save.Play(game =>
        {
            game.ReachLegacyLobby();
            game.Click("SingleTiles/PTJacksOrBetter");
            game.Click("Popups/Gift/Collect");
            // The popup's Collect has not paid yet: 2000 coins are $20.00, or 400 credits of 5
            // coins. The shop's Collect adds the 500.
            Assert.Equal(
                ["CASH $20.00", "CREDIT 400", "5¢"],
                [game.TextOf("Cash/Text"), game.TextOf("Credit/Text"), game.TextOf("Credits/Text")]);
            game.Click("Shop/Collect");
            Assert.Equal("NEXT BONUS:\n4h 00m 00s", game.TextOf("Shop/Collect/Text"));
            // A second press during the countdown must pay nothing, so the balance ends at 2500.
            game.Click("Shop/Collect");
            Assert.Equal(2500, GameCore.coins);
        }, LegacySteps.Options);

        save.Now += TimeSpan.FromMinutes(90);
        save.Play(game =>
        {
            // Commas for decimals and points in dates would spoil amounts or a stored time that
            // were written or read by the current culture.
            CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = "," }, DateTimeFormat = { DateSeparator = "." } };
            game.ReachLegacyLobby();
            Assert.Equal("$25.00", game.TextOf("Cash/Text"));
            // Four hours less the 90 minutes spent away.
            Assert.Equal("NEXT BONUS:\n2h 30m 00s", game.TextOf("Bonus/Text"));
            game.JumpClock(TimeSpan.FromDays(-1));
            // With the clock set back a day the plain difference would be 26 and a half hours; the
            // wait is held to its full length instead.
            Assert.Equal(CoinGift.secondsToWait, CoinGift.GetInstance().GetRemainingSeconds());
        }, LegacySteps.Options);
    }

    [Fact]
    public void AbsentServicesNeverTrapThePlayer() => Play.Run(game =>
    {
        game.Click("StartScreen/Login");
        game.ReachLegacyLobby();
        game.Click("Deck/BuyCoins");
        Assert.False(game.CanClick("Shop/Buy"));
        game.Click("Shop/WatchVideo");
        game.Click("Shop/WatchVideo");
        // Two presses without a video service leave a single log line, an information without a
        // stack trace and not an error.
        var line = Assert.Single(game.Logged, entry => entry.Message.Contains("Video Ad"));
        Assert.Equal((Severity.Info, ""), (line.Severity, line.StackTrace));
        game.Click("Shop/Close");
        game.Click("ModeSelection/Options");
        game.Click("OptionsPopup/Login");
        // The login must give up by itself and make its button usable again.
        game.WaitUntil(() => game.CanClick("OptionsPopup/Login"));
        game.Click("OptionsPopup/Feedback");
        Assert.Equal((2000, 0), (GameCore.coins, game.OpenedLinks.Count));
    }, LegacySteps.Options);

    [Fact]
    public void EscapeClosesOnePopupAtATimeAndThenLeavesTheMachine() => Play.Run(game =>
    {
        var scene = (GameCoreMulti)game.SitAtMachine(hands: 3);
        game.Click("Keys/SeePays");
        scene.rateUsPopup.Show();
        scene.packPopup.Show(PlayerPrefKeys.starterPackStartDate, scene.BetChanged);
        // The popups close in the reverse of the order in which they were opened.
        foreach (var popup in (string[])["Pack", "Rate", "SeePaysPopup"])
        {
            game.Step();
            Assert.True(game.IsShown(popup));
            game.PressEscape();
            Assert.False(game.IsShown(popup));
        }
        game.Step();
        // The third Escape closed the last popup and must not also leave the machine; only the
        // fourth does.
        Assert.Equal(LegacyScenes.MultiHand, Stage.SceneName);
        game.PressEscape();
        game.WaitFor<ModeSelection>();
    }, LegacySteps.Options);

    [Fact]
    public void SoundOffSilencesEffectsButNotTheAmbience() => Play.Run(game =>
    {
        game.ReachLegacyLobby();
        game.Click("ModeSelection/Options");
        game.Click("Settings/Sound/Switch");
        List<float> volumes = [];
        // Subscribed after the sound is switched off, so the list holds just the sound of the
        // speed switch, played at volume zero.
        Mixer.Played += voice => volumes.Add(voice.Volume);
        game.Click("Settings/Speed/Switch");
        Assert.Equal((0, 3), (volumes.Single(), Prefs.Speed));
        Assert.True(game.Find("ambient01").Require<Speaker>() is { IsPlaying: true, Volume: > 0 });
    }, LegacySteps.Options);

    [Fact]
    public void OneHandCountMenuIsOpenAtATime() => Play.Run(game =>
    {
        game.ReachLegacyLobby();
        game.Click("MultiTab/Button");
        game.Click("MultiTiles/PTDeucesWild");
        game.Click("MultiTiles/PTAllAmerican");
        // Opening the second tile's menu must close the first, so the one menu found belongs to
        // PTAllAmerican.
        Assert.Equal("PTAllAmerican", Assert.Single(game.FindAll("Menu")).Parent!.Name);
        game.Click("MultiButtonArea");
        Assert.False(game.IsShown("Menu"));
    }, LegacySteps.Options);

    [Fact]
    public void DamagedPreferencesReadAsUnset() => Play.Empty(game =>
    {
        // None of these values can be read as what its key holds. The coins fall back to 2000 with
        // a logged problem, the gift is ready to collect, and the consent state becomes
        // UnknownCountry.
        foreach (var key in (string[])[PlayerPrefKeys.Coins, PlayerPrefKeys.GiftCountdownStartTime, PrivacyConsentHandler.playerPrefKey])
            Preferences.SetString(key, "3 x");
        Preferences.SetInt(PlayerPrefKeys.NumerOfStarts, 4);
        Preferences.SetInt(PlayerPrefKeys.ShowNotifications, 1);
        game.Launch();
        game.ReachLegacyLobby();
        game.ExpectProblem("is not a number of coins");
        Assert.Equal(("$20.00", "COLLECT\n500 COINS"), (game.TextOf("Cash/Text"), game.TextOf("Bonus/Text")));
        Assert.Equal("UnknownCountry", Preferences.GetString(PrivacyConsentHandler.playerPrefKey));
    }, LegacySteps.Options);

    /// <summary>
    /// A coin is a cent: 250,000 coins are $2,500 and show as $2k without the half, and 500,000,000
    /// are $5 million.
    /// </summary>
    [Theory]
    [InlineData(5, "5¢")]
    [InlineData(2500, "$25")]
    [InlineData(250_000, "$2k")]
    [InlineData(500_000_000, "$5M")]
    public void StakesAreShortened(int coins, string label) => Assert.Equal(label, Formats.Stake(coins));

    [Fact]
    public void HelpersFadeAndRecolourWholeTrees() => Play.Empty(game =>
    {
        var child = Nodes.Solid("Child", new Color(1, 0.5f, 0));
        var tree = game.Show(Nodes.Group("Tree", child));
        ColorTool.SetSaturation(tree, 0.5f);
        ColorTool.SetBrightness(tree, 0.5f);
        ColorTool.SetAlpha(tree, 0);
        // Orange (1, 0.5, 0) at half saturation is (1, 0.75, 0.5), and half brightness halves
        // that. Calls made on the parent must reach the child.
        Assert.Equal(new Color(0.5f, 0.375f, 0.25f, 0), child.Require<Image>().Color);

        UiTween.FadeIn(tree, 1, 0, UiTween.EaseType_linear, 1);
        // NULL leaves the y position alone. The move takes 0.2 seconds, so it is finished before
        // the stop and keeps its full 100.
        UiTween.MoveBy(child, new(100, UiTween.NULL, 0, 0.2f, 0, UiTween.EaseType_easeInOutBack));
        game.Wait(0.5f);
        // Stopped halfway through a one-second fade; the second that follows shows that the alpha
        // stays near 0.5.
        UiTween.Stop(tree, stopTweenOnChildren: true);
        game.Wait(1);
        Assert.Equal(0.5, child.Require<Image>().Alpha, tolerance: 0.05);
        Assert.Equal(new Vector2(100, 0), child.LocalPosition);
    });
}
