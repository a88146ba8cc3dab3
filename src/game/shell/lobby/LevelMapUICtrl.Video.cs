/*
 * Polls for a rewarded video every two seconds, shows the gift button accordingly, and asks for a
 * load at longer intervals while none is ready.
 */
namespace Quoxvale;

// The gift button, which is offered while a rewarded video is ready.
public sealed partial class LevelMapUICtrl
{
    const float VideoCheckInterval = 2;
    const float VideoReloadInterval = 10;

    float tiemr;
    float totalSec;

    protected override void Update()
    {
        tiemr += Clock.Delta;
        if (tiemr < VideoCheckInterval)
            return;
        tiemr = 0;
        var isLoaded = AdsSuperManager.I.VideoAdIsLoadOk();
        _adEarn.Node.Active = isLoaded;

        totalSec += VideoCheckInterval;
        // The total runs 2, 4 and so on to 10, and passes only at 12: every sixth check.
        if (totalSec <= VideoReloadInterval)
            return;
        totalSec = 0;
        if (!isLoaded)
            AdsSuperManager.I.LoadVideoAD();
    }

    protected override void OnAdEarnClick()
    {
        // A full timer makes the next Update check again at once.
        tiemr = VideoCheckInterval;
        _adEarn.Node.Active = false;
        RewardedVideo.Watch(_adEarn.Node);
    }
}
