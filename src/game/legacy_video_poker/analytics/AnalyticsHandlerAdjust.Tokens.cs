/*
 * Gives each reportable event a six-character token for the attribution handler. A property stores
 * nothing: reading it calls Token, which receives the property's own name from the compiler, joins
 * it to the name of the current table and hashes the pair. The table is shared static state, so
 * SetFireOSStrings changes what later reads return and belongs before the first token is read and
 * kept. As only the two names count, a token is the same on every run and device, and renaming a
 * property changes its token without any compile error here.
 */
using System.Runtime.CompilerServices;
using System.Security.Cryptography;
using System.Text;

namespace LegacyServices.Analytics;

/// <summary>The attribution handler's vocabulary: the token of every event the app can report.</summary>
public partial class AnalyticsHandlerAdjust
{
    /// <summary>
    /// Both the order and the number of these 36 characters enter the result, so inserting or
    /// swapping one changes the tokens.
    /// </summary>
    const string TokenAlphabet = "abcdefghijklmnopqrstuvwxyz0123456789";
    /// <summary>
    /// One digest byte is used for each character. SHA-256 yields 32 bytes, so a length above 32
    /// would still give only 32 characters. Six characters allow 36^6, about 2.18 billion, tokens,
    /// which makes it very unlikely, though not impossible, that two events share one.
    /// </summary>
    const int TokenLength = 6;

    /// <summary>
    /// This is part of the hashed text, so even a change of case gives new tokens. It is static and
    /// therefore one value for the whole process, not one for each handler.
    /// </summary>
    static string tokenTable = "default";

    /// <summary>
    /// Single-hand play, one event for each game. These are computed properties and not constants,
    /// so a read follows the table in force at that moment. A new event needs only a property with
    /// its own name that calls Token without an argument.
    /// </summary>
    public static string HANDS_PLAYED_2_WAYS_ROYAL => Token();
    public static string HANDS_PLAYED_ACES_AND_EIGHTS => Token();
    public static string HANDS_PLAYED_ACES_AND_FACES => Token();
    public static string HANDS_PLAYED_ALL_AMERICAN => Token();
    public static string HANDS_PLAYED_BLACK_JACK_BONUS_POKER => Token();
    public static string HANDS_PLAYED_BONUS_DEUCES_WILD => Token();
    public static string HANDS_PLAYED_BONUS_DRAW_POKER => Token();
    public static string HANDS_PLAYED_BONUS_POKER => Token();
    public static string HANDS_PLAYED_BONUS_POKER_DELUXE => Token();
    public static string HANDS_PLAYED_DEUCES_AND_JOKER_POKER => Token();
    public static string HANDS_PLAYED_DEUCES_WILD => Token();
    public static string HANDS_PLAYED_DEUCES_WILD_BONUS_POKER => Token();
    public static string HANDS_PLAYED_DOUBLE_ACES_AND_FACES => Token();
    public static string HANDS_PLAYED_DOUBLE_BONUS_DEUCES_WILD => Token();
    public static string HANDS_PLAYED_DOUBLE_BONUS_DRAW_POKER => Token();
    public static string HANDS_PLAYED_DOUBLE_BONUS_POKER => Token();
    public static string HANDS_PLAYED_DOUBLE_DEUCES_WILD => Token();
    public static string HANDS_PLAYED_DOUBLE_DOUBLE_ACES_AND_FACES => Token();
    public static string HANDS_PLAYED_DOUBLE_DOUBLE_BONUS_POKER => Token();
    /// <summary>
    /// The name is hashed whole, so this token bears no likeness to that of the game without _PLUS.
    /// </summary>
    public static string HANDS_PLAYED_DOUBLE_DOUBLE_BONUS_POKER_PLUS => Token();
    public static string HANDS_PLAYED_DOUBLE_DOUBLE_DRAW_POKER => Token();
    public static string HANDS_PLAYED_DOUBLE_JACKPOT_POKER => Token();
    public static string HANDS_PLAYED_DOUBLE_JOKER_POKER => Token();
    public static string HANDS_PLAYED_JACKS_OR_BETTER => Token();
    public static string HANDS_PLAYED_JOKER_POKER => Token();
    public static string HANDS_PLAYED_JOKER_POKER_ACES_OR_BETTER => Token();
    public static string HANDS_PLAYED_LOOSE_DEUCES => Token();
    public static string HANDS_PLAYED_ROYAL_ACES_BONUS_POKER => Token();
    public static string HANDS_PLAYED_SUPER_ACES_BONUS_POKER => Token();
    public static string HANDS_PLAYED_SUPER_BONUS_DEUCES_WILD => Token();
    public static string HANDS_PLAYED_SUPER_DOUBLE_BONUS => Token();
    public static string HANDS_PLAYED_SUPER_DOUBLE_DOUBLE_BONUS_POKER => Token();
    public static string HANDS_PLAYED_TENS_OR_BETTER => Token();
    public static string HANDS_PLAYED_TRIPLE_BONUS_POKER => Token();
    public static string HANDS_PLAYED_TRIPLE_BONUS_POKER_PLUS => Token();
    public static string HANDS_PLAYED_TRIPLE_DEUCES_WILD => Token();
    public static string HANDS_PLAYED_TRIPLE_DOUBLE_BONUS_POKER => Token();
    public static string HANDS_PLAYED_TRIPLE_DOUBLE_DRAW_POKER => Token();
    public static string HANDS_PLAYED_ULTRA_BONUS_POKER => Token();
    public static string HANDS_PLAYED_WHITE_HOT_ACES => Token();

