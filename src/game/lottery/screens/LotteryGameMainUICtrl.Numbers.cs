/*
 * Lays out the player's side of a match-number ticket from an already drawn multiple. A multiple
 * below 1 gives decoys only; otherwise multipliers and matching numbers split it between them, and
 * decoys fill the remaining places. GetLotteryNumbersRewards adds the winning items up again, so
 * both sides must price them alike.
 */
using Quoxvale;

namespace Lottery;

// The player's numbers on a match-number ticket: the winners pay exactly the drawn multiple, and the rest carry decoy prizes.
public sealed partial class LotteryGameMainUICtrl
{
    const float ExtraMatchChance = 0.2f;

    public static List<LotteryNumber> CreateLotteryYourNumbers(LotteryNumberCreateParm parm) =>
        parm.WinTimes < 1 ? CreateNoWinNumbers(parm) : CreateWinNumbers(parm);

    public static List<LotteryNumber> CreateWinNumbers(LotteryNumberCreateParm parm)
    {
        List<LotteryNumber> numbers = [];
        var rest = parm.WinTimes;
        foreach (var times in parm.DoubleTimes.Shuffled().Take(parm.GetDoubleCount()))
        {
            // For a multiple of 7 and multipliers tried in the order 10, 5, the 10 is skipped and
            // the 5 leaves 2 for the matching numbers.
            if (times > rest)
                continue;
            var multiplier = LotteryNumber.Double(times);
            // The payout multiplies this by DoubleTime, so it holds the bare price, not the
            // finished prize.
            multiplier.Rewards = Price;
            numbers.Add(multiplier);
            rest -= times;
        }
        if (rest > 0)
        {
            // No more matches than multiples left, so each can get at least 1; the minimum of 1
            // ensures that the rest is paid out.
            var matches = Math.Min(rest, PCF.RandomGetCount(parm.WinNumbers.Length, ExtraMatchChance, min: 1));
            numbers.AddRange(parm.WinNumbers.Shuffled().Zip(RandomHelper.Alloc(rest, matches)!, Prize));
        }
        numbers.AddRange(Decoys(parm, parm.NumberCount - numbers.Count));
        return Logged("DoWin", parm, numbers.Shuffled());
    }

    public static List<LotteryNumber> CreateNoWinNumbers(LotteryNumberCreateParm parm) =>
        Logged("DoNoWin", parm, Decoys(parm, parm.NumberCount));

    /// <summary>What the given winning items pay together.</summary>
    public static long GetLotteryNumbersRewards(IEnumerable<LotteryNumber>? numbers) =>
        numbers?.Sum(number => number.NumberType switch
        {
            LotteryNumberType.Normal or LotteryNumberType.Bouns => number.Rewards,
            LotteryNumberType.Double => number.Rewards * number.DoubleTime,
            _ => 0,
        }) ?? 0;

    /// <summary>
    /// Winning numbers are removed so that no decoy can match. For 1 to 20 with 3 winning numbers,
    /// 19 are drawn and at least 16 remain; if the count asks for more, the list is shorter.
    /// </summary>
    static List<LotteryNumber> Decoys(LotteryNumberCreateParm parm, int count) =>
    [
        .. BingoNumberCreater.CreateNumbersForRange(parm.NumberMin, parm.NumberMax, parm.NumberMax - parm.NumberMin, true)
            .Except(parm.WinNumbers)
            .Take(count)
            .Select(number => Prize(number, RandomHelper.Random(1, LotteryDefine.Level.MaxBetTime))),
    ];

    /// <summary>
    /// The cast comes before the multiplication, so the product is not computed as an int.
    /// </summary>
    static LotteryNumber Prize(int number, int times) => new(number) { Rewards = (long)times * Price };

    static List<LotteryNumber> Logged(string outcome, LotteryNumberCreateParm parm, List<LotteryNumber> numbers)
    {
        if (AppConst.DebugMode)
            Util.Log($"{outcome}--> winTimes:{parm.WinTimes} numbers:{numbers.ListToString()}");
        return numbers;
    }
}
