/*
 * Plays the lobby as a player would and checks its bonuses, quit dialog, shop, logout, prompts,
 * settings and profile. A test sets up the state through PlayerGD.w, PDM or a fake server, clicks
 * controls by their path, and compares the stored values in PlayerGD.r with the texts on the
 * screen. Waits follow a click where a window or a counter takes time. The test of the VIP bonus
 * shares one SaveFolder between its plays, so that each one is a restart.
 */
using Bingo.Vantor;
using Quoxvale.Tests.ServicesTests;

namespace Quoxvale.Tests.ShellTests;

public class LobbyTests
{
    [Fact]
    public void TheFreeBonusPaysOnceAfterMoreThanThreeHours() => Play.Run(game =>
    {
        game.ReachLobby();
        // Exactly three hours is not enough, so this first collection pays nothing. By the time of
        // the double click the clock has moved past the limit, and the bonus pays 6 gems once, 30
        // to 36, and starts a new countdown.
        PlayerGD.w.LGSBT = Clock.Now.AddSeconds(-10_800);
        FreeBounsCtrl.Collect();
        Assert.Equal(30, PlayerGD.r.DiamonCount);

        game.DoubleClick("FreeBonus/Collect");
        game.Wait(2);
        Assert.Equal("36", game.TextOf("Diamond/Count"));
        Assert.StartsWith("02:59:5", game.TextOf("FreeBonus/Time"));
    });

    [Fact]
    public void TheGiftPaysGemsAndTheBarIgnoresKenosMessages() => Play.Run(game =>
    {
        game.ReachLobby();
        game.Click("Bottom/AdEarn");
        // The payload is a plain number and not the pair of old and new amounts, so the coin bar
        // has to keep showing 3,000.
        MessageManger.SendMessage(ProjectMessage.CoinCountChange, 42);
        game.Wait(1);
        Assert.Equal(("3,000", "32", 1), (game.TextOf("Coin/Count"), game.TextOf("Diamond/Count"), PlayerGD.r.NowVipPoint));
    });

    [Fact]
    public void AVipGetsTheDailyBonusOnceADate()
    {
        using var save = new SaveFolder();
        // With 101 points the daily bonus is 5 gems: 30 become 35 on the first arrival and stay
        // there on the second.
        save.Play(_ => PDM.AddVipPoint(101));
        Assert.Equal(35, GemsAfterArrival());
        Assert.Equal(35, GemsAfterArrival());
        // Midnight of the next day is enough, because the bonus goes by the date and not by 24
        // hours passed.
        save.Now = save.Now.Date.AddDays(1);
        Assert.Equal(40, GemsAfterArrival());

        // Closing the window on the bonus does not lose it, nor bring it back that day.
        save.Now = save.Now.Date.AddDays(1);
        save.Play(game =>
        {
            // Quits with the window open and nothing collected. The next arrival shows 45, so
            // these 5 gems were paid, and paid once.
            game.WaitFor("DailyBounsUI/CollectButton");
            Stage.Quit();
        });
        Assert.Equal(45, GemsAfterArrival());

        long GemsAfterArrival() => save.Play(game =>
        {
            game.ReachLobby();
            game.Wait(1);
            return PlayerGD.r.DiamonCount;
        });
    }

    [Fact]
    public void TheQuitDialogTakesTheFirstAnswerAndRotatesItsPicture() => Play.Run(game =>
    {
        game.ReachLobby();
        // 6 is the last index: opening the dialog takes it on to 1 instead of 7.
        AccountDataManager.SetInt(QuitUICtrl.selectIndexKey, 6);
        game.PressEscape();
        game.Wait(1);
        game.Click("QuitUI/No");
        // Clicks the place of Yes while the dialog is closing after No, which must not count as a
        // second answer.
        game.ClickAt("QuitUI/Yes");
        game.Wait(1);
        Assert.False(App.QuitRequested);
        Assert.Equal(1, AccountDataManager.GetInt(QuitUICtrl.selectIndexKey));

        game.PressEscape();
        game.Click("QuitUI/Yes");
        game.WaitUntil(() => App.QuitRequested);
    });

