namespace Quoxvale.Driver;

/// <summary>The way through start-up and the lobby.</summary>
public static class ShellSteps
{
    const string Lobby = "LevelMapUI";
    const string Cloud = "CloudEffect";

    extension(GameDriver game)
    {
        /// <summary>Waits for the lobby, at the start or after a game, and answers whatever its arrival asks.</summary>
        public void ReachLobby()
        {
            game.WaitUntil(() => game.IsShown(Lobby) && !game.IsShown("LoadingUI") && !game.IsShown(Cloud), what: "the lobby");
            game.WaitUntil(() => game.AnswerArrival(), what: "the lobby's arrival queue to end");
        }

        /// <summary>Turns the lobby's pages, by its arrows, until the tile is in view.</summary>
        public Node ShowTile(QXVGameType type, int level)
        {
            var tile = game.WaitFor($"{Lobby}/{type}{level}");
            var pager = tile.GetInParents<Pager>()!;
            var page = tile.Parent!.Parent!.SiblingIndex;
            while (pager.Page != page)
                game.Click(pager.Page < page ? $"{Lobby}/Next" : $"{Lobby}/Previous");
            game.WaitUntil(() => tile.Parent.Parent.AnchoredPosition.X == 0, what: "the page to come to rest");
            return tile;
        }

        /// <summary>From the start or the lobby: clicks a tile and waits until its game's first screen is in the clear.</summary>
        public void OpenTile(QXVGameType type, int level)
        {
            game.ReachLobby();
            game.Click(game.ShowTile(type, level));
            game.WaitUntilGone(Lobby);
            game.WaitUntilGone(Cloud);
        }

        /// <summary>From a game's first screen back to the lobby, by that game's own way out.</summary>
        public void LeaveGame(QXVGameType type)
        {
            switch (type)
            {
                case QXVGameType.VideoPoker:
                    game.LeaveVideoPoker();
                    break;
                case QXVGameType.TexasPoker:
                    game.LeaveHoldem();
                    break;
                case QXVGameType.Bingo when game.TryWaitUntil(() => game.IsShown("BingoRuler"), within: 2):
                    game.Click("BingoRuler/BackGame");
                    game.Click("Home");
                    break;
                case QXVGameType.Keno:
                    game.Click("BottomButtons/Lobby");
                    break;
                default:
                    game.Click("Home");
                    break;
            }
            game.ReachLobby();
        }

        /// <summary>Sets the balances and has the bars show them.</summary>
        public void SetWealth(long? coins = null, long? gems = null)
        {
            PDM.ChangeCoin(coins - PlayerGD.r.CoinCount ?? 0, isBroadcaset: false);
            PDM.ChangeDiamon(gems - PlayerGD.r.DiamonCount ?? 0, isBroadcaset: false);
            TopBarCtrl.I?.UpdateWealthText();
        }

        /// <summary>Presses what the arrival waits for; true once it has run to its end.</summary>
        bool AnswerArrival()
        {
            (string Dialog, string Button)[] answers = [("WelcomeUI", "Accept"), ("DailyBounsUI", "CollectButton"), ("RateGameUI", "No")];
            foreach (var (dialog, button) in answers.Where(answer => game.IsShown(answer.Dialog)))
            {
                game.Click($"{dialog}/{button}");
                game.WaitUntilGone(dialog);
            }
            return PCF.TaskIsFinish(LevelMapCommonLogic.LevelMapTask);
        }
    }
}
