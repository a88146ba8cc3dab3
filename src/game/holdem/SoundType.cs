namespace Tessmoor;

/// <summary>The names of the sounds under <see cref="PokerCF.SoundPath"/>.</summary>
public static class SoundType
{
    public const string click = "click";
    public const string bet = "bet";
    public const string check = "check";
    public const string fold = "fold";
    public const string move_chips = "move_chips";
    public const string new_card = "new_card";
    public const string player_turn = "player_turn";
    public const string wininner_applause = "wininner_applause";

    // The table plays none of these, so they have no file.
    public const string add_time = "add_time";
    public const string background = "background";
    public const string hour_bouns = "collect_bonus";
    public const string daily_bouns = "daily_bonus";
    public const string close_menu = "close_menu";
    public const string freebonus = "freebonus";

    /// <summary>The sounds that come in a male and a female voice.</summary>
    public static IReadOnlySet<string> NeedGender { get; } = new HashSet<string>();
}
