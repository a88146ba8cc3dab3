/*
 * Keeps the local puzzle progress and its server file in step by comparing two version numbers.
 * CheckSyncPuzzleDatail picks the direction, and the transfer methods report through callbacks.
 * They leave the version numbers alone, so direct callers must update those themselves.
 */
using Quoxvale;

namespace Bingo.Common;

// The cloud copy of the puzzle progress of all themes. Every failure ends in a callback with false.
public static partial class BingoPCF
{
    static string PuzzleFileName => $"{SampleDataKey.puzzleDetailData}_{PlayerData.r.GameId}.txt";

    /// <summary>Brings the older of the two copies up to the newer.</summary>
    public static void CheckSyncPuzzleDatail(Action<bool>? syncCallback)
    {
        // Both versions are captured before the request. With server 5 and local 3, a download
        // sets local to 5, even if the stored server number changes meanwhile.
        long server = PlayerGD.r.ServerPuzzleVersion;
        long local = PlayerGOD.r.LocalPuzzleVersion;
        if (server == local)
            syncCallback?.Invoke(true);
        else if (server > local)
            DownloadPuzzleDeatil(ok => Finish(ok, () => PlayerGOD.w.LocalPuzzleVersion = server));
        else
            UploadPuzzleDetail(ok => Finish(ok, () => PlayerGD.w.ServerPuzzleVersion = local));

        void Finish(bool ok, Action catchUp)
        {
            // On failure the versions stay unequal, so a later check tries again.
            if (ok)
                catchUp();
            syncCallback?.Invoke(ok);
        }
    }

    public static void DownloadPuzzleDeatil(Action<bool>? callback)
    {
        // The file name contains the GameId, so without one there is no file to ask for.
        if (PlayerData.r.GameId.IsEmpty())
        {
            callback?.Invoke(false);
            return;
        }
        WWWResouceMannager.I.RequestWebServer(ProjectDefine.DownloadGameFileUrl + PuzzleFileName, (ok, bytes) =>
        {
            var puzzles = ok ? PCF.DecodeReply<Dictionary<int, PuzzleDeatil>>(StringHelper.Utf8ToString(bytes)) : null;
            bool installed = PDM.SetCacheLevelData(SampleDataKey.puzzleDetailData, puzzles);
            callback?.Invoke(installed);
        });
    }

    public static void UploadPuzzleDetail(Action<bool>? callback)
    {
        // An empty or missing cache is not uploaded, so it cannot replace the server's copy.
        if (PlayerData.r.GameId.IsEmpty()
            || PDM.GetCacheLevelData<PuzzleDeatil>(SampleDataKey.puzzleDetailData) is not { Count: > 0 } puzzles)
        {
            callback?.Invoke(false);
            return;
        }
        WWWResouceMannager.I.UpLoadFile(
            ProjectDefine.UploadGameFileUrl, JsonHelper.ToJson(puzzles).ToUtf8(), PuzzleFileName,
            (ok, reply) => callback?.Invoke(ok && PCF.CheckNetMsgIsOk(reply)));
    }
}
