/*
 * Drives the lottery screen through clicks, drags and waits, and checks it by the coin balance,
 * the share of the ticket still covered and the screen's own flags. Most tests enter a level, rig
 * the next prize and then act, since the rigged multiple makes the expected balance a plain sum.
 * Auto play is followed by counting the sound of the sliding tickets. A seeded random run keeps
 * its own account of purchases and prizes beside the game's.
 */
using System.Reflection;
using Lottery;
using static Quoxvale.Driver.LotterySteps;

namespace Quoxvale.Tests.LotteryTests;

public class LotteryScreenTests
{
    static readonly PlayOptions Quick = new() { FrameRate = 20 };

    static long Coins => PlayerGD.r.CoinCount;

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Scratching_buys_the_ticket_once_and_the_next_one_is_whole(int level) => Play.Run(game =>
    {
        game.EnterLottery(level, coins: 1000);
        // A drag of 11 units that ends at -89 must neither charge the player nor open any of the
        // cover.
        game.Drag(new Vector2(-100, 0), new Vector2(-89, 0));
        Assert.Equal((1000, 1), (Coins, CoveredShare()));

        game.ScratchTicket();
        Assert.InRange(CoveredShare(), 0.3, 0.9);
        game.Click(FastScratch);
        // Short and long frames alternate, 15 × 0.03 + 15 × 0.18 = 3.15 seconds in all, so the
        // cover has to vanish completely at an uneven frame rate too.
        for (var frame = 0; frame < 30; frame++)
            game.LongFrame(frame % 2 == 0 ? 0.03f : 0.18f);
        Assert.Equal((1000 - LotteryDefine.Level.BetCount, 0), (Coins, CoveredShare()));

        game.NextTicket();
        Assert.Equal(1, CoveredShare());
    }, Quick);

    [Fact]
    public void A_player_who_is_short_uncovers_nothing_and_is_offered_coins() => Play.Run(game =>
    {
        // One coin less than the price of 50, so each way of starting the ticket has to be
        // refused.
        var screen = game.EnterLottery(1, coins: 49);
        game.RigTicket(10);
        Action[] attempts = [() => game.ScratchTicket(1), () => game.Click(FastScratch), () => game.Click(Check), () => game.Click(Next)];
        foreach (var attempt in attempts)
        {
            attempt();
            // The offer is closed before the next attempt, and its click would fail if the attempt
            // had not brought the offer up.
            game.Click("GameChargeUI/CloseButton");
            game.Wait(4);
            Assert.Equal((49, 1, false), (Coins, CoveredShare(), screen.IsBet));
        }
    }, Quick);

    [Fact]
    public void Next_waits_for_a_running_check_and_buys_with_its_win() => Play.Run(game =>
    {
        // The player can pay for exactly one ticket, so the balance is 0 until the win arrives.
        // Next therefore has to let the check finish: 50 - 50 + 150 = 150.
        game.EnterLottery(1, coins: 50);
        game.RigTicket(3);
        game.Click(Check);
        game.NextTicket();
        Assert.Equal(150, Coins);
    }, Quick);

    [Fact]
    public void Quitting_pays_a_bought_ticket()
    {
        using var save = new SaveFolder();
        save.Play(game =>
        {
            game.EnterLottery(1, coins: 50);
            game.RigTicket(3);
            game.ScratchTicket(1);
        });
        save.Play(game =>
        {
            game.ReachLobby();
            Assert.Equal(150, Coins);
        });
    }

    [Fact]
    public void Stopping_auto_play_in_the_slide_does_not_check_the_old_ticket_again() => Play.Run(game =>
    {
        var screen = game.EnterLottery(1, coins: 1000);
        game.RigTicket(10);
        game.StartLotteryAutoPlay();
        // The ticket is not ready while it slides, which is the moment when stopping could still
        // reach the old one.
        game.WaitUntil(() => !screen.IsTicketReady);
        game.DoubleClick(Check);
        game.Wait(8);
        // One price and one prize: 1000 - 50 + 500. A further purchase or a second payment would
        // change the sum.
        Assert.Equal((1450, false), (Coins, screen.IsAutoRun));
    });

