namespace VideoPoker;

/// <summary>Sound files under <see cref="PokerCF.SoundPath"/>. Only those that a screen plays exist.</summary>
public static class SoundType
{
    public const string add_time = "add_time";
    public const string background = "background";
    public const string hour_bouns = "collect_bonus";
    public const string daily_bouns = "daily_bonus";
    public const string click = "click";
    public const string close_menu = "close_menu";
    public const string bet = "bet";
    public const string betmax = "betmax";
    public const string card_flip = "card_flip";
    public const string collet_bonus = "collet_bonus";
    public const string double_card_flip = "double_card_flip";
    public const string double_win = "double_win";
    public const string double_lose = "double_lose";
    public const string hold_card = "hold_card";
    public const string may_win = "may_win";
    public const string win = "win";
    public const string type = "type";

    /// <summary>The sounds that have a male and a female voice: none.</summary>
    public static HashSet<string> NeedGender { get; } = [];
}
