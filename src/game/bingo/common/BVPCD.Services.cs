using Bingo.Common;
using Bingo.Core;
using Quoxvale;

namespace Bingo.Vantor;

// What bingo hands to the overlay and to the ranking server.
public static partial class BVPCD
{
    public static TipUIManagerCtrl.FlyObjType GetTipFlyType(ItemType type) => type switch
    {
        ItemType.Coin => TipUIManagerCtrl.FlyObjType.Coin,
        ItemType.Diamond => TipUIManagerCtrl.FlyObjType.Diamon,
        ItemType.Xp => TipUIManagerCtrl.FlyObjType.Xp,
        _ => BingoPCF.IsPower(type) ? TipUIManagerCtrl.FlyObjType.Power : TipUIManagerCtrl.FlyObjType.None,
    };

    /// <summary>Bingos that the server has not confirmed are kept and sent again with the next round's.</summary>
    public static void SubmitBingoCount(int count)
    {
        if (count < 1 || PlayerData.r.GameId.IsEmpty())
            return;
        PlayerGOD.w.RankPointCache += count;
        string body = JsonHelper.ToJson(CTuple.Create(PlayerData.r.GameId, PlayerGOD.r.RankPointCache));
        WWWResouceMannager.I.PostRequest(ProjectDefine.SubmitRankPoint, body, (ok, reply) =>
        {
            if (ok && PCF.CheckNetMsgIsOk(reply))
                PlayerGOD.w.RankPointCache = 0;
        });
    }
}