    /// <summary>
    /// The same forty games in the same order, for multi-hand play. The prefix is hashed with the
    /// rest, so a token cannot be worked out from its single-hand partner, and a new game needs a
    /// property in both lists.
    /// </summary>
    public static string MULTI_HANDS_PLAYED_2_WAYS_ROYAL => Token();
    public static string MULTI_HANDS_PLAYED_ACES_AND_EIGHTS => Token();
    public static string MULTI_HANDS_PLAYED_ACES_AND_FACES => Token();
    public static string MULTI_HANDS_PLAYED_ALL_AMERICAN => Token();
    public static string MULTI_HANDS_PLAYED_BLACK_JACK_BONUS_POKER => Token();
    public static string MULTI_HANDS_PLAYED_BONUS_DEUCES_WILD => Token();
    public static string MULTI_HANDS_PLAYED_BONUS_DRAW_POKER => Token();
    public static string MULTI_HANDS_PLAYED_BONUS_POKER => Token();
    public static string MULTI_HANDS_PLAYED_BONUS_POKER_DELUXE => Token();
    public static string MULTI_HANDS_PLAYED_DEUCES_AND_JOKER_POKER => Token();
    public static string MULTI_HANDS_PLAYED_DEUCES_WILD => Token();
    public static string MULTI_HANDS_PLAYED_DEUCES_WILD_BONUS_POKER => Token();
    public static string MULTI_HANDS_PLAYED_DOUBLE_ACES_AND_FACES => Token();
    public static string MULTI_HANDS_PLAYED_DOUBLE_BONUS_DEUCES_WILD => Token();
    public static string MULTI_HANDS_PLAYED_DOUBLE_BONUS_DRAW_POKER => Token();
    public static string MULTI_HANDS_PLAYED_DOUBLE_BONUS_POKER => Token();
    public static string MULTI_HANDS_PLAYED_DOUBLE_DEUCES_WILD => Token();
    public static string MULTI_HANDS_PLAYED_DOUBLE_DOUBLE_ACES_AND_FACES => Token();
    public static string MULTI_HANDS_PLAYED_DOUBLE_DOUBLE_BONUS_POKER => Token();
    public static string MULTI_HANDS_PLAYED_DOUBLE_DOUBLE_BONUS_POKER_PLUS => Token();
    public static string MULTI_HANDS_PLAYED_DOUBLE_DOUBLE_DRAW_POKER => Token();
    public static string MULTI_HANDS_PLAYED_DOUBLE_JACKPOT_POKER => Token();
    public static string MULTI_HANDS_PLAYED_DOUBLE_JOKER_POKER => Token();
    public static string MULTI_HANDS_PLAYED_JACKS_OR_BETTER => Token();
    public static string MULTI_HANDS_PLAYED_JOKER_POKER => Token();
    public static string MULTI_HANDS_PLAYED_JOKER_POKER_ACES_OR_BETTER => Token();
    public static string MULTI_HANDS_PLAYED_LOOSE_DEUCES => Token();
    public static string MULTI_HANDS_PLAYED_ROYAL_ACES_BONUS_POKER => Token();
    public static string MULTI_HANDS_PLAYED_SUPER_ACES_BONUS_POKER => Token();
    public static string MULTI_HANDS_PLAYED_SUPER_BONUS_DEUCES_WILD => Token();
    public static string MULTI_HANDS_PLAYED_SUPER_DOUBLE_BONUS => Token();
    public static string MULTI_HANDS_PLAYED_SUPER_DOUBLE_DOUBLE_BONUS_POKER => Token();
    public static string MULTI_HANDS_PLAYED_TENS_OR_BETTER => Token();
    public static string MULTI_HANDS_PLAYED_TRIPLE_BONUS_POKER => Token();
    public static string MULTI_HANDS_PLAYED_TRIPLE_BONUS_POKER_PLUS => Token();
    public static string MULTI_HANDS_PLAYED_TRIPLE_DEUCES_WILD => Token();
    public static string MULTI_HANDS_PLAYED_TRIPLE_DOUBLE_BONUS_POKER => Token();
    public static string MULTI_HANDS_PLAYED_TRIPLE_DOUBLE_DRAW_POKER => Token();
    public static string MULTI_HANDS_PLAYED_ULTRA_BONUS_POKER => Token();
    public static string MULTI_HANDS_PLAYED_WHITE_HOT_ACES => Token();

