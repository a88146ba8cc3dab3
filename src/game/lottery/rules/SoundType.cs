namespace Lottery;

/// <summary>Sound names under <see cref="LotteryDefine.LotterySoundPath"/>.</summary>
public static class SoundType
{
    public const string lottery_specil_click = "specil_click";
    public const string lottery_auto_spin = "auto_spin";
    public const string lottery_win = "win";
    public const string lottery_change_card = "change_card";
    public const string lottery_scratch = "scratch";

    /// <summary>Never played, and it has no file.</summary>
    public const string lottery_daily_bonus = "daily_bonus";

    /// <summary>The sounds that come in a male and a female voice: the lottery has none.</summary>
    public static IReadOnlySet<string> NeedGender { get; } = new HashSet<string>();
}
