using Bingo.Common;
using Bingo.Core;
using Bingo.Vantor;

namespace Quoxvale.Driver;

/// <summary>Plays bingo through its screens.</summary>
public static class BingoSteps
{
    const float LongestRound = 300;

    extension(GameDriver game)
    {
        /// <summary>The play screen, while a round is on.</summary>
        public BingoVantorContentCtrl Bingo => game.WaitFor<BingoVantorContentCtrl>();

        /// <summary>From the lobby to a theme's bet screen, leaving open the rules of a first visit.</summary>
        public void OpenBingo(int level = BingoRounds.Classic)
        {
            game.OpenTile(QXVGameType.Bingo, level);
            game.WaitFor<BetSelectUICtrl>();
        }

        /// <summary>From the lobby to a theme's bet screen, with every card count unlocked and the rules out of the way.</summary>
        public void EnterBingo(int level = BingoRounds.Classic)
        {
            game.ReachLobby();
            PlayerGD.w.UnLockCardCounts = [1, 2, 4, 6];
            PDM.SetLevelData(SampleDataKey.InitToLevelTimes, level, 1);
            game.OpenBingo(level);
        }

        /// <summary>From the bet screen to the first ball. The player is given the gems if short of them.</summary>
        public BingoVantorContentCtrl StartBingo(int cards = 2, int bet = 2, bool autoDaub = false)
        {
            PlayerGOD.w.IsAutoSelect = autoDaub;
            PDM.ChangeDiamon(Math.Max(0, cards * bet - PlayerGD.r.DiamonCount));
            game.WaitUntil(() => game.CanClick("BetSelectUI/PlayNow") && game.Find("BetSelectUI/Content").Position.X == 0);
            game.Click($"CardList/Cards{cards}");
            while (int.Parse(game.TextOf("PerBetCard")) is var shown && shown != bet)
                game.Click(shown < bet ? "BetAdd" : "BetReduce");
            game.Click("BetSelectUI/PlayNow");
            var screen = game.Bingo;
            game.WaitUntil(() => screen.Engine.GameState == BingoGameState.PlayIng);
            return screen;
        }

        /// <summary>Has the caller call some more balls, the rest by default, a second apart instead of at the player's pace.</summary>
        public void CallBalls(int count = int.MaxValue)
        {
            var (caller, engine) = (CallNumberManager.I, game.Bingo.Engine);
            int left = Math.Max(0, caller.SurplusCount - count);
            caller.SetCallSpeed(1);
            game.WaitUntil(() => caller.SurplusCount <= left || engine.GameState == BingoGameState.GameOver, LongestRound);
            caller.SetCallSpeed(BingoPCD.NumberCallSpeedValue);
        }

        /// <summary>Clicks every called number that is still open on the cards in view.</summary>
        public void DaubCalledNumbers()
        {
            var screen = game.Bingo;
            foreach (var card in screen.PanelCtrls.Where(card => screen.IsNowPage(card.PanelData.PanelId)))
                card.GetMissNodes(CallNumberManager.I.AleryCallNumbers).ForEach(cell => game.ClickAt(cell.NodeObj.Position));
        }

        /// <summary>Calls the remaining balls, ends the round and waits for the summary.</summary>
        public void FinishBingo()
        {
            var engine = game.Bingo.Engine;
            game.CallBalls();
            game.WaitUntil(() => engine.GameState == BingoGameState.GameOver || game.CanClick("EndGameButton"));
            game.Wait(1);
            if (engine.GameState != BingoGameState.GameOver)
                game.Click("EndGameButton");
            game.WaitFor<SummaryUICtrl>();
        }

        /// <summary>From the bet screen straight to the summary of a round that collected just these things, paid as its end pays it.</summary>
        public void OpenBingoSummary(params (ItemType Type, int Count)[] collected)
        {
            game.WaitUntil(() => game.CanClick("BetSelectUI/Home"));
            BingoRounds.Collecting(collected).PayRound();
            ScreenSteps.SwapScreen(UITypeDefine.BetSelectUI, UITypeDefine.SummaryUI);
            game.WaitFor<SummaryUICtrl>();
        }

        /// <summary>Sits through the summary, closing its popups, until Continue can be clicked.</summary>
        public void WatchBingoSummary()
        {
            string[] popups = ["RewadTip/Ok", "PlayerLevelUpUI/OkButton", "QuestFinihTipUI/Ok", "QuestFinihTipUI/No"];
            while (!game.CanClick("ContiuneButton"))
            {
                game.WaitUntil(() => popups.Append("ContiuneButton").Any(game.CanClick), within: 60);
                if (popups.FirstOrDefault(game.CanClick) is { } popup)
                    game.Click(popup);
                game.Wait(1);
            }
        }
    }
}
