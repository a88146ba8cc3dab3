namespace Quoxvale;

/// <summary>The casino's ids on the message bus. Keno reuses 1 to 3, so handlers of those test the payload's type.</summary>
public static class ProjectMessage
{
    /// <summary>Carries the old and new balance as a pair of longs. Keno sends an int under the same id.</summary>
    public const int CoinCountChange = 1;

    public const int HeadPicChange = 2;
    public const int NameChange = 3;
    public const int LoadingShowFinish = 4;
    public const int HaveInterAdLoadFinish = 5;
    public const int HaveVideoAdLoadFinish = 6;
    public const int HaveBannerAdLoadFinish = 7;

    /// <summary>Carries a bool.</summary>
    public const int OnConnectServerError = 8;

    /// <summary>Carries a bool: connected.</summary>
    public const int OnNetConnectStateChange = 9;

    public const int OnReConnectServerSucess = 10;
    public const int OnChangeAcount = 11;

    /// <summary>Carries a bool: music on.</summary>
    public const int PlayMusicSetChange = 12;

    public const int NeedCheckSyncData = 13;

    /// <summary>Carries the old and new balance as a pair of longs.</summary>
    public const int DiamonCountChange = 20;

    /// <summary>Carries the old and new total of all powers as a pair of longs.</summary>
    public const int PowerDataChange = 21;

    public const int KeyCountChange = 22;
    public const int UnlockGameLevel = 23;

    /// <summary>The player leaves a game for the lobby.</summary>
    public const int QuitGameIn = 30;

    public const int OnGameStateChange = 31;
    public const int OnRedoItemsChange = 32;

    /// <summary>Carries the product as an int or as text.</summary>
    public const int PlayerChargeSuccess = 33;

    /// <summary>Carries a bool: logged in.</summary>
    public const int FBLogin = 34;

    public const int FBLogout = 35;
    public const int SyncDataFinish_C2S = 36;
    public const int SyncDataFinish_S2C = 37;

    /// <summary>Carries a bool: registered.</summary>
    public const int RegistFinish = 38;

    public const int LoginFinish = 39;

    /// <summary>The quit dialog has opened.</summary>
    public const int PlayerWillQuitApp = 40;

    public const int PlayerFriendListUpdated = 50;
    public const int PlayerRelationsChange = 51;
    public const int PlayerHaveNewMessage = 52;

    /// <summary>Sent once for each VIP level gained.</summary>
    public const int OnVipLevelChange = 53;

    /// <summary>Carries the old and new level progress as a pair of floats.</summary>
    public const int PlayerXpCountChange = 54;

    /// <summary>Carries the old and new level as a pair of ints.</summary>
    public const int PlayerLevelUp = 55;

    public const int OnCollectedFreeBouns = 56;
    public const int SummaryFinish = 57;
    public const int CollectDailyBouns = 58;
    public const int IntoGameContent = 59;
    public const int StartLevelMapTask = 100;

    /// <summary>The lobby's arrival queue has run to its end.</summary>
    public const int LevelMapTaskFinish = 101;
}

public static class ProjectCommand
{
    public const int QuitGameIn = 10001;
}
