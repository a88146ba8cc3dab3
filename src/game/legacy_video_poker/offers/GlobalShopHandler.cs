namespace LegacyVideoPoker;

/// <summary>What a host's store addresses, by the name of its node, while a purchase runs and when it is done.</summary>
public sealed class GlobalShopHandler : RunSingleton<GlobalShopHandler>
{
    public UIGotCoinsPopup gotCoinsPopup = null!;
    public Node activityIndicator = null!;

    public void Init()
    {
        gotCoinsPopup.Hide();
        HideActivityIndicator();
    }

    public void ShowActivityIndicator() => activityIndicator.Active = true;

    public void HideActivityIndicator() => activityIndicator.Active = false;

    public void ShowActivityIndicatorFromiOS(string message)
    {
        Log.Info(nameof(ShowActivityIndicatorFromiOS));
        ShowActivityIndicator();
    }

    public void HideActivityIndicatorFromiOS(string message)
    {
        Log.Info(nameof(HideActivityIndicatorFromiOS));
        HideActivityIndicator();
    }

    /// <summary>The coins must already be in the stored balance.</summary>
    public void ShowPurchaseSuccess(long coins, bool saveToCloud)
    {
        HideActivityIndicator();
        gotCoinsPopup.Show(coins, saveToCloud);
    }

    protected override void Start()
    {
        if (Claim())
            Init();
    }
}
