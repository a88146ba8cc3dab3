namespace Quoxvale;

/// <summary>The main ad network's kit. It raises its events on the main thread.</summary>
public interface IAdNetwork
{
    void Initialize(Action ready);

    IAdSlot CreateInterstitial(string unitId);

    IAdSlot CreateRewardedVideo(string unitId);
}

/// <summary>Holds at most one loaded ad.</summary>
public interface IAdSlot
{
    event Action? Loaded;

    event Action<string>? LoadFailed;

    event Action? Rewarded;

    event Action? Closed;

    bool IsLoaded { get; }

    void Load();

    void Show();
}

/// <summary>The second ad network's kit.</summary>
public interface ISecondAdNetwork
{
    /// <summary>Tells whether the kit started.</summary>
    event Action<bool>? Initialized;

    bool IsInitialized { get; }

    bool AutoCache { set; }

    IAdSlot Interstitial { get; }

    IAdSlot RewardedVideo { get; }

    void Start(string appId, string signature);
}

/// <summary>The offerwall's kit.</summary>
public interface IOfferwall
{
    bool IsConnected { get; }

    void Connect(string key);
}
