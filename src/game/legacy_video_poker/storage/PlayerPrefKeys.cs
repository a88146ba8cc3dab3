/*
 * Gives readers and writers of the device's preferences one spelling for each key. The text on the
 * right is what is stored on players' devices, so changing it cuts them off from their saved
 * value, while renaming a constant is harmless to the data. LegacyRounds keeps its own keys in the
 * same preferences, "roundsInFlight" and "roundsInFlight.damaged", so no key here may take those
 * names.
 */
namespace LegacyVideoPoker;

/// <summary>The names under which the older front end keeps its state in the device's preferences.</summary>
public static class PlayerPrefKeys
{
    public const string LAST_TIME_SAVED = "LAST_TIME_SAVED";
    public const string LocalSaveFileID = "LocalSaveFileID";
    public const string LocalDataSuccessfullyUploaded = "LocalDataSuccessfullyUploaded";
    public const string FIRSTSTART = "FIRSTSTART";
    public const string PlayerLoggedInWithFacebook = "PlayerLoggedInWithFacebook";
    public const string ShowNotifications = "ShowNotifications";
    /// <summary>
    /// The stored text starts in lower case, unlike the constant; several keys below differ in the
    /// same way.
    /// </summary>
    public const string HasToTrackNotificationEvent = "hasToTrackNotificationEvent";
    public const string NumberOfPlays = "NumberOfPlays";
    public const string PlayerHasSeenReviewPrompt = "PlayerHasSeenReviewPrompt";
    /// <summary>
    /// The spelling is part of the stored key, so correcting it in the text would start the count
    /// afresh.
    /// </summary>
    public const string NumerOfStarts = "NumerOfStarts";
    /// <summary>
    /// The shop reads this through Prefs.IsOn, where only a stored 1 counts as on.
    /// </summary>
    public const string HasMadePurchase = "hasMadePurchase";
    public const string ShowSessionInterstitial = "ShowSessionInterstitial";
    public const string CoinsPerBet = "coinsPerBet";
    public const string TrainerActive = "TrainerActive";
    public const string PagerPage = "PagerPage";
    public const string Debugmode = "debugmode";
    public const string NumerOfStarts_1_3 = "NumerOfStarts_1_3";
    /// <summary>
    /// Prefs.Speed accepts 1 to 3 and reads anything else, such as a missing 0, as 2.
    /// </summary>
    public const string GameSpeed = "GameSpeed";
    public const string IsSoundOn = "IsSoundOn";
    public const string IsAmbientOn = "IsAmbientOn";
    public const string PlayerTurnedTrainerOff = "PlayerTurnedTrainerOff";
    public const string TrainerTooltipShowCounter = "trainerTooltipShowCounter";
    public const string HasTrackedNotificationPermission = "HasTrackedNotificationPermission";
    /// <summary>
    /// Held as invariant text, not as an integer, because the balance is a long. Balance.Load
    /// restarts at 2000 if it is empty, negative or not a number.
    /// </summary>
    public const string Coins = "coins";
    public const string HasReceivedLoginCoins = "HasReceivedLoginCoins";
    public const string LastViewedMode = "LastViewedMode";
    public const string hasSeenStarterPack = "hasSeenStarterPack";
    public const string hasSeenExpertPack = "hasSeenExpertPack";
    public const string HapticsDeactive = "HapticsDeactive";
    public const string GiftCountdownStartTime = "giftCountdownStartTime";
    public const string LastStartupDateTime = "lastStartupDateTime";
    public const string FirstStartupDateTime = "firstStartupDateTime";
    public const string starterPackStartDate = "starterPackStartDate";
    public const string expertPackStartDate = "expertPackStartDate";
    public const string highrollerPackStartDate = "highrollerPackStartDate";
}
