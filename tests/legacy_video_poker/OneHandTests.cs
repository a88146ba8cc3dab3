/*
 * Plays the single-hand machine through its keys, cards and popups: betting, holding, the draw,
 * double-ups, the trainer and the debug deal. StandOn plays a named hand through to its end by
 * keeping what was dealt, while DealLegacyHand and DrawLegacyHand split the round so that a test
 * can act in between. Balances are worked out from 2000 starting coins and a credit of 5 coins.
 * The jackpot test runs on a SaveFolder twice, because it checks what a restart finds.
 */
using LegacyVideoPoker;
using VideoPoker;

namespace Quoxvale.Tests.LegacyVideoPokerTests;

public class OneHandTests
{
    [Fact]
    public void AJackpotStillBeingCountedSurvivesTheWindowClosing()
    {
        using var save = new SaveFolder();
        save.Play(game =>
        {
            game.SitAtMachine();
            // Four presses raise the bet from one to five, which costs 25 coins.
            for (var press = 0; press < 4; press++)
                game.Click("Keys/BetOne");
            game.StandOn("10S JS QS KS AS");
            game.Wait(2);
            Assert.Equal("MEGA JACKPOT!!!", game.TextOf("Message"));
            Assert.Equal(2, game.Sounds.Count(sound => sound == "win7_loop"));
            // The balance is still climbing from 1975 here, so the game is closed with most of the
            // win uncounted.
            Assert.InRange(GameCore.coins, 2100, 2200);
        }, LegacySteps.Options);
        // A royal flush at bet five pays 4000 credits, or 20,000 coins, and the next start must
        // show it whole: 21,975.
        Assert.Equal(2000 - 25 + 20000, save.Play(_ => GameCore.coins, LegacySteps.Options));
    }

    /// <summary>
    /// Two pair wins 10 coins. Five wins double it to 320; a tie leaves it as it is but uses up one
    /// of the five turns, so WTWTT gives 40; a loss takes it all.
    /// </summary>
    [Theory]
    [InlineData("WWWWW", 32 * 10)]
    [InlineData("WTWTT", 4 * 10)]
    [InlineData("WL", 0)]
    public void DoubleUpsPayUntilTheFifthOrALoss(string outcomes, int payout) => Play.Run(game =>
    {
        game.SitAtMachine();
        game.StandOn("KH KS 7D 7C 2S");
        foreach (var outcome in outcomes)
        {
            // Turns L, T and W into -1, 0 and 1, the second card's rank against the first.
            LegacySteps.SeedSecondCard("LTW".IndexOf(outcome) - 1);
            game.Click("Keys/Double");
            // Only hovering over a card must not pick it, so the prompt is still there before the
            // click.
            game.MoveTo(game.Find("Cards/Card3").Position);
            game.Wait(0.2f);
            Assert.Equal("PICK A HIGHER CARD", game.TextOf("Status"));
            game.Click("Cards/Card2");
            game.WaitUntil(() => game.CanClick("Keys/Deal"));
        }
        Assert.False(game.IsShown("Keys/Double"));
        game.Click("Keys/BuyCoins");
        Assert.Equal(1995 + payout, GameCore.coins);
    }, LegacySteps.Options);

    [Fact]
    public void TheRatePromptComesOnceForARegularWhoWinsMoreThanTheStake() => Play.Run(game =>
    {
        var prompt = game.SitAtMachine().rateUsPopup;
        Preferences.SetInt(PlayerPrefKeys.NumberOfPlays, 40);
        // A pair of kings just returns the stake, which isn't enough for the prompt; the two pair
        // below pays 10 for 5 and is.
        game.StandOn("KH KS 7D 9C 2S");
        Assert.False(prompt.Node.Active);

        game.StandOn("KH KS 7D 7C 2S");
        game.Click("Rate/Yes");
        // Yes only changes the question and keeps the popup open. The No that follows ends it, and
        // the next equal win must not bring it back.
        Assert.Equal("YES, SURE", prompt.YesButtonText.Text);
        game.Click("Rate/No");
        game.StandOn("KH KS 7D 7C 2S");
        Assert.False(prompt.Node.Active);
    }, LegacySteps.Options);