    [Fact]
    public void Auto_play_stops_on_the_last_ticket_the_player_could_pay_for() => Play.Run(game =>
    {
        // 99 coins pay for one ticket and leave 49, one short of the next, so auto play has to
        // stop by itself.
        var screen = game.EnterLottery(1, coins: 99);
        game.RigTicket(0);
        game.StartLotteryAutoPlay();
        game.Click("GameChargeUI/CloseButton");
        Assert.Equal((49, false, true), (Coins, screen.IsAutoRun, screen.IsChecked));
        Assert.True(game.IsShown("CheckCard/Off"));

        game.Click(Next);
        game.Click("GameChargeUI/CloseButton");
        Assert.True(screen.IsChecked);
        // With exactly the price in hand, the same button that was just refused has to bring the
        // next ticket.
        game.SetWealth(50);
        game.NextTicket();
    }, Quick);

    [Fact]
    public void Auto_play_of_bingo_tickets_survives_long_frames() => Play.Run(game =>
    {
        var screen = game.EnterLottery(3, coins: 100_000);
        game.StartLotteryAutoPlay();
        for (var frame = 0; frame < 150; frame++)
            game.LongFrame(5);
        Assert.True(screen.IsAutoRun);
        // Each frame lasts five seconds, longer than many steps of the game, and the upper bound
        // allows one slide a frame.
        Assert.InRange(Slides(game), 3, 150);
    }, Quick);

    [Fact]
    public void A_losing_ticket_is_stamped_and_pulses_and_can_still_be_scratched() => Play.Run(game =>
    {
        game.EnterLottery(1);
        game.RigTicket(0);
        var ticket = game.Find("LotteryContentPlay1");
        List<float> scales = [];
        // The scale is sampled at each step because the pulse is over by the end of the wait.
        // Samples can miss the exact peak, hence the tolerance.
        game.Stepped += () => scales.Add(ticket.Scale.X);
        game.Click(Check);
        game.Wait(3);
        Assert.Equal(0.9, scales.Min(), tolerance: 0.02);
        Assert.Equal(1.05, scales.Max(), tolerance: 0.02);
        Assert.Equal(Vector2.One, ticket.Scale);
        Assert.True(game.IsShown("LotteryContentPlay1/Stamp"));

        // The faded banner still lies over this spot.
        game.Drag(game.Find("NoWinTipText").Position, new Vector2(300, 0));
        Assert.True(CoveredShare() < 1);
        game.NextTicket();
        Assert.False(game.IsShown("Stamp"));
    }, Quick);

