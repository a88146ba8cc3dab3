/*
 * Fills the asset and lobby registries with factories for the bingo screens, puzzle covers and
 * item effects, so Register hands over methods and lambdas rather than finished nodes.
 */
using Bingo.Core;
using Quoxvale;

namespace Bingo.Vantor;

/// <summary>Registers the screens and effects that all the bingo themes share.</summary>
sealed class BingoContent : IContentPack
{
    public void Register()
    {
        Assets.Add(UITypeDefine.GameMain.abName, PlayScreen.Template);
        Assets.Add(UITypeDefine.BetSelectUI.abName, BetScreen.Template);
        Assets.Add(UITypeDefine.SummaryUI.abName, SummaryScreen.Template);
        Assets.Add(UITypeDefine.BingoRuler.abName, RulesPages.Template);
        Assets.Add(UITypeDefine.NewThemeOpenUI.abName, RulesPages.NewThemeDialog);
        LobbyTiles.Add(QXVGameType.Bingo, BingoTheme.Tile);
        // The name is the number of pieces: "12" gives twelve covers, while "abc" or "0" gives
        // null. Covers must not get zero, as it would find no column count to choose.
        Assets.AddFolder(BVPCD.PuzzleObjPath, name => int.TryParse(name, out int pieces) && pieces > 0 ? Jigsaw.Covers(pieces) : null);

        Assets.Add($"{BVPCD.ItemTypeAniObjPath}{ItemType.AutoSelect1}", BingoEffects.FreeDaub);
        foreach (var type in (ItemType[])[ItemType.CoinTool, ItemType.XpTool, ItemType.DiamondTool, ItemType.BingoTool])
            Assets.Add($"{BVPCD.ItemTypeAniObjPath}{type}", () => BingoEffects.ItemCollected(type));
    }
}
