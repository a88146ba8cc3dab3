using System.Runtime.CompilerServices;

namespace Quoxvale;

// Addresses follow the current configuration, so each is built anew on every read.
public static partial class ProjectDefine
{
    public static string HttpWebUrlPrefix => $"http://{AppConst.WebServerIp}:{AppConst.WebServerPort}";

    static string ResourceUrlPrefix => $"http://{AppConst.ResServerIp}:{AppConst.ResServerPort}";

    public static string UploadHeadPicUrl => ResourceUrlPrefix + "/uploadpic";
    public static string DownloadHeadPicUrl => ResourceUrlPrefix + "/download/Pics/";
    public static string UploadGameFileUrl => ResourceUrlPrefix + "/upLoadGameFile";
    public static string DownloadGameFileUrl => $"{ResourceUrlPrefix}/download/GameFiles/{AppConst.AppName.Replace(" ", "")}/";
    public static string CheckVersionUrl => $"{HttpWebUrlPrefix}/Info/ApkLastVersion?chanel={AppConst.Channel}";

    public static string Register => PlayerEndpoint();
    public static string GetInvitReward => PlayerEndpoint();
    public static string SubmitFriendCode => PlayerEndpoint();
    public static string ChargeRecord => PlayerEndpoint();
    public static string ChangeBaseInfo => PlayerEndpoint();
    public static string GetPlayersBaseInfo => PlayerEndpoint();
    public static string SubmitRankPoint => PlayerEndpoint();
    public static string GetRankTop => PlayerEndpoint();
    public static string GetPlayerRank => PlayerEndpoint();
    public static string GetPlayerRankNear => PlayerEndpoint();
    public static string GetRankRewards => PlayerEndpoint();
    public static string GetRankRounderInfo => PlayerEndpoint();
    public static string ConnectFacebook => PlayerEndpoint();
    public static string DownloadPlayerGameDatas => PlayerEndpoint();
    public static string UploadPlayerGameDatas => PlayerEndpoint();
    public static string GetServerPlayerDataVersion => PlayerEndpoint();

    /// <summary>Empty while no icon host is set.</summary>
    public static string AppIconUrl => OnHost(StartSettings.Current.IconHost, $"/AppIcon/{AppConst.AppName}.png");

    /// <summary>A format of app id, advertising id and system; empty for a channel that is not tracked or without a host.</summary>
    public static string InstallTrackUrl =>
        AppConst.Channel is GameChannel.Amazon or GameChannel.Google
            ? OnHost(StartSettings.Current.TrackingHost, "/Tracking/Postback?appId={0}&ifa={1}&os={2}")
            : "";

    static string PlayerEndpoint([CallerMemberName] string name = "") => $"{HttpWebUrlPrefix}/Player/{name}";

    static string OnHost(string host, string path) => host.Length == 0 ? "" : host.TrimEnd('/') + path;
}
