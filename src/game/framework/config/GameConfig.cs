/*
 * Holds plain tuning values with no logic or validation around them. The constants are fixed at
 * compile time, while the static fields only start from these values and can be reassigned while
 * the game runs.
 */
namespace CFramework;

/// <summary>Game-wide tuning that is not in a table.</summary>
public static class GameConfig
{
    public const int MaxLayer = 51;
    public const int canBuyCardTimes = 4;
    public const int maxLevel = 276;
    /// <summary>
    /// With maxLevel at 276 this divides evenly, 276 / 12 = 23; changing either number can leave a
    /// remainder.
    /// </summary>
    public const int pageLevelCount = 12;
    public const int RateGameReward = 1000;
    public const int InviteReward = 15;
    public const int InstallReward = 1000;
    public const int VideoAdReward = 2;
    public const int VipPointForAd = 1;
    public const int VipMaxLevel = 8;
    public const int VipBounsPerDay = 3000;

    public static int localHeadpicCount = 12;
    public static bool isEditMode;
    public static int DailyBounds = 10;
    public static int FreeBoundsRewards = 500;

    /// <summary>The wait between two free bonuses in the lobby.</summary>
    public static TimeSpan FreeBounsTime = TimeSpan.FromHours(3);

    public static int CallNumberCount = 30;
    public static int RounderTime = 80;
    public static TimeSpan BounsPoolTime = TimeSpan.FromHours(24);

    /// <summary>
    /// Sixteen amounts in ascending order, at indexes 0 to 15. Elements are int, so none can exceed
    /// 2,147,483,647.
    /// </summary>
    public static int[] KenoBetNumbers =
    [
        1, 5, 25, 100, 500, 2_500, 10_000, 50_000, 100_000, 500_000, 1_000_000, 2_500_000, 5_000_000, 10_000_000, 50_000_000, 100_000_000,
    ];

    public static int KenoMaxBetLevel = 10;
    public static int KenoBounsFreeTimes = 12;
    public static float[] CallNumberIntervals = [7, 6, 5, 4, 3];
    /// <summary>
    /// Falls from 1 to 0 over five entries, the same length as CallNumberIntervals.
    /// </summary>
    public static float[] BounsPoolShowRate = [1, 0.3f, 0.1f, 0.02f, 0];
    public static bool IsExportExcel = true;
}
