using Bingo.Core;
using ClientServerCodes;

namespace Quoxvale;

// The record as the game server keeps it: a few fields by name, and the rest as one JSON text.
public partial class PlayerGD
{
    public SyncData GetSyncData()
    {
        var others = OtherSyncData.GetFrom(this);
        others.PowerData = JsonHelper.ToJson(PowerData);
        var sync = new SyncData { OtherDatas = JsonHelper.ToJson(others) };
        ObjectHelper.LCBFN(this, sync);
        return sync;
    }

    /// <summary>Takes over the server's copy. When its JSON part cannot be read, only the named fields are applied.</summary>
    public void SetFromSyncData(SyncData? sync)
    {
        if (sync is null)
            return;
        ObjectHelper.LCBFN(sync, this);
        if (PCF.DecodeReply<OtherSyncData>(sync.OtherDatas) is not { } others)
            return;
        others.SetObj(this);
        PowerData = PCF.DecodeReply<List<ToolsItem>>(others.PowerData) ?? PowerData;
    }
}