    [Fact]
    public void APowerPackCostsItsCoinsOrSendsThePlayerToTheCoinTab() => Play.Run(game =>
    {
        game.ReachLobby();
        var powers = Heard.Listen(ProjectMessage.PowerDataChange);
        // One coin short of the price. The click takes nothing and shows the coin page, so the
        // Powers tab has to be opened again below.
        game.SetWealth(coins: 4999);
        game.Click("Buybutton");
        game.Click("Menus/Powers");
        game.Click("BuyButtons/Pack0");
        Assert.True(game.IsShown("CoinPage"));
        Assert.Equal((4999, 16), (PlayerGD.r.CoinCount, PlayerGD.r.GetPowerCount()));

        game.SetWealth(coins: 5000);
        game.Click("Menus/Powers");
        game.Click("BuyButtons/Pack0");
        // The pack takes all 5000 coins and gives 3 powers. Paying with coins does not remove the
        // ads.
        Assert.Equal((0, "3", false), (PlayerGD.r.CoinCount, game.TextOf("PowerCounts/XpTool/Text"), PlayerGD.r.IsBuyRemoveAd));

        // This pack is a real purchase: it gives 15 powers, 19 to 34, and removes the ads.
        game.Click("BuyButtons/Pack4");
        game.Wait(1);
        Assert.Equal([(16, 19), (19, 34)], powers.Changes);
        Assert.Equal(("34", true), (game.TextOf("Power/Count"), PlayerGD.r.IsBuyRemoveAd));
    });

    [Fact]
    public void BothPackPagesReportTheirPurchase() => Play.Run(game =>
    {
        game.ReachLobby();
        List<(int Type, int Amount)> bought = [];
        ListChargeUICtrl.Show((type, amount) => bought.Add((type, amount)));
        game.Wait(0.5f);
        // A double click may buy just once, so the list below holds one coin purchase and one gem
        // purchase.
        game.DoubleClick("CoinPage/BuyButton");
        game.Click("Menus/Gems");
        game.Click("GemPage/Pack3");
        game.Click("GemPage/BuyButton");

        // Each pack grows by the VIP bonus that the one before it earned.
        Assert.Equal([ListChargeUICtrl.CoinType, ListChargeUICtrl.DimaonType], bought.Select(purchase => purchase.Type));
        Assert.Equal((40_000, 138), (bought[0].Amount, bought[1].Amount));
        // The 3000 coins and 30 gems at the start, plus the two amounts reported above.
        Assert.Equal((43_000, 168), (PlayerGD.r.CoinCount, PlayerGD.r.DiamonCount));
        Assert.False(game.IsShown("RemoveAdTip"));
        game.Wait(1);
        Assert.Equal("43K", game.TextOf("Coin/Count"));
    });

    [Fact]
    public void LoggingOutShowsTheGuestsWealthAndFreeBonus() => Play.Run(game =>
    {
        // Written before the account changes, so it belongs to the guest, whose bonus has just
        // been taken. The account gets a day-old time instead, and its bonus is ready.
        PlayerGD.w.LGSBT = Clock.Now;
        PDM.ChangeAccount("fb7");
        PlayerData.w.UserType = PlayerData.FacebookUserType;
        PlayerGD.w.LGSBT = Clock.Now.AddDays(-1);
        game.ReachLobby();
        game.SetWealth(coins: 9000);

        game.Click("TopBar/Set");
        game.Click("LogoutFB");
        game.Wait(0.5f);
        // The guest's own 3,000 coins are back, and the button to collect is hidden, since the
        // guest's three hours have hardly begun.
        Assert.Equal(("3,000", false, true), (game.TextOf("Coin/Count"), game.IsShown("FreeBonus/Collect"), game.IsShown("ConnectFB")));
    });

    /// <summary>
    /// Each refused case misses one limit by the smallest step, an hour or a point, and the last
    /// meets both exactly.
    /// </summary>
    [Theory]
    [InlineData(47, 5, false)]
    [InlineData(48, 4, false)]
    [InlineData(48, 5, true)]
    public void TheRatePromptWaitsForTwoDaysAndFiveVipPoints(int hours, int points, bool isAsked) => Play.Run(game =>
    {
        // Accepted beforehand, so that the terms window does not come before the prompt.
        WelcomeUICtrl.isAcceptPrivate = true;
        PlayerGD.w.InstallTime = Clock.Now.AddHours(-hours);
        PDM.AddVipPoint(points);
        // Not being asked is a result here: after 5 seconds TryWaitUntil returns false instead of
        // failing.
        Assert.Equal(isAsked, game.TryWaitUntil(() => game.IsShown("RateGameUI"), within: 5));
        game.ReachLobby();
    });

