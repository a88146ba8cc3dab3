/*
 * Drives video poker through its hands, dialogs, tutorial and lobby tile, taking pictures along
 * the way. Each walk starts its own Play.Run and enters the screen it needs, and nearly all
 * pictures go through Show, which lets the screen settle first. Steps within a walk build on the
 * state left by earlier ones, so their order matters.
 */
using VideoPoker;

namespace Quoxvale.Tour;

static class VideoPokerTour
{
    [Walk]
    static void OneHand() => Play.Run(game =>
    {
        game.EnterVideoPoker<PTJacksOrBetter>();
        game.Picture("video-poker-start");
        game.SelectHands(1);
        game.Click("MaxBet");
        // Two pairs are dealt and held at positions 0 to 3; the drawn KD replaces 2S, making kings
        // full of sevens, a win to double.
        game.DealPoker("KH KS 7D 7C 2S");
        game.HoldCards(0, 1, 2, 3);
        Show(game, "one-hand");
        game.DrawPoker("KD");
        game.Click("Double");
        Show(game, "double-up");
        game.PickDoubleCard(2);
        Show(game, "double-result");
    });

    [Walk]
    static void ManyHands() => Play.Run(game =>
    {
        game.EnterVideoPoker<PTDeucesAndJokerPoker>();
        game.SetWealth(coins: 9_999_999_999);
        foreach (var hands in (int[])[2, 5, 10])
        {
            game.SelectHands(hands);
            game.Click("MaxBet");
            // Holding the wild two, the queen and the joker keeps at least three queens whatever
            // is drawn, so each round wins.
            game.DealPoker("W2H QS 4D JoC 9C");
            game.HoldCards(0, 1, 3);
            game.DrawPoker();
            Show(game, $"{hands}-hands");
        }
        // Follows the loop, so it doubles the ten-hand round.
        game.Click("Double");
        Show(game, "double-up-many");
    });

    [Walk]
    static void Dialogs() => Play.Run(game =>
    {
        // MaxBy passes over null counts when another entry has one, and the first of equal counts
        // wins.
        var longest = PokerCF.Paytables.MaxBy(entry => entry.B?.rows.Count)!;
        game.OpenTile(QXVGameType.VideoPoker, PokerCF.Paytables.IndexOf(longest));
        game.Click("ChangeBet");
        Show(game, "coin-values");
        game.Click("BetSelectUI/Close");
        game.Click("ButtonsGroups/Pays");
        Show(game, "pays");
        game.Click("ReturnToGame");
        game.Click("ToolUI/Menu");
        game.Click("LeftHandButton");
        Show(game, "settings");
        game.Click("GameSetUI/Close");
        game.SelectHands(7);
        Show(game, "left-handed");
        GameSetUICtrl.ShowGameSetUI(isLevelMap: true);
        Show(game, "lobby-settings");
        game.Click("ColorTheme");
        Show(game, "card-backs");
    });

    [Walk]
    static void Tutorial() => Play.Run(game =>
    {
        game.EnterVideoPoker<PTDoubleDoubleAcesAndFaces>();
        (int Index, string Button)[] tips =
            [(StartTipTouristyUICtrl.Index, "Yes"), (VideoPukerTouriGuideStartTip.Index, "Yes"), (TutorialScreens.HintIndex, "Continue")];
        foreach (var (index, button) in tips)
        {
            TouristGuideManager.ToristGuide(index, game.Machine);
            game.Step();
            game.WaitUntil(() => game.CanClick(button));
            Show(game, $"tip-{index}");
            game.Click(button);
            // The next tip starts only after this button has gone, so its wait cannot match the
            // old one.
            game.WaitUntilGone(button);
        }
        TouristGuideManager.ToristGuide(VideoPukerGameMainToruiGuide.Index, game.Machine);
        for (var move = 1; move <= 4; move++)
        {
            game.Wait(1);
            // All four steps are clicked through, but only the first two are pictured.
            if (move <= 2)
                Show(game, $"guide-{move}");
            game.Click("Step/Button");
        }
        game.WaitFor("People2");
        Show(game, "guide-end");
    });

    [Walk]
    static void Tiles() => Play.Run(game =>
    {
        game.ReachLobby();
        game.ShowTile(QXVGameType.VideoPoker, PokerCF.Paytables.FindIndex(entry => entry.B is PTDoubleDoubleAcesAndFaces));
        Show(game, "tiles");
    });

    /// <summary>
    /// Prefixes the name, so "pays" becomes "video-poker-pays".
    /// </summary>
    static void Show(GameDriver game, string name)
    {
        game.MoveAway();
        game.Wait(0.6f);
        game.Picture($"video-poker-{name}");
    }
}
