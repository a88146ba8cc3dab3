/*
 * Plays full rounds on the video poker screen and compares coins, labels, sounds and cards with
 * amounts worked out in the tests. The stake, which is bet value times bet per hand times number
 * of hands, leaves the wallet at the deal, and the win is added after the draw. A double-up then
 * puts that win at risk. Most tests script the cards, while the one that clicks at random lets
 * Books follow the state changes and work out the balance.
 */
using Quoxvale.Driver;
using VideoPoker;

namespace Quoxvale.Tests.VideoPokerTests;

public class MachineScreenTests
{
    static long Coins => PlayerGD.r.CoinCount;

    /// <summary>
    /// Coins are cents: up to 99 they are shown as such, and from 100 on as dollars without
    /// trailing zeros. The flag only adds the thousands separator.
    /// </summary>
    [Theory]
    [InlineData(0, true, "0¢")]
    [InlineData(99, true, "99¢")]
    [InlineData(100, false, "$1")]
    [InlineData(150, true, "$1.5")]
    [InlineData(201, true, "$2.01")]
    [InlineData(12345, true, "$123.45")]
    [InlineData(100000, true, "$1,000")]
    [InlineData(100000, false, "$1000")]
    public void CoinsReadAsMoney(long coins, bool grouped, string text) => Assert.Equal(text, PokerCF.GetBetString(coins, grouped));

    [Fact]
    public void ExtraHandsCopyTheHoldsAndEveryHandIsPaid() => Play.Run(game =>
    {
        game.EnterVideoPoker<PTJacksOrBetter>();
        Assert.Equal(["JACKS OR BETTER", "3,000", "5", "1¢", "BET 1"],
            ((string[])["ToolUI/Title", "CreditCount", "SelectHandCount", "BetCount2", "BetperHandCount"]).Select(game.TextOf));
        game.DealPoker("3S 5H 8D 10C KS");
        // Five hands at one coin cost 5.
        Assert.Equal((2995, "2,995"), (Coins, game.TextOf("CreditCount")));
        Assert.False(game.CanClick("ToolUI/Menu") || game.IsShown("WinTip"));

        // With all five held nothing is drawn, and the hand must still end.
        game.HoldCards(0, 1, 2, 3, 4);
        game.DrawPoker();
        Assert.Equal((2995, false), (Coins, game.IsShown("Double")));

        game.SelectHands(2);
        // Changing the number of hands also clears the hold marks left from the last round.
        Assert.False(game.IsShown("SlovePokers/Hold"));
        game.Machine.DoBetChange(25);
        // One step down from 1 wraps to 5, so the next stake is 2 * 5 * 25 = 250.
        game.Machine.AddPerHandBetMulti(-1);
        game.DealPoker("JS JH 4D 6C 7S");
        game.WaitUntil(() => game.Sounds.Contains("may_win"), within: 0.2f);
        // The second 4 releases the card again, which leaves only the two Jacks held.
        game.HoldCards(0, 1, 4, 4);
        // The extra hand shows copies of the held cards, and -1 where a card is still to be drawn.
        Assert.Equal([111, 112, -1, -1, -1], game.Machine.Hands.Last().Select(poker => poker.PukerNumber));

        // Two hands draw three cards each, and only one of them can get the third Jack.
        game.DrawPoker("2S 3D 9C JD 5C 8H");
        Assert.Equal(["3 OF A KIND", "JACKS OR BETTER"], Tips(game).Order());
        // The pair pays 5 credits and the three Jacks 15, at 25 coins a credit: 500 coins, or $5.
        Assert.Equal((2995 - 250 + (5 + 15) * 25, "$5"), (Coins, game.TextOf("WinCount")));
    });

    [Fact]
    public void FiveAndTwentyCreditsAtAQuarterWinSixDollarsAndAQuarter() => Play.Run(game =>
    {
        game.EnterVideoPoker<PTJacksOrBetter>();
        game.SetWealth(coins: 100_000);
        game.SelectHands(10);
        game.Click("MaxBet");
        game.Wait(0.2f);
        Assert.Equal(("50¢", "BET 5", "4,000"), (game.TextOf("BetCount2"), game.TextOf("BetperHandCount"), FirstPay(game)));

        game.SelectHands(2);
        game.Machine.DoBetChange(25);
        game.DealPoker("JS 10H 9D 8C 2S");
        game.HoldCards(0, 1, 2, 3);

        // The stake is paid, so the bet is fixed.
        game.Machine.DoBetChange(500);
        game.Machine.AddPerHandBetMulti(1);
        game.Machine.SelectHandChange();
        game.DrawPoker("JD QC");
        // One hand pairs its Jack for 5 credits, the other completes the straight for 20. 25
        // credits at 25 coins are 625, so the three attempts to change the bet had no effect.
        Assert.Equal((100_000 - 250 + 625, "$6.25"), (Coins, game.TextOf("WinCount")));

        // A dealt winner held whole keeps its tips, although its draw takes no time.
        game.DealPoker("3S 5S 8S 10S KS");
        game.HoldCards(0, 1, 2, 3, 4);
        game.DrawPoker();
        game.Wait(0.5f);
        Assert.Equal(["FLUSH", "FLUSH"], Tips(game));
    });

