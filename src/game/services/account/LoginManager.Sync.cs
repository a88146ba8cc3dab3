/*
 * Compares the version of the local game record with the server's and copies the newer over the
 * older. CheckSyncData asks for the version and then picks Do_S2C_Aync, Do_C2S_Aync or neither;
 * SyncPlayerData starts a transfer without comparing. Both transfers need the game id and the
 * unique id, and announce success by a message after calling back.
 */
using ClientServerCodes;

namespace Quoxvale;

// Keeping the game record in step with the server's copy: the higher version wins.
public sealed partial class LoginManager
{
    const int Download = 0;
    const int Upload = 1;

    /// <summary>
    /// Turns true when a check ends, even a failed one, so it tells that checking is over and not
    /// that the records agree.
    /// </summary>
    public bool StartCheckSyncFinish { get; set; }

    static bool IsKnownToServer => PlayerData.r.HasGameId() && PlayerData.r.HasUniqueId();

    static CTuple<string, string> PlayerIds => CTuple.Create(PlayerData.r.GameId, PlayerData.r.UniqueId);

    public void GetServerPalyerDataVersion(Action<bool, long> callback)
    {
        if (PlayerData.r.HasUniqueId())
            ServerReply.Ask<MessageItem<long>>(ProjectDefine.GetServerPlayerDataVersion, PlayerIds, Answer);
        else
            Answer(null);

        // A missing reply becomes false with version 0, so a caller has to look at the flag before
        // the number.
        void Answer(MessageItem<long>? reply) => callback(reply is not null, reply?.A ?? 0);
    }

    /// <summary>Uploads the game record.</summary>
    public void Do_C2S_Aync(Action<bool>? callback = null)
    {
        if (!IsKnownToServer)
        {
            callback?.Invoke(false);
            return;
        }
        var request = CTuple.Create(PlayerData.r.GameId, PlayerData.r.UniqueId, PlayerGD.r.GetSyncData(), PlayerGD.r.Version);
        ServerReply.Ask<MessageItem>(ProjectDefine.UploadPlayerGameDatas, request, reply =>
        {
            callback?.Invoke(reply is not null);
            if (reply is not null)
                MessageManger.SendMessage(ProjectMessage.SyncDataFinish_C2S);
        });
    }

    /// <summary>Replaces the game record by the server's.</summary>
    public void Do_S2C_Aync(Action<bool>? callback = null)
    {
        if (!IsKnownToServer)
        {
            callback?.Invoke(false);
            return;
        }
        // Remembers which record the request was made for, to compare when the reply comes.
        var asking = PlayerGD.r;
        ServerReply.Ask<MessageItem<SyncData, long>>(ProjectDefine.DownloadPlayerGameDatas, PlayerIds, reply =>
        {
            // After an account switch the reply would overwrite another player's progress.
            if (reply?.A is null || PlayerGD.r != asking)
            {
                callback?.Invoke(false);
                return;
            }
            asking.SetFromSyncData(reply.A);
            // Takes over the server's version along with the data; with the old, lower one the
            // next check would download again.
            PlayerGD.w.Version = reply.B;
            callback?.Invoke(true);
            MessageManger.SendMessage(ProjectMessage.SyncDataFinish_S2C);
        });
    }

    public void CheckSyncData(Action<bool>? callback)
    {
        // Without a game id there is nothing to compare, which counts as success.
        if (!PlayerData.r.HasGameId())
        {
            Finish(true);
            return;
        }
        GetServerPalyerDataVersion((ok, serverVersion) =>
        {
            // Local version 5 against 7 downloads, 7 against 5 uploads, and equal versions finish
            // at once with true. Without an answer the check finishes with false and copies
            // nothing.
            if (!ok || PlayerGD.r.Version == serverVersion)
                Finish(ok);
            else if (PlayerGD.r.Version < serverVersion)
                Do_S2C_Aync(Finish);
            else
                Do_C2S_Aync(Finish);
        });

        void Finish(bool ok)
        {
            StartCheckSyncFinish = true;
            callback?.Invoke(ok);
        }
    }

    /// <summary>Direction 1 uploads and 0 downloads. The whole record travels, whatever <paramref name="fields"/> names.</summary>
    public void SyncPlayerData(int direction, Dictionary<string, string>? fields = null)
    {
        // A direction other than these two does nothing.
        if (direction == Upload)
            Do_C2S_Aync();
        else if (direction == Download)
            Do_S2C_Aync();
    }
}
