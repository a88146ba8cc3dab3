using System.Collections;
using System.Globalization;
using Bingo.Core;

namespace Quoxvale;

// Screen captures, the version check, the support mail and the maker's other apps.
public static partial class PCF
{
    const int CaptureNameLength = 15;
    const int InstallTracked = 1;

    /// <summary>Saves the screen at the end of this frame and answers with the picture's name.</summary>
    public static void CaptureScreen(Component? host, Action<string>? callback)
    {
        if (host.IsAlive())
            host.StartRoutine(Capture(Util.Md5String($"{Clock.Now.Ticks}")[..CaptureNameLength]));

        IEnumerator Capture(string name)
        {
            yield return Wait.EndOfFrame;
            SafeFile.Write(CaptureFile(name), Renderer.CaptureScreen().EncodeJpeg());
            callback?.Invoke(name);
        }
    }

    public static void LoadCaptureScreenImage(string fileName, Action<Sprite?> callback) =>
        WWWResouceMannager.I.LoadSprite(Util.GetFilePathToWWWPath(CaptureFile(fileName)), callback);

    public static void DeleteCaptureScreenImage(string fileName)
    {
        if (File.Exists(CaptureFile(fileName)))
            File.Delete(CaptureFile(fileName));
    }

    /// <summary>Answers with the server's version, whether it is newer than this one, and whether the update is forced.</summary>
    public static void CheckVesion(Action<string, bool, bool> callback) =>
        WWWResouceMannager.I.RequestWebServer(ProjectDefine.CheckVersionUrl, (ok, bytes) =>
        {
            var text = ok ? StringHelper.Utf8ToString(bytes) : "";
            if (ok)
                ServiceLog.Traffic("CheckVesion result -->" + text);
            var reply = DecodeReply<VersionReply>(text);
            var version = reply?.Version ?? "";
            var isNewer = version != "" && NetHelper.NeedUpdate(AppConst.AppVersion, version);
            callback(version, isNewer, isNewer && reply!.ForceUp);
        });

    public static void SendFeedback() => SDKManager.I.SendEmail(ProjectDefine.SupportEmail, ProjectDefine.SupportTitle, "");

    /// <summary>Rewards the player for each of the maker's other apps installed since the last look.</summary>
    public static void CheckInstall()
    {
        var reward = AppInstallManager.I.GetNewInstallCount(true, true) * GameConfig.InstallReward;
        if (reward <= 0)
            return;
        var text = $"You earned {reward.ToMoneyStr()} coins for installing our apps!";
        TipUIManagerCtrl.I.ShowRewardTip(text, [new ToolsItem(ItemType.Coin, reward)], () => PDM.ChangeCoin(reward), "Rewards");
    }

    /// <summary>Only an install on a phone is reported, and only once.</summary>
    public static bool CheckNeedSendInstallTrack() =>
        !Device.IsDesktop && Preferences.GetInt(SampleDataKey.InstallTrackInfoKey) != InstallTracked;

    public static void SendInstallTrack(string? ifa)
    {
        if (string.IsNullOrEmpty(ifa) || !CheckNeedSendInstallTrack())
            return;
        var system = Device.Platform == DevicePlatform.Android ? "Android" : "IOS";
        var url = string.Format(
            CultureInfo.InvariantCulture, ProjectDefine.InstallTrackUrl, StartSettings.Current.AppId, Uri.EscapeDataString(ifa), system);
        ServiceLog.Traffic("SendInstallTrack --->" + url);
        WWWResouceMannager.I.RequestWebServer(url, (ok, bytes) =>
        {
            if (ok && DecodeReply<TrackingReply>(StringHelper.Utf8ToString(bytes)) is { status: true })
                Preferences.SetInt(SampleDataKey.InstallTrackInfoKey, InstallTracked);
        });
    }

    static string CaptureFile(string name) => ProjectDefine.CapturePath + name + PictureExtension;

    sealed record VersionReply(string? Version, bool ForceUp);

    sealed record TrackingReply(bool status);
}
