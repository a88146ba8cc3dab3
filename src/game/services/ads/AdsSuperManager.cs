namespace Quoxvale;

/// <summary>Interstitials and rewarded videos. The desktop has neither: it never interrupts, and a "video" pays at once.</summary>
public sealed class AdsSuperManager : SingleObject<AdsSuperManager>
{
    const int BingoRoundsPerAd = 2;
    const int showAdsLimit = 100;
    const int SpinsPerLoadAttempt = 3;
    const float ResumeDelay = 0.08f;

    /// <summary>Stops all loading, and the playing of videos.</summary>
    public static bool IsCloseAds;

    /// <summary>Reserved for pacing all interstitials together; each game now has a count of its own.</summary>
    public int showInsterTimer;

    static bool isInit;

    IAdsStrategy m_IAdsStrategy = new IdleAdsStrategy();
    int continueBingoTimer;
    int continueSlotsTimer;

    static bool AreInterstitialsRemoved => PlayerGD.r.IsBuyRemoveAd;

    public void Init()
    {
        if (isInit)
            return;
        isInit = true;
        m_IAdsStrategy = AppConst.Channel == GameChannel.Google ? new GoogleAdsStrategy() : new IdleAdsStrategy();
        m_IAdsStrategy.Init();
    }

    public bool InterAdIsLoad() => m_IAdsStrategy.InterAdIsLoad();

    public bool FixForLoadingInster() => !Device.IsDesktop && m_IAdsStrategy.ForLoadingInster();

    public void LoadInterAd()
    {
        if (!IsCloseAds && !AreInterstitialsRemoved)
            m_IAdsStrategy.LoadInterAd();
    }

    /// <summary>Always ends in <paramref name="onClose"/>: at once without an ad, otherwise when the break hint has ended.</summary>
    public void ShowInterAd(Action? onClose)
    {
        if (AreInterstitialsRemoved || !InterAdIsLoad())
        {
            onClose?.Invoke();
            LoadInterAd();
            return;
        }
        GapHintUI.ShowRestAdsUICtrl(
            onWillOverShow: () => m_IAdsStrategy.ShowInterAd(null),
            onOverShow: () =>
            {
                SchudleManger.I.Schudle(onClose, ResumeDelay);
                LoadInterAd();
            });
    }

    /// <summary>Shows an interstitial after every second bingo round at the most.</summary>
    public void OnBingoClickContinue(Action? over)
    {
        if (++continueBingoTimer >= BingoRoundsPerAd && InterAdIsLoad())
        {
            continueBingoTimer = 0;
            ShowInterAd(over);
            return;
        }
        LoadInterAd();
        over?.Invoke();
    }

    /// <summary>Shows an interstitial after every hundredth spin at the most.</summary>
    public void OnSlotContinueSpin(Action? over)
    {
        if (++continueSlotsTimer >= showAdsLimit && InterAdIsLoad())
        {
            continueSlotsTimer = 0;
            ShowInterAd(over);
            return;
        }
        if (continueSlotsTimer % SpinsPerLoadAttempt == 0)
            LoadInterAd();
        over?.Invoke();
    }

    public bool VideoAdIsLoadOk() => Device.IsDesktop || m_IAdsStrategy.VideoAdIsLoadOk();

    public void LoadVideoAD(Action? callback = null)
    {
        if (!IsCloseAds)
            m_IAdsStrategy.LoadVideoAD(callback);
    }

    public void LoadVideoAddCallback(bool ok) => m_IAdsStrategy.LoadVideoAddCallback(ok);

    /// <inheritdoc cref="IAdsStrategy.PlayVideoAD"/>
    public void PlayVideoAD(Action<bool>? callback)
    {
        if (IsCloseAds)
            return;
        if (Device.IsDesktop)
            callback?.Invoke(true);
        else
            m_IAdsStrategy.PlayVideoAD(callback);
    }

    /// <summary>Showing an ad earns nothing by itself; the screens that pay a VIP point for one do so themselves.</summary>
    public void OnShowAnyAdsSuccessAddVipLevel() { }
}