    [Fact]
    public void CardsAreHeldByAPressOrASlideButNotByHovering() => Play.Run(game =>
    {
        var scene = game.SitAtMachine();
        game.DealLegacyHand();
        var places = scene.uiCards.Select(card => card.Node.Position).ToArray();
        game.MoveTo(places[4]);
        // Sliding from the first card to the third also holds the one passed on the way, while the
        // fifth, only hovered over, stays free.
        game.Drag(places[0], places[2]);
        Assert.Equal([true, true, true, false, false], scene.uiCards.Select(card => card.isHolded));

        // With a hand dealt, neither the stake per credit nor the scene may change.
        scene.ChangeCoinsPerBet(500);
        game.PressEscape();
        game.Step(2);
        Assert.Equal((5, LegacyScenes.OneHand), (GameScene.CoinsPerBet, Stage.SceneName));
    }, LegacySteps.Options);

    [Fact]
    public void BetMaxAndTheFifthColumnDealAndAnEmptyPurseDoesNot() => Play.Run(game =>
    {
        game.SitAtMachine();
        game.Click("Keys/BetMax");
        game.WaitUntil(() => game.TextOf("Keys/Deal/Text") == "DRAW");
        // One press both raises the bet to five and deals, taking 25 coins.
        Assert.Equal(("BET 5", 1975), (game.TextOf("ReadOuts/Bet/Text"), GameCore.coins));
        game.DrawLegacyHand();
        game.Click("Paytable/Bet2");
        // The draw was left to chance and may have won, so the balance is set by difference: one
        // coin less than bet five costs.
        Balance.Add(24 - GameCore.coins);
        game.Click("Paytable/Bet5");
        Assert.True(game.IsShown("NoCredits"));
        Assert.Equal(24, GameCore.coins);
    }, LegacySteps.Options);

    [Fact]
    public void TheTrainerPraisesAStreakAndShowsABetterHold() => Play.Run(game =>
    {
        var scene = game.SitAtMachine();
        game.Click("GameCore/Options");
        game.Click("Settings/Trainer/Switch");
        game.PressEscape();
        game.StandOn("KH KS KD 7C 7S");
        // Keeping a dealt full house is the best play, and two of them make the streak.
        game.StandOn("KH KS KD 7C 7S");
        Assert.Equal("2 IN A ROW", game.TextOf("InARow"));

        // The first five cards are dealt and the other five are drawn. Holding nothing throws away
        // three aces, which the trainer must point out.
        game.DealLegacyHand("AH AS AD 7C 2S 3C 4C 9H 10H JD");
        game.DrawLegacyHand();
        game.MoveTo(game.WaitFor("NotOptimal").Position);
        // While the pointer is on the notice, the faces left showing mark the better hold, the
        // three aces.
        Assert.Equal([true, true, true, false, false], scene.uiCards.Select(card => card.faceImage.Node.Active));
        game.MoveAway();
        // Away from the notice the drawn hand is back, with the jack of diamonds, last of the ten
        // cards, in fifth place.
        Assert.Same(UICardFaces.suitDict[Card.Suit.Diamond][Card.Value.Jack], scene.uiCards[4].faceImage.Sprite);
        Assert.False(game.IsShown("NotOptimal/Tooltip"));
    }, LegacySteps.Options);

    [Fact]
    public void TheDebugPopupDealsItsCardsAndAnyJokerIsAClub() => Play.Run(game =>
    {
        var scene = game.SitAtMachine("PTJokerPoker");
        scene.debugPopup.Show();
        // A menu is opened and then an entry chosen, for the first card's suit and the fifth
        // card's value.
        foreach (var step in (string[])["Card1/Suit", "Card1/Heart", "Card5/Value", "Card5/Ace", "Deal"])
            game.Click("DebugDeal/" + step);
        // The first card is a joker, and although Heart was chosen for it, it is dealt as a club.
        Assert.Equal(
            TestHands.Parse("JoC 2C 3C 4C AC").Select(card => (card.suit, card.value)),
            scene.uiCards.Select(view => (view.cardSuit, view.cardValue)));
    }, LegacySteps.Options);
}