    [Fact]
    public void TenHandsDrawFiftyCardsInFiveSecondsAndAShortWalletOpensTheStore() => Play.Run(game =>
    {
        game.EnterVideoPoker<PTJacksOrBetter>();
        game.SelectHands(10);
        // Exactly the price of ten hands, so a deal may empty the wallet.
        game.SetWealth(coins: 10);
        game.DealPoker();
        Assert.Equal(0, Coins);

        game.Wait(0.5f);
        // Forgets the sounds of the deal, so that only cards flipped by the draw are counted.
        game.Sounds.Clear();
        game.Machine.DoDraw();
        var start = Clock.Time;
        game.WaitUntil(() => game.Machine.IsBetweenHands);
        // 50 cards in 5 seconds is one every 0.1 seconds.
        Assert.InRange(Clock.Time - start, 4.95, 5.05);
        Assert.Equal(50, game.Sounds.Count(sound => sound == "card_flip"));
        // The hands draw from one deck, so no card may appear twice.
        Assert.Equal(50, game.Machine.Hands.SelectMany(hand => hand).DistinctBy(poker => poker.PukerNumber).Count());

        game.SetWealth(coins: 9);
        game.Click("DealGroups/Deal");
        game.WaitFor("GameChargeUI");
        // One coin short: nothing is taken and no round starts.
        Assert.Equal((9, VPGameState.None), (Coins, game.Machine.GameNowState));
    });

    [Fact]
    public void ADoubleUpIsOfferedOnceAndShowsNoKingOrWildCard() => Play.Run(game =>
    {
        game.EnterVideoPoker<PTDeucesAndJokerPoker>();
        game.SelectHands(1);
        HashSet<string> results = [];
        // Repeats until a win, a loss and a tie have each been seen.
        while (results.Count < 3)
        {
            // A flush held whole wins for certain, so there is a double-up in every pass.
            game.DealPoker("3S 5S 8S 10S KS");
            game.HoldCards(0, 1, 2, 3, 4);
            game.DrawPoker();
            var (win, before) = (game.Machine.TotalWinCount, Coins);
            game.DoubleClick("Double");
            // The first card is the one to beat; clicking it must not count as a pick.
            game.Click(game.MainCard(0));
            Assert.Equal(VPGameState.Double, game.Machine.GameNowState);
            Assert.True(game.IsShown("TipDoubleFindHight/OneHand") && !game.CanClick("DealGroups/Deal"));

            int[] ranks = [.. game.Machine.Hands.First().Select(poker => (int)poker.PokerCard!.value)];
            Assert.DoesNotContain(ranks, rank => (Card.Value)rank is Card.Value.King or Card.Value.Joker or Card.Value.WildTwo);
            // Prefers a card equal to the first one, so that a tie comes up when it can. IndexOf
            // gives -1 when there is none, and Max turns that into card 1.
            var pick = Math.Max(1, Array.IndexOf(ranks, ranks[0], 1));
            game.PickDoubleCard(pick);
            var (text, factor) = ranks[pick] > ranks[0] ? ("DOUBLE WIN", 2)
                : ranks[pick] < ranks[0] ? ("DOUBLE-UP LOST", 0)
                : ("NO WIN, NO LOSS", 1);
            Assert.Equal(text, game.TextOf("TipDoubleWin/Text"));
            // The win is already in the wallet, so doubling adds it once more, a tie changes
            // nothing and a loss takes it out.
            Assert.Equal((win * factor, before + win * (factor - 1)), (game.Machine.TotalWinCount, Coins));
            Assert.False(game.IsShown("Double"));
            results.Add(text);
        }
    }, new() { FrameRate = 20 });

