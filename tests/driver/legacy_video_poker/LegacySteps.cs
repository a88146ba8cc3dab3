using LegacyVideoPoker;
using VideoPoker;

namespace Quoxvale.Driver;

/// <summary>Plays the older video-poker front end. Start it with <see cref="Options"/>.</summary>
public static class LegacySteps
{
    public static PlayOptions Options => new() { Launch = new() { Legacy = true }, Window = (1600, 900) };

    public static void ReachLegacyLobby(this GameDriver game)
    {
        game.Click("StartScreen/Start");
        game.WaitFor<ModeSelection>();
    }

    /// <summary>From the lobby to a machine, with the gift counting down so that its popup stays away.</summary>
    public static GameScene OpenMachine(this GameDriver game, string machine = "PTJacksOrBetter", int hands = 1)
    {
        CoinGift.GetInstance().ReceiveGift();
        var tab = hands == 1 ? "Single" : "Multi";
        if (game.IsShown($"{tab}Tab/Button"))
            game.Click($"{tab}Tab/Button");
        var tile = game.Find($"{tab}Tiles/{machine}");
        while (tile.Position.X > Stage.CanvasSize.X / 2)
        {
            game.Click($"{tab}Tiles/Next");
            game.Wait(0.5f);
        }
        game.Click(tile);
        if (hands > 1)
            game.Click($"{machine}/Hands{hands}");
        return game.WaitFor<GameScene>();
    }

    /// <summary>From the start screen to a machine.</summary>
    public static GameScene SitAtMachine(this GameDriver game, string machine = "PTJacksOrBetter", int hands = 1)
    {
        game.ReachLegacyLobby();
        return game.OpenMachine(machine, hands);
    }

    /// <summary>Deals, by the button or else the given cards (such as "10S JS QS KS AS"), and waits until the draw is offered.</summary>
    public static void DealLegacyHand(this GameDriver game, string? cards = null)
    {
        if (cards is null)
            game.Click("Keys/Deal");
        else
            GameScene.Current!.DebugDeal([.. TestHands.Parse(cards)]);
        game.WaitUntil(() => game.TextOf("Keys/Deal/Text") == "DRAW");
    }

    /// <summary>Holds the cards at the given places, from 0, draws and waits for the end of the play.</summary>
    public static void DrawLegacyHand(this GameDriver game, params int[] held)
    {
        var scene = GameScene.Current!;
        foreach (var place in held)
            game.Click(scene.uiCards[place].Node);
        game.Click("Keys/Deal");
        game.WaitUntil(() => !scene.hasDealed);
    }

    /// <summary>Deals the given cards and keeps them all.</summary>
    public static void StandOn(this GameDriver game, string cards)
    {
        game.DealLegacyHand(cards);
        game.DrawLegacyHand(0, 1, 2, 3, 4);
    }

    /// <summary>Makes the next double-up's second card lower than the dealer's (-1), equal (0) or higher (1).</summary>
    public static void SeedSecondCard(int comparison) => Chance.Seed(Enumerable.Range(0, 1000).First(seed =>
    {
        Chance.Seed(seed);
        var pile = new Pile(new StandardDeck());
        pile.ShuffleDeck();
        return Math.Sign(pile.Cards[1].value - pile.Cards[0].value) == comparison;
    }));
}
