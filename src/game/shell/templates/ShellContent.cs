/*
 * Fills the asset registry with factories rather than finished nodes. Register does the work:
 * screens go in under their asset's abName through Add, two more dialogs under their controllers'
 * resPath, and sprites either as a folder with a lookup by name or one path at a time.
 */
using Bingo.Vantor;

namespace Quoxvale;

/// <summary>Registers the shell's screens and sprites.</summary>
sealed class ShellContent : IContentPack
{
    /// <summary>What is drawn over the ordinary screens, whenever those are opened.</summary>
    public const int LoadingOrder = 100, BreakHintOrder = 110, OverlayOrder = 120;

    public void Register()
    {
        Add(UITypeDefine.LoadingUI, LoadingScreen.Template);
        Add(UITypeDefine.GlobalTipUI, Overlay.Template);
        Add(UITypeDefine.LevelMapUI, LobbyScreen.Template);
        Add(UITypeDefine.GameChargeUI, StoreDialog.Template);
        Add(UITypeDefine.GameSetUI, SettingsDialog.Template);
        Add(UITypeDefine.RankUI, LeaderboardDialog.Template);
        Add(UITypeDefine.QuestUI, QuestDialogs.List);
        Add(UITypeDefine.QuestFinihTipUI, QuestDialogs.Finished);
        Add(UITypeDefine.QuitUI, DoorDialogs.Quit);
        Add(UITypeDefine.GameVipUI, PlayerDialogs.Vip);
        Add(UITypeDefine.DailyBounsUI, PlayerDialogs.DailyBonus);
        Add(UITypeDefine.ProfileUI, PlayerDialogs.Profile);
        Add(UITypeDefine.PlayerLevelUpUI, PlayerDialogs.LevelUp);
        Assets.Add(WelcomeUICtrl.resPath, DoorDialogs.Terms);
        Assets.Add(GapHintUI.resPath, Overlay.BreakHint);

        Assets.AddFolder(QXVCCF.LevelMapSpritePath, LobbyTiles.Named);
        Assets.AddFolder(ProjectDefine.SysHeadPicPath, Avatars.Named);
        // Level 0 counts too, hence the + 1: a maximum of 10 would register 11 icons and 11
        // labels. The loop variable is new in each round, so each factory keeps its own level.
        foreach (var level in Enumerable.Range(0, GameConfig.VipMaxLevel + 1))
        {
            Assets.Add($"{QXVCCF.VipSpritePath}Icon{level}", () => ShellArt.VipBadge(level));
            Assets.Add($"{QXVCCF.VipSpritePath}Level{level}", () => ShellArt.VipLabel(level));
        }
        // The enum member's name ends the path, so renaming a QuestType member moves its icon.
        foreach (var type in Enum.GetValues<QuestType>())
            Assets.Add($"{BVPCD.AtlasPath}{GameTaskMananger.IconSheet}/{type}", () => ShellArt.QuestIcon(type));
    }

    static void Add(GameAsset screen, Func<Node> template) => Assets.Add(screen.abName, template);
}