    /// <summary>
    /// Single events without partners in the other lists, so adding one here calls for no second
    /// property.
    /// </summary>
    public static string DOUBLE_HANDS_PLAYED => Token();
    public static string ADD_COINS_BUTTON_GAMEPLAY_PAGE => Token();
    public static string ADD_COINS_BUTTON_GAMES_PAGE => Token();
    public static string VELLORY_MODULE_CLICKED => Token();
    public static string MORE_GAMES_MODULE_CLICKED => Token();
    public static string NOT_ENOUGH_CREDITS_POPUP => Token();
    public static string BONUS_COLLECTED => Token();
    public static string VIDEOS_INITIATED => Token();
    public static string REVIEW_ENJOYING_YES => Token();
    public static string REVIEW_ENJOYING_NOT_REALLY => Token();
    public static string APP_INSTALL => Token();
    public static string DELETE_USER => Token();
    public static string OSTRUM_MODULE => Token();
    public static string MORE_GAMES_GAMES_PAGE => Token();
    public static string MORE_GAMES_HOME_PAGE => Token();
    public static string NUMBER_OF_FB_FRIENDS_INVITED => Token();
    public static string PLAYERS_INVITING_FB_FRIENDS => Token();

    /// <summary>
    /// The delays are only words in the names: nothing here schedules a notification, and a
    /// reminder after another interval needs a property of its own.
    /// </summary>
    public static string NOTIFICATIONS_OPTIONS_OFF => Token();
    public static string NOTIFICATIONS_PERMISSION_OFF => Token();
    public static string NOTIFICATION_24_HOURS => Token();
    public static string NOTIFICATION_48_HOURS => Token();
    public static string NOTIFICATION_72_HOURS => Token();
    public static string NOTIFICATION_1_WEEK => Token();
    public static string NOTIFICATION_2_WEEKS => Token();
    public static string NOTIFICATION_3_WEEKS => Token();
    public static string NOTIFICATION_4_WEEKS => Token();
    public static string NOTIFICATION_COLLECT_BONUS => Token();

