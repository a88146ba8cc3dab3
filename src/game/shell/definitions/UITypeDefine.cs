namespace Quoxvale;

/// <summary>Every screen that the UI manager can open. Screens that share a name differ by folder.</summary>
public static class UITypeDefine
{
    public static readonly GameAsset GlobalTipUI = new("CommonAssets/Prefab/UI/TipManagerUI", "TipManagerUI");
    public static readonly GameAsset QuitUI = new("CommonAssets/Prefab/UI/QuitUI", "QuitUI");
    public static readonly GameAsset GameSetUI = new("BingoVantor/Prefab/UI/GameSetUI", "GameSetUI");
    public static readonly GameAsset GameRateUI = new("CommonAssets/Prefab/UI/RateGameUI", "RateGameUI");
    public static readonly GameAsset GameResUpdateUI = new("Prefabs/UIPrefabs/GameResUpdateUI", "GameResUpdateUI");
    public static readonly GameAsset AppNewVersionTipUI = new("Prefabs/UIPrefabs/AppNewVersionTipUI", "AppNewVersionTipUI");
    public static readonly GameAsset MoreGameUI = new("CommonAssets/Prefab/UI/MoreGameUI", "MoreGameUI");
    public static readonly GameAsset AdEarnUI = new("CommonAssets/Prefab/UI/AdEarnUI", "AdEarnUI");
    public static readonly GameAsset DailyBounsUI = new("CommonAssets/Prefab/UI/DailyBounsUI", "DailyBounsUI");
    public static readonly GameAsset GameVipUI = new("CommonAssets/Prefab/UI/GameVipUI", "GameVipUI");
    public static readonly GameAsset LoadingUI = new("CommonAssets/Prefab/UI/LoadingUI", "LoadingUI");
    public static readonly GameAsset WelcomeUI = new("Prefabs/UIPrefabs/WelcomeUI", "WelcomeUI");
    public static readonly GameAsset HeadPicSelectUI = new("CommonAssets/Prefab/UI/HeadPicSelectUI", "HeadPicSelectUI");
    public static readonly GameAsset NewVersionApkTipUi = new("Prefabs/UIPrefabs/NewVersionApkTipUi", "NewVersionApkTipUi");
    public static readonly GameAsset GameChargeUI = new("CommonAssets/Prefab/UI/GameChargeUI", "GameChargeUI");
    public static readonly GameAsset PlayerLevelUpUI = new("CommonAssets/Prefab/UI/PlayerLevelUpUI", "PlayerLevelUpUI");
    public static readonly GameAsset RewardMessageBox = new("Prefabs/UIPrefabs/RewardMessageBox", "RewardMessageBox");
    public static readonly GameAsset PlayerChangeNameUI = new("Prefabs/UIPrefabs/PlayerInputNameUI", "PlayerInputNameUI");
    public static readonly GameAsset DiscountUI = new("Prefabs/UIPrefabs/DiscountUI", "DiscountUI");
    public static readonly GameAsset GameThemeUI = new("Prefabs/UIPrefabs/GameThemeUI", "GameThemeUI");
    public static readonly GameAsset LoginUI = new("Prefabs/Vossarine/LoginUI", "LoginUI", GameMajorUIType.LoginUI);
    public static readonly GameAsset LevelMapUI = new("CommonAssets/Prefab/UI/LevelMapUI", "LevelMapUI", GameMajorUIType.LevelMapUI);

    /// <summary>The bingo play screen. Its asset name follows the theme being played.</summary>
    public static GameAsset GameMain { get; set; } =
        new("BingoVantor/Prefab/GameMain/BingoVantorGameMain", "BingoVantorGameMain", GameMajorUIType.GameMianUI);

    public static readonly GameAsset BetSelectUI = new("BingoVantor/Prefab/UI/BetSelectUI", "BetSelectUI");
    public static readonly GameAsset BingoRuler = new("BingoVantor/Prefab/UI/BingoRuler", "BingoRuler");
    public static readonly GameAsset ProfileUI = new("BingoVantor/Prefab/UI/ProfileUI", "ProfileUI");
    public static readonly GameAsset SummaryUI = new("BingoVantor/Prefab/UI/SummaryUI", "SummaryUI");
    public static readonly GameAsset NewThemeOpenUI = new("BingoVantor/Prefab/UI/NewThemeOpenUI", "NewThemeOpenUI");
    public static readonly GameAsset QuestUI = new("BingoVantor/Prefab/UI/QuestUI", "QuestUI");
    public static readonly GameAsset QuestFinihTipUI = new("BingoVantor/Prefab/UI/QuestFinihTipUI", "QuestFinihTipUI");
    public static readonly GameAsset RankUI = new("BingoVantor/Prefab/UI/RankUI", "RankUI");
    public static readonly GameAsset VPGameMain = new("VideoPoker/Prefab/GameMain/MultiVPGameMain", "MultiVPGameMain");
    public static readonly GameAsset VPColorThemeUI = new("VideoPoker/Prefab/UI/ColorThemeUI", "ColorThemeUI");
    public static readonly GameAsset VPBetSelectUI = new("VideoPoker/Prefab/UI/BetSelectUI", "BetSelectUI");
    public static readonly GameAsset VPPayoutUI = new("VideoPoker/Prefab/UI/PayoutUI", "PayoutUI");
    public static readonly GameAsset VPGameSetUI = new("VideoPoker/Prefab/UI/GameSetUI", "GameSetUI");
    public static readonly GameAsset KenoGameMain = new("Keno/Prefab/GameMain/KenoGameMain", "KenoGameMain");
    public static readonly GameAsset LotteryGameMainUI = new("Lottery/Prefab/GameMain/LotteryGameMainUI", "LotteryGameMainUI");
    public static readonly GameAsset TexasPokerGameUI =
        new("Tessmoor/Prefab/GameMain/TexasPokerGameUI", "TexasPokerGameUI", GameMajorUIType.GameMianUI);
    public static readonly GameAsset TexasRulerUI = new("Tessmoor/Prefab/UI/RulerUI", "RulerUI");
    public static readonly GameAsset TexasHistoryUI = new("Tessmoor/Prefab/UI/HistoryUI", "HistoryUI");
    public static readonly GameAsset TexasGameFinish = new("Tessmoor/Prefab/UI/GameFinish", "GameFinish");
    public static readonly GameAsset TexasGameSetUI = new("Tessmoor/Prefab/UI/GameSetUI", "GameSetUI");
}
