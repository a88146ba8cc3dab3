using ExcelReadCode;
using Keno;

namespace Quoxvale;

// The way from a lobby tile to a keno board.
public sealed partial class LevelMapUICtrl
{
    partial void OpenKenoGameMain(int level)
    {
        var config = FindLevel<KenoGameLevelConfig>(KenoCF.ExcelConfigName, row => row.Level == level);
        if (config is null || !KenoCF.CheckLevel(config))
            return;
        (KenoCF.KenoLevelConfig, KenoCF.KenoPlayLevel) = (config, level);
        EnterGame(UITypeDefine.KenoGameMain);
    }
}
