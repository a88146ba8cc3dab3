using Bingo.Core;
using Bingo.Vantor;
using ExcelReadCode;
using ExcelReader;

namespace Quoxvale.Driver;

/// <summary>Plays the special bingo themes, which are named by their LevelType.</summary>
public static class BingoThemeSteps
{
    /// <summary>The special themes that have a tile in the lobby.</summary>
    public static List<string> ThemesInLobby() =>
    [
        .. TableDataMannager.I.GetTableRowDatas<QXVGameLevelConfig>()!
            .Where(tile => tile.GameType == QXVGameType.Bingo && tile.TypeLevel != BingoRounds.Classic)
            .Select(tile => BVPCD.GetBigLevelConfig(tile.TypeLevel)!.LevelType),
    ];

    public static int LevelOf(string theme) => BVPCD.Rows<GameLevelConfig>().Single(row => row.LevelType == theme).Level;

    extension(GameDriver game)
    {
        /// <summary>From the lobby to the first ball of a round without powers, in which every card is planned to win.</summary>
        public BingoVantorContentCtrl StartWinningBingo(string theme, int cards, bool autoDaub)
        {
            game.EnterBingo(LevelOf(theme));
            BingoRounds.PlanWinners(LevelOf(theme));
            PlayerGD.w.PowerData = [];
            return game.StartBingo(cards, autoDaub: autoDaub);
        }

        /// <summary>Calls balls until a card in view shows its bingo.</summary>
        public void CallUntilBingo()
        {
            var engine = game.Bingo.Engine;
            while (engine.PanelDatas.TrueForAll(card => card.BingoInfos.Count == 0) && !CallNumberManager.I.CallNumberIsFinish())
                game.CallBalls(1);
            game.WaitFor("CardCotant/BingoEffect/BingoType");
        }
    }
}
