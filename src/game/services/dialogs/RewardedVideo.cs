namespace Quoxvale;

/// <summary>What every gift button does.</summary>
public static class RewardedVideo
{
    const float RewardDelay = 0.1f;

    /// <summary>Plays a video and pays for it, with gems flying from the button. The button's screen may be gone by then.</summary>
    public static void Watch(Node button)
    {
        var from = button.Position;
        AdsSuperManager.I.PlayVideoAD(rewarded =>
        {
            if (rewarded)
                SchudleManger.I.Schudle(() => Pay(from), RewardDelay);
        });
    }

    static void Pay(Vector2 from)
    {
        PDM.ChangeDiamon(GameConfig.VideoAdReward);
        PDM.AddVipPoint(GameConfig.VipPointForAd);
        TopBarCtrl.FlyDiamon(from, GameConfig.VideoAdReward);
    }
}
