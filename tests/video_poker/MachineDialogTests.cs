/*
 * Works the dialogs round the video poker machine: the bet picker, the pay table, the menu and the
 * settings. The middle test plays two sessions on one save folder, changing settings in the first
 * and reading them back in the second, on another machine. The other two run a single game each,
 * one starting from a nearly empty wallet and one from saved bet settings that are out of range.
 */
using Quoxvale.Driver;
using VideoPoker;

namespace Quoxvale.Tests.VideoPokerTests;

public class MachineDialogTests
{
    [Fact]
    public void ThePickerOffersWhatTheWalletCoversAndTakesOnlyTheFirstClick() => Play.Run(game =>
    {
        game.EnterVideoPoker<PTJacksOrBetter>();
        game.SetWealth(coins: 25);
        game.Click("ChangeBet");
        game.Wait(0.5f);
        var items = game.FindAll("BetItem");
        // With 25 coins only three of the 16 bets can be clicked.
        Assert.Equal((16, 3), (items.Count, items.Count(game.CanClick)));
        game.Click(items[2]);
        // The second click falls on another bet while the picker is closing and must not replace
        // the first choice.
        game.ClickAt(items[1].Position);
        game.WaitUntilGone("BetSelectUI");
        game.Wait(0.2f);
        // Credits are coins divided by the bet value, so 25 coins at 25¢ read as 1.
        Assert.Equal(("25¢", "1"), (game.TextOf("BetCount2"), game.TextOf("CreditCount")));

        game.Click("ChangeBet");
        game.Click("BetSelectUI/Buy");
        game.Wait(0.5f);
        // The first button other than Close is an offer; buying it must light more bets in the
        // picker that is still open.
        game.Click(game.WaitFor<ListChargeUICtrl>().Node.GetAllInChildren<Button>().First(button => button.Node.Name != "Close").Node);
        game.WaitUntil(() => game.FindAll("BetItem/On").Count > 3);
    });

    [Fact]
    public void BetsAndSettingsTakeEffectAtOnceAndOutliveARestart()
    {
        using var saves = new SaveFolder();
        saves.Play(game =>
        {
            game.EnterVideoPoker<PTJacksOrBetter>();
            game.SelectHands(7);
            game.Click("ButtonsGroups/Pays");
            // Lowering the bet from 1 wraps round to 5.
            game.Click("BetDwon");
            Assert.Equal("BET 5", game.TextOf("BetPerHandMulti"));
            Assert.Equal(game.Find("HeightLightPos/Bet5").Position.X, game.Find("HeightLight").Position.X, 0.1);
            Assert.Equal(9, game.FindAll("PayOutName").Count);
            game.Click("ReturnToGame");

            game.Click("ToolUI/Menu");
            // Something has to be scheduled first, or the empty data checked below would prove
            // nothing about the notifications button.
            NotificationManger.I.AddNotiEvent(60, NotificationManger.SpecilBounds, "1");
            foreach (var button in (string[])["NotificatonsButton", "LeftHandButton", "SpeedButton", "MusicButton"])
                game.Click(button);
            game.Step(5);
            Assert.Equal(("", 3), (NotificationManger.notificationData, game.FindAll("SpeedButton/On").Count));
            // Left-hand mode puts Deal to the left of MaxBet.
            Assert.True(game.Find("DealGroups/Deal").Position.X < game.Find("MaxBet").Position.X);
            Assert.False(game.IsShown("ColorTheme") || SoundManager.I.CanPlayMusic());
            game.Click("GameSetUI/Close");
            game.Wait(5);

            // The card backs are not offered in the settings opened from the machine, so they are
            // opened here as on the level map.
            GameSetUICtrl.ShowGameSetUI(isLevelMap: true);
            game.Click("ColorTheme");
            game.Wait(0.5f);
            game.Click(game.FindAll("PokerItem")[3]);
            game.Step(5);
            // The list counts from 0 and the card backs from 1, so item 3 is back 4.
            Assert.Same(PokerCF.LoadPokerBack(4), game.Find("ColorThemeIcon").Require<Image>().Sprite);
        });
        saves.Play(game =>
        {
            game.EnterVideoPoker<PTDeucesWild>();
            Assert.Equal(("7", "BET 5", 0.05f), (game.TextOf("SelectHandCount"), game.TextOf("BetperHandCount"), PokerCF.FlipInterval));
            Assert.Same(PokerCF.LoadPokerBack(4), game.Machine.Hands.First()[0].Back.Sprite);
        });
    }

    [Fact]
    public void DamagedBetSettingsStillGiveARealStake() => Play.Run(game =>
    {
        game.ReachLobby();
        // Written in the lobby so that the values are in place when the machine is entered.
        var saved = PlayerGOD.w;
        (saved.VPLastBetCount, saved.LastBetPerHand, saved.LastSelectHandCount, saved.PokerBackIndex, saved.FlipSpeedIndex) = (0, -2, 99, 0, 7);
        game.EnterVideoPoker<PTJacksOrBetter>();
        game.DealPoker();
        // The stake comes to 10 coins, as ten hands at one coin would.
        Assert.Equal(2990, PlayerGD.r.CoinCount);
    });
}
