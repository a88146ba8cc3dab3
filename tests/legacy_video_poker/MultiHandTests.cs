/*
 * Covers play with three and ten hands: what a round costs and pays, which cards the hands draw,
 * when packs are offered and how the paytables fit the screen. Rounds are driven through
 * SitAtMachine, a deal and a draw, with the cards named where the payout matters and left to
 * chance where only their difference does. The number of hands and the paytable are static state,
 * which the scene takes up when it opens.
 */
using LegacyVideoPoker;
using VideoPoker;

namespace Quoxvale.Tests.LegacyVideoPokerTests;

public class MultiHandTests
{
    [Fact]
    public void TenHandsAtBetFiveCost250AndCannotChangeMidPlay() => Play.Run(game =>
    {
        var scene = (GameCoreMulti)game.SitAtMachine(hands: 10);
        game.Click("Keys/SeePays");
        game.Click("SeePaysPopup/Bet5");
        Assert.False(game.CanClick("SeePaysPopup/Up"));
        game.PressEscape();

        // Ten hands at five credits of 5 coins cost 250, so 249 must be refused and one more coin
        // lets the deal through, down to zero.
        Balance.Add(249 - GameCore.coins);
        game.Click("Keys/Deal");
        game.Click("NoCredits/Close");
        Balance.Add(1);
        game.DealLegacyHand("KH KS 7D 7C 2S");
        Assert.Equal(0, GameCore.coins);

        // Between deal and draw neither a click nor a direct call may change the number of hands.
        game.ClickAt("Keys/Hands");
        scene.HandsButtonPressed();
        Assert.Equal("SELECT\nHANDS 10", game.TextOf("Keys/Hands/Text"));
        game.DrawLegacyHand(0, 1, 2, 3, 4);
        game.Click("Keys/Hands");
        // Two pair pays 2 for 1, so at bet five each of the ten hands wins 10 credits of 5 coins,
        // 500 in all.
        Assert.Equal((10 * 10 * 5, 9), (GameCore.coins, game.FindAll("Fader").Count));
    }, LegacySteps.Options);

    [Fact]
    public void HandsStillTurningArePaidWhenTheWindowCloses()
    {
        using var save = new SaveFolder();
        save.Play(game =>
        {
            var scene = game.SitAtMachine(hands: 10);
            game.DealLegacyHand("KH KS KD KC 2S");
            foreach (var card in scene.uiCards[..4])
                game.Click(card.Node);
            game.Click("Keys/Deal");
            // The run ends while the round is still open, before the ten hands have been paid on
            // screen.
            Assert.True(scene.hasDealed);
        }, LegacySteps.Options);
        // The stake is 50 coins, and four kings pay 25 credits of 5 coins on ten hands, or 1250,
        // so the restart shows 3200.
        Assert.Equal(2000 - 50 + 10 * 25 * 5, save.Play(_ => GameCore.coins, LegacySteps.Options));
    }

    [Fact]
    public void NoHandDrawsADealtCardOrOneCardTwice() => Play.Run(game =>
    {
        var scene = game.SitAtMachine(hands: 10);
        for (var play = 0; play < 12; play++)
        {
            game.DealLegacyHand();
            var dealt = Faces(scene.uiCards);
            game.DrawLegacyHand();
            var drawn = Stage.FindAll<UIHand>().Select(row => Faces(row.cards)).ToList();
            // Five drawn and five dealt cards make ten different faces only if none repeats and
            // none was dealt before.
            Assert.All(drawn, hand => Assert.Equal(10, hand.Union(dealt).Count()));
            Assert.Equal(10, drawn.DistinctBy(hand => string.Join(" ", hand)).Count());
        }

        static List<(Card.Suit, Card.Value)> Faces(UICard[] cards) => [.. cards.Select(card => (card.cardSuit, card.cardValue))];
    }, LegacySteps.Options with { FrameRate = 15 });

    [Theory]
    [InlineData(1, 500, "STARTER PACK")]
    [InlineData(3, 500, null)]
    [InlineData(3, 2000, "EXPERT PACK")]
    [InlineData(1, 10000, "HIGH ROLLER PACK")]
    public void PacksAreOfferedByTheCountOfPlays(int hands, int plays, string? headline) => Play.Run(game =>
    {
        game.SitAtMachine(hands: hands);
        // One short of the count, so that the losing hand played next is the one that reaches it.
        Preferences.SetInt(PlayerPrefKeys.NumberOfPlays, plays - 1);
        game.StandOn("KH 3S 7D 9C 2S");
        game.Wait(1);
        Assert.Equal(headline, game.IsShown("Pack") ? game.TextOf("Pack/Title/Text") : null);
    }, LegacySteps.Options);

    [Fact]
    public void EveryMachineOpensWithItsCompactPaytableClearOfTheReadOuts() => Play.Run(game =>
    {
        CoinGift.GetInstance().ReceiveGift();
        GameCore.multiHands = 3;
        foreach (var machine in Machines.CreateAll())
        {
            // Set before the scene is loaded, because the scene builds its paytable from it.
            GameCoreMulti.CurrentPaytable = machine;
            Stage.LoadScene(LegacyScenes.MultiHand);
            game.Step();
            var modules = game.FindAll("CompactPaytable/Module");
            Assert.Equal(machine.rows.Count, modules.Count);
            // The lowest module must stay clear above the top of the bet read-out; the machine's
            // name is the failure message.
            Assert.True(modules.Min(module => module.WorldRect.Y) > game.Find("ReadOuts/Bet").WorldRect.YMax, machine.modeName);
        }
    }, LegacySteps.Options);
}
