/// <summary>The names of the bingo sounds.</summary>
public static class SoundType
{
    /// <summary>
    /// These are compile-time constants: an assembly that uses one keeps its own copy of the text,
    /// so it must be rebuilt when a value changes.
    /// </summary>
    public const string click = "click";
    public const string background = "bg_";
    /// <summary>
    /// A C# identifier cannot start with a digit, so name and value differ: NeedGender holds
    /// "321go", and looking up "go321" there finds nothing.
    /// </summary>
    public const string go321 = "321go";
    public const string add_time = "add_time";
    public const string bad_daub = "bad_daub";
    public const string bonus_get = "bonus_get";
    public const string collect_now = "collect_now";
    /// <summary>
    /// A different string from menu_close further down, so the two are not interchangeable.
    /// </summary>
    public const string close_menu = "close_menu";
    public const string daub = "daub";
    public const string daub_coin = "daub_coin";
    public const string daub_gem = "daub_gem";
    public const string daub_events = "daub_events";
    public const string daub_bottle = "daub_bottle";
    public const string daub_chest = "daub_chest";
    public const string daub_wrong = "daub_wrong";
    public const string gem_move = "gem_move";
    public const string open_chest = "open_chest";
    public const string powerup_charge = "powerup_charge";
    public const string powerup_use = "powerup_use";
    public const string ready = "ready";
    /// <summary>
    /// The value is "go", without the prefix of the field name; NeedGender matches "go" and not
    /// "sound_go".
    /// </summary>
    public const string sound_go = "go";
    public const string rocket = "rocket";
    public const string round_over = "round_over";
    public const string cooldown = "cooldown";
    public const string level_up = "level_up";
    /// <summary>
    /// Not in NeedGender, although bingo1 is: the set compares whole strings, so "bingo" does not
    /// match "bingo1".
    /// </summary>
    public const string bingo = "bingo";
    /// <summary>
    /// NeedGender takes this name from the constant but spells "bingo2" to "bingo4" as literals, so
    /// renaming the series means editing the set too.
    /// </summary>
    public const string bingo1 = "bingo1";
    public const string type = "type";
    public const string theme_change = "theme_change";
    public const string bet_down = "bet_down";
    public const string bet_raise = "bet_raise";
    public const string hour_bonus = "hour_bonus";
    public const string menu_open = "menu_open";
    public const string menu_close = "menu_close";
    public const string sum_move = "sum_move";
    public const string sum_fly = "sum_fly";

    // The special themes.
    public const string island_strike = "island_strike";
    /// <summary>
    /// None of the special theme names is in NeedGender; one that gets two voices must also be
    /// added there.
    /// </summary>
    public const string bridge_car = "bridge_car";
    public const string bridge_piece = "bridge_piece";
    public const string dark_firefly = "dark_firefly";
    public const string easter_raise = "easter_raise";
    public const string egypt_item = "egypt_item";
    public const string palace_raise = "palace_raise";
    public const string gorge_fish = "gorge_fish";
    public const string great_reef_item = "great_reef_item";
    public const string stone_fall = "stone_fall";
    public const string cannon_fire = "cannon_fire";
    public const string tanah_ball = "tanah_ball";
    public const string tanah_dragon = "tanah_dragon";
    public const string park_bear = "park_bear";
    public const string park_bison = "park_bison";
    public const string park_deer = "park_deer";
    public const string park_eagle = "park_eagle";
    public const string park_wolf = "park_wolf";

    /// <summary>The sounds that come in a male and a female voice.</summary>
    public static readonly HashSet<string> NeedGender = [go321, ready, sound_go, round_over, bingo1, "bingo2", "bingo3", "bingo4"];
}