    [Fact]
    public void The_hand_shows_an_idle_player_the_next_move_until_a_button_is_pressed() => Play.Run(game =>
    {
        game.EnterLottery(1);
        game.RigTicket(0);
        game.WaitFor("TourguideUI");
        AssertPointsAt("PickPos");
        game.ScratchTicket(1);
        game.Wait(3);
        AssertPointsAt("StartPos");

        // The hand stays away for 4.5 seconds after a press and is back a second later, now at the
        // move that follows the pressed button.
        foreach (var (button, marker) in new[] { (FastScratch, "StartPos"), (Check, "NextCard") })
        {
            game.Click(button);
            game.Wait(4.5f);
            Assert.False(game.IsShown("TourguideUI"));
            game.Wait(1);
            AssertPointsAt(marker);
        }

        void AssertPointsAt(string marker) =>
            Assert.Equal(game.Find($"TourguideUI/{marker}").Position, game.Find("TourguideUI/Hand").Position);
    }, Quick);

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void Random_clicking_and_leaving_charges_and_pays_each_ticket_once(int level) => Play.Run(game =>
    {
        const long start = 100_000;
        // The level is the seed, so a failing run can be repeated with the same moves.
        var random = new Random(level);
        var (expected, bought, wasBet) = (start, 0, false);
        game.ReachLobby();
        game.SetWealth(start);
        game.Stepped += () =>
        {
            // A missing screen counts as not bet, so leaving the game also resets the flag for the
            // next visit.
            var isBet = LotteryGameMainUICtrl.I is { IsBet: true };
            // The change from not bet to bet is one purchase. Its price and its prize are booked
            // together at that moment, so the account holds even if the player leaves before a
            // check.
            if (isBet && !wasBet)
                (expected, bought) = (expected + LotteryGameMainUICtrl.GMCC!.GetWinCount() - LotteryDefine.Level.BetCount, bought + 1);
            wasBet = isBet;
        };
        for (var visit = 0; visit < 5; visit++)
        {
            game.EnterLottery(level);
            game.RigTicket(visit);
            for (var move = random.Next(1, 60); move > 0; move--)
            {
                if (random.Next(6) == 0)
                    game.ScratchTicket(1);
                else
                    game.ClickAt(random.GetItems([Check, Next, FastScratch], 1)[0]);
                // Waits of less than a second let the next move land in the middle of an
                // animation.
                game.Wait(random.NextSingle());
            }
            game.LeaveGame(QXVGameType.Lottery);
            game.Wait(6);
            // The account is compared after leaving, when the prize of a ticket left unchecked
            // must have been paid as well.
            Assert.Equal(expected, Coins);
            Assert.Null(LotteryGameMainUICtrl.GMCC);
        }
        // Guards against a run in which the clicks bought next to nothing and the sums matched for
        // that reason.
        Assert.True(bought > 8, $"Only {bought} tickets were bought.");
    }, Quick);

    [Fact]
    public void An_advert_follows_the_thirty_first_check_and_auto_play_goes_on() => Play.Run(game =>
    {
        game.EnterLottery(1, coins: 100_000);
        var ads = new LoadedAds();
        // The field is private and found by its name, so renaming it breaks this test at run time,
        // not when it is built.
        typeof(AdsSuperManager).GetField("m_IAdsStrategy", BindingFlags.Instance | BindingFlags.NonPublic)!
            .SetValue(AdsSuperManager.I, ads);
        var points = PlayerGD.r.NowVipPoint;
        game.StartLotteryAutoPlay();
        game.WaitUntil(() => ads.Shown > 0, within: 300);
        // The first ticket needs no slide, so 30 slides mean that the 31st ticket is on the
        // screen.
        Assert.Equal(30, Slides(game));
        game.WaitUntil(() => Slides(game) == 31);
        Assert.Equal(points + 1, PlayerGD.r.NowVipPoint);
    }, new() { FrameRate = 10 });

    static int Slides(GameDriver game) => game.Sounds.Count(sound => sound.EndsWith("change_card", StringComparison.Ordinal));

    /// <summary>
    /// Adds up the cells of the masks on the stage and returns the part above zero: 1 is an
    /// untouched ticket, 0 a cleared one. Without a mask the result is NaN, which equals neither.
    /// </summary>
    static double CoveredShare()
    {
        var (covered, all) = (0, 0);
        foreach (var mask in Stage.FindAll<BurshMaskImage>().Select(cover => cover.maskTexture!))
        {
            all += mask.Width * mask.Height;
            covered += Enumerable.Range(0, mask.Width * mask.Height).Count(i => mask[i % mask.Width, i / mask.Width] > 0);
        }
        return (double)covered / all;
    }

    /// <summary>A channel that always has an interstitial ready.</summary>
    sealed class LoadedAds : IAdsStrategy
    {
        public int Shown { get; private set; }

        public bool InterAdIsLoad() => true;

        /// <summary>
        /// The callback is not called, so auto play has to go on without hearing that the advert
        /// was closed.
        /// </summary>
        public void ShowInterAd(Action? onClose) => Shown++;

        public bool ForLoadingInster() => true;

        public bool VideoAdIsLoadOk() => false;

        public void Init() { }

        public void LoadInterAd() { }

        public void LoadVideoAD(Action? callback) { }

        public void LoadVideoAddCallback(bool ok) { }

        public void PlayVideoAD(Action<bool>? callback) { }
    }
}
