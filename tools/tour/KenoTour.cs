/*
 * Photographs the keno levels and their special moments. A walk enters a level, marks numbers or
 * uses Quikpick, and plays a round; where a certain result is wanted, RigKenoDraw is called before
 * PlayKenoRound. Cards holds the steps shared by the levels with several cards, after which each
 * walk opens a single card. Fixed waits pick the moment within an animation.
 */
namespace Quoxvale.Tour;

static class KenoTour
{
    /// <summary>
    /// These are ten numbers, as many as a card takes. Slices such as Picks[..6] are copies, but
    /// MarkKeno is also handed the array itself, so its contents must stay unchanged.
    /// </summary>
    static readonly int[] Picks = [3, 7, 14, 21, 28, 33, 38, 42, 47, 55];

    [Walk]
    static void OneCard() => Play.Run(game =>
    {
        game.EnterKeno(KenoLevel.Jackpot);
        game.WaitFor("TourguideUI");
        game.Picture("keno-guide");
        // The added 60 is an eleventh number, one too many, and brings up the message box that
        // must be closed before the round can go on.
        game.MarkKeno([.. Picks, 60]);
        game.Wait(0.5f);
        game.Picture("keno-max-picks");
        game.Click("TipBox/Ok");
        // Seven numbers that aren't among the picks come first, then the picks 3, 7, 14, 21, 28
        // and 33, so the card has at least six hits.
        game.RigKenoDraw([1, 9, 12, 25, 36, 44, 50, .. Picks[..6]]);
        game.PlayKenoRound();
        game.Wait(0.4f);
        game.Picture("keno-win");
        game.Click("HotCold");
        game.Wait(1.5f);
        game.Picture("keno-hot-cold");
        game.Click("BetCount");
        game.Wait(0.6f);
        game.Picture("keno-bet-values");
    });

    [Walk]
    static void Bonus() => Play.Run(game =>
    {
        game.EnterKeno(KenoLevel.Bonus);
        game.Picture("keno-bonus-hint");
        game.MarkKeno(Picks);
        // Five hits, 3 to 28, are enough here to start the bonus.
        game.RigKenoDraw(Picks[..5]);
        game.PlayKenoRound();
        game.Wait(1.2f);
        game.Picture("keno-bonus-start");
        game.Wait(12);
        game.Picture("keno-bonus");
        // How long the bonus lasts isn't fixed, so its closing box is awaited for up to 60 seconds
        // instead of a set time.
        game.WaitUntil(() => game.IsShown("TipBox"), within: 60);
        game.Wait(1.2f);
        game.Picture("keno-bonus-end");
    });

    [Walk]
    static void FourTimes() => Play.Run(game =>
    {
        game.EnterKeno(KenoLevel.FourTimes, coins: 9_999_999_999);
        game.MarkKeno(Picks);
        game.Click("MaxBet");
        game.RigKenoDraw(Picks[..5]);
        game.PlayKenoRound();
        game.Wait(1.4f);
        game.Picture("keno-four-times");
    });

    [Walk]
    static void FourCards() => Play.Run(game =>
    {
        game.EnterKeno(KenoLevel.FourCards);
        Cards(game, "keno-four-cards");
        game.Click("CardButtons/Card1");
        game.Wait(0.4f);
        game.Picture("keno-four-cards-one");
    });

    [Walk]
    static void TenCards() => Play.Run(game =>
    {
        game.EnterKeno(KenoLevel.TenCards);
        Cards(game, "keno-ten-cards");
        game.ChooseKenoCard(1);
        game.Wait(0.4f);
        game.Picture("keno-ten-cards-one");
    });

    /// <summary>A level of the table given more cards than the shipped ones have, whose buttons take pages.</summary>
    [Walk]
    static void TwelveCards() => Play.Run(game =>
    {
        game.EnterKeno(KenoLevel.TenCards, cards: 12);
        Cards(game, "keno-twelve-cards");
        // Cards are counted from zero, so 11 is the last of the twelve.
        game.ChooseKenoCard(11);
        game.Wait(0.4f);
        game.Picture("keno-twelve-cards-one");
    });

    /// <summary>Cards past Z, named by their numbers: the last page of buttons, and the list scrolled to its end.</summary>
    [Walk]
    static void ThirtyCards() => Play.Run(game =>
    {
        game.EnterKeno(KenoLevel.TenCards, cards: 30);
        game.Click("Quikpick");
        game.PlayKenoRound();
        game.ChooseKenoCard(29);
        game.Click("SwitchButton");
        game.Wheel("MultipSwitch/CardList", -30);
        game.Wait(1.5f);
        game.Picture("keno-thirty-cards");
    });

    static void Cards(GameDriver game, string name)
    {
        game.Click("Quikpick");
        game.PlayKenoRound();
        game.Wait(1.5f);
        game.Picture(name);
    }
}
