/*
 * Plays hold'em far enough to photograph the table in its main states, its side screens and the
 * end of a table. Since the cards fall as they may, the walks play on with StayInUntil or
 * FoldUntil until a condition on the live table holds, and set chip counts directly to force the
 * rarer outcomes. Visit and Shoot take the pictures.
 */
using Tessmoor;
using static Quoxvale.Driver.HoldemSteps;

namespace Quoxvale.Tour;

static class HoldemTour
{
    [Walk]
    static void FullTable() => Play.Run(game =>
    {
        game.ReachLobby();
        game.SetWealth(coins: 100_000_000);
        game.ShowTile(QXVGameType.TexasPoker, 5);
        Shoot(game, "holdem-tiles");
        game.EnterHoldem(level: 5);
        game.WaitForTurn();
        Shoot(game, "holdem-nine-seats");
        // The raise needs the human's turn, at least four cards on the table and a bet that isn't
        // forced all in, so the three are tested together.
        game.StayInUntil(() => IsHumansTurn && Table.TableCards.Count >= 4 && !ActionButton("AllIn").Active);
        game.ChooseRaise(0.4f);
        Shoot(game, "holdem-raise");
        game.StayInUntil(() => Table.PrefabIc.winType.Active);
        Shoot(game, "holdem-showdown", after: 1.3f);
        Visit(game, "Top", "HistoryUI", "holdem-history");

        // More than all the others hold, so that the human lasts until a hand is won.
        Human.TotalChips = 50_000_000;
        game.StayInUntil(() => Table.SelfCtrl.PlayerItemCtrl.Node.Require("WinObj").Active);
        Shoot(game, "holdem-hand-won");
    });

    [Walk]
    static void SideScreens() => Play.Run(game =>
    {
        game.EnterHoldem();
        Visit(game, "Top", "HistoryUI", "holdem-history-empty");
        Visit(game, "Ruler", "RulerUI", "holdem-rules");
        Visit(game, "Set", "GameSetUI", "holdem-settings");
        game.StayInUntil(() => IsHumansTurn && Table.TableCards.Count > 0);
        Shoot(game, "holdem-flop");

        // With no chips left after the fold, later hands lead to the buy-in offer that FoldUntil
        // waits for.
        Human.TotalChips = 0;
        game.Click("Fold");
        Shoot(game, "holdem-folded", after: 0.4f);
        game.FoldUntil(() => game.IsShown("TipBuyIn"));
        Shoot(game, "holdem-buy-in");
    });

    [Walk]
    static void TableWon() => Play.Run(game =>
    {
        game.EnterHoldem(seats: 2, smallBlind: 50);
        // The blind starts at 50, so any larger value shows that it has risen. The opponent's
        // chips are then emptied, which lets the table finish.
        game.FoldUntil(() => State.smallBlindAmount > 50);
        (Human.TotalChips, State.Players[1].TotalChips) = (4000, 0);
        Shoot(game, "holdem-blinds-rise");
        game.WaitFor<GameFinishUICtrl>();
        Shoot(game, "holdem-table-won");
    });

    static void Visit(GameDriver game, string button, string screen, string picture)
    {
        game.Click($"UIButtons/{button}");
        Shoot(game, picture);
        game.Click($"{screen}/Close");
        // Waiting for the screen to go keeps it out of the next picture and off the next button.
        game.WaitUntilGone(screen);
    }

    static void Shoot(GameDriver game, string picture, float after = 0.7f)
    {
        game.MoveAway();
        game.Wait(after);
        game.Picture(picture);
    }
}
