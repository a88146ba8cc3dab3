/*
 * Names keno's sounds as constants, which KenoCF.PlaySound appends to the sound folder's path, so
 * "click" is played as "Keno/Sound/click". NeedGender groups some of the names for lookup.
 */
namespace Keno;

/// <summary>Sound names under <see cref="KenoCF.KenoSoundPath"/>.</summary>
public static class SoundType
{
    public const string click = "click";
    /// <summary>
    /// The value, not the constant's name, must match the sound: this one is "win", without the
    /// prefix. It plays only when a round's reward is above zero.
    /// </summary>
    public const string keno_win = "win";
    /// <summary>
    /// Chosen over keno_show when the drawn number is marked on the card in view, and only for the
    /// first five balls of a draw.
    /// </summary>
    public const string keno_hit = "hit";
    public const string keno_show = "show";
    public const string keno_bonus = "bonus";
    public const string Keno_autospin = "autospin";

    // Keno plays none of the rest, and they have no files.
    public const string go321 = "321go";
    public const string add_time = "add_time";
    public const string bad_daub = "bad_daub";
    public const string background = "background";
    public const string bonus_get = "bonus_get";
    public const string collect_now = "collect_now";
    public const string close_menu = "close_menu";
    public const string daub = "daub";
    public const string daub_coin = "daub_coin";
    public const string daub_events = "daub_events";
    public const string daub_xp = "daub_xp";
    public const string daub_chest = "daub_chest";
    public const string daub_wrong = "daub_wrong";
    public const string gem_move = "gem_move";
    public const string last15 = "last15";
    public const string last10_1 = "last10_1";
    public const string last10_2 = "last10_2";
    public const string next_ball = "next_ball";
    public const string open_chest = "open_chest";
    public const string powerup_charge = "powerup_charge";
    public const string powerup_use = "powerup_use";
    public const string ready_go = "ready_go";
    public const string rocket = "rocket";
    public const string round_over = "round_over";
    public const string cooldown = "cooldown";
    public const string level_up = "level_up";
    public const string bingo = "bingo";
    public const string bingo1 = "bingo1";
    public const string type = "type";
    public const string theme_change = "theme_change";

    /// <summary>
    /// Lookup is by exact, case-sensitive name. The last three names have no constant, so a change
    /// to them must be made here by hand.
    /// </summary>
    public static readonly HashSet<string> NeedGender = [go321, ready_go, round_over, bingo1, "bingo2", "bingo3", "bingo4"];
}
