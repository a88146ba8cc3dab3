using System.Globalization;
using ClientServerCodes;

namespace Quoxvale;

/// <summary>Registers the player with the web server, and fetches other players' public records in batches.</summary>
public sealed class UserManager : SingleSysObj<UserManager>
{
    const int NameDigits = 6;
    const int BatchFrames = 3;
    const int RecordLifeSeconds = 3600;

    readonly List<string> detailRequesCache = [];
    readonly Dictionary<string, List<Action<UserBaseInfo>>> detailCacheCallback = [];
    Action<bool>? registerCallback;

    enum ProfileField { Name = 1, HeadPic = 2 }

    public override void Init() => NetworkManager.AddEvent(this);

    public string RandomName() => "G_" + string.Concat(Enumerable.Range(0, NameDigits).Select(_ => RandomHelper.Random(0, 10)));

    public string RandomHeadPic() => "01";

    public string RandomGameId() => RandomHelper.Random(100000, 999999).ToString(CultureInfo.InvariantCulture);

    /// <summary>Gives the player a name and an avatar where either is missing.</summary>
    public void InitPlayer()
    {
        if (string.IsNullOrEmpty(PlayerData.r.Name))
            PlayerData.w.Name = RandomName();
        if (string.IsNullOrEmpty(PlayerData.r.HeadPic))
            PlayerData.w.HeadPic = RandomHeadPic();
    }

    /// <summary>Gets the player a game id. Answers true when the player has one in the end.</summary>
    public void Register(Action<bool>? callback)
    {
        if (PlayerData.r.HasGameId())
        {
            callback?.Invoke(true);
            return;
        }
        InitPlayer();
        var player = PlayerData.w;
        player.UniqueId = SDKManager.I.GetMacAddr();
        if (player.UniqueId.Length == 0)
        {
            callback?.Invoke(false);
            return;
        }
        registerCallback += callback;
        var request = new Register_C2S
        {
            UniqueId = player.UniqueId,
            FromUniqueId = player.UniqueId,
            AppId = StartSettings.Current.AppId,
            Name = player.Name,
            HeadPic = player.HeadPic,
            Regplat = Device.Platform.ToString(),
            RegGame = App.Name,
            RegChannel = AppConst.Channel.ToString(),
            UserType = PlayerData.GuestUserType,
        };
        WWWResouceMannager.I.PostRequest(ProjectDefine.Register, JsonHelper.ToJson(request), OnRegiserCallback);
    }

    public void OnRegiserCallback(bool ok, string json)
    {
        if (PlayerData.r.HasGameId())
            return;
        var reply = ServerReply.Accepted<MessageItem<string, string, string>>(ok, json);
        if (reply is not null)
        {
            var player = PlayerData.w;
            player.GameId = reply.A ?? "";
            player.InviteCode = reply.B;
            player.FromPeople = reply.C;
        }
        MessageManger.SendMessage(ProjectMessage.RegistFinish, reply is not null);
        var waiting = registerCallback;
        registerCallback = null;
        waiting?.Invoke(reply is not null);
    }

    public void ChangeName(string name, Action<bool>? callback) => Change(ProfileField.Name, name, callback);

    public void ChangeHeadPic(string headPic, Action<bool>? callback) => Change(ProfileField.HeadPic, headPic, callback);

    /// <summary>Answers at once from the cache, or when a batch brings the record. An unknown player is never answered.</summary>
    public void BaseInfo(string gameId, Action<UserBaseInfo> callback)
    {
        if (CacheDataManager.I.GetCacheObj(CacheKey(gameId)) is UserBaseInfo cached)
        {
            Tell(callback, cached);
            return;
        }
        if (detailRequesCache.Count == 0)
            SchudleManger.I.NextFrame(BatchFrames, RequestBatch);
        if (!detailRequesCache.Contains(gameId))
            detailRequesCache.Add(gameId);
        detailCacheCallback.TryAdd(gameId, []);
        detailCacheCallback[gameId].Add(callback);
    }

    public void OnGetPlayerBaseInfo(bool ok, string json)
    {
        var records = ServerReply.Accepted<MessageItem<List<UserBaseInfo?>>>(ok, json)?.A ?? [];
        foreach (var record in records)
        {
            if (record?.GameId is null)
                continue;
            CacheDataManager.I.Cache(CacheKey(record.GameId), record, RecordLifeSeconds, isResetTime: true);
            if (detailCacheCallback.Remove(record.GameId, out var callbacks))
                callbacks.ForEach(callback => Tell(callback, record));
        }
    }

    public void OnException(Exception error) => Util.LogException(error);

    static string CacheKey(string gameId) => SampleDataKey.PlayerDetailCahce + gameId;

    static void Change(ProfileField field, string value, Action<bool>? callback) => ServerReply.Ask<MessageItem>(
        ProjectDefine.ChangeBaseInfo, CTuple.Create(PlayerData.r.GameId, (int)field, value), reply => callback?.Invoke(reply is not null));

    void Tell(Action<UserBaseInfo> callback, UserBaseInfo record) => FunHelper.SafeInvoke(callback, record, OnException);

    void RequestBatch()
    {
        var ids = JsonHelper.ToJson(detailRequesCache);
        detailRequesCache.Clear();
        WWWResouceMannager.I.PostRequest(ProjectDefine.GetPlayersBaseInfo, ids, OnGetPlayerBaseInfo);
    }
}