    /// <summary>
    /// Nine packs, listed again below with the prefixes UNKNOWN_ and NOT_VERIFIED_, so a new pack
    /// takes three properties. The coin amounts are text to be hashed; changing one renames the
    /// event and does not alter what a pack contains.
    /// </summary>
    public static string PURCHASE_12500_COINS => Token();
    public static string PURCHASE_50000_COINS => Token();
    public static string PURCHASE_125000_COINS => Token();
    public static string PURCHASE_300000_COINS => Token();
    public static string PURCHASE_1000000_COINS => Token();
    public static string PURCHASE_3750000_COINS => Token();
    public static string PURCHASE_STARTER_PACK => Token();
    public static string PURCHASE_EXPERT_PACK => Token();
    public static string PURCHASE_HIGHROLLER_PACK => Token();
    /// <summary>
    /// The caller has to choose the outcome as well as the pack, since no property falls back on
    /// another list.
    /// </summary>
    public static string UNKNOWN_PURCHASE_12500_COINS => Token();
    public static string UNKNOWN_PURCHASE_50000_COINS => Token();
    public static string UNKNOWN_PURCHASE_125000_COINS => Token();
    public static string UNKNOWN_PURCHASE_300000_COINS => Token();
    public static string UNKNOWN_PURCHASE_1000000_COINS => Token();
    public static string UNKNOWN_PURCHASE_3750000_COINS => Token();
    public static string UNKNOWN_PURCHASE_STARTER_PACK => Token();
    public static string UNKNOWN_PURCHASE_EXPERT_PACK => Token();
    public static string UNKNOWN_PURCHASE_HIGHROLLER_PACK => Token();
    public static string NOT_VERIFIED_PURCHASE_12500_COINS => Token();
    public static string NOT_VERIFIED_PURCHASE_50000_COINS => Token();
    public static string NOT_VERIFIED_PURCHASE_125000_COINS => Token();
    public static string NOT_VERIFIED_PURCHASE_300000_COINS => Token();
    public static string NOT_VERIFIED_PURCHASE_1000000_COINS => Token();
    public static string NOT_VERIFIED_PURCHASE_3750000_COINS => Token();
    public static string NOT_VERIFIED_PURCHASE_STARTER_PACK => Token();
    public static string NOT_VERIFIED_PURCHASE_EXPERT_PACK => Token();
    public static string NOT_VERIFIED_PURCHASE_HIGHROLLER_PACK => Token();

    /// <summary>Switches every event to its Fire OS token. Tokens already copied stay as they are.</summary>
    public static void SetFireOSStrings() => tokenTable = "FireOS";

    /// <summary>No service account hands out tokens, so each is a stable digest of its table and its event's name.</summary>
    static string Token([CallerMemberName] string eventName = "")
    {
        // For BONUS_COLLECTED with the first table the hashed text is default/BONUS_COLLECTED. An
        // argument passed by hand would replace the name that the compiler supplies, and so yield
        // the token of whatever event it names.
        var digest = SHA256.HashData(Encoding.UTF8.GetBytes($"{tokenTable}/{eventName}"));
        // Each of the first six bytes picks a character by its remainder: 0 gives a, 26 gives the
        // digit 0, 36 wraps round to a, and 255 gives d. As 256 is 7 * 36 + 4, the letters a to d
        // each answer to 8 byte values and the other characters to 7.
        return string.Concat(digest.Take(TokenLength).Select(part => TokenAlphabet[part % TokenAlphabet.Length]));
    }
}
