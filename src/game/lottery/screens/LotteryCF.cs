/*
 * Fetches multiplier, bonus and level sprites by name and slides panels into place. Level sprites
 * come from the folder of the level in play, so LotteryPlayLevel must be set before they are
 * loaded.
 */
namespace Lottery;

/// <summary>Loads the lottery's sprites.</summary>
public static class LotteryCF
{
    public const string DoubleSheet = "DoubleType";
    public const string BonusSheet = "BounsIcon";

    public static Sprite? LoadLotteryDoubleType(int times) =>
        ResourceManager.I.LoadMulitSprite(LotteryDefine.LotteryAtlasPath, DoubleSheet, $"{times}");

    public static Sprite? LoadLotteryBounsIcon(int index) =>
        ResourceManager.I.LoadMulitSprite(LotteryDefine.LotteryAtlasPath, BonusSheet, $"{index}");

    public static Sprite? LoadLevelSprite(string name) => ResourceManager.I.LoadAsset<Sprite>(LotteryDefine.LevelSpriteFolder, name);

    /// <summary>Drops a panel in from above the screen.</summary>
    public static void OpenUIAni(Node openUI, float time)
    {
        // Starts one default canvas height above the resting place, so the move to 0 ends there.
        openUI.LocalPosition = new(0, Stage.DefaultCanvasSize.Y);
        openUI.MoveLocalYTo(0, time);
    }
}