    [Fact]
    public void InvitedFriendsPayGemsWhenTheirPopupCloses() => Play.Run(game =>
    {
        game.ReachLobby();
        new FakeWebServer().Accept("GetInvitReward", 2);
        PlayerData.w.GameId = "9";
        Stage.Find<LevelMapCommonLogic>()!.CheckInviteReward();
        // The popup names the reward of 30 gems while the count is still 30. They are paid when it
        // closes, and the double click must not pay them twice.
        Assert.Equal(("You get 30 gems for inviting friends to play bingo!", 30), (game.TextOf("RewadTip/TipText"), PlayerGD.r.DiamonCount));

        game.DoubleClick("RewadTip/Ok");
        game.Wait(2);
        Assert.Equal(60, PlayerGD.r.DiamonCount);
    });

    [Fact]
    public void SettingsTakeEffectAtOnce() => Play.Run(game =>
    {
        game.ReachLobby();
        game.Click("TopBar/Set");
        Assert.Equal((true, false, false), (game.IsShown("ConnectFB"), game.IsShown("LogoutFB"), game.IsShown("Buttons/Lobby")));

        // Gives the switch something to clear: turning notifications off also empties the stored
        // data.
        NotificationManger.I.AddNotiEvent(60, NotificationManger.SpecilBounds, "1");
        game.Click("NotificationButton");
        Assert.Equal((false, ""), (PlayerGOD.r.CanNotifications, NotificationManger.notificationData));

        // Set first, so that the click below has to turn it off.
        PlayerGOD.w.IsAutoSelect = true;
        game.Click("AutoDaube/AutoDaube");
        game.Click("MusicButton");
        game.Click("CallSpeed/7");
        game.Click("CountDownIn/45");
        // The speed and the countdown are stored as positions in their lists, not as the values on
        // the buttons: 7 is at 0 and 45 at 3.
        Assert.Equal((false, 0, 3), (PlayerGOD.r.IsAutoSelect, PlayerGOD.r.NumberCallSpeedIndex, PlayerGOD.r.CountDownInIndex));
        Assert.True(game.IsShown("MusicButton/Off") && !SoundManager.I.CanPlayMusic());
        game.Click("GameSetUI/Close");
        game.WaitUntilGone("GameSetUI");

        var (resumes, exits) = (0, Heard.Listen(ProjectMessage.QuitGameIn));
        // Opened from within a game, the settings offer the way back to the lobby and hide the
        // account and support buttons.
        GameSetUICtrl.Show(UIShowPos.GameIng, () => resumes++);
        game.Wait(0.5f);
        Assert.False(game.IsShown("ConnectFB") || game.IsShown("Support"));
        game.DoubleClick("Buttons/Lobby");
        game.Wait(1);
        // A double click on the button leaves the game once and runs the closing callback once.
        Assert.Equal((1, 1), (resumes, exits.Count));
    });

    [Fact]
    public void TheProfileOpensAtTheTopVipLevelAndTakesAName() => Play.Run(game =>
    {
        game.ReachLobby();
        // Enough for the top level, which has no next goal, so the bar shows its own 200000 on
        // both sides.
        PDM.AddVipPoint(200_000);
        UIManager.I.OpenUI(UITypeDefine.ProfileUI);
        game.Click("ChangeName");
        Assert.Equal(("200000/200000", "Mar 11, 2026"), (game.TextOf("VipPart/ProgressText"), game.TextOf("FirstLoginTime")));

        game.Type("Marigold");
        // Enter confirms the typed name, which then has to appear in the open profile.
        game.Press(Key.Enter);
        game.Wait(0.5f);
        Assert.Equal("Marigold", game.TextOf("ProfileUI/PlayerHeadPic/Name"));
    });
}
