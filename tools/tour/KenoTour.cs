namespace Quoxvale.Tour;

static class KenoTour
{
    static readonly int[] Picks = [3, 7, 14, 21, 28, 33, 38, 42, 47, 55];

    [Walk]
    static void OneCard() => Play.Run(game =>
    {
        game.EnterKeno(KenoLevel.Jackpot);
        game.WaitFor("TourguideUI");
        game.Picture("keno-guide");
        game.MarkKeno([.. Picks, 60]);
        game.Wait(0.5f);
        game.Picture("keno-max-picks");
        game.Click("TipBox/Ok");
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
        game.RigKenoDraw(Picks[..5]);
        game.PlayKenoRound();
        game.Wait(1.2f);
        game.Picture("keno-bonus-start");
        game.Wait(12);
        game.Picture("keno-bonus");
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
    static void FourCards() => Cards(KenoLevel.FourCards, "keno-four-cards");

    [Walk]
    static void TenCards() => Cards(KenoLevel.TenCards, "keno-ten-cards");

    static void Cards(KenoLevel level, string name) => Play.Run(game =>
    {
        game.EnterKeno(level);
        game.Click("Quikpick");
        game.PlayKenoRound();
        game.Wait(1.5f);
        game.Picture(name);
        game.Click(game.Find("CardButtons")!.Children[1]);
        game.Wait(0.4f);
        game.Picture(name + "-one");
    });
}
