using LegacyServices;

namespace LegacyVideoPoker;

/// <summary>Tells the ad mediation network who the user is and when the app pauses.</summary>
public sealed class SupersonicHelper : Component
{
    const string AdvertisingIdClient = "com.google.android.gms.ads.identifier.AdvertisingIdClient";

    protected override void Start()
    {
        Node.KeepAcrossScenes();
        if (LegacyHost.Runtime != RuntimePlatform.Android || LegacyHost.AndroidBridge is not { } bridge)
            return;
        var info = bridge.CallStatic(AdvertisingIdClient, "getAdvertisingIdInfo", bridge.GetPlayerField("currentActivity"));
        LegacyHost.Ads?.SetUserId(bridge.CallForText(info, "getId"));
    }

    protected override void OnFocus(bool focused) => LegacyHost.Ads?.SetPaused(!focused);
}

/// <summary>Keeps the third ad network's node alive.</summary>
public sealed class FBAdsHelper : Component
{
    protected override void Start() => Node.KeepAcrossScenes();
}
