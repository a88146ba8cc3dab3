using Bingo.Vantor;
using ExcelReadCode;

namespace Quoxvale;

// The way from a lobby tile to a bingo theme's bet screen.
public sealed partial class LevelMapUICtrl
{
    partial void OpenBingoGameMain(int level)
    {
        var theme = FindLevel<GameLevelConfig>(BVPCD.ExcelConfigName, row => row.Level == level);
        var smallLevel = FindLevel<SmallLevelConfig>(BVPCD.ExcelConfigName, row => row.BigLevel == level);
        if (theme == null || smallLevel == null)
            return;
        BingoVantorEngine.ChooseTheme(theme, smallLevel);
        EnterGame(UITypeDefine.BetSelectUI, lowerCloud: false);
    }
}