    /// <summary>Clicks come faster than the bus can lock the buttons. The books are kept from the cards and the bet at each deal.</summary>
    [Fact]
    public void WildClickingLosesNoCoinAndNoCard() => Play.Run(game =>
    {
        game.EnterVideoPoker<PTDoubleJokerPoker>();
        game.SetWealth(coins: 1_000_000_000);
        // Books reads the wallet when it is created, so this has to come after SetWealth.
        var (machine, random, books) = (game.Machine, new Random(5), new Books(game.Machine));
        // Deal, Draw and Double are listed twice and so are picked twice as often, which keeps
        // rounds moving.
        string[] paths =
        [
            "Deal", "Deal", "Draw", "Draw", "Double", "Double", "MaxBet", "BetPerhand", "SelectHand", "ChangeBet", "ButtonsGroups/Pays",
            "ToolUI/Menu", "MainPokerList/Card0/Poker", "MainPokerList/Card2/Poker", "MainPokerList/Card3/Poker",
            "BetItem", "BetUp", "ReturnToGame", "SpeedButton", "GameSetUI/Close",
        ];
        // Goes on past the wanted counts until no round or double-up is open, since the checks
        // after the loop need a finished state.
        while (books.Hands < 40 || books.Doubles < 3 || !books.IsSettled)
        {
            // Six picks happen before the next Step, so clicks can land on buttons that the game
            // has not locked yet.
            foreach (var path in random.GetItems(paths, 6))
            {
                if (game.FindAll(path).Where(game.CanClick).ToArray() is not [_, ..] targets)
                    continue;
                var button = targets[random.Next(targets.Length)].Require<Button>();
                // The button is tested again before a second click, because the first may have
                // disabled or removed it.
                for (var clicks = random.Next(1, 3); clicks > 0 && game.CanClick(button.Node); clicks--)
                {
                    button.Click();
                    // Called after each click, since Books sees only the current state and would
                    // miss one that came and went between two calls.
                    books.Update();
                }
            }
            game.Step();
            books.Update();
        }
        Assert.Equal(books.Hands, PlayerGOD.r.DealTimes);
        // 52 cards and two Jokers. The comparison in Books uses sets, which would not show a
        // duplicate; this count does.
        Assert.Equal(54, machine.tableDecks.Count);
    }, new() { FrameRate = 10 });

    static List<string> Tips(GameDriver game) => game.FindAll("WinTip/Name").ConvertAll(name => name.Require<Label>().Text);

    static string FirstPay(GameDriver game) => game.FindAll("Left/PayOut")[0].Require<Label>().Text;

    /// <summary>What the wallet must hold, worked out from the changes of state.</summary>
    sealed class Books(MultiVPGameMainUICtrl machine)
    {
        long expected = Coins;
        long win;
        (long Value, int PerHand) bet;
        VPGameState state;
        /// <summary>
        /// Stays set after the machine has left the Double state, until the cards lie open and the
        /// result is booked.
        /// </summary>
        bool isDoubling;

        public int Hands { get; private set; }

        public int Doubles { get; private set; }

        public bool IsSettled => machine.IsBetweenHands && !isDoubling;

        public void Update()
        {
            if (state != machine.GameNowState)
                Enter(machine.GameNowState);
            // All cards face up means the result is known. The win was booked after the draw, so
            // only the difference counts: with a win of 25, a result of 50 adds 25 and a result of
            // 0 takes 25 away.
            if (isDoubling && machine.Hands.First().All(poker => poker.Face.Node.Active))
            {
                Assert.Contains(machine.TotalWinCount, (long[])[0, win, 2 * win]);
                (expected, isDoubling) = (expected + machine.TotalWinCount - win, false);
            }
            // A lost double-up takes the win back at the pick, before the result is shown.
            if (isDoubling && machine.IsBetweenHands)
                Assert.Contains(Coins, (long[])[expected, expected - win]);
            else
                Assert.Equal(expected, Coins);
            // Between rounds the whole deck must be back on the table, in any order.
            if (IsSettled)
                Assert.Equal(VPGameMainBase.CurrentPaytable.deck.cards.ToHashSet(), machine.tableDecks.ToHashSet());
        }

        void Enter(VPGameState next)
        {
            if (next == VPGameState.Deal)
            {
                // The bet is noted at the deal and used again for the win, so a later change of
                // bet on the machine would show up as a wrong balance.
                bet = (machine.BetCount, machine.BetPerHandMulti);
                expected -= bet.Value * bet.PerHand * VPGameMainBase.MultiHands;
            }
            else if (next == VPGameState.Double)
            {
                (Doubles, isDoubling) = (Doubles + 1, true);
            }
            else if (state == VPGameState.Draw)
            {
                // The win is worked out from the cards shown and the noted bet, not taken from the
                // machine's own total.
                win = bet.Value * machine.Hands.Sum(hand =>
                    HandDetector.instance.GetCoinValueForHand([.. hand.Select(poker => poker.PokerCard!.Code)], bet.PerHand));
                (expected, Hands) = (expected + win, Hands + 1);
            }
            // Stored last, because the branch for a finished draw asks which state is being left.
            state = next;
        }
    }
}
