/*
 * Enables the watch button only while a video is ready, and shows an app's icon only while its
 * state is NoInstall. Start, if no video is ready, and OnWatchClick, after a pause, lead to
 * WaitForVideo, which requests a video and arms isCheckVideo. Update then polls until a video is
 * ready or GiveUpWaiting ends the wait. Tapping an icon sets needCheckAppReward, so the next
 * return of focus runs CheckApps again.
 */
namespace Quoxvale;

public enum VideoState { None, LoadFinish, Loading, NoVideo }

/// <summary>Two free ways to earn: a rewarded video pays gems, and each sister app installed pays coins.</summary>
public sealed class AdEarnUICtrl : AdEarnUICtrl_Base
{
    const float loadAdOutTime = 6;
    const float RearmSeconds = 3;
    const float InstallCheckDelay = 0.5f;

    bool isCheckVideo = true;

    /// <summary>The player has left for a store page.</summary>
    bool needCheckAppReward;

    static AdsSuperManager Ads => AdsSuperManager.I;

    IEnumerable<(Node Icon, AppItem App)> AppIcons => _appList.Children.Zip(AppInstallManager.I.AllItems);

    public VideoState GetVideoLoadState() => Ads.VideoAdIsLoadOk() ? VideoState.LoadFinish : VideoState.Loading;

    protected override void OnWatchClick()
    {
        RewardedVideo.Watch(_watch.Node);
        // Keeps Update from enabling the button again before WaitForVideo runs, even if another
        // video is already loaded.
        isCheckVideo = false;
        Show(VideoState.Loading);
        SchudleManger.I.Schudle(WaitForVideo, RearmSeconds, this);
    }

    protected override void OnCloseClick() => CloseDialog(UITypeDefine.AdEarnUI);

    public void OnClickAppIcon(AppItem item)
    {
        needCheckAppReward = true;
        App.OpenLink(item.downloadUrl);
    }

    protected override void Start()
    {
        foreach (var (icon, app) in AppIcons)
            icon.Require<Button>().Clicked += () => OnClickAppIcon(app);
        CheckApps();

        Show(GetVideoLoadState());
        if (!Ads.VideoAdIsLoadOk())
            WaitForVideo();
    }

    protected override void Update()
    {
        if (!isCheckVideo || !Ads.VideoAdIsLoadOk())
            return;
        isCheckVideo = false;
        Show(VideoState.LoadFinish);
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused || !needCheckAppReward)
            return;
        needCheckAppReward = false;
        SchudleManger.I.Schudle(CheckApps, InstallCheckDelay, this);
    }

    void Show(VideoState state) => PCF.UpdateButton(_watch, state == VideoState.LoadFinish);

    void WaitForVideo()
    {
        Ads.LoadVideoAD();
        isCheckVideo = true;
        // Drops the previous wait's timeout, which would cut this one short: opened at 0 s, loaded
        // at 1 s, tapped at 2 s, rearmed at 5 s, the old timeout would strike at 6 s instead of 11
        // s.
        SchudleManger.I.UnSchudle(GiveUpWaiting);
        SchudleManger.I.Schudle(GiveUpWaiting, loadAdOutTime, this);
    }

    void GiveUpWaiting()
    {
        isCheckVideo = false;
        if (!Ads.VideoAdIsLoadOk())
            Show(VideoState.NoVideo);
    }

    void CheckApps()
    {
        PCF.CheckInstall();
        // Zip stops at the shorter list, so an icon without an app keeps the hidden state its
        // template gave it.
        foreach (var (icon, app) in AppIcons)
            icon.Active = app.state == AppItemState.NoInstall;
        _noInstall.Active = !_appList.Children.Any(icon => icon.Active);
    }
}
