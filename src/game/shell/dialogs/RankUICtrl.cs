/*
 * Shows one leaderboard period at a time, always drawing from the cache. Show picks the period,
 * and ShowTopList and ShowOwnPlace each look in CacheDataManager and send a request if nothing is
 * there. OnAnswer caches a usable reply and calls the same show method again, which now finds it.
 * Replies can arrive late, so they are checked against the chosen period and, in the rows, against
 * the player shown.
 */
using ClientServerCodes;
using Quoxvale;
using Ranking = System.Collections.Generic.List<ClientServerLib.CTuple<string, long>>;

namespace Bingo.Vantor;

/// <summary>The server's top lists of bingo counts and the player's own place. Answers are cached for a few minutes.</summary>
public sealed class RankUICtrl : RankUICtrl_Base
{
    const int TopListLength = 60;
    const float LongestWait = 10;

    /// <summary>The cache keys whose requests are still unanswered.</summary>
    readonly HashSet<string> requested = [];

    RankType showType;
    /// <summary>
    /// The period whose rows are in the list now, or None while it is empty; showType is the one
    /// the player has chosen.
    /// </summary>
    RankType listedType;
    DynamicScrollRect scrollRect = null!;
    Ranking rankInfo = [];

    /// <summary>Seconds as days and hours, or as hours and minutes within the last day.</summary>
    public static string GetRetTime(long time)
    {
        var left = TimeSpan.FromSeconds(time);
        // 90,000 seconds gives "1D, 1H" and 5,400 gives "1H, 30M". Exactly one day takes the
        // second form, where TotalHours gives 24 and Hours would give 0.
        return left.TotalDays > 1 ? $"{left.Days:##}D, {left.Hours:##}H" : $"{(int)left.TotalHours:##}H, {left.Minutes:##}M";
    }

    protected override void Awake()
    {
        base.Awake();
        scrollRect = _rankBody.Require<DynamicScrollRect>();
    }

    protected override void Start() => Show(RankType.Daily);

    protected override void OnDailyClick() => Show(RankType.Daily);

    protected override void OnWeeklyClick() => Show(RankType.Weekly);

    protected override void OnMonthlyClick() => Show(RankType.Monthly);

    protected override void OnCloseButtonClick() => CloseDialog(UITypeDefine.RankUI);

    void Show(RankType type)
    {
        showType = type;
        _daily.TintSelected(type == RankType.Daily);
        _weekly.TintSelected(type == RankType.Weekly);
        _monthly.TintSelected(type == RankType.Monthly);
        ShowTopList();
        ShowOwnPlace();
        _resetTime.Node.Active = false;
    }

    void ShowTopList()
    {
        // Avoids rebuilding a list that is already shown. An empty list leaves listedType at None,
        // so choosing that period again looks and asks again.
        if (listedType == showType)
            return;
        var key = SampleDataKey.RankListCahce + showType;
        rankInfo = CacheDataManager.I.GetCacheObj(key) as Ranking ?? [];
        _emptyTip.Active = rankInfo.Count == 0;
        listedType = rankInfo.Count == 0 ? RankType.None : showType;
        if (rankInfo.Count == 0)
        {
            // Removes the rows of the previous period, which would otherwise stay under the new
            // heading while the request runs.
            scrollRect.ClearnItems();
            RequestTopList(key, showType);
        }
        else if (scrollRect.IsInit)
        {
            scrollRect.ReBuildScrollRect(rankInfo.Count);
        }
        else
        {
            scrollRect.Init(rankInfo.Count, UpdateRow, _rankItem);
        }
    }

    void ShowOwnPlace()
    {
        var key = SampleDataKey.SefRankInfoCahce + showType;
        var place = CacheDataManager.I.GetCacheObj(key) as long?;
        // A missing place is null, and null > 0 is false, so the label is hidden for an unknown
        // place as well as for 0.
        _selfRank.Node.Active = place > 0;
        if (place is { } known)
            _selfRank.Text = known.ToMoneyStr();
        else
            RequestOwnPlace(key, showType);
    }

    void RequestTopList(string key, RankType type)
    {
        // Add returns false while this key is still waiting, so switching back and forth sends no
        // second request.
        if (!requested.Add(key))
            return;
        TipUIManagerCtrl.I.ShowLoading(true, null, LongestWait);
        ServerReply.Ask<MessageItem<Ranking>>(ProjectDefine.GetRankTop, CTuple.Create(TopListLength, type), reply =>
        {
            TipUIManagerCtrl.I.ShowLoading(false);
            // An empty list is passed on as null, so it is not cached and can be asked for again.
            OnAnswer(key, type, reply?.A is { Count: > 0 } list ? list : null, ShowTopList);
        });
    }

    void RequestOwnPlace(string key, RankType type)
    {
        if (string.IsNullOrEmpty(PlayerData.r.GameId) || !requested.Add(key))
            return;

        // The server counts places from 0.
        ServerReply.Ask<MessageItem<long>>(ProjectDefine.GetPlayerRank, CTuple.Create(PlayerData.r.GameId, type), reply =>
            OnAnswer(key, type, reply?.A + 1, ShowOwnPlace));
    }

    void OnAnswer(string key, RankType type, object? answer, Action showAgain)
    {
        // Removed before the check, so a failed request can be repeated.
        requested.Remove(key);
        if (answer is null)
            return;
        CacheDataManager.I.Cache(key, answer, ProjectDefine.ShortCacheTime, isResetTime: true);
        // The answer is cached even if the dialog has closed or the player has moved to another
        // period; only the redraw is skipped.
        if (this.IsAlive() && showType == type)
            showAgain();
    }

    void UpdateRow(Node node, int index)
    {
        var row = node.GetItemCtrl(this, item => new RankItem_IC(item))!;
        // Set before the request for the player, so that an answer for the row's previous player
        // no longer matches and is dropped.
        var gameId = row.gameId = rankInfo[index].A;
        row.background.ShowOnlyChild(index % 2);
        row.rankMark.ShowOnlyChild(index);
        row.rank.Text = (index + 1).ToMoneyStr();
        row.bingoCount.Text = rankInfo[index].B.ToMoneyStr();
        // A reused row still has the last player's picture, so it is reset first.
        row.headPicIcon.Sprite = row.defaultHeadPic;

        UserManager.I.BaseInfo(gameId, player =>
        {
            if (row.gameId != gameId)
                return;
            row.name.Text = player.Name;
            PCF.LoadHeadPic(ShowPicture, player.HeadPic);
        });

        void ShowPicture(Sprite? picture)
        {
            if (row.gameId == gameId && picture is not null)
                row.headPicIcon.Sprite = picture;
        }
    }
}
