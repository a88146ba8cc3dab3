/*
 * Decides how many times its price a ticket wins. Each draw first settles the pay-out type from
 * the player's level, the newcomer flags and a reward model chosen once per run. It then rolls for
 * a hit, and only a hit picks a multiple by weight from that type's table. The pay-out type, the
 * model, the play counter and the starting coins are static, so one draw affects the next.
 */
using ExcelReadCode;
using ExcelReader;
using Quoxvale;

namespace Lottery;

// A ticket's win multiple is drawn before the ticket is laid out; scratching only uncovers it.
public static partial class LotteryDefine
{
    /// <summary>The player level from which the odds can tighten.</summary>
    public const int MaxVipLevel = 8;

    const int Generous = 1;
    const int Tight = 2;
    const int GenerousRun = 10;
    const int TightRun = 30;

    /// <summary>
    /// Indexed by pay-out type minus 1: a Generous ticket hits 30% of the time, a Tight one 20%.
    /// </summary>
    static readonly float[] payOutTypeHitRate = [0.3f, 0.2f];
    static readonly float[] reward2ModelRate = [0.35f, 0.35f, 0.30f];

    static (List<int> Times, List<float> Rates)[]? rewardsConfigsCaches;
    /// <summary>
    /// A negative value means not recorded yet; the first draw stores the player's coins here.
    /// </summary>
    static long startChipsCount = -1;
    static RewardModel? nowReward2Model;
    static int swapModelPlayTimes;

    /// <summary>How a run chooses the pay-out type, once the newcomer's first run is over.</summary>
    enum RewardModel { TightOnceRich, Alternating, AlwaysTight }

    public static int NowPayOutType { get; set; } = Generous;

    /// <summary>Draws the multiple of the next ticket: every read is a new draw.</summary>
    public static int NowWinTimes => GetWinTimes_2(Level);

    public static int GetWinTimes_2(LotteryGameLevelConfig config)
    {
        // Has to come first, because both the hit rate and the table below depend on the type that
        // it sets.
        DoGetWinTimes_2_Init(config);
        if (Chance.Range(0f, 1f) > payOutTypeHitRate[NowPayOutType - 1])
            return 0;
        var (times, rates) = GetRewardRates(NowPayOutType);
        // An index outside the list gives 0, which is a losing ticket.
        return times.ElementAtOrDefault(RandomHelper.GetIndexByWeight(rates, rate => rate));
    }

    /// <summary>Chooses <see cref="NowPayOutType"/> for the coming draw.</summary>
    public static void DoGetWinTimes_2_Init(LotteryGameLevelConfig config)
    {
        if (startChipsCount < 0)
            startChipsCount = PlayerGD.r.CoinCount;
        if (PlayerGD.r.PlayerLevel < MaxVipLevel)
        {
            NowPayOutType = Generous;
            return;
        }
        // Clearing this flag ends the protection, but the second flag stays true until
        // LotteryRRC.init next runs. Until then the type is Tight and no reward model is chosen.
        if (LotteryRRC.r.IsProtectGreenHand)
            LotteryRRC.w.IsProtectGreenHand = false;
        if (LotteryRRC.r.IsPassGreenHandNoQuit)
            NowPayOutType = Tight;
        else
            FollowRewardModel();
    }

    public static (List<int> Times, List<float> Rates) GetRewardRates(int payOutType)
    {
        // Read once and then kept; the order of the two tables must match the type minus 1.
        rewardsConfigsCaches ??= [ReadRewards(Generous), ReadRewards(Tight)];
        return rewardsConfigsCaches[payOutType - 1];
    }

    static (List<int>, List<float>) ReadRewards(int payOutType)
    {
        var rows = TableDataMannager.I.GetTableRowDatas<LotteryRewardsConfig>(ExcelConfigName, row => row.PayOutType == payOutType) ?? [];
        if (rows.Count == 0)
            Util.LogError($"{nameof(LotteryRewardsConfig)} has no row of pay-out type {payOutType}, so its tickets cannot win.");
        return (rows.ConvertAll(row => row.RewardTimes), rows.ConvertAll(row => row.Rate));
    }

    static void FollowRewardModel()
    {
        // Chosen at the first draw that gets here, with chances of 35%, 35% and 30%. Models other
        // than AlwaysTight start Generous.
        if (nowReward2Model is null)
        {
            nowReward2Model = (RewardModel)RandomHelper.GetIndexByWeight(reward2ModelRate, rate => rate);
            NowPayOutType = nowReward2Model == RewardModel.AlwaysTight ? Tight : Generous;
        }
        // With 1,000 starting coins, TightOnceRich turns Tight at 2,001. Dropping below that again
        // does not turn it back here.
        if (nowReward2Model == RewardModel.Alternating)
            Alternate();
        else if (nowReward2Model == RewardModel.TightOnceRich && PlayerGD.r.CoinCount > 2 * startChipsCount)
            NowPayOutType = Tight;
    }

    static void Alternate()
    {
        var run = NowPayOutType == Generous ? GenerousRun : TightRun;
        if (LotteryGameMainUICtrl.I is { IsAutoRun: true })
            run *= 2;
        // The counter rises before the test, so the first Generous run covers draws 1 to 10, and
        // draw 11 is already Tight and resets the counter. That Tight run therefore lasts 31
        // draws, and the next Generous one 11. Auto-run doubles the limits to 20 and 60.
        if (++swapModelPlayTimes <= run)
            return;
        NowPayOutType = NowPayOutType == Generous ? Tight : Generous;
        swapModelPlayTimes = 0;
    }
}
